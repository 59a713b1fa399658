namespace Fennomar.Scripts.Controllers;

/// <summary>Keeps taps from the bottles, from when it starts until it is disabled.</summary>
public sealed class InputCloser : Component
{
    /// <summary>Leaves the gate as it is the next time that this is disabled.</summary>
    public bool Ignore { get; set; }

    protected override void OnStart() => InputController.IsInputDeactivated = true;

    protected override void OnDisabled()
    {
        if (Ignore)
            Ignore = false;
        else
            InputController.IsInputDeactivated = false;
    }
}
