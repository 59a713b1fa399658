namespace Fennomar.Tests.DesktopTests;

/// <summary>
/// The tests that run the published program in real time. They get the machine to themselves, after the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindowCollection
{
    public const string Name = "Real window";
}
