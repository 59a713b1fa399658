namespace Fennomar.Engine;

/// <summary>The frame of a modal dialog: a canvas of its own, a shade over the window, and a card that pops in and out.</summary>
public sealed class Dialog
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;

    public Dialog(string name, float width, float height, UiLayer layer = UiLayer.Dialog)
    {
        Root = new(name, layer);
        var fading = Root.Add(new UiGroup());
        Modal = Root.Shade().Owner.Add(new UiModal());
        Card = Root.Box("Card", width, height);
        Card.Image("Ui/card");

        Animator = Root.Add(new Animator { UsesRealTime = true });
        Animator.Entry = new(OpenSeconds, t => Pose(Ease.OutCubic.At(t), Ease.OutBack.At(t)));
        Animator.Transitions[CloseParameter] = new(CloseSeconds, t =>
        {
            fading.Interactable = false;
            Pose(1 - t, 1 - Ease.InQuad.At(t));
        })
        {
            Ended = () => Closed?.Invoke(),
        };

        void Pose(float alpha, float growth) => (fading.Alpha, Card.LocalScale) = (alpha, new(float.Lerp(0.85f, 1, growth)));
    }

    /// <summary>The closing animation has ended. The listener destroys <see cref="Root"/>.</summary>
    public event Action? Closed;

    /// <summary>The animator's trigger or flag that closes the dialog.</summary>
    public static string CloseParameter => "close";

    public UiCanvas Root { get; }
    public UiRect Card { get; }
    public UiModal Modal { get; }
    public Animator Animator { get; }

    public void Close() => Animator.Fire(Animator.ParameterId(CloseParameter));
}
