namespace Fennomar.Platform.Ads;

/// <summary>A house ad over the whole window. It is modal from the moment it is made, and closes by button or Escape.</summary>
internal sealed class FullScreenAdView
{
    private const float FadeSeconds = 0.18f;
    private const float FootY = -740;
    private const float BobHeight = 16;
    private const float BobsPerCountdown = 2;

    // The second half of a double click in the game must not follow the link.
    private const float LinkDelaySeconds = 0.6f;

    private readonly UiCanvas _root = new("Full-screen ad", UiLayer.Takeover);
    private readonly UiRect _page;
    private readonly UiRect _art;
    private readonly Action _onClose;
    private bool _isClosed;

    public FullScreenAdView(HouseAd product, Action onClick, Action onClose)
    {
        _onClose = onClose;
        _root.WholeWindow("Modal").Add(new UiModal()).Back += Close;
        _page = _root.Inset("Page").FadesIn();
        _page.WholeWindow("Backdrop")
            .Add(new UiImage { Picture = Picture.Art("Ads/backdrop"), Fit = PictureFit.Cover, Color = product.Color });
        _page.Box("Rays", 1060, 1060, y: 340).Image("Ui/rays", Color.White.WithAlpha(0.2f));
        _art = _page.Box("Stage", 760, 760, y: 340).PopsIn(delay: 0.05f, from: 0.6f).Box("Art", 760, 760).Show(product);

        _page.Box("Name", 980, 140, y: -130).SlidesIn(-50, delay: 0.12f).Lettering(product.Name, 116, product.Rim);
        _page.Box("Slogan", 940, 76, y: -240).SlidesIn(-50, delay: 0.18f).Heading(product.Slogan, 58, Theme.Gold);
        _page.Box("Pitch", 820, 120, y: -350).SlidesIn(-50, delay: 0.24f).Label(product.Pitch);

        var link = _page.Box("Visit", 420, 136, y: -520).PopsIn(delay: 0.3f).Button(ButtonStyle.Orange, "Visit");
        Scheduler.After(LinkDelaySeconds, () => link.Clicked += onClick);

        _page.Box("Mark", 104, 62, x: 100, y: -100, Anchor.TopLeft).Mark();
        _page.Box("Close ad", Theme.ControlSize, 124, -100, -104, Anchor.TopRight)
            .Button(ButtonStyle.Slate, icon: "close", onClick: Close);
    }

    /// <summary>Adds a plain way back at the foot of the ad.</summary>
    public void OfferExit(string text) => Foot("Leave ad").Button(ButtonStyle.Slate, text, onClick: Close);

    /// <summary>Runs a countdown at the foot of the ad. An ad that is closed before its end earns nothing.</summary>
    public void CountDown(float seconds, Action onEarned)
    {
        var countdown = Foot("Countdown");
        var label = countdown.Box("Seconds", 760, 70, y: 44).Heading("", Theme.ButtonTextSize);
        var groove = countdown.Box("Groove", 700, 40, y: -24);
        groove.Image("Ui/pill", Theme.Night.WithAlpha(0.6f));
        var bar = groove.Inset("Bar", 6, 6, 6, 6).Image("Ui/pill", Theme.Gold);
        countdown.Box("Warning", 900, 50, y: -88).Label("Watch to the end to get your reward", Theme.SmallSize, Theme.SoftText);

        var clip = new AnimatorClip(seconds, progress =>
        {
            label.Text = $"Reward in {MathF.Max(1, MathF.Ceiling(seconds * (1 - progress)))}";
            bar.FillAmount = progress;
            _art.Offset = new(0, BobHeight * MathF.Sin(progress * BobsPerCountdown * MathF.Tau));
        });
        countdown.Add(new Animator { UsesRealTime = true, Entry = clip with { Ended = Earn } });

        void Earn()
        {
            if (_isClosed)
                return;

            countdown.Destroy();
            Foot("Collect").PopsIn().Button(ButtonStyle.Green, "Collect reward", "check", Close);
            onEarned();
        }
    }

    private UiRect Foot(string name) => _page.Box(name, 700, 150, y: FootY);

    // The modal outlasts the fade, so that a double click on a button of the ad does not reach the game.
    private void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        _root.Add(new UiGroup { Interactable = false }).TweenAlpha(0, FadeSeconds).InRealTime().Then(_root.Destroy);
        _onClose();
    }
}
