namespace VantorelGames.KitmoorModule.Models;

/// <summary>The inventory as it is stored: ids and quantities, without the items' definitions.</summary>
public sealed class InventoryPayload
{
    public List<InventoryEntry> items = [];
}

public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
