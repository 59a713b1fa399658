/*
 * Builds the win and lose views and hands both to one FinishPanel. The two share their parts: View
 * makes the dark, inactive window with its column, Halo and Present dress the stage row, and
 * Onward adds the button. That button calls the LevelManager directly, ContinueToNextLevel after a
 * win and InitializeLevel after a loss. A WinPanel holds the parts of the win view that change,
 * while the lose view is a bare rect with fixed text.
 */
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>The views that end a level: a ribbon, a picture and the button that leads on.</summary>
internal static class FinishScreen
{
    private static readonly string[] Congratulations =
    [
        "Well brewed!", "Spellbinding!", "Crystal clear!", "Pure magic!", "Perfect pour!", "Not a drop spilt!",
        "Marvellous!", "Masterful!", "Enchanting!", "What a potion!", "Brilliant!", "Liquid gold!",
    ];

    public static FinishPanel Build(UiRect canvas, LevelManager levels)
    {
        var finish = canvas.Inset("Finish");
        finish.Add(new UiGroup());
        return finish.Add(new FinishPanel { WinPanel = WinView(finish, levels), LosePanel = LoseView(finish, levels) });
    }

    private static WinPanel WinView(UiRect finish, LevelManager levels)
    {
        var (view, column) = View(finish, "Win view");
        var stage = column.Row("Stage", 860);
        Halo(stage).Image("Finish/burst");
        // The title starts empty because the WinPanel receives this label as finishText, along
        // with the list of congratulations.
        var (picture, title) = Present(stage, "Finish/elixir", "");

        // A promotion takes the picture's place, if it has anything to show.
        var card = PromoCard.Build(stage.Box("Promotion", 680, 556, y: -104));
        card.Owner.Active = false;
        // IsActiveInScene is false when either the card or its content is off, so the elixir shows
        // in both cases. The binding sits on the stage, so hiding the picture can't stop the check
        // that brings it back.
        stage.Add(new Binding(() => picture.Active = !card.content.IsActiveInScene));

        return view.Add(new WinPanel
        {
            crossPromoCard = card,
            finishText = title,
            roadMapController = RoadMapView.Build(column.Row("Road map", 240).FadesIn(0.1f)),
            finishTextList = [.. Congratulations],
            defaultNextLevelButton = Onward(column, "Next", ButtonStyle.Green, levels.ContinueToNextLevel),
        });
    }

    private static UiRect LoseView(UiRect finish, LevelManager levels)
    {
        var (view, column) = View(finish, "Lose view");
        var stage = column.Row("Stage", 820);
        Halo(stage).Image("Ui/glow", Color.Hex(0x6A5CF0, 0.55f));
        Present(stage, "Finish/fizzle", "It fizzled out");
        column.Row("Comfort", 90).FadesIn(0.2f).Label("Even the best brewers spoil a batch.", color: Theme.SoftText);
        Onward(column, "Try again", ButtonStyle.Blue, levels.InitializeLevel);
        return view;
    }

    /// <summary>A dark window with a column in its middle, which closes up when a row is hidden.</summary>
    private static (UiRect View, UiRect Column) View(UiRect finish, string name)
    {
        var view = finish.Inset(name).FadesIn();
        view.Active = false;
        view.Shade().Color = Color.Hex(0x170F42, 0.93f);

        var column = view.Box("Column", UiCanvas.DesignSize.X, 0, y: Theme.BannerHeight / 4);
        column.Add(new UiColumn { Spacing = 30 });
        return (view, column);
    }

    private static UiRect Halo(UiRect stage) => stage.Box("Halo", 1080, 1080, y: -130);

    /// <summary>A picture under a title on a ribbon.</summary>
    private static (UiRect Picture, TextLabel Title) Present(UiRect stage, string art, string title)
    {
        // Heights count upwards from the stage's middle. The picture spans -363 to 183 and the
        // ribbon 220 to 430, the top edge of the win view's 860 high stage, so a taller picture
        // soon meets the ribbon.
        var picture = stage.Box("Picture", 630, 546, y: -90).PopsIn(0.08f, from: 0.5f).Image(art).OwnerRect;
        return (picture, stage.Box("Ribbon", 945, 210, y: 325).SlidesIn(90).Ribbon(title));
    }

    private static UiButton Onward(UiRect column, string text, ButtonStyle style, Action onClick)
    {
        var rect = column.Row("Onward", 170).Box(text, 520, 170).PopsIn(0.2f);
        var button = rect.Button(style, text, onClick: onClick);
        // Button has to have put a label under this rect for its text, as a missing one would end
        // in a null reference here.
        rect.Find<TextLabel>()!.FontSize = Theme.TitleSize;
        return button.WithHaptic();
    }
}
