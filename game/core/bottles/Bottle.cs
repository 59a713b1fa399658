using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Gifts;
using VantorelGames.VibrationModule;

namespace Fennomar.Scripts.Behaviours.BottleSystem;

/// <summary>One bottle on the board: its layers, its condition, and what its liquid's material is told to show.</summary>
public partial class Bottle : Component
{
    /// <summary>The fill level of a bottle without liquid.</summary>
    public const float EmptyFillAmount = -0.5f;

    /// <summary>A question mark sits this far below its slot's <see cref="Space.questionMarkYPosition"/>.</summary>
    public const float QuestionMarkDrop = 0.05f;

    private const float LiftHeight = 0.28f;
    private const float LiftSeconds = 0.25f;
    private const float RevealSeconds = 0.2f;
    private const float StreamWidth = 0.05f;

    /// <summary>The colour of an empty slot.</summary>
    public static readonly Color IgnoreColor = new(0.5f, 0.5f, 0.5f);
    public static readonly int FillAmount = Material.PropertyId("_FillAmount");
    public static readonly int ScaleAndRotationValue = Material.PropertyId("_ScaleAndRotationValue");

    // Set by the template, before the bottle wakes.

    /// <summary>Where a stream into this bottle ends.</summary>
    public SceneObject lineRendererEndPoint = null!;
    public SceneObject leftRotationPoint = null!;
    public SceneObject rightRotationPoint = null!;

    /// <summary>The glass. Everything that tilts with it lies below its object.</summary>
    public Sprite bottleSprite = null!;
    public Sprite liquidSprite = null!;
    public Template<Sprite> questionMarkSpriteTemplate = null!;

    /// <summary>The stream that this bottle pours.</summary>
    public Line lineRenderer = null!;
    public Color questionSpaceColor;
    public WaveSpriteController waveSpriteController = null!;

    /// <summary>From the bottom up.</summary>
    public List<Space> spaces = [];

    private readonly List<Sprite> _questionMarks = [];
    private HitBox? _collider;
    private GiftReference? _spawnedGiftReferenceReference;
    private BottleCondition _condition;
    private Vector3 _initialPos;
    private float _scaleFactor = 1;

    public event Action<SoundID>? OnPlaySoundEffect;
    public event Action<SoundID, float>? OnPlaySoundEffectWithDuration;
    public event Action<Vector3>? OnPlayParticleEffect;
    public event Action? OnBottleComplete;
    public event Action? OnTransferComplete;
    public event Action<Bottle>? OnGiftCollectted;

    /// <summary>True when it is lifted, false when it is lowered.</summary>
    public event Action<bool>? OnSelected;

    public List<Space> Spaces => spaces;

    public BottleCondition Condition => _condition;

    /// <summary>Where it stands in the world when it is neither lifted nor pouring.</summary>
    public Vector3 RestPosition
    {
        get => _initialPos;
        protected set => Owner.WorldPosition = _initialPos = value;
    }

    protected virtual bool CanComplete => true;

    private GiftReference? Gift => _spawnedGiftReferenceReference.IsAlive() ? _spawnedGiftReferenceReference : null;

    private Material Liquid => liquidSprite.Material!;

    private float RestingFillAmount => GetFullSpaceCount() is > 0 and var full ? spaces[full - 1].fillAmount : EmptyFillAmount;

    /// <summary>The material property that holds the colour of a slot.</summary>
    public static int ColorProperty(int slot) => Material.PropertyId($"_C{slot + 1}");

    /// <summary>Fills the bottle, once it stands in its row.</summary>
    public virtual void Initialize(LevelManager levelManager, BottleSpawnData? spawnData, bool hasQuestionMark)
    {
        _collider = Owner.Get<HitBox>();
        _initialPos = Owner.WorldPosition;
        if (spawnData is not null)
        {
            var bottomUp = spawnData.ColorTypes.Select(levelManager.ColorDatas.ColorOf).OfType<Color>().Reverse();
            foreach (var (space, color) in spaces.Zip(bottomUp))
                space.color = color;
        }

        UpdateCondition();
        SetLiquidFillAmount(RestingFillAmount);
        if (hasQuestionMark)
            GenerateQuestionMarks();
        UpdateMaterial();
    }

    public int GetEmptySpaceCount() => spaces.Count(space => space.IsEmpty);

    public int GetFullSpaceCount() => spaces.Count - GetEmptySpaceCount();

    public Color GetTopColor() => spaces.FindLast(space => !space.IsEmpty)?.color ?? IgnoreColor;

    public int GetConsecutiveCountOfTopColor()
    {
        var top = GetTopColor();
        return spaces.Take(GetFullSpaceCount()).Reverse().TakeWhile(space => space.color == top).Count();
    }

    public void UpdateCondition() => SetCondition(
        GetFullSpaceCount() == 0 ? BottleCondition.Empty
        : CanComplete && GetConsecutiveCountOfTopColor() == spaces.Count ? BottleCondition.Complete
        : BottleCondition.Free);

    public void SetCondition(BottleCondition condition)
    {
        if (_condition == condition)
            return;

        _condition = condition;

        // The target keeps its collider, so a second pour may join this one.
        if (condition != BottleCondition.Filling)
            _collider?.Enabled = condition is BottleCondition.Empty or BottleCondition.Free;
        if (condition != BottleCondition.Complete)
            return;

        OnPlaySoundEffect?.Invoke(SoundID.BottleComplete);
        OnPlayParticleEffect?.Invoke(Owner.WorldPosition);
        TryCollectGift();
        OnBottleComplete?.Invoke();
    }

    public void Lock() => SetCondition(BottleCondition.Locked);

    public void Unlock() => UpdateCondition();

    /// <summary>Lifts the bottle, or lowers it.</summary>
    public void Select(bool toggle)
    {
        OnSelected?.Invoke(toggle);
        Tween.StopAll(this);
        OnPlaySoundEffect?.Invoke(toggle ? SoundID.BottleSelected : SoundID.BottleUnselected);
        if (toggle)
            Vibrator.Vibrate(VibrationType.Light);

        Owner.TweenWorldY(_initialPos.Y + (toggle ? LiftHeight : 0), LiftSeconds).WithId(this);
        if (toggle)
            Gift?.StopIdleAnimation();
        else
            Gift?.PlayIdleAnimation();
    }

    public void AddGiftReference(GiftReference giftReference)
    {
        _spawnedGiftReferenceReference = giftReference;
        giftReference.Owner.SetParent(bottleSprite.Owner, keepWorldPlacement: false);
        giftReference.Owner.LocalPosition = Vector3.Zero;
        giftReference.PlayIdleAnimation();
    }

    public void TryCollectGift()
    {
        if (Gift is not { } gift)
            return;

        OnGiftCollectted?.Invoke(this);
        gift.StopIdleAnimation();
        gift.Owner.LocalScale = Vector3.Zero;
    }

    /// <summary>Tells the bottle the scale of its row.</summary>
    public void SetScaleFactor(float scaleFactor)
    {
        _scaleFactor = scaleFactor;
        lineRenderer.StartWidth = StreamWidth * scaleFactor;
        SetLiquidScaleFactor(GetLiquidScaleFactor() * scaleFactor);
    }

    public float GetLiquidFillAmount() => Liquid.GetNumber(FillAmount);

    public void SetLiquidFillAmount(float value) => Liquid.SetNumber(FillAmount, value);

    public Tween SetLiquidFillAmount(float value, float duration) =>
        Tween.To(GetLiquidFillAmount, SetLiquidFillAmount, value, duration).BoundTo(this);

    public float GetLiquidScaleFactor() => Liquid.GetNumber(ScaleAndRotationValue);

    public void SetLiquidScaleFactor(float value) => Liquid.SetNumber(ScaleAndRotationValue, value);

    public Tween SetLiquidScaleFactor(float value, float duration) =>
        Tween.To(GetLiquidScaleFactor, SetLiquidScaleFactor, value, duration).BoundTo(this);

    public void UpdateMaterial()
    {
        for (var slot = 0; slot < spaces.Count; slot++)
            Liquid.SetColor(ColorProperty(slot), slot < _questionMarks.Count ? questionSpaceColor : spaces[slot].color);
    }

    /// <summary>Hides every layer below the top run.</summary>
    public void GenerateQuestionMarks()
    {
        foreach (var space in spaces.Take(GetFullSpaceCount() - GetConsecutiveCountOfTopColor()))
        {
            var mark = questionMarkSpriteTemplate.Instantiate(bottleSprite.Owner);
            mark.Owner.LocalPosition = new(0, space.questionMarkYPosition - QuestionMarkDrop, 0);
            _questionMarks.Add(mark);
        }
    }

    /// <summary>Reveals what is hidden of the top run, for good.</summary>
    public TweenSequence RemoveQuestionMarks()
    {
        var reveal = Tween.Sequence();
        var belowTopRun = GetFullSpaceCount() - GetConsecutiveCountOfTopColor();
        for (var slot = _questionMarks.Count - 1; slot >= belowTopRun; slot--)
        {
            var property = ColorProperty(slot);
            reveal.Join(_questionMarks[slot].TweenAlpha(0, RevealSeconds)).Join(Tween.To(
                () => Liquid.GetColor(property), color => Liquid.SetColor(property, color), spaces[slot].color, RevealSeconds));
            _questionMarks.RemoveAt(slot);
        }

        return reveal;
    }

    /// <param name="to">The first slot that is left alone.</param>
    public void SetSpaceColorRange(Color color, int from, int to) => spaces[from..to].ForEach(space => space.color = color);

    /// <summary>Takes the list as its own slots, and shows them at once.</summary>
    public void UpdateSpaces(List<Space> spaces)
    {
        this.spaces = spaces;
        SetLiquidFillAmount(RestingFillAmount);
        UpdateMaterial();
        UpdateCondition();
    }

    /// <summary>Moves the glass, and everything in it, forward in the drawing order.</summary>
    public void IncreaseSpritesSortingOrder(int value)
    {
        foreach (var visual in bottleSprite.Owner.FindAll<Visual>(includeInactive: true))
            visual.DrawOrder += value;
    }

    /// <summary>For a bottle whose level is over: whatever still happens to it is nobody's concern.</summary>
    public void DropListeners()
    {
        (OnPlaySoundEffect, OnPlaySoundEffectWithDuration, OnPlayParticleEffect) = (null, null, null);
        (OnBottleComplete, OnTransferComplete, OnSelected, OnGiftCollectted) = (null, null, null, null);
    }
}
