namespace VantorelGames.Gantrel.Utilities;

public static class VGUtility
{
    /// <summary>The settings asset named after the type; null when there is none.</summary>
    public static T? LoadConfig<T>() where T : SettingsAsset => Assets.Load<T>("Config/" + typeof(T).Name);
}
