namespace Fennomar.Platform.Local;

/// <summary>The ids that the local services give this installation: random, made on first use and kept.</summary>
internal static class LocalIds
{
    public static string Of(string name)
    {
        var key = $"local.{name}.id";
        if (Preferences.GetString(key) is "")
            Preferences.SetString(key, Guid.NewGuid().ToString());
        return Preferences.GetString(key);
    }
}
