namespace Fennomar.Platform.Native;

/// <summary>The desktop has none of a phone's objects: calls do nothing, and every answer is no or zero.</summary>
public sealed class LocalNativeBridge : INativeBridge, INativeObject
{
    public NativeSystem System => NativeSystem.Desktop;

    public INativeObject CurrentActivity() => this;

    public INativeObject PlayerView(INativeObject activity) => this;

    public INativeObject Class(string name) => this;

    public void Call(string method, params object[] arguments) { }

    public T Call<T>(string method, params object[] arguments) => Get<T>(method);

    public T Get<T>(string field) => this is T handle ? handle : default!;

    public void Dispose() { }
}
