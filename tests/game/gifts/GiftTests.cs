/*
 * Plays levels that hold a gift and follows it from its bottle, through the popup, to the
 * collection's progress and the undos paid for a full set. There are two collections of four,
 * first the cat's (yarn, fish, potion, hat) and then the owl's (spectacles, tea, book, moon), and
 * completing one adds 5 undos. Progress is kept in stored indexes, which many tests seed through
 * HavingCollected before the launch. LevelDebugOptions.CollectGift grants a gift without the level
 * being played.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Gifts;

namespace Fennomar.Tests.GiftsTests;

public sealed class GiftTests : DeviceTest
{
    /// <summary>
    /// With the settings untouched, gifts come at levels 4, 9, 14 and so on.
    /// </summary>
    private const int FirstGiftLevel = 4;

    [Fact]
    public void Both_collections_are_played_to_their_end_across_a_restart()
    {
        Device.Launch(game =>
        {
            Collect(game, 4, "yarn", 0.25f, undos: 5);
            Collect(game, 9, "yarn fish", 0.5f, undos: 5);
            Collect(game, 14, "yarn fish potion", 0.75f, undos: 5);
            Collect(game, 19, "yarn fish potion hat", 1, undos: 10);
            Collect(game, 24, "spectacles", 0.25f, undos: 10);
        });
        // The cut falls after the owl's first gift, so the second launch has to find the progress
        // of both collections in storage.
        Device.Launch(game =>
        {
            Collect(game, 29, "spectacles tea", 0.5f, undos: 10);
            Collect(game, 34, "spectacles tea book", 0.75f, undos: 10);
            Collect(game, 39, "spectacles tea book moon", 1, undos: 15);
            Assert.Equal("[4,9,14,19,24,29,34,39]", PlayerData.CollectedGiftData);

            // All eight gifts are collected by now, so level 44, the next in the series, offers
            // none and GiftBottle is -1.
            game.StartAt(44);
            Assert.Equal(-1, game.GiftBottle);
        });

        // Wins one gift level and checks what it brought. The popup is sampled on each frame, so
        // lastSeen ends up with its state just before it closed, when the new gift was coloured
        // and the bar had moved.
        static void Collect(RunningGame game, int level, string colored, float progress, int undos)
        {
            game.StartAt(level);
            var pours = game.SolutionThroughGift();
            var lastSeen = ("", 0f);
            foreach (var pour in pours)
            {
                game.Play([pour]);
                for (; game.IsGiftShowing; game.Step())
                    lastSeen = (game.ColoredGifts, game.GiftBar?.fillImage.FillAmount ?? 0);
            }

            game.WaitUntil(() => game.IsLevelOver);
            Assert.Equal((colored, progress), lastSeen);
            Assert.Equal((level + 1, undos), (PlayerData.CurrentLevelId, PlayerData.UndoCount));
        }
    }

    [Fact]
    public void A_won_level_waits_for_its_gift_and_the_gift_is_not_offered_again() => Device.Launch(game =>
    {
        game.StartAt(FirstGiftLevel);
        Assert.False(game.Control("Gifts").Interactable);

        // On this level the gift's bottle is the last to complete.
        game.Play(game.SolutionThroughGift());
        game.Wait(5);
        // The win is held back while the popup shows: five seconds on, the level number has not
        // risen.
        Assert.True(game.IsGiftShowing && InputController.IsInputDeactivated);
        Assert.Equal(FirstGiftLevel, PlayerData.CurrentLevelId);

        game.WaitUntil(() => !game.IsGiftShowing);
        Assert.True(game.IsLevelOver && game.Control("Gifts").Interactable);
        game.StartAt(FirstGiftLevel);
        Assert.Equal(-1, game.GiftBottle);
    });

    /// <summary>
    /// Gift levels step by the gap plus one: start 5 and gap 3 give 5 and 9, and gap 0 gives each
    /// level from 8 on. A gap of -1 or -3 gives none.
    /// </summary>
    [Theory]
    [InlineData(""" "giftStartLevel": 5, "giftLevelGap": 3 """, "5 9")]
    [InlineData(""" "giftStartLevel": 8, "giftLevelGap": 0 """, "8 9 10")]
    [InlineData(""" "giftLevelGap": -1 """, "")]
    [InlineData(""" "giftLevelGap": -3 """, "")]
    [InlineData(""" "isGiftSystemActive": false """, "")]
    public void The_settings_choose_the_gift_levels(string settings, string levels) =>
        Device.Configure("FennomarConfig", $"{{{settings}}}").Launch(game =>
        {
            game.StartAt(3);
            var giftLevels = Enumerable.Range(1, 10).Where(GameManager.Instance.GiftManager.HasGiftInLevel);
            Assert.Equal(levels, string.Join(' ', giftLevels));
            Assert.Equal(GameManager.Instance.FennomarConfig.isGiftSystemActive, game.Has("Gifts"));
        });

    /// <summary>
    /// The owl's collection stands first in the list and the cat's second. Switching both off still
    /// leaves the cat's.
    /// </summary>
    [Theory]
    [InlineData("true", "false", "owl")]
    [InlineData("false", "true", "cat")]
    [InlineData("false", "false", "cat")]
    public void Collections_are_switched_off_by_their_position(string first, string second, string left) =>
        Device.Configure("FennomarConfig", $$"""{ "hasFirstGift": {{first}}, "hasSecondGift": {{second}} }""").Launch(game =>
        {
            game.WaitForLevel();
            Assert.Equal(left, Assert.Single(GameManager.Instance.GiftManager.giftCollections).Id);
        });

    /// <summary>
    /// On a first launch the stored list is counted into the cat's index, so [1,2] gives 2 and the
    /// next gift makes 3. Six entries fill the cat's four and the rest do not carry over, so the
    /// owl's next gift is its first. A list that cannot be read counts as none, and full indexes
    /// stay at 4.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", 0, 0, "cat_giftIndex", 3)]
    [InlineData("[1,2,3,5,6,7]", 0, 0, "owl_giftIndex", 1)]
    [InlineData("[1,\\\"two\\\"]", 0, 0, "cat_giftIndex", 1)]
    [InlineData("[1]", 4, 4, "owl_giftIndex", 4)]
    public void The_first_launch_counts_earlier_gifts(string stored, int cat, int owl, string key, int afterNextGift) => Device
        .Remember($$"""{ "CollectedGiftData": "{{stored}}", "cat_giftIndex": {{cat}}, "owl_giftIndex": {{owl}} }""")
        .Launch(game =>
        {
            game.StartAt(FirstGiftLevel);
            LevelDebugOptions.CollectGift();
            Assert.Equal(afterNextGift, Preferences.GetInt(key));
            Assert.Equal(stored.Contains("two"), game.Logged("CollectedGiftData is not a list"));
            Assert.False(PlayerData.IsFirstSessionForGiftPanel);
        });

    /// <summary>
    /// The program dies before X5 shows, while it shows, or after it has gone. The cat's fourth
    /// gift completes the set, so 5 starting undos and 5 earned ones make 10.
    /// </summary>
    [Theory]
    [InlineData(2, "true")]
    [InlineData(10, "true")]
    [InlineData(15, "true")]
    [InlineData(2, "false")]
    [InlineData(10, "false")]
    public void A_collections_undos_are_granted_once_whenever_the_program_dies(int secondsIntoPopup, string catIsOn)
    {
        HavingCollected(cat: 3).Launch(game =>
        {
            game.StartAt(FirstGiftLevel);
            game.SetFocus(false);
            game.SetFocus(true);
            LevelDebugOptions.CollectGift();
            game.Wait(secondsIntoPopup);
            Assert.Equal(secondsIntoPopup == 10, game.Sees("X5"));
            game.Kill();
        });

        // The cat's collection stands second, so this setting switches it off alone.
        Device.WriteData("remote-config.json", $$"""{ "hasSecondGift": {{catIsOn}} }""");
        // The first launch must reach 10 whether or not the undos were paid before the kill, and
        // the second must not pay them again.
        Device.Launch(HasTenUndos).Launch(HasTenUndos);

        static void HasTenUndos(RunningGame game)
        {
            game.WaitForLevel();
            Assert.Equal(10, PlayerData.UndoCount);
        }
    }

    [Fact]
    public void Undos_that_the_inventory_cannot_take_stay_owed()
    {
        const string InventorySettings = "Config/KitmoorConfig.json";
        // Without this asset the undo count reads 0 and the reward cannot be added to it.
        Device.WriteAsset(InventorySettings, null);
        HavingCollected(cat: 3).Launch(game =>
        {
            game.StartAt(FirstGiftLevel);
            LevelDebugOptions.CollectGift();
            game.WaitUntil(() => !game.IsGiftShowing);
            Assert.Equal(0, PlayerData.UndoCount);
        });

        // With the asset back, the next launch pays the debt without a new gift.
        Device.WriteAsset(InventorySettings, File.ReadAllText(Path.Combine(Repository.Assets, InventorySettings)));
        Device.Launch(game =>
        {
            game.WaitForLevel();
            Assert.Equal(5, PlayerData.UndoCount);
        });
    }

    [Fact]
    public void Without_the_gift_popup_the_level_still_ends() => Device.Launch(game =>
    {
        // The missing popup is reported as an error, which must not fail the test. The limit of
        // one second below shows that the win does not wait for a popup that never opens.
        game.ExpectsExceptions = true;
        GameManager.Instance.PopupController.popups.Remove(Constants.Popup_Gift);
        game.StartAt(FirstGiftLevel);
        game.Play(game.SolutionThroughGift());
        game.WaitUntil(() => game.IsLevelOver, limitSeconds: 1);
        Assert.True(game.Logged("Gift popup id is wrong!"));
    });

    [Fact]
    public void Without_the_meta_gift_popup_the_undos_still_come() => HavingCollected(cat: 3).Launch(game =>
    {
        GameManager.Instance.PopupController.popups.Remove(Constants.Popup_GiftV2);
        game.StartAt(FirstGiftLevel);
        LevelDebugOptions.CollectGift();
        game.WaitUntil(() => !game.IsGiftShowing);
        Assert.Equal(10, PlayerData.UndoCount);
    });

    /// <summary>
    /// A full cat's set moves the panel on to the owl's, which is still empty. When both are full
    /// the owl's stays, and an index of 9 shows as a full four.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "yarn fish", 0.5f)]
    [InlineData(4, 0, "", 0)]
    [InlineData(4, 4, "spectacles tea book moon", 1)]
    [InlineData(4, 9, "spectacles tea book moon", 1)]
    public void The_panel_shows_the_collection_and_gives_nothing(int cat, int owl, string colored, float progress) =>
        HavingCollected(cat, owl).Launch(game =>
        {
            game.StartAt(3);
            game.Tap("Gifts");
            game.Wait(0.1);
            Assert.Equal(progress, game.GiftBar!.fillImage.FillAmount);
            game.Wait(15);
            Assert.Equal((colored, progress == 1), (game.ColoredGifts, game.GiftBar!.completedIcon.IsRunning));
            Assert.Equal(5, PlayerData.UndoCount);
            Assert.True(InputController.IsInputDeactivated);

            game.Tap("Close");
            Assert.Empty(GameManager.Instance.UIManager.giftPanel.Owner.FindAll<Skeleton>(includeInactive: true));
            Assert.False(InputController.IsInputDeactivated);
        });

    /// <summary>
    /// hasFirstGift switches off the owl's collection, so the panel has to stay with the cat's full
    /// set.
    /// </summary>
    [Fact]
    public void With_all_complete_the_panel_does_not_fall_back_on_a_collection_that_is_switched_off() =>
        HavingCollected(cat: 4).Configure("FennomarConfig", """{ "hasFirstGift": false }""").Launch(game =>
        {
            game.StartAt(3);
            game.Tap("Gifts");
            game.Wait(1);
            Assert.Equal("yarn fish potion hat", game.ColoredGifts);
        });

    [Fact]
    public void The_gift_fidgets_on_the_first_empty_bottle_until_it_is_lifted() => Device.Launch(game =>
    {
        game.StartAt(FirstGiftLevel);
        var bottle = game.GiftBottle;
        Assert.Equal(game.Bottles.FindIndex(each => each.GetFullSpaceCount() == 0), bottle);
        var icon = game.Bottles[bottle].Owner.Find<GiftReference>()!.Owner.Children[0];

        // Pouring in, lifting and lowering each start the loop anew, and must not stack it.
        game.Pour(0, bottle);
        game.Pour(bottle, bottle + 1);
        Assert.Equal(1.055, LargestScale(), 0.002);
        game.Pour(1, bottle);
        game.TapBottle(bottle);
        game.Wait(0.3);
        Assert.Equal(1, LargestScale(), 0.002);

        float LargestScale() => Enumerable.Range(0, 600).Max(_ =>
        {
            game.Step();
            return icon.LocalScale.X;
        });
    });

    [Fact]
    public void Every_shipped_clip_moves_only_bones_that_its_rig_has() => Device.LaunchEngine(_ =>
    {
        foreach (var figure in new DirectoryInfo(Path.Combine(Repository.Assets, "Skeletons")).GetDirectories())
        {
            // Bones are nested, so Names walks the whole tree; a clip that names a bone outside
            // this set fails.
            var bones = Names(Assets.Require<SkeletonRig>($"Skeletons/{figure.Name}/rig").Bones).ToHashSet();
            foreach (var name in figure.GetFiles().Select(file => Path.GetFileNameWithoutExtension(file.Name)).Except(["rig"]))
            {
                var clip = Assets.Require<SkeletonClip>($"Skeletons/{figure.Name}/{name}");
                Assert.Subset(bones, clip.Bones.Keys.ToHashSet());
                Assert.InRange(clip.EndTime, 1, 5);
            }
        }

        static IEnumerable<string> Names(List<Bone> bones) => bones.SelectMany(bone => Names(bone.Bones).Append(bone.Name));
    });

    /// <summary>
    /// Starts with the given number of gifts in each collection. IsFirstSessionForGiftPanel is 0,
    /// so the launch does not recount CollectedGiftData, whose single entry would not match these
    /// indexes. Level 4 is not in that list, so its gift is still to be had.
    /// </summary>
    private TestDevice HavingCollected(int cat, int owl = 0) => Device.Remember($$"""
        { "cat_giftIndex": {{cat}}, "owl_giftIndex": {{owl}}, "IsFirstSessionForGiftPanel": 0, "CollectedGiftData": "[2]" }
        """);
}
