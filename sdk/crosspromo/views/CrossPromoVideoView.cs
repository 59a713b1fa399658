/*
 * Picks the file for a promo's video and loops it on the screen through a render target that this
 * view owns. LoadVideo sets the path and PrepareAndPlayVideo hands it to the player; once that is
 * prepared, OnVideoPrepared raises VideoReady, fits the target to the video and starts playback.
 */
using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule.Views;

/// <summary>Loops a promo's video: the downloaded one if it is here, or else the built-in one.</summary>
public sealed class CrossPromoVideoView : Component
{
    public required UiScreen image;
    public required VideoPlayer videoPlayer;

    /// <summary>
    /// Stop clears this, so a preparation that ends after it does not start playback.
    /// </summary>
    private bool _play;
    private string? _videoPath;
    private RenderTarget? _videoTexture;

    public event Action? VideoReady;

    public event Action<string>? VideoError;

    /// <returns>False when the card should download the video and ask again.</returns>
    public bool LoadVideo(CrossPromo crossPromo)
    {
        if (Bellwick.IsVideoAvailable(crossPromo))
            _videoPath = Bellwick.GetVideoPath(crossPromo);
        else if (Bellwick.Config is not { UseLocalVideoWhileDownloading: true })
            return true;
        else if (string.IsNullOrWhiteSpace(crossPromo.localVideoPath))
            return false;
        else
            _videoPath = Bellwick.GetLocalVideoPath(crossPromo);

        PrepareAndPlayVideo();
        return true;
    }

    public void PrepareAndPlayVideo()
    {
        (_play, videoPlayer.Loops, videoPlayer.FilePath) = (true, true, _videoPath);
        // A player that is already prepared is handled directly, without another call to Prepare.
        if (videoPlayer.IsPrepared)
            OnVideoPrepared(videoPlayer);
        else
            videoPlayer.Prepare();
    }

    public void Stop()
    {
        (_play, image.Source) = (false, null);
        videoPlayer.Stop();
    }

    protected override void OnWake()
    {
        videoPlayer.Prepared += OnVideoPrepared;
        videoPlayer.Failed += OnVideoError;
    }

    protected override void OnDestroyed()
    {
        videoPlayer.Prepared -= OnVideoPrepared;
        videoPlayer.Failed -= OnVideoError;
        _videoTexture?.Dispose();
    }

    private void OnVideoPrepared(VideoPlayer player)
    {
        VideoReady?.Invoke();
        // With no target yet, null differs from any width, so one is made. A second 1280 by 720
        // video reuses the target of the first, while one of another size replaces it.
        if (_videoTexture?.Width != player.Width || _videoTexture.Height != player.Height)
        {
            _videoTexture?.Dispose();
            _videoTexture = new(player.Width, player.Height);
        }

        // The player draws into the same target that the screen shows.
        image.Source = player.Target = _videoTexture;
        if (_play)
            player.Play();
    }

    private void OnVideoError(VideoPlayer player, string message) => VideoError?.Invoke(message);
}
