namespace Fennomar.Engine;

/// <summary>The five stars of a rating.</summary>
public static class Stars
{
    private const int Count = 5;
    private const float RippleSeconds = 0.035f;

    /// <summary>Spreads empty stars across the rectangle. A star pops alight when its fill is made active.</summary>
    public static List<(UiButton Button, UiImage Fill)> StarRow(this UiRect rect) =>
        [.. Enumerable.Range(0, Count).Select(index => Star(rect, index))];

    private static (UiButton, UiImage) Star(UiRect row, int index)
    {
        var size = row.Height;
        var star = row.Box($"Star {index + 1}", size, size, anchor: Anchor.At((index + 0.5f) / Count, 0.5f));
        star.Image("Icons/star-empty");
        var fill = star.Inset("Fill");
        fill.Active = false;
        return (star.Add(new UiButton()), fill.PopsIn(index * RippleSeconds, from: 0.3f).Image("Icons/star"));
    }
}
