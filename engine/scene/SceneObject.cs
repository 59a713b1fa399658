namespace Fennomar.Engine;

/// <summary>A node of the scene's tree: a name, a placement within its parent, and the components that give it a job.</summary>
/// <remarks>
/// The y axis points up and angles are degrees, anticlockwise. Depth is carried along but plays no part in drawing.
/// </remarks>
public class SceneObject : IDestructible
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. It takes part in the scene only while all its ancestors are on, too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshComponents();
        }
    } = true;

    public bool IsActiveInScene => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    public virtual Vector3 LocalPosition { get; set; }
    public float LocalAngle { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldAngle
    {
        get => LocalAngle + (Parent?.WorldAngle ?? 0);
        set => LocalAngle = value - (Parent?.WorldAngle ?? 0);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Carries a point from this object's space into the world.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.XY());
            if (LocalAngle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    /// <summary>Counts the times that the object has left the scene, for the routines that must end with it.</summary>
    internal int Deactivations { get; private set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector2.Transform(local.XY(), LocalMatrix).WithZ(LocalPosition.Z + local.Z * LocalScale.Z);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>An object scaled to nothing has no inside: every point maps to its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
            return Vector3.Zero;

        var depthScale = WorldScale.Z;
        return Vector2.Transform(world.XY(), inverse).WithZ(depthScale == 0 ? 0 : (world.Z - WorldPosition.Z) / depthScale);
    }

    /// <summary>
    /// Makes this the last child of the parent, by default without moving, turning or resizing it in the world.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"\"{Name}\" cannot be placed under itself.", nameof(parent));

        var (position, angle, scale) = (WorldPosition, WorldAngle, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);

        if (keepWorldPlacement)
        {
            (WorldPosition, WorldAngle) = (position, angle);
            if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        foreach (var visual in FindAll<Visual>())
            visual.Redraw();
        RefreshComponents();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Attaches the component. Unless a template or the scene is being built, it wakes here if the object is active.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of the type on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of the type, on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the type, on this object or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of the type on this object and below it, in the tree's order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and those below it, each before its children.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>Removes the object and everything below it, at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Subtree(includeInactive: true))
            node.IsDestroyed = true;
        RefreshComponents();
        foreach (var component in FindAll<Component>(includeInactive: true).ToList())
            component.Dismiss();
        Siblings.Remove(this);
    }

    private void RefreshComponents()
    {
        // Over copies: a component that hears of the change may well add or move objects.
        foreach (var node in Subtree(includeInactive: true).ToList())
        {
            if (!node.IsActiveInScene)
                node.Deactivations++;
            foreach (var component in node._components.ToArray())
                component.Refresh();
        }
    }
}
