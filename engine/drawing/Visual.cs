namespace Fennomar.Engine;

/// <summary>
/// A component that is drawn. Whatever changes its look calls <see cref="Redraw"/>; a move or a fade is noticed without that.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours that are drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Within a layer, higher is drawn later; equals are drawn in the tree's order.</summary>
    public int DrawOrder { get; set; }

    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Holds everything that <see cref="Draw"/> paints, in the owner's space.</summary>
    public abstract Rect Bounds { get; }

    internal int Revision { get; private set; }

    /// <summary>How the visual stands in the window's present picture.</summary>
    internal Renderer.Appearance Shown { get; set; }

    internal long ShownInSurvey { get; set; }

    public void Redraw() => Revision++;

    /// <summary>Switches off a visual that cannot be drawn, since it would fail again in every frame.</summary>
    internal void GiveUp(Exception exception)
    {
        Enabled = false;
        EngineLog.Exception(exception);
    }

    protected internal abstract void Draw(Painter painter);

    /// <summary>For setters: stores the value, and asks for a redraw if it is a new one.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        current = value;
        Redraw();
        return true;
    }
}
