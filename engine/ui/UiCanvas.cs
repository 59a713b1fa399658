namespace Fennomar.Engine;

/// <summary>
/// What lies above what, from the back to the front. Canvases of one layer lie in the order in which they were made.
/// </summary>
public enum UiLayer
{
    Backdrop,

    /// <summary>Everything that is under no canvas.</summary>
    World,

    /// <summary>The game's own screens. Presses on them reach the world as well; those on the layers above do not.</summary>
    Screen,
    Banner,
    Dialog,

    /// <summary>Whatever takes the whole window from the game for a while.</summary>
    Takeover,
    Debug,
}

/// <summary>The root of a tree of UI rectangles. It lies in the world, exactly over the play area.</summary>
public sealed class UiCanvas : UiRect
{
    public UiCanvas(string name, UiLayer layer) : base(name)
    {
        Layer = layer;
        Size = DesignSize;
        Offset = Camera.Main.Center;
        LocalScale = new(Camera.Main.Width / DesignSize.X);
    }

    public static Vector2 DesignSize => new(1080, 1920);

    public UiLayer Layer { get; }

    internal static UiLayer LayerOf(SceneObject? node) => node switch
    {
        null => UiLayer.World,
        UiCanvas canvas => canvas.Layer,
        _ => LayerOf(node.Parent),
    };
}
