/*
 * Keeps one observable subject per key and refreshes the subjects on a language switch. On the
 * first enabling, Initialize takes the main service and turns each entry of localizedTexts into a
 * subject whose callback writes the label. OnLanguageChange later puts new texts into the
 * subjects, so labels and other listeners are updated along one path.
 */
using Utilities;
using VantorelGames.Localization.Helpers;
using VantorelGames.Utilities;

namespace VantorelGames.Localization;

/// <summary>
/// Binds keys of the language files to labels, or to any other listener. A key that a language lacks keeps its last text.
/// </summary>
public sealed class LocalizedView : LocalizedViewBase
{
    public Dictionary<string, TextLabel> localizedTexts = [];

    private readonly Dictionary<string, Subject<string>> _subjects = [];

    /// <summary>
    /// While no main service exists the field stays null, so the next read looks again.
    /// </summary>
    public ILocalizeHelper? Localizer => localizer ??= Polyglen.Instance?.MainService;

    /// <summary>Begins to follow a key. The callback gets its text at once.</summary>
    public void Set(string key, Subject<string>.SubscriptionCallback? callback)
    {
        var subject = new Subject<string>(Localizer?.Get(key, "") ?? "");
        if (_subjects.TryAdd(key, subject))
            subject.Subscribe(callback);
        else
            this.Warn(key + " already exists.");
    }

    public void Subscribe(string key, Subject<string>.SubscriptionCallback callback) => SubjectOf(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Subject<string>.SubscriptionCallback callback) => SubjectOf(key)?.Unsubscribe(callback);

    public void Remove(string key)
    {
        // Only the dictionary entry goes. Its subscribers are not told, and language switches no
        // longer reach them.
        if (!_subjects.Remove(key))
            this.Warn(key + " does not exist.");
    }

    protected override void Initialize()
    {
        localizer = Polyglen.Instance?.MainService;
        foreach (var (key, label) in localizedTexts)
            Set(key, (_, text) => label.Text = text);
    }

    protected override void OnLanguageChange()
    {
        // Walks a copy, because a callback may call Set, and adding to a dictionary during its
        // enumeration makes it throw.
        foreach (var (key, subject) in _subjects.ToArray())
        {
            if (Localizer is { } source && source.TryGet(key, out var text))
                subject.Value = text;
        }
    }

    protected override void OnFontChange(FontAsset newFont)
    {
        foreach (var label in localizedTexts.Values)
            label.Font = newFont;
    }

    private Subject<string>? SubjectOf(string key)
    {
        if (!_subjects.TryGetValue(key, out var subject))
            this.Error(key + " does not exist.");
        return subject;
    }
}
