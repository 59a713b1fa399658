namespace Fennomar.Scripts.Screens;

/// <summary>Keeps a piece of the look in step with some state, just before each frame is drawn.</summary>
internal sealed class Binding(Action apply) : Component
{
    protected override void OnBeforeDraw() => apply();
}
