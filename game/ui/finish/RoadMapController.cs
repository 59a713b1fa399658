namespace Fennomar.Scripts.UI;

/// <summary>The win view's strip of six levels. It marks gift and question-mark levels, and steps to the one just won.</summary>
public sealed class RoadMapController : Component
{
    public const int ChunkLength = 6;

    /// <summary>Where the indicator stops for a chunk's first level, and how far it is to each further one.</summary>
    public const float FirstStopX = -360, StepX = 145;

    private const float StartX = -535;
    private const float FirstStopFill = 0.125f, StepFill = 0.15f;
    private const float StepDelay = 0.25f, StepSeconds = 1;
    private const float SlideDelay = 0.5f, SlideDistance = 150;
    private const float PlainIconSize = 48, SpecialIconSize = 90;

    public required Picture defaultSprite;
    public required Picture questionMarkLevelSprite;
    public required Picture giftLevelSprite;
    public required UiRect iconHoldersParent;
    public required List<UiImage> iconHolders;
    public required UiRect indicator;
    public required UiImage fillBar;

    private GameManager _gameManager = null!;
    private int _currentLevel;
    private int _chunkStartLevelIndex;

    /// <summary>The place of the level just won within its chunk.</summary>
    private int Slot => _currentLevel - _chunkStartLevelIndex;

    public void Initialize(GameManager gameManager)
    {
        _gameManager = gameManager;
        CalculateChunkIndex();
        SetIcons();
        PlayAnimation();
    }

    /// <summary>For a strip that slides: the level just won goes in the first holder, whatever its chunk.</summary>
    public void SetRoadMapIcons()
    {
        for (var i = 0; i < iconHolders.Count; i++)
            ShowLevel(iconHolders[i], PlayerData.CurrentLevelId - 1 + i);
    }

    /// <summary>For a strip that slides: the first holder fades while all move one place to the left.</summary>
    public void PlayRoadMapAnimation()
    {
        iconHolders[0].TweenAlpha(0, 0.4f).From(1).Eased(Ease.Linear).After(SlideDelay);
        iconHoldersParent.TweenOffset(new(-SlideDistance, 0), 0.8f).From(Vector2.Zero).Eased(Ease.Linear).After(SlideDelay);
    }

    private static (float X, float Fill) StopAt(int slot) =>
        slot < 0 ? (StartX, 0) : (FirstStopX + StepX * slot, FirstStopFill + StepFill * slot);

    private void CalculateChunkIndex()
    {
        _currentLevel = PlayerData.CurrentLevelId - 1;
        _chunkStartLevelIndex = iconHolders.Count * Math.Max(0, (_currentLevel - 1) / ChunkLength) + 1;
    }

    private void SetIcons()
    {
        for (var i = 0; i < iconHolders.Count; i++)
        {
            ShowLevel(iconHolders[i], _chunkStartLevelIndex + i);
            iconHolders[i].Owner.Active = i >= Slot;
        }
    }

    private void ShowLevel(UiImage holder, int level) => (holder.Picture, holder.OwnerRect.Size) = level switch
    {
        _ when _gameManager.GiftManager.HasGiftInLevel(level) => (giftLevelSprite, new Vector2(SpecialIconSize)),
        _ when _gameManager.LevelManager.IsLevelQuestionMarked(level) => (questionMarkLevelSprite, new Vector2(SpecialIconSize)),
        _ => (defaultSprite, new Vector2(PlainIconSize)),
    };

    private void PlayAnimation()
    {
        var (from, to) = (StopAt(Slot - 1), StopAt(Slot));
        Tween.Sequence()
            .Interval(StepDelay)
            .Append(indicator.TweenOffsetX(to.X, StepSeconds).From(from.X))
            .Join(fillBar.TweenFill(to.Fill, StepSeconds).From(from.Fill));
    }
}
