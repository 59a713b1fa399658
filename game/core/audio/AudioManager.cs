namespace Fennomar.Scripts;

/// <summary>Plays the sound effects from a pool of sources, and follows the player's sound switch.</summary>
public sealed class AudioManager : BaseBehaviour
{
    private const float SelectionVolume = 0.3f;

    public required List<AudioSource> effectSources;
    public required SoundIDClipPair[] sounds;

    /// <summary>The least game time between two effects; one that comes sooner is dropped.</summary>
    public float minSoundInterval = 0.1f;

    private readonly Dictionary<SoundID, AudioClip> _clips = [];
    private double _lastSoundPlayTime;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        PlayerData.OnSoundStatusToggled += ToggleAudioState;
        Events.OnLevelFinished += LevelFinished;
        ToggleAudioState(PlayerData.IsSoundActive == 1);
    }

    public void ToggleAudioState(bool toggle) => AudioMixer.Volume = toggle ? 1 : 0;

    public void PlayEffect(SoundID soundID)
    {
        if (IdleSourceWith(soundID) is not { } source)
            return;

        source.Volume = soundID == SoundID.BottleSelected ? SelectionVolume : 1;

        // The fanfare comes one frame after the last cork, and would never be heard if it had to keep the interval.
        if (Clock.GameTime - _lastSoundPlayTime < minSoundInterval && soundID != SoundID.LevelEndSuccess)
            return;

        source.Play();
        _lastSoundPlayTime = Clock.GameTime;
    }

    /// <summary>Plays the sound for so long, however soon after another it comes.</summary>
    public void PlayEffect(SoundID soundID, float duration)
    {
        if (IdleSourceWith(soundID) is { } source)
            source.StartRoutine(PlayFor(source, duration));
    }

    public void StopAllEffectSounds() => effectSources.ForEach(source => source.Stop());

    protected override void OnStart()
    {
        foreach (var (soundID, audioClip) in sounds)
            _clips.TryAdd(soundID, audioClip);
    }

    private static IEnumerable<Wait> PlayFor(AudioSource source, float duration)
    {
        var clip = source.Clip;
        source.Play();
        yield return Wait.Seconds(duration);

        // If it was stopped early, the source may have gone on to another sound.
        if (source.Clip == clip)
            source.Stop();
    }

    private AudioSource? IdleSourceWith(SoundID soundID)
    {
        if (soundID == SoundID.None || !_clips.TryGetValue(soundID, out var clip))
            return null;

        var source = effectSources.Find(source => !source.IsPlaying);
        source?.Clip = clip;
        return source;
    }

    private void LevelFinished(bool isSuccessful)
    {
        if (isSuccessful)
            PlayEffect(SoundID.LevelEndSuccess);
    }
}
