namespace Fennomar.Platform.Native;

public enum NativeSystem
{
    Desktop,
    Android,
    IOS,
}

/// <summary>The way to the operating system's own classes and objects, whose members are reached by name.</summary>
public interface INativeBridge
{
    NativeSystem System { get; }

    INativeObject CurrentActivity();

    /// <summary>The view in which the activity shows the game.</summary>
    INativeObject PlayerView(INativeObject activity);

    /// <summary>A class, whose members are its static ones.</summary>
    INativeObject Class(string name);
}

/// <summary>A handle on an object or a class of the operating system. Disposing of it releases the handle.</summary>
public interface INativeObject : IDisposable
{
    void Call(string method, params object[] arguments);

    /// <typeparam name="T">A primitive, or <see cref="INativeObject"/> for a new handle.</typeparam>
    T Call<T>(string method, params object[] arguments);

    T Get<T>(string field);
}
