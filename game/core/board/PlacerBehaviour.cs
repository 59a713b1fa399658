/*
 * Gathers the bottles under its owner once, then spaces them evenly in a row centred on world X
 * zero.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Behaviours;

/// <summary>One row of bottles. It spreads them over the same width whatever its scale.</summary>
public sealed class PlacerBehaviour : Component
{
    private const float RowWidth = 2.76f;
    private const float SlotWidth = 0.28f;

    private List<Bottle> _bottleControllers = [];

    public void Initialize()
    {
        _bottleControllers = [.. Owner.FindAll<Bottle>()];
        SetPositions();
    }

    public void SetPositions()
    {
        // There is one gap more than there are bottles: four leave (2.76 - 1.12) / 5 = 0.328, with
        // centres from -0.912 to 0.912.
        var gap = (RowWidth - SlotWidth * _bottleControllers.Count) / (_bottleControllers.Count + 1);
        foreach (var (i, bottle) in _bottleControllers.Index())
            bottle.Owner.WorldPosition = Owner.WorldPosition with { X = (i + 1) * gap + (i + 0.5f) * SlotWidth - RowWidth / 2 };
    }
}
