/*
 * Opens the inventory's Hoardel in the preferences under Kitmoor's fixed id, passing on the
 * config's AutoSave, where a missing config counts as false.
 */
using VantorelGames.Gantrel;
using VantorelGames.HoardelModule;

namespace VantorelGames.KitmoorModule;

/// <summary>Says where the inventory is kept.</summary>
public interface IKitmoorDataStore
{
    Hoardel GetHoardel(HoardelErrorHandler onError);
}

public sealed class DefaultDataStore : Singleton<DefaultDataStore>, IKitmoorDataStore
{
    public Hoardel GetHoardel(HoardelErrorHandler onError) =>
        Hoardel.Preferences(Kitmoor.DefaultHoardelID, onError, Kitmoor.Config is { AutoSave: true });
}
