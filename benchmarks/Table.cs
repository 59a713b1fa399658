/*
 * Writes each result as a table row as soon as it is measured, and reduces samples to a
 * percentile.
 */
namespace Fennomar.Benchmarks;

/// <summary>The results, as a Markdown table.</summary>
internal static class Table
{
    public static void PrintHeader() => Console.WriteLine("| what | measured | target |\n|---|---|---|");

    public static void Print(string what, double measured, double? target, string unit)
    {
        // A result equal to its target still meets it.
        var aim = target is null ? "" : $"{target} {unit}{(measured > target ? ": missed" : "")}";
        Console.WriteLine($"| {what} | {measured:0.##} {unit} | {aim} |");
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // The division rounds the rank down: 7 samples at 50 give index 3, the middle one, and 10
        // at 99 give index 8, the second largest. An empty sequence throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
