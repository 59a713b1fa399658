using VantorelGames.BellwickModule.Models;

namespace VantorelGames.BellwickModule.Migrations;

/// <summary>Brings what earlier versions stored into today's form.</summary>
public static class Migrations
{
    public static void Apply() => MigrateToPersistentData.Migrate();
}

/// <summary>The download map used to be the image dictionary alone.</summary>
public static class MigrateToPersistentData
{
    private const string DoneKey = "bellwick_toPersistentData";

    public static void Migrate()
    {
        if (Preferences.GetInt(DoneKey) > 0)
            return;

        // Today's form has no arrays at its top level, so it reads as empty and is left alone.
        var stored = Preferences.GetString(Bellwick.PersistentDataKey, "{}");
        if (!string.IsNullOrWhiteSpace(stored)
            && FieldJson.Read<PairedArrays<string>>(stored).ToDictionary() is { Count: > 0 } images)
            Preferences.SetString(Bellwick.PersistentDataKey, new ModuleData { images = images }.ToJson());
        Preferences.SetInt(DoneKey, 1);
    }
}
