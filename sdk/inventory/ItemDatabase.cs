using VantorelGames.KitmoorModule.Models;

namespace VantorelGames.KitmoorModule;

/// <summary>Looks up item definitions, whether or not the inventory has started.</summary>
public static class ItemDatabase
{
    private static List<Item> _items = [];

    public static void Inject() => _items = [.. Kitmoor.Config?.itemDatabase.Values.ToList() ?? []];

    public static List<Item> GetItems() => _items;

    public static List<Item> Filter(Predicate<Item>? predicate = null) => Filter<Item>(predicate);

    public static List<T> Filter<T>(Predicate<T>? predicate = null) where T : Item =>
        [.. _items.OfType<T>().Where(item => predicate?.Invoke(item) ?? true)];

    /// <exception cref="InvalidCastException">The item is of another type.</exception>
    public static T? Find<T>(string id) where T : Item => (T?)Kitmoor.Config?.itemDatabase.GetValueOrDefault(id);
}
