/*
 * Works out from the authors' sources what certain members of the JSON assets should be, and
 * compares that with the stored files. Import writes the assets that differ, while Check only
 * names them; both draw on Outdated, which takes its members from Derived. These are lazy
 * sequences, so each asset is read, derived and compared only as the caller's loop reaches it.
 * Problems are logged along the way and collected as findings.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using VantorelGames.Localization;
using VantorelGames.Localization.Scriptables;
using VantorelGames.Localization.Utility;
using VantorelGames.PrivacyPolicyPopup;

namespace Fennomar.Authoring.Localization;

/// <summary>
/// Carries what authors write (sheets, language files, the policy and the terms) into the assets that the game reads.
/// </summary>
public static class TextAssets
{
    private static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Import(Workspace workspace)
    {
        var faults = LoggedFindings.Of(() =>
        {
            foreach (var (asset, content) in Outdated(workspace))
            {
                File.WriteAllText(workspace.Asset(asset), content);
                workspace.Output.WriteLine("Updated " + asset);
            }
        });
        // A fault does not undo or hold back the files already updated; it only makes the command
        // fail at the end.
        faults.ForEach(fault => workspace.Output.WriteLine(fault.Text));
        return faults is [] ? Command.Succeeded : Command.Failed;
    }

    public static IEnumerable<Finding> Check(Workspace workspace)
    {
        List<string> stale = [];
        // AddRange runs the lazy query inside the callback. Handed out unread, the query would do
        // its logging only after the collecting had ended.
        var findings = LoggedFindings.Of(() => stale.AddRange(Outdated(workspace).Select(file => file.Asset)));
        return [.. findings, .. stale.Select(asset => new Finding(asset + " is out of date: run 'texts'."))];
    }

    /// <summary>The assets that differ from their sources, each with the content that it should have.</summary>
    private static IEnumerable<(string Asset, string Content)> Outdated(Workspace workspace)
    {
        foreach (var (path, members) in Derived(workspace))
        {
            var asset = path + ".json";
            var stored = JsonNode.Parse(File.ReadAllText(workspace.Asset(asset)))!;
            // Only the derived members are replaced in the copy, so the rest of the asset
            // survives: the privacy asset gets its two texts anew and keeps its addresses. Each
            // value is cloned because a JsonNode can have only one parent.
            var updated = stored.DeepClone();
            foreach (var (name, value) in JsonNode.Parse(FieldJson.Write(members))!.AsObject())
                updated[name] = value?.DeepClone();
            // Compares values, not text, so a different indentation or order of members does not
            // make an asset outdated.
            if (!JsonNode.DeepEquals(stored, updated))
                yield return (asset, updated.ToJsonString(Readable) + "\n");
        }
    }

    private static IEnumerable<(string Path, object Members)> Derived(Workspace workspace)
    {
        yield return ("Config/" + nameof(LanguageConfig), LanguageMembers());
        // The member names here become the JSON keys that are overwritten, so they must match
        // those in the asset.
        yield return ("Config/" + nameof(PrivacyPolicyConfig), new
        {
            privacyPolicyText = File.ReadAllText(Path.Combine(workspace.Root, "authoring/texts/privacy-policy.md")),
            termsAndConditionsText = File.ReadAllText(Path.Combine(workspace.Root, "authoring/texts/terms.md")),
        });

        // Sorted because the file system promises no order, and the order shows in the output.
        foreach (var file in Directory.EnumerateFiles(workspace.Asset("Localization"), "*.json").Order())
        {
            var path = "Localization/" + Path.GetFileNameWithoutExtension(file);
            var store = Assets.Require<RawDataStore>(path);
            store.Import(workspace.Root);
            yield return (path, new { store.Data });
        }
    }

    private static object LanguageMembers()
    {
        var config = Assets.Require<LanguageConfig>("Config/" + nameof(LanguageConfig));
        config.OnValidate();
        // Logged, not thrown, so that the other assets are still derived and one run shows all
        // their faults.
        if (config.validationError is not "")
            EngineLog.Error(config.validationError.TrimEnd());

        var hashes = config.Locales.Select(locale => locale.Code())
            .ToDictionary(code => code, code => DataUtility.Md5(LocalizationUtility.LocalLanguageFilePath(code)));
        foreach (var (code, _) in hashes.Where(hash => hash.Value is ""))
            EngineLog.Error($"There is no language file for {code}.");
        return new { config.ActiveLocaleSettings, Md5Hashes = hashes, config.DefaultLanguageCode, config.validationError };
    }
}
