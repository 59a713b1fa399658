namespace Fennomar.Tests.Harness;

/// <summary>Paths in the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new(AppContext.BaseDirectory));

    public static string Assets => PathOf("assets");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Fennomar.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
