using VantorelGames.BellwickModule.Views;

namespace Fennomar.Scripts.Screens;

/// <summary>The look of a cross-promotion card: a framed picture, marked as an ad, above the game's title and a button.</summary>
public static class PromoCard
{
    private const float Margin = 30;

    /// <param name="rect">About 680 by 556. The picture takes its width at 16:9.</param>
    public static CrossPromoCard Build(UiRect rect, bool loadManually = false)
    {
        var content = rect.Inset("Content");
        content.Image("Ui/card");

        var width = rect.Area.Width - 2 * Margin;
        var height = width * 9 / 16;
        var picture = content.Box("Picture", width, height, y: -Margin - height / 2, anchor: Anchor.Top);
        var still = picture.Add(new UiImage { Fit = PictureFit.Cover });
        var film = picture.Inset("Film").Add(new UiScreen());
        picture.Inset("Frame", -10, -10, -10, -10).Image("Promos/frame");

        var mark = picture.Box("Mark", 72, 44, 50, -36, Anchor.TopLeft);
        mark.Image("Ui/pill", Theme.Night.WithAlpha(0.7f));
        mark.Inset("Text").Heading("Ad", 28);

        var footer = content.Inset("Footer", Margin + 14, Margin + height + 16, Margin + 6, Margin);
        var play = footer.Box("Get it", 200, Theme.ControlSize + 8, x: -100, anchor: Anchor.Right)
            .Button(ButtonStyle.Orange, "Get it");
        picture.Add(new UiButton()).Clicked += play.Click;

        // The views sit outside the content, which stays hidden while they are at work.
        return rect.Add(new CrossPromoCard
        {
            content = content,
            image = rect.Add(new CrossPromoImageView { image = still }),
            video = rect.Add(new CrossPromoVideoView { image = film, videoPlayer = rect.Add(new VideoPlayer()) }),
            titleText = footer.Inset("Title", top: 30, right: 216, bottom: 30).Heading("", 46, Theme.Gold),
            button = play,
            LoadManually = loadManually,
        });
    }
}
