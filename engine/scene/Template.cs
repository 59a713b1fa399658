namespace Fennomar.Engine;

/// <summary>A recipe for a group of objects, known by the component that leads it.</summary>
/// <param name="build">Builds one copy under the given parent and returns its leading component.</param>
public sealed class Template<T>(Func<SceneObject?, T> build) where T : Component
{
    /// <summary>Builds a copy. Its components wake before this returns, once all of them exist and are in place.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        T? copy = null;
        Scene.Wake(Scene.BuildAsleep(() => copy = build(parent)));
        return copy!;
    }
}
