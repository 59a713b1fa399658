namespace Fennomar.Scripts.Behaviours.BottleSystem;

/// <summary>The wave that rides on a bottle's liquid while it is poured into.</summary>
public sealed class WaveSpriteController : Component
{
    public const string FlatTrigger = "Flat";
    public const int WaveCount = 3;
    public const float FlattenSeconds = 0.15f;

    public static readonly int WaveIndex = Animator.ParameterId("WaveIndex");
    private static readonly int Flat = Animator.ParameterId(FlatTrigger);

    public required Sprite liquid;
    public required SceneObject wave;
    public required SplineShape spriteShapeRenderer;
    public required Animator animator;

    /// <summary>The fill levels at which the wave is at the two ends of <see cref="waveYPosRange"/>.</summary>
    public required Vector2 fillAmountRange;
    public required Vector2 waveYPosRange;

    public WaveSpriteController SetColor(Color color)
    {
        spriteShapeRenderer.Color = color;
        return this;
    }

    public void Play()
    {
        // A new stream may arrive while the wave of the last one is still dying down.
        Tween.StopAll(this);
        Owner.Active = true;
        SetRandomWaveIndex();
        animator.Play(animator.Entry);
        Remap();
    }

    public void Stop()
    {
        animator.Fire(Flat);
        Tween.Sequence().Interval(FlattenSeconds).Then(() => Owner.Active = false).InRealTime().WithId(this).BoundTo(this);
    }

    public void SetRandomWaveIndex() => animator.SetNumber(WaveIndex, Chance.Below(WaveCount));

    /// <summary>Puts the wave on the liquid's surface.</summary>
    public void Remap()
    {
        var share = MathTools.Progress(fillAmountRange.X, fillAmountRange.Y, liquid.Material!.GetNumber(Bottle.FillAmount));
        wave.LocalPosition = wave.LocalPosition with { Y = float.Lerp(waveYPosRange.X, waveYPosRange.Y, share) };
    }

    protected override void OnBeforeDraw() => Remap();
}
