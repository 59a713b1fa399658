using Fennomar.Authoring.Levels;

namespace Fennomar.Authoring;

/// <summary>Every check that authors run over the assets. A check gives one line for each thing that it finds wrong.</summary>
public static class Checks
{
    private static readonly (string Subject, Func<Workspace, IEnumerable<string>> Find)[] All =
    [
        ("levels", LevelFile.Check),
    ];

    public static int Run(Workspace workspace)
    {
        var clean = true;
        foreach (var (subject, find) in All)
        {
            var findings = find(workspace).ToList();
            workspace.Output.WriteLine($"{subject}: {(findings is [] ? "ok" : $"{findings.Count} to mend")}");
            foreach (var finding in findings)
                workspace.Output.WriteLine($"  {finding}");
            clean &= findings is [];
        }

        return clean ? Command.Succeeded : Command.Failed;
    }
}
