namespace Fennomar.Scripts.Screens;

/// <summary>The frame of a panel that lies over the board: a titled card, left by its button, by Escape or by a tap beside it.</summary>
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

        var card = content.Box("Card", width, CardHeight, y: -10).PopsIn();
        card.Add(new UiControl());
        card.Image("Ui/card");
        card.TitleRibbon(title);
        card.CloseButton(close);
        return (screen, card);
    }
}
