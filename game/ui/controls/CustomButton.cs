using Fennomar.Tools;

namespace Fennomar.Scripts.UI;

/// <summary>A button that shrinks and sinks while it is held. It takes no input until it is initialized or switched on.</summary>
public class CustomButton : UiButton
{
    private const float PressShrink = 0.1f;
    private const float PressDepth = 10;

    /// <summary>A button smaller than this is waiting to pop in, and its present scale is not the one it rests at.</summary>
    private const float SmallestRestingScale = 0.1f;

    private TextLabel? mText;
    private TextLabel? mChildText;
    private UiImage? mImage;
    private UiImage? mChildImage;
    private Vector3 mStartScale;
    private bool isEnabled;

    /// <summary>Raised by every click, also one made by code.</summary>
    public event Action? mOnClick;
    public event Action<PointerEvent>? mOnClickWithData;
    public event Action<PointerEvent>? mOnPointerDown;
    public event Action<PointerEvent>? mOnPointerUp;

    /// <summary>Keeps the button at its size while it is held; it still sinks.</summary>
    public bool DontPlayAnimation { get; set; }

    /// <summary>The manager of the screens that the button is on. Without one it does not shrink.</summary>
    public UIManager? UIManager { get; set; }

    public TextLabel? Text => mText ??= Owner.Get<TextLabel>();
    public TextLabel? ChildText => mChildText ??= FindAmongChildren<TextLabel>();
    public UiImage? Image => mImage ??= Owner.Get<UiImage>();
    public UiImage? ChildImage => mChildImage ??= FindAmongChildren<UiImage>();

    public override bool IsInteractable => isEnabled;

    private bool ShrinksWhenHeld => !DontPlayAnimation && UIManager.IsAlive();

    /// <param name="onClick">Takes the place of all earlier listeners of <see cref="mOnClick"/>.</param>
    public virtual void Initialize(UIManager? uiManager, Action? onClick, bool active)
    {
        this.SetActive(active);
        UIManager = uiManager;
        mOnClick = onClick;
        mStartScale = Owner.LocalScale.X < SmallestRestingScale ? Vector3.One : Owner.LocalScale;
        SetEnabled(true);
    }

    public virtual void SetEnabled(bool isEnabled) => this.isEnabled = isEnabled;

    // The engine sends presses and clicks only while IsInteractable holds.
    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (ShrinksWhenHeld)
            Owner.LocalScale = mStartScale - new Vector3(PressShrink);
        base.OnPointerDown(pointer);
        mOnPointerDown?.Invoke(pointer);
        Owner.Y(-PressDepth);
    }

    // A button that was switched off while it was held comes up all the same, or it would stay sunk for good.
    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (ShrinksWhenHeld)
            Owner.LocalScale = mStartScale;
        if (isEnabled)
            mOnPointerUp?.Invoke(pointer);
        Owner.Y(PressDepth);
    }

    protected override void OnClick(PointerEvent? pointer)
    {
        if (pointer is not null)
        {
            base.OnClick(pointer);
            mOnClickWithData?.Invoke(pointer);
        }

        mOnClick?.Invoke();
    }

    private T? FindAmongChildren<T>() where T : Component =>
        Owner.Children.SelectMany(child => child.FindAll<T>(includeInactive: true)).FirstOrDefault();
}
