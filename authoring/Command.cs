namespace Fennomar.Authoring;

/// <summary>One thing that the program can do. It is given the words after its name and returns the exit code.</summary>
public sealed record Command(string Name, string Summary, Func<Workspace, string[], int> Run)
{
    public const int Succeeded = 0;
    public const int Failed = 1;
    public const int Misused = 2;

    /// <summary>A command that takes no arguments.</summary>
    public Command(string name, string summary, Func<Workspace, int> run)
        : this(name, summary, (workspace, arguments) => arguments is [] ? run(workspace) : Refuse(name))
    {
    }

    private static int Refuse(string name)
    {
        Console.Error.WriteLine($"'{name}' takes no arguments.");
        return Misused;
    }
}
