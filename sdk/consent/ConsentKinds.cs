namespace VantorelGames.DataUsageConsent;

public enum UserResponse
{
    Unknown,
    Yes,
    No,
}

/// <summary>Whose privacy law applies where the player is.</summary>
public enum Area
{
    Safe,
    EuropeEconomicArea,
    California,
}

public enum UserAdTrackingState
{
    Unknown,
    NotAllowed,
    Allowed,
}
