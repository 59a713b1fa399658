using System.Globalization;
using VantorelGames.Utilities;

namespace VantorelGames.SkeldaModule;

// A field's way from the cache to its remote value. Whatever goes wrong is caught for that field alone.
public sealed partial class Skelda
{
    private static object? Shown(RemoteField field, object? value) => field.Mark.IsSecret ? Mask : value;

    private static void LoadOrCreateCache(RemoteField field)
    {
        // Only the module's own form of an enumeration is trusted; a provider's form waits for the sync.
        if (!Cache.TryGetValue(field.CacheId, out var cached) || (field.Type.IsEnum && cached is not int))
        {
            Cache[field.CacheId] = field.Stored;
            return;
        }

        try
        {
            field.Assign(field.Decode(cached));
        }
        catch (Exception exception) when (field.IsJson)
        {
            exception.Log($"Couldn't parse {field.Field.Name} : {Shown(field, cached)}");
        }
        catch (Exception exception)
        {
            exception.Log($"Re-adding {field.Mark.Name} to cache");
            Cache[field.CacheId] = field.Stored;
        }
    }

    private static object? Ask(IRemoteSettingsService service, RemoteField field)
    {
        try
        {
            return service.GetValue(field.Type, field.Mark.Name!);
        }
        catch (Exception exception)
        {
            exception.Log("Couldn't update cache");
            return Cache[field.CacheId];
        }
    }

    private void InitializeConfig(SettingsAsset config)
    {
        foreach (var field in RemoteField.Of(config))
        {
            LoadOrCreateCache(field);
            if (field.Mark.UseAsDefault || !DefaultRemoteVariables.ContainsKey(field.CacheId))
                DefaultRemoteVariables[field.CacheId] = field.Stored;

            Logger.Debug(string.Format(
                CultureInfo.InvariantCulture,
                "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                field.Mark.Name, field.Field.Name, field.CacheId, Shown(field, DefaultRemoteVariables[field.CacheId])));
            _fields.Add(field);
        }
    }

    /// <summary>After a late start the game is already running on the old values, so the new ones wait in the cache.</summary>
    private void Sync(RemoteField field)
    {
        if (FindProvider(field.Mark.Name) is not { } service)
            return;

        var value = Ask(service, field);
        try
        {
            // Decoded before it is cached, so that a bad value cannot push out the last good one.
            var decoded = field.Decode(value);
            Cache[field.CacheId] = value;
            if (!LateInitialized)
                field.Assign(decoded);
        }
        catch (Exception exception)
        {
            exception.Log(field.IsJson
                ? $"Couldn't parse {field.Field.Name}: {Shown(field, value)}"
                : "Couldn't set value to config field");
        }
    }

    private IRemoteSettingsService? FindProvider(string? key)
    {
        var name = key is null ? null : Config!.settingProviderMap.GetValueOrDefault(key);
        if (string.IsNullOrWhiteSpace(name))
        {
            Logger.ErrorFormat("Remote setting field \"{0}\" doesn't have a provider", key);
            return null;
        }

        if (!Services.TryGetValue(name, out var service))
        {
            Logger.ErrorFormat("Remote setting field \"{0}\" has an invalid provider! (provider: {1})", key, name);
            return null;
        }

        var note = LateInitialized ? " [LATE INITIALIZE - CACHE UPDATE ONLY]" : "";
        Logger.DebugFormat("Remote setting field \"{0}\" is provided by {1}{2}", key, name, note);
        return service;
    }
}
