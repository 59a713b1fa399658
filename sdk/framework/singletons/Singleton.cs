namespace VantorelGames.Gantrel;

/// <summary>The one instance of a plain class, made on first use by whichever thread comes first.</summary>
public abstract class Singleton<T> where T : new()
{
    private static readonly Lazy<T> LazyInstance = new(() => new());

    public static T Instance => LazyInstance.Value;
}
