namespace Fennomar.Engine;

/// <summary>While it runs, keeps the pointer and the keys from everything beneath it, anywhere in the window.</summary>
/// <remarks>F1 always gets through, and so does Escape unless <see cref="Back"/> has a listener.</remarks>
public sealed class UiModal : UiControl
{
    public event Action? Back;

    public event Action<Key>? KeyPressed;

    public event Action<string>? TextTyped;

    public static UiModal? Topmost => BackToFront.OfType<UiModal>().LastOrDefault();

    internal override bool Covers(Vector3 world) => true;

    /// <returns>Whether the key ends here.</returns>
    internal bool TakeKey(Key key)
    {
        if (key == Key.F1 || (key == Key.Escape && Back is null))
            return false;

        if (key == Key.Escape)
            Back?.Invoke();
        else
            KeyPressed?.Invoke(key);
        return true;
    }

    internal void TakeText(string text) => TextTyped?.Invoke(text);
}
