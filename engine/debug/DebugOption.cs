namespace Fennomar.Engine;

/// <summary>One entry of the debug panel. Within its category, a lower sort priority is listed first.</summary>
public abstract record DebugOption(string Name, string Category, int SortPriority);

public sealed record DebugButton(string Name, Action Press, string Category, int SortPriority = 0)
    : DebugOption(Name, Category, SortPriority);

/// <summary>A value that is read whenever it is shown, and can be edited if it has a setter.</summary>
public sealed record DebugValue(
    string Name, Type Type, Func<object?> Get, Action<object?>? Set, string Category, int SortPriority)
    : DebugOption(Name, Category, SortPriority)
{
    public static DebugValue Of<T>(string name, Func<T> get, Action<T>? set, string category, int sortPriority = 0) =>
        new(name, typeof(T), () => get(), set is null ? null : value => set((T)value!), category, sortPriority);
}
