namespace Fennomar.Tools;

/// <summary>Shorthand for moving scene objects and switching them on and off.</summary>
public static class TransformTools
{
    public static void SetActive(this Component component, bool isActive) => component.Owner.Active = isActive;

    public static void X(this SceneObject transform, float value) => transform.LocalPosition += value * Vector3.UnitX;

    public static void Y(this SceneObject transform, float value) => transform.LocalPosition += value * Vector3.UnitY;

    public static void Z(this SceneObject transform, float value) => transform.LocalPosition += value * Vector3.UnitZ;

    public static void PosAndRot(this SceneObject transform, SceneObject target) =>
        (transform.WorldPosition, transform.WorldAngle) = (target.WorldPosition, target.WorldAngle);

    /// <summary>Feels for the ground within one unit below the origin, whatever direction and distance are given.</summary>
    public static RayHit RaycastHit(this SceneObject origin, Vector3 direction, float distance, int layerMask) =>
        new Ray(origin.WorldPosition, -Vector3.UnitY).Cast(distance: 1, layerMask);
}
