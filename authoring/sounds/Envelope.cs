namespace Fennomar.Authoring.Sounds;

/// <summary>The two shapes from which the loudness of every voice is made.</summary>
public static class Envelope
{
    /// <summary>From 0 to 1 over this length, without a corner at either end that would be heard as a click.</summary>
    public static double Rise(double time, double length) => 0.5 - 0.5 * double.CosPi(Math.Clamp(time / length, 0, 1));

    /// <summary>From 1 down to a thousandth, which is as good as silence, over the ring time.</summary>
    public static double Decay(double time, double ringTime) => Math.Pow(0.001, time / ringTime);
}
