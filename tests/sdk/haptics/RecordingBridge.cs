/*
 * Plays the Java side of Android for the vibration tests. A handle knows only its name and passes
 * each call to Answer, which replies by target and method with a number, a flag or a new handle.
 * Calls keeps just what reaches the vibrator, the view or a composition, in order.
 */
using System.Globalization;
using Fennomar.Platform;
using Fennomar.Platform.Native;

namespace Fennomar.Tests.HapticsTests;

/// <summary>An Android device that writes down what it is told to do, and counts the handles that are not released.</summary>
internal sealed class RecordingBridge(int apiLevel, string hardware) : INativeBridge
{
    public NativeSystem System => NativeSystem.Android;

    public List<string> Calls { get; } = [];

    public List<string> OpenHandles { get; } = [];

    public string? FailingMethod { get; set; }

    /// <summary>
    /// Replaces the bridge for the whole process, so it must run before the code under test calls
    /// the device.
    /// </summary>
    public static RecordingBridge Install(int apiLevel, string hardware = "hasVibrator hasAmplitudeControl") =>
        (RecordingBridge)(PlatformServices.NativeBridge = new RecordingBridge(apiLevel, hardware));

    public INativeObject CurrentActivity() => new Handle(this, "activity");

    public INativeObject PlayerView(INativeObject activity) => new Handle(this, "view");

    public INativeObject Class(string name) => new Handle(this, name);

    private object Answer(string target, string method, object[] arguments)
    {
        var call = $"{method}({string.Join(", ", arguments.Select(Describe))})";
        switch (method)
        {
            // Checked first, so a refused call is neither recorded nor leaves a handle open.
            case var _ when method == FailingMethod:
                throw new InvalidOperationException("The device refused.");
            case "SDK_INT" when target == "android.os.Build$VERSION":
                return apiLevel;
            case "getSystemService":
                return new Handle(this, (string)arguments[0]);
            case "hasVibrator" or "hasAmplitudeControl" when target == "vibrator":
                return hardware.Contains(method, StringComparison.Ordinal);
        }

        // Compositions are named after the call that made them, so their primitives are recognised
        // by the method instead.
        if (target is "vibrator" or "view" || method == "addPrimitive")
            Calls.Add(call);
        if (target is "vibrator" or "view")
            return false;

        // Only handles made here are counted; those for the activity, the view, classes and
        // services are not. The name is the text of the call, so passing the handle on gives
        // "vibrate(createPredefined(0))".
        OpenHandles.Add(call);
        return new Handle(this, call);
    }

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming "0,5" on some machines.
    /// </summary>
    private static string? Describe(object value) => value is Array items
        ? $"[{string.Join(' ', items.Cast<object>())}]"
        : Convert.ToString(value, CultureInfo.InvariantCulture);

    private sealed class Handle(RecordingBridge device, string name) : INativeObject
    {
        public void Call(string method, params object[] arguments) => device.Answer(name, method, arguments);

        public T Call<T>(string method, params object[] arguments) => (T)device.Answer(name, method, arguments);

        /// <summary>
        /// A field is read as a call without arguments, which is how SDK_INT reaches Answer.
        /// </summary>
        public T Get<T>(string field) => Call<T>(field);

        public void Dispose() => device.OpenHandles.Remove(name);

        public override string ToString() => name;
    }
}
