using System.Text.Json;
using Fennomar.Authoring.Levels;
using Fennomar.Authoring.Localization;
using Fennomar.Authoring.Promos;
using Fennomar.Authoring.Settings;
using VantorelGames.CarneloModule;

namespace Fennomar.Authoring;

/// <summary>Every check that authors run over the assets. A check gives one line for each thing that it finds wrong.</summary>
public static class Checks
{
    private static readonly (string Subject, Func<Workspace, IEnumerable<string>> Find)[] All =
    [
        ("levels", LevelFile.Check),
        ("settings files", SettingsFiles.Check),
        ("game settings", SettingsFiles.CheckGame),
        ("texts", TextAssets.Check),
        ("consent popup", ConsentChecks.CheckPopup),
        ("rating prompts", RatingChecks.CheckPrompts),
        ("promos", PromoMedia.Check),
        ("events table", EventCatalogue.Check),
        ("provider map", ProviderMap.Check),
        ("ad settings", _ => from verdict in CarneloConfig.ValidateAll() where !verdict.IsValid select verdict.Message),
    ];

    public static int Run(Workspace workspace)
    {
        var clean = true;
        foreach (var (subject, find) in All)
        {
            var findings = FindingsOf(find, workspace);
            workspace.Output.WriteLine($"{subject}: {(findings is [] ? "ok" : $"{findings.Count} to mend")}");
            foreach (var finding in findings)
                workspace.Output.WriteLine($"  {finding}");
            clean &= findings is [];
        }

        return clean ? Command.Succeeded : Command.Failed;
    }

    /// <summary>An asset that cannot be read is a finding like any other, and does not stop the remaining checks.</summary>
    private static List<string> FindingsOf(Func<Workspace, IEnumerable<string>> find, Workspace workspace)
    {
        try
        {
            return [.. find(workspace)];
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsFileError(exception))
        {
            return [exception.Message];
        }
    }
}
