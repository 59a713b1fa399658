/*
 * Finds by reflection the marked fields of the settings classes and compares their keys with the
 * provider map in the module's JSON asset. Update adds the missing keys and writes the file back;
 * Check changes nothing, and reports keys without a provider and fields whose type needs a JSON
 * parser. Both start from Read, which gives the file as raw JSON and as a typed config.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Fennomar.Scripts;
using VantorelGames.SkeldaModule;

namespace Fennomar.Authoring.Settings;

/// <summary>Keeps the remote-settings module's provider map in step with the marks on the settings classes.</summary>
public static class ProviderMap
{
    private const string AssetPath = "Config/SkeldaConfig.json";

    private static IEnumerable<(Type Owner, System.Reflection.FieldInfo Field, string Key, bool IsJson)> Marks =>
        from assembly in new[] { typeof(Skelda).Assembly, typeof(FennomarConfig).Assembly }
        from type in assembly.GetTypes()
        where type.IsAssignableTo(typeof(SettingsAsset)) && !type.ContainsGenericParameters
        from marked in RemoteField.MarksOf(type)
        select (type, marked.Field, marked.Mark.Name ?? "", marked.Mark.ParserType != default);

    /// <summary>Gives every key that has no provider the default one, and sorts the map.</summary>
    public static int Update(Workspace workspace)
    {
        var (json, config) = Read(workspace);
        // TryAdd leaves a key that is already in the map with the provider it has.
        foreach (var mark in Marks)
            config.settingProviderMap.TryAdd(mark.Key, config.defaultProvider);
        config.OnValidate();

        // Only the map goes back into the raw JSON. Writing the typed config instead would lose
        // the lists that Read left out of it.
        json[nameof(config.settingProviderMap)] = JsonNode.Parse(FieldJson.Write(config.settingProviderMap));
        workspace.Write("assets/" + AssetPath, json.ToJsonString(new() { WriteIndented = true }) + "\n");
        return Command.Succeeded;
    }

    public static IEnumerable<string> Check(Workspace workspace)
    {
        var map = Read(workspace).Config.settingProviderMap;
        foreach (var (owner, field, key, isJson) in Marks)
        {
            if (string.IsNullOrWhiteSpace(map.GetValueOrDefault(key)))
                yield return $"\"{key}\" of {owner.Name} has no provider; run the command 'providers'.";
            // An int field passes without a parser, while a float[] field is reported.
            if (!isJson && !IsPlain(field.FieldType))
                yield return $"\"{key}\" of {owner.Name} is no plain value and needs the JSON parser.";
        }
    }

    /// <summary>
    /// Enums are tested first because GetTypeCode gives an enum's underlying type, so one based on
    /// byte would otherwise be turned down.
    /// </summary>
    private static bool IsPlain(Type type) => type.IsEnum || Type.GetTypeCode(type)
        is TypeCode.Boolean or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double or TypeCode.String;

    private static (JsonObject Json, SkeldaConfig Config) Read(Workspace workspace)
    {
        var json = JsonNode.Parse(File.ReadAllText(workspace.Asset(AssetPath))) as JsonObject
            ?? throw new JsonException($"{AssetPath} is not an object.");

        // The listed settings objects are named by the running game, and play no part in the map.
        var withoutLists = json.DeepClone().AsObject();
        // Removed from the clone alone, so the raw JSON that is returned still holds the lists.
        withoutLists.Remove(nameof(SkeldaConfig.ConfigLists));
        return (json, FieldJson.Read<SkeldaConfig>(withoutLists.ToJsonString()));
    }
}
