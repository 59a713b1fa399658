namespace Fennomar.Engine;

/// <summary>A program for the engine to run: who it is, and the steps of its launch in the order in which they run.</summary>
public sealed record GameDefinition(string Name, string Identifier, string Version)
{
    public string Company { get; init; } = "";

    /// <summary>Puts in place what the other steps rely on, such as services and named templates.</summary>
    public IReadOnlyList<Action> Setup { get; init; } = [];

    /// <summary>Builds the scene. Its components stay asleep until the <see cref="BeforeWake"/> hooks have run.</summary>
    public Action? BuildScene { get; init; }

    public IReadOnlyList<Action> BeforeWake { get; init; } = [];

    public IReadOnlyList<Action> AfterWake { get; init; } = [];
}
