/*
 * Builds the banner and MREC views of the local network, and supplies the art, rim colour and ad
 * mark that the full-screen ad uses too. Frames come in points and are drawn in canvas units,
 * three to a point, so a 360-point width becomes 1080. Banner and MRec both start from Place,
 * which sets the view's size and corner, then lay the product on it. The caller must destroy the
 * returned canvas.
 */
namespace Fennomar.Platform.Ads;

/// <summary>The look of the house ads that share the screen with the game, and the pieces that all house ads have.</summary>
internal static class AdViews
{
    // In points.
    public const float ScreenWidth = 360;
    public const float BannerHeight = Theme.BannerHeight / UnitsPerPoint;

    private const float StandardBannerWidth = 320;
    private const float UnitsPerPoint = 3;

    private static readonly Vector2 MRecSize = new(300, 250);

    public static UiCanvas Banner(ViewFrame frame, HouseAd product, Action onClick)
    {
        var canvas = new UiCanvas("Banner", UiLayer.Banner);
        var view = Place(canvas, frame, new(frame.Width, BannerHeight));
        // At 360 points the adaptive width is 1080 units and the card 1060; otherwise the card is
        // 320 * 3 - 20 = 940 and the view stays 1080.
        var width = (frame.IsAdaptive ? frame.Width : StandardBannerWidth) * UnitsPerPoint;
        var card = view.Box("Card", width - 20, Theme.BannerHeight - 12);
        card.Image("Ads/plate", product.Color);
        card.Box("Art", 132, 132, x: 86, anchor: Anchor.Left).Show(product);

        // The name leaves 350 free on the right to clear the ad mark beside it; the slogan passes
        // below the mark and need only clear the button, hence 290.
        card.Inset("Name", left: 170, top: 14, right: 350, bottom: 64)
            .Lettering(product.Name, 48, product.Rim).Align = TextAlign.Left;
        card.Inset("Slogan", left: 170, top: 74, right: 290, bottom: 18).Label(product.Slogan, 32, align: TextAlign.Left);
        card.Box("Mark", 64, 38, x: -312, y: -36, Anchor.TopRight).Mark();
        card.Box("Visit", 246, Theme.ControlSize, x: -139, anchor: Anchor.Right)
            .Button(ButtonStyle.Orange, "Visit", onClick: onClick);
        return canvas;
    }

    public static UiCanvas MRec(ViewFrame frame, HouseAd product, Action onClick)
    {
        var canvas = new UiCanvas("MREC", UiLayer.Banner);
        var card = Place(canvas, frame, MRecSize).Inset("Card");
        card.Image("Ads/plate", product.Color);
        card.Box("Glow", 620, 460, y: 140).Image("Ui/glow", Color.White.WithAlpha(0.3f));
        card.Box("Art", 400, 400, y: 150).Show(product);
        card.Box("Name", 800, 90, y: -96).Lettering(product.Name, Theme.TitleSize, product.Rim);
        card.Box("Slogan", 800, 56, y: -168).Label(product.Slogan);
        card.Box("Visit", 400, 124, y: -280).Button(ButtonStyle.Orange, "Visit", onClick: onClick);
        card.Box("Mark", 88, 52, x: 76, y: -58, Anchor.TopLeft).Mark();
        return canvas;
    }

    extension(HouseAd product)
    {
        public Color Rim => Color.Mix(product.Color, Theme.Night, 0.68f);
    }

    extension(UiRect rect)
    {
        // Returns the rectangle so that a caller can go on to move it, as the full-screen
        // countdown does.
        public UiRect Show(HouseAd product)
        {
            rect.Add(new UiImage { Picture = product.Art, Fit = PictureFit.Contain });
            return rect;
        }

        /// <summary>Makes the rectangle the mark that tells an ad from the game.</summary>
        public void Mark()
        {
            rect.Image("Ui/pill", Theme.Gold);
            // The text scales with the box: a height of 38 gives 25.08, and 52 gives 34.32.
            rect.Inset("Text").Label("Ad", rect.Height * 0.66f, Theme.Night).Bold = true;
        }
    }

    /// <summary>The view's rectangle. It shows the background, and keeps presses from the game beneath.</summary>
    private static UiRect Place(UiCanvas canvas, ViewFrame frame, Vector2 points)
    {
        // BottomCenter has no case of its own and falls to the default.
        var corner = frame.Position switch
        {
            MaxSdkBase.BannerPosition.TopLeft => Anchor.TopLeft,
            MaxSdkBase.BannerPosition.TopCenter => Anchor.Top,
            MaxSdkBase.BannerPosition.TopRight => Anchor.TopRight,
            MaxSdkBase.BannerPosition.Centered => Anchor.Center,
            MaxSdkBase.BannerPosition.CenterLeft => Anchor.Left,
            MaxSdkBase.BannerPosition.CenterRight => Anchor.Right,
            MaxSdkBase.BannerPosition.BottomLeft => Anchor.BottomLeft,
            MaxSdkBase.BannerPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };
        var (size, shift) = (points * UnitsPerPoint, frame.Shift * UnitsPerPoint);
        // Shift counts down as positive while the canvas counts up, hence the minus: (10, 20)
        // points become 30 and -60 units.
        var view = canvas.Box(canvas.Name + " ad", size.X, size.Y, shift.X, -shift.Y, corner);
        // Pins the view by the same corner that it is anchored to, so that it lies inside the
        // screen edge rather than across it.
        view.Pivot = corner.Min;
        view.Add(new UiControl());
        view.Add(new UiImage { Color = frame.Background });
        return view;
    }
}
