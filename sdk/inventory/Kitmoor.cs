/*
 * Keeps the owned quantities in one static dictionary, loaded from a Hoardel when the module
 * initializes. Public changes end in Add or Remove, which adjust the entry, raise the event and,
 * with AutoSave, write the whole inventory back. Without AutoSave, Save runs on the global save
 * event or when called. Reads go through EntryOf or GetEntries, which give nothing until the
 * module is ready.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.HoardelModule;
using VantorelGames.KitmoorModule.Models;
using VantorelGames.Utilities;

namespace VantorelGames.KitmoorModule;

public delegate void InventoryEventDelegate(string itemId, int quantity);

/// <summary>
/// The inventory: how many of each item the player owns. Until it has started it owns nothing and ignores changes.
/// </summary>
public sealed class Kitmoor : Module<Kitmoor, KitmoorConfig, KitmoorDebugger>
{
    public const string DefaultHoardelID = "kitmoor";
    public const string InventoryKey = "inventory";
    public const string SlotsKey = "inventorySlots";

    /// <summary>
    /// Ordered, so that entries are listed and stored in the order in which they were loaded or
    /// first added.
    /// </summary>
    private static readonly OrderedDictionary<string, ItemEntry> Inventory = [];
    private static IKitmoorDataStore _dataStore = DefaultDataStore.Instance;
    private static Hoardel? _inventoryHoardel;

    public static event InventoryEventDelegate? ItemAdded;

    /// <summary>Gives the quantity that was really removed.</summary>
    public static event InventoryEventDelegate? ItemRemoved;

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Kitmoor));

    private static bool AutoSave => Config is { AutoSave: true };

    public static void Inject() => RunHook();

    public static bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string itemId) => EntryOf(itemId)?.quantity ?? 0;

    /// <summary>
    /// An item without a cap, or one that is not owned, is never full.
    /// </summary>
    public static bool IsMaxCapacity(string itemId) =>
        EntryOf(itemId) is { item.MaxQuantity: > 0 } entry && entry.quantity >= entry.item.MaxQuantity;

    public static IEnumerable<ItemEntry> GetEntries() => Instance.Ready ? Inventory.Values : [];

    public static void AddItem(string itemId, int quantity) => Add(itemId, quantity);

    /// <summary>
    /// The sign is ignored, so -3 removes three. Widening first matters because Math.Abs throws on
    /// int.MinValue.
    /// </summary>
    public static void RemoveItem(string itemId, int quantity) => Remove(itemId, Math.Abs((long)quantity));

    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        // Going through Add keeps the cap: setting 20 on a cap of 10 stores 10.
        var change = (long)quantity - GetOwnedQuantity(itemId);
        if (change < 0)
            Remove(itemId, -change);
        else if (change > 0)
            Add(itemId, change);
    }

    public static void Save()
    {
        if (!Instance.Ready || _inventoryHoardel is not { } store)
            return;

        store.Set(InventoryKey, new InventoryPayload
        {
            items = [.. Inventory.Select(entry => new InventoryEntry { itemId = entry.Key, quantity = entry.Value.quantity })],
        });
        if (!AutoSave)
            store.Save();
    }

    public void Initialize(IKitmoorDataStore dataStore)
    {
        // Must be set before Initialize, which opens the Hoardel from this field.
        _dataStore = dataStore;
        Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        StoredKinds.Register<InventoryPayload>("inventory");
        _inventoryHoardel = _dataStore.GetHoardel(error => Logger.Error("Error loading kitmoor hoardel: " + error));
        foreach (var stored in _inventoryHoardel.Get(InventoryKey, new InventoryPayload()).items)
        {
            // An id that the config no longer defines is not loaded, so the next Save leaves it
            // out of the store.
            if (Config?.itemDatabase.GetValueOrDefault(stored.itemId) is not { } item)
                continue;

            Logger.DebugFormat("Load inventory entry: {0} - {1}", stored.itemId, stored.quantity);
            // Written directly, since Add ignores calls until the module is ready. For a duplicate
            // id the last entry wins.
            Inventory[stored.itemId] = new() { item = item, quantity = stored.quantity };
        }

        if (!AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);
        setResult(InitializationResult.Initialized);
    }

    // The sums run in 64 bits, since a difference of two quantities may not fit in 32.
    private static void Add(string itemId, long quantity)
    {
        if (!Instance.Ready || Config?.itemDatabase.GetValueOrDefault(itemId) is not { } item)
            return;

        var (least, most) = item.MaxQuantity > 0 ? (0, item.MaxQuantity) : (int.MinValue, int.MaxValue);
        int announced;
        if (Inventory.TryGetValue(itemId, out var entry))
        {
            // With 8 owned and a cap of 10, adding 5 stores 10 but announces the 5 requested.
            entry.quantity = (int)Math.Clamp(entry.quantity + quantity, least, most);

            // The event speaks in 32 bits, so a larger request is told as the most that it can carry.
            announced = (int)Math.Clamp(quantity, int.MinValue, int.MaxValue);
        }
        else
        {
            // A first add is announced as stored: 12 on a cap of 10 gives 10 for both.
            announced = (int)Math.Clamp(quantity, int.MinValue, most);
            Inventory[itemId] = new() { item = item, quantity = announced };
        }

        Announce(ItemAdded, itemId, announced);
    }

    private static void Remove(string itemId, long amount)
    {
        if (EntryOf(itemId) is not { } entry)
            return;

        var before = entry.quantity;
        // Removing 5 from 3 leaves 0 and announces 3. The entry itself stays, so GetEntries still
        // lists it with quantity 0.
        entry.quantity = (int)Math.Max(0, before - amount);
        Announce(ItemRemoved, itemId, before - entry.quantity);
    }

    private static ItemEntry? EntryOf(string itemId) => Instance.Ready ? Inventory.GetValueOrDefault(itemId) : null;

    /// <summary>
    /// Saving comes after the event, so handlers run before the change is written.
    /// </summary>
    private static void Announce(InventoryEventDelegate? change, string itemId, int quantity)
    {
        change?.Invoke(itemId, quantity);
        if (AutoSave)
            Save();
    }
}
