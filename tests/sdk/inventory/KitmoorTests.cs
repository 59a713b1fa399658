/*
 * Drives the static Kitmoor inventory inside a launched game and checks what is owned, what is
 * announced and what is left after a restart. Device takes configuration and stored data first,
 * LaunchSdk then runs the body, and a second LaunchSdk on the same device finds what the first one
 * saved. Changes count only once the body has called Initialize.
 */
using VantorelGames.KitmoorModule;
using VantorelGames.KitmoorModule.Models;

namespace Fennomar.Tests.InventoryTests;

public class KitmoorTests : DeviceTest
{
    private const string OnlyCoins = """{ "itemDatabase": { "coin": { "id": "coin" } } }""";
    private const string CoinsAndLives =
        """{ "itemDatabase": { "coin": { "id": "coin" }, "life": { "id": "life", "maxQuantity": 5 } } }""";

    /// <summary>
    /// Owned amounts stay between 0 and the item's cap, or int.MaxValue without one. An add onto an
    /// existing stack is announced as asked, so +3 +4 ends in +4 though life stops at 5, while +7
    /// from nothing reads +5. A removal announces what was really taken: -10 from 3 reads -3.
    /// </summary>
    [Theory]
    [InlineData("life", "+3 +4", 5, "+3 +4")]
    [InlineData("life", "+7", 5, "+5")]
    [InlineData("life", "+3 +-9", 0, "+3 +-9")]
    [InlineData("life", "+3 -10", 0, "+3 -3")]
    [InlineData("life", "+3 --2", 1, "+3 -2")]
    [InlineData("coin", "+1000 =1000 =990 =995", 995, "+1000 -10 +5")]
    [InlineData("coin", "+2147483647 +1", int.MaxValue, "+2147483647 +1")]
    [InlineData("coin", "+-10 =2147483647", int.MaxValue, "+-10 +2147483647")]
    [InlineData("coin", "+2147483647 =-2147483648", 0, "+2147483647 -2147483647")]
    [InlineData("coin", "-1", 0, "")]
    [InlineData("unknown", "+1", 0, "")]
    public void Changes_respect_the_cap_and_are_announced(string item, string changes, int owned, string announced) => Device
        .Configure("KitmoorConfig", CoinsAndLives)
        .LaunchSdk(game =>
        {
            List<string> events = [];
            Kitmoor.ItemAdded += (_, quantity) => events.Add($"+{quantity}");
            Kitmoor.ItemRemoved += (_, quantity) => events.Add($"-{quantity}");
            // Comes before Initialize and must leave no trace: neither the expected amount nor the
            // events include this 1.
            Kitmoor.AddItem(item, 1);
            Kitmoor.Instance.Initialize();

            foreach (var change in changes.Split(' '))
            {
                // The first character picks the operation and the rest is the number, so +-9 adds
                // minus nine.
                Action<string, int> apply =
                    change[0] switch { '+' => Kitmoor.AddItem, '-' => Kitmoor.RemoveItem, _ => Kitmoor.SetOwnedQuantity };
                apply(item, int.Parse(change[1..]));
            }

            Assert.Equal((owned, announced), (Kitmoor.GetOwnedQuantity(item), string.Join(' ', events)));
            Assert.Equal((owned > 0, owned == 5), (Kitmoor.HasItem(item), Kitmoor.IsMaxCapacity(item)));
        });

    [Theory]
    [InlineData("true", 3)]
    [InlineData("false", 1)]
    public void The_inventory_survives_a_crash_as_last_saved_less_the_items_that_are_gone(string autoSave, int expected) => Device
        .Configure("KitmoorConfig", CoinsAndLives)
        .Configure("KitmoorConfig", $$"""{ "AutoSave": {{autoSave}} }""")
        .LaunchSdk(game =>
        {
            Kitmoor.Instance.Initialize();
            Kitmoor.AddItem("life", 2);
            Kitmoor.AddItem("coin", 1);
            // Losing focus saves even with AutoSave off: the first coin is kept and the later two
            // die with the kill, giving 1 instead of 3.
            game.SetFocus(false);
            Kitmoor.AddItem("coin", 2);
            game.Kill();
        })
        .Configure("KitmoorConfig", OnlyCoins)
        .LaunchSdk(game =>
        {
            Kitmoor.Instance.Initialize();
            // Life was owned too, but the new database lacks it, so its entry must be dropped on
            // loading.
            Assert.Equal([("coin", expected)], Kitmoor.GetEntries().Select(entry => (entry.item.Id, entry.quantity)));
        });

    [Fact]
    public void A_damaged_store_gives_an_empty_inventory_of_the_shipped_items() => Device
        .Remember("""{ "kitmoor": "AAAA" }""")
        .LaunchSdk(game =>
        {
            Kitmoor.Instance.Initialize();

            Assert.True(Kitmoor.Instance.Ready && game.Logged("Error loading kitmoor hoardel: CorruptedFile"));
            Assert.Empty(Kitmoor.GetEntries());
            Assert.Equal(
                ["it-undo", "it-skip", "it-restart", "it-tube"],
                ItemDatabase.Filter(item => item.consumable).Select(item => item.Id));
            Assert.Equal(1, ItemDatabase.Find<Item>("it-removeads")?.MaxQuantity);
        });
}
