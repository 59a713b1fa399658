/*
 * Runs the one scenario named on the command line, or with no arguments starts this same program
 * once for each name. The exit code is 0 on success, 1 when a child fails and 2 for arguments it
 * does not know; a missed target only marks its row.
 */
using System.Diagnostics;
using Fennomar.Benchmarks;

Dictionary<string, Action> scenarios = new()
{
    ["pouring"] = () => Frames.WhilePouring(new(540, 960), medianTarget: 3, tailTarget: 8),
    ["pouring-large"] = () => Frames.WhilePouring(new(1080, 1920), medianTarget: 9, tailTarget: null),
    ["first-times"] = Frames.AtFirstTimes,
    ["launch"] = RealWindow.LaunchAndRest,
    ["ten-levels"] = RealWindow.TenLevels,
    ["long-game"] = LongGame.Growth,
};

if (args is [var chosen] && scenarios.TryGetValue(chosen, out var scenario))
{
    scenario();
    return 0;
}

if (args is not [])
{
    Console.Error.WriteLine($"Usage: benchmarks/run [{string.Join(" | ", scenarios.Keys)}]");
    return 2;
}

// A process for each, so that none finds its code already warm.
Table.PrintHeader();
// The children write to the same console, so waiting for each keeps the rows in order under the
// header.
foreach (var name in scenarios.Keys)
{
    using var child = Process.Start(Environment.ProcessPath!, name);
    child.WaitForExit();
    if (child.ExitCode != 0)
        return 1;
}

return 0;
