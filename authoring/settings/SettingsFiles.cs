using System.Text.Json;
using Fennomar.Platform;
using Fennomar.Scripts;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;

namespace Fennomar.Authoring.Settings;

/// <summary>What holds for the settings assets as a whole, and for the game's own.</summary>
public static class SettingsFiles
{
    private static IEnumerable<Type> SettingsTypes =>
        new[] { typeof(PlatformServices), typeof(ModuleConfig), typeof(FennomarConfig) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(SettingsAsset)) && !type.IsAbstract);

    /// <summary>The game passes over a name that it does not know, so a misspelt setting would otherwise go unnoticed.</summary>
    public static IEnumerable<string> Check(Workspace workspace)
    {
        FennomarConfig.Provide();
        var files = Directory.GetFiles(workspace.Asset("Config")).ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        var missing = SettingsTypes.Where(type => type.IsAssignableTo(typeof(ModuleConfig)) && !files.ContainsKey(type.Name));
        return files.Select(file => FaultOf(file.Key, file.Value)).OfType<string>()
            .Concat(missing.Select(type => $"{type.Name}.json is missing."));
    }

    /// <summary>The game reads its reminders and its promotion levels from JSON texts, which the authors keep as lists.</summary>
    public static IEnumerable<string> CheckGame(Workspace workspace)
    {
        if (VGUtility.LoadConfig<FennomarConfig>() is not { } config)
            yield break;

        var (reminders, levels) = (config.notificationData, config.crossPromoDisplayCondition);
        config.ConvertNotificationDataToJson();
        config.ConvertCrossPromoDisplayConditionToJson();
        if (reminders != config.notificationData)
            yield return $"notificationData should be {FieldJson.Write(config.notificationData)}";
        if (levels != config.crossPromoDisplayCondition)
            yield return $"crossPromoDisplayCondition should be {FieldJson.Write(config.crossPromoDisplayCondition)}";
    }

    private static string? FaultOf(string name, string file)
    {
        if (SettingsTypes.FirstOrDefault(type => type.Name == name) is not { } type)
            return $"{name}.json is named after no settings type.";

        try
        {
            return FieldJson.Read(File.ReadAllText(file), type, strict: true) is ModuleConfig { AutoInitialize: true }
                ? $"{name}.json starts its module by itself, ahead of the start-up chain."
                : null;
        }
        catch (JsonException exception)
        {
            return $"{name}.json: {exception.Message}";
        }
    }
}
