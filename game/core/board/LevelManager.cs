using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Data;
using VantorelGames.VibrationModule;

namespace Fennomar.Scripts.Controllers;

/// <summary>Builds the player's current level, passes on what its bottles report, and decides when it is won.</summary>
public sealed partial class LevelManager : BaseBehaviour
{
    /// <summary>Played where a bottle completes.</summary>
    public required ParticleEmitter confettiParticle;

    /// <summary>Played at the world's origin when a level is won.</summary>
    public required ParticleEmitter confettiExplosionParticle;

    private Routine? _completion;

    /// <summary>From the end of a level until the next one starts.</summary>
    public bool IsLevelEnded { get; set; }

    /// <summary>From the moment that the last bottle completes, which may be a whole gift before the level ends.</summary>
    public bool IsLevelSorted => _completion is not null;

    /// <summary>The level's own bottles, and then the extra one.</summary>
    public IEnumerable<Bottle> AllBottles => _spawnedBottles.Concat(_spawnedBonusBottles);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelStarted += () => IsLevelEnded = false;
        Events.OnLevelFinished += LevelFinished;
    }

    public bool IsLevelQuestionMarked(int targetLevel) => targetLevel % LevelChecks.QuestionMarkInterval == 0;

    public void ContinueToNextLevel() => InitializeLevel();

    public void RetryCurrentLevel()
    {
        if (!IsLevelEnded)
            InitializeLevel();
    }

    public void SkipCurrentLevel()
    {
        AbandonLevel();
        AdvanceLevel();
    }

    public void PlayConfettiParticle()
    {
        PlayParticleEffect(confettiExplosionParticle, Vector3.Zero);
        Vibrator.Vibrate(VibrationType.Medium);
    }

    protected override void OnFrame()
    {
        if (IsInitialized && Input.KeyPressed(Key.C))
            SkipCurrentLevel();
    }

    private static void PlayParticleEffect(ParticleEmitter particle, Vector3 position)
    {
        particle.Owner.WorldPosition = position;
        particle.Play();
    }

    private static void OnTransferComplete() => EngineLog.Info("MoveAvailable");

    private void ListenTo(Bottle bottle)
    {
        bottle.OnBottleComplete += OnBottleCompleted;
        bottle.OnPlaySoundEffect += PlaySoundEffectEffect;
        bottle.OnPlaySoundEffectWithDuration += PlaySoundEffectWithDuration;
        bottle.OnPlayParticleEffect += PlayBottleParticleEffect;
        bottle.OnTransferComplete += OnTransferComplete;
    }

    private void PlaySoundEffectEffect(SoundID sound) => GameManager.AudioManager.PlayEffect(sound);

    private void PlaySoundEffectWithDuration(SoundID sound, float duration) =>
        GameManager.AudioManager.PlayEffect(sound, duration);

    private void PlayBottleParticleEffect(Vector3 position)
    {
        PlayParticleEffect(confettiParticle, position);
        Vibrator.Vibrate(VibrationType.Light);
    }

    private void OnBottleCompleted()
    {
        var isSorted = _spawnedBottles.TrueForAll(
            bottle => bottle.Condition is BottleCondition.Empty or BottleCondition.Moving or BottleCondition.Complete);
        if (isSorted)
            _completion ??= StartRoutine(CompleteLevelRoutine());
    }

    private IEnumerable<Wait> CompleteLevelRoutine()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !GameManager.GiftManager.IsInGiftCollectSequence);
        EngineLog.Info("LevelCompleted");
        AdvanceLevel();
    }

    private void AdvanceLevel()
    {
        // One more would wrap round, and send the player back to the tutorial.
        if (PlayerData.CurrentLevelId < int.MaxValue)
            PlayerData.CurrentLevelId++;
        Events.OnLevelFinished?.Invoke(true);
    }

    /// <summary>Brings running pours to their end unheard, so that none of them can win a level that is left behind.</summary>
    private void AbandonLevel()
    {
        _completion?.Stop();
        _completion = null;
        foreach (var bottle in AllBottles)
            bottle.DropListeners();
        foreach (var bottle in AllBottles)
            Tween.StopAll(bottle, complete: true);
    }

    private void LevelFinished(bool isSuccessful)
    {
        IsLevelEnded = true;
        if (isSuccessful)
            PlayConfettiParticle();
    }
}
