namespace Fennomar.Engine;

/// <summary>The one value that is being typed. Its old text starts out selected, so typing replaces it.</summary>
internal sealed class DebugEditor
{
    public DebugValue? Edited { get; private set; }

    public string Draft { get; private set; } = "";

    public bool IsAllSelected { get; private set; }

    /// <summary>Enter was pressed on a draft that is not a value of the right type.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>Grows with everything that the tester does.</summary>
    public int Edits { get; private set; }

    /// <summary>Beginning again on the same value keeps its text, to be typed on from the end.</summary>
    public void Begin(DebugValue value)
    {
        if (ReferenceEquals(Edited, value))
        {
            Redraft(Draft);
            return;
        }

        Finish();
        Redraft(DebugText.Of(DebugText.Read(value)));
        (Edited, IsAllSelected) = (value, true);
    }

    public void Type(string text) => Redraft(IsAllSelected ? text : Draft + text);

    public void Press(Key key)
    {
        Edits++;
        if (key == Key.Backspace && Draft != "")
            Redraft(IsAllSelected ? "" : Draft[..^(char.IsLowSurrogate(Draft[^1]) ? 2 : 1)]);
        else if (key == Key.Enter)
            IsRefused = !TryApply();
    }

    /// <summary>Runs a button or a switch, which sees a value that was typed just before.</summary>
    public void Run(Action action)
    {
        Finish();
        action();
    }

    /// <summary>Applies the draft if it is valid, and drops it if not.</summary>
    public void Finish()
    {
        TryApply();
        Cancel();
    }

    public void Cancel()
    {
        Edited = null;
        Redraft("");
    }

    private void Redraft(string text) => (Draft, IsAllSelected, IsRefused, Edits) = (text, false, false, Edits + 1);

    private bool TryApply()
    {
        if (Edited is { } value && !IsAllSelected)
        {
            if (DebugText.Parse(Draft, value.Type) is not { } parsed)
                return false;
            EngineLog.Guard(value.Set!, parsed);
        }

        Cancel();
        return true;
    }
}
