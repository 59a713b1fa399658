namespace VantorelGames.BellwickModule;

/// <summary>Picks one of a promo's three lists of images.</summary>
public enum Resolution
{
    LowResolution,
    MediumResolution,
    HighResolution,
}
