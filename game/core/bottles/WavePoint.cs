namespace Fennomar.Scripts.Behaviours.BottleSystem;

/// <summary>Makes one point of the wave's outline follow this object, which the wave's animation moves.</summary>
public sealed class WavePoint : Component
{
    public SplineShape? spriteShapeController;
    public bool modify;
    public int index;

    /// <summary>Moves the object to its point of the outline.</summary>
    public void SyncPosition()
    {
        if (spriteShapeController is not null)
            Owner.LocalPosition = spriteShapeController.GetPosition(index).WithZ();
    }

    protected override void OnBeforeDraw()
    {
        if (modify)
            spriteShapeController?.SetPosition(index, Owner.LocalPosition.XY());
    }
}
