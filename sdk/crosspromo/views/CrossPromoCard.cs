using VantorelGames.BellwickModule.Models;
using VantorelGames.Gantrel;
using VantorelGames.Utilities;

namespace VantorelGames.BellwickModule.Views;

/// <summary>
/// Shows one promo, as an image or a looping video, from the moment the module has one; until then its content is hidden.
/// </summary>
public sealed class CrossPromoCard : Component
{
    public required SceneObject content;
    public required CrossPromoImageView image;
    public required CrossPromoVideoView video;
    public required TextLabel titleText;
    public required UiButton button;

    private CrossPromo? _crossPromo;
    private bool _loaded;
    private bool _showVideo;
    private Routine? _downloadAndPlayVideoRoutine;

    public Resolution Resolution { get; set; } = Resolution.HighResolution;

    /// <summary>It loads on <see cref="Load"/> only, not when it becomes active.</summary>
    public bool LoadManually { get; init; }

    public bool ShowPinnedPromo { get; set; }
    public bool PlayVideo { get; set; }

    /// <summary>The id of the promo to show; blank for a random one.</summary>
    public string? PromoMap { get; set; }

    /// <summary>
    /// A manual card chooses anew. An automatic one that is still waiting for the module gives up until it is next activated.
    /// </summary>
    public void Load()
    {
        if (LoadManually)
        {
            Unload();
            Bellwick.Instance.State.Subscribe(OnBellwickInitializationStateChanged);
        }
        else if (!_loaded)
        {
            Bellwick.Instance.State.Unsubscribe(OnBellwickInitializationStateChanged);
        }
    }

    protected override void OnWake()
    {
        video.VideoReady += OnVideoReady;
        video.VideoError += OnVideoError;
        button.Clicked += OnButtonClick;
    }

    protected override void OnEnabled()
    {
        if (_loaded)
            return;

        if (LoadManually)
            HideContent();
        else
            Bellwick.Instance.State.Subscribe(OnBellwickInitializationStateChanged);
    }

    protected override void OnDisabled() => Unload();

    protected override void OnDestroyed()
    {
        video.VideoReady -= OnVideoReady;
        video.VideoError -= OnVideoError;
        button.Clicked -= OnButtonClick;
    }

    private void OnBellwickInitializationStateChanged(bool initial, InitializationResult state)
    {
        if (state == InitializationResult.Initialized && Bellwick.CanShowCrossPromo)
            InternalLoad();
        else
            HideContent();
    }

    private void InternalLoad()
    {
        _crossPromo = ShowPinnedPromo ? Bellwick.GetPinnedPromo()
            : string.IsNullOrWhiteSpace(PromoMap) ? Bellwick.GetRandomPromo()
            : Bellwick.GetMappedPromo(PromoMap);
        if (_crossPromo is null)
            return;

        // Until there is something to show: what is left of the last promo must not appear under this one's title.
        HideContent();
        (_loaded, _showVideo, titleText.Text) = (true, PlayVideo, Markup.Escape(_crossPromo.title));
        if (PlayVideo)
            LoadVideo(_crossPromo);
        else
            content.Active = image.LoadImage(_crossPromo, Resolution);
    }

    private void LoadVideo(CrossPromo promo)
    {
        if (video.LoadVideo(promo))
            return;

        _downloadAndPlayVideoRoutine?.Stop();
        _downloadAndPlayVideoRoutine = StartRoutine(DownloadVideoAndPlay(promo));
    }

    private IEnumerable<Wait> DownloadVideoAndPlay(CrossPromo promo)
    {
        yield return Bellwick.DownloadVideo(promo) is { } download ? Wait.Until(() => download.IsCompleted) : Wait.Frame;
        yield return Wait.Frame;
        video.LoadVideo(promo);
    }

    private void Unload()
    {
        if (_showVideo)
            video.Stop();
        else
            image.Unload();
        (_loaded, _showVideo) = (false, false);
        _downloadAndPlayVideoRoutine?.Stop();
        Bellwick.Instance.State.Unsubscribe(OnBellwickInitializationStateChanged);
    }

    private void HideContent() => content.Active = false;

    private void OnVideoReady() => content.Active = true;

    private void OnVideoError(string message) => this.Error(message);

    private void OnButtonClick()
    {
        if (_crossPromo is not null)
            Bellwick.Click(_crossPromo);
    }
}
