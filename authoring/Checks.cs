using System.Text.Json;
using Fennomar.Authoring.Levels;
using Fennomar.Authoring.Localization;
using Fennomar.Authoring.Promos;
using Fennomar.Authoring.Settings;
using VantorelGames.CarneloModule;
using VantorelGames.OmbrinModule;

namespace Fennomar.Authoring;

/// <summary>
/// Every check that authors run over the assets. A check gives one finding for each thing that it finds wrong or doubtful.
/// </summary>
public static class Checks
{
    private static readonly (string Subject, Func<Workspace, IEnumerable<Finding>> Find)[] All =
    [
        ("levels", Faults(LevelFile.Check)),
        ("settings files", Faults(SettingsFiles.Check)),
        ("game settings", Faults(SettingsFiles.CheckGame)),
        ("texts", TextAssets.Check),
        ("consent popup", ConsentChecks.CheckPopup),
        ("rating prompts", RatingChecks.CheckPrompts),
        ("promos", Faults(PromoMedia.Check)),
        ("events table", EventCatalogue.Check),
        ("provider map", Faults(ProviderMap.Check)),
        ("ad settings", _ =>
            from verdict in CarneloConfig.ValidateAll()
            where !verdict.IsValid
            select new Finding(verdict.Message, IsWarning: verdict.Kind is MessageKind.Info or MessageKind.Warning)),
    ];

    /// <returns>Failed when any check has found a fault; warnings alone leave the command successful.</returns>
    public static int Run(Workspace workspace)
    {
        var clean = true;
        foreach (var (subject, find) in All)
        {
            var findings = FindingsOf(find, workspace);
            var faults = findings.Count(finding => !finding.IsWarning);
            var warnings = findings.Count - faults;
            var summary = faults == 0 ? "ok" : $"{faults} to mend";
            if (warnings > 0)
                summary += $", {warnings} warning{(warnings == 1 ? "" : "s")}";

            workspace.Output.WriteLine($"{subject}: {summary}");
            foreach (var finding in findings)
                workspace.Output.WriteLine($"  {(finding.IsWarning ? "warning: " : "")}{finding.Text}");
            clean &= faults == 0;
        }

        return clean ? Command.Succeeded : Command.Failed;
    }

    private static Func<Workspace, IEnumerable<Finding>> Faults(Func<Workspace, IEnumerable<string>> find) =>
        workspace => find(workspace).Select(text => new Finding(text));

    /// <summary>An asset that cannot be read is a finding like any other, and does not stop the remaining checks.</summary>
    private static List<Finding> FindingsOf(Func<Workspace, IEnumerable<Finding>> find, Workspace workspace)
    {
        try
        {
            return [.. find(workspace)];
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsFileError(exception))
        {
            return [new(exception.Message)];
        }
    }
}
