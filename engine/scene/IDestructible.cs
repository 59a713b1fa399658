using System.Diagnostics.CodeAnalysis;

namespace Fennomar.Engine;

/// <summary>Something of the scene that others may still refer to after it has gone.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructibles
{
    /// <summary>There is one, and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
