namespace VantorelGames.KitmoorModule.Models;

/// <summary>The definition of something that a player can own.</summary>
public class Item : SettingsAsset
{
    public string id = "";
    public string title = "";
    public bool consumable;
    public int maxQuantity;

    public string Id => id;
    public string Title => title;

    /// <summary>Below 1 there is no cap.</summary>
    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity) =>
        new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {id}\nTitle: {title}\nMaxQuantity: {MaxQuantity}";
}

/// <summary>How many of an item the player owns.</summary>
public sealed class ItemEntry
{
    public required Item item;
    public int quantity;
}
