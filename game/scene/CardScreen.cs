namespace Fennomar.Scripts.Screens;

/// <summary>A titled card over the board, which is left by its button, by Escape or by a tap beside it.</summary>
internal static class CardScreen
{
    private const float CardHeight = 1460;

    public static (UiRect Screen, UiRect Card) Build(UiRect canvas, string name, string title, float width, Action close)
    {
        var screen = canvas.Inset(name);
        screen.Active = false;

        var content = screen.Inset("Content").FadesIn();
        content.Shade().Owner.Add(new UiModal()).Back += close;
        content.WholeWindow("Outside").Add(new UiButton()).Clicked += close;

        // A card this large is much quicker to draw sliding than growing.
        var card = content.Box("Card", width, CardHeight, y: -10).SlidesIn(110);
        card.Add(new UiControl());
        card.Image("Ui/card");
        card.TitleRibbon(title);
        card.CloseButton(close).WithHaptic();
        return (screen, card);
    }
}
