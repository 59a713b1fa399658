namespace Fennomar.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the engine's clock, with or without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioMixer.Voice? _voice;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => _voice is { IsOver: false };

    public void Play()
    {
        Stop();
        if (Clip is not null)
            _voice = AudioMixer.Start(this, Clip);
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
    }

    protected override void OnDisabled() => Stop();
}
