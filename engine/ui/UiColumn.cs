namespace Fennomar.Engine;

/// <summary>A component that works out the height of its own rectangle.</summary>
public interface IFitsHeight
{
    void FitHeight();
}

/// <summary>
/// Stacks the active rectangles below it from the top, each as wide as its anchor makes it, and takes their height.
/// </summary>
public sealed class UiColumn : Component, IFitsHeight
{
    public float Spacing { get; init; }

    /// <summary>Above the first row and below the last.</summary>
    public float Padding { get; init; }

    public void FitHeight()
    {
        var top = Padding;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not UiRect { Active: true } row)
                continue;

            row.Anchor = new(row.Anchor.Min with { Y = 1 }, row.Anchor.Max with { Y = 1 });
            row.Get<IFitsHeight>()?.FitHeight();
            row.Offset = row.Offset with { Y = -top - row.Height * (1 - row.Pivot.Y) };
            top += row.Height + Spacing;
        }

        OwnerRect.Height = MathF.Max(top - Spacing, Padding) + Padding;
    }

    protected override void OnBeforeDraw() => FitHeight();
}
