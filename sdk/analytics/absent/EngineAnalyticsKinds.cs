/*
 * Keeps store kinds and currency kinds apart by type, though their members match.
 */
namespace VantorelGames.OmbrinModule.EngineAnalytics;

public enum StoreType
{
    Soft,
    Premium,
}

public enum CurrencyType
{
    Soft,
    Premium,
}
