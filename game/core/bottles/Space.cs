namespace Fennomar.Scripts.Behaviours.BottleSystem;

/// <summary>One layer's place in a bottle. The numbers come from the template; only the colour changes in play.</summary>
public sealed class Space : ICloneable
{
    public Color color = Bottle.IgnoreColor;

    /// <summary>The liquid's fill level while this is the highest filled slot.</summary>
    public float fillAmount;

    /// <summary>The tilt, in degrees, of a pour that starts with this slot on top.</summary>
    public float rotationValue;

    /// <summary>The liquid's scale value during such a pour.</summary>
    public float scaleFactor;

    public float questionMarkYPosition;

    public bool IsEmpty => color.IsCloseTo(Bottle.IgnoreColor);

    public object Clone() => MemberwiseClone();
}
