/*
 * Puts cross-promotion cards on a canvas and checks which promo they choose, what a click sends
 * and opens, and when images and videos are fetched and let go. Promos are set up before the
 * launch; inside it, Start brings up the module and Card builds a card, in either order. Requests
 * are counted on the test server once the game has ended.
 */
using Fennomar.Scripts.Screens;
using SkiaSharp;
using VantorelGames.BellwickModule;
using VantorelGames.BellwickModule.LoadRandomPromoByButtonClickSample;
using VantorelGames.BellwickModule.Models;
using VantorelGames.BellwickModule.Views;

namespace Fennomar.Tests.CrossPromoTests;

public class CardTests : PromoTest
{
    /// <summary>
    /// The row with the map "gone" has no title, because the card falls back to a random promo; its
    /// warning is checked instead.
    /// </summary>
    [Theory]
    [InlineData(true, null, "Lantern Moth", null)]
    [InlineData(false, "teacup-tides", "Teacup Tides", null)]
    [InlineData(false, "gone", null, "No promotion data found for gone. Selecting random.")]
    public void A_card_waits_for_the_module_and_then_shows_its_promo(bool pinned, string? map, string? title, string? warning) =>
        Device.LaunchSdk(game =>
        {
            var card = Card();
            (card.ShowPinnedPromo, card.PromoMap) = (pinned, map);
            // The card exists before the module has started and must stay blank until then.
            Assert.Empty(game.Texts);

            Start(game);

            Assert.True(card.content.Active);
            Assert.True(title is null ? game.Logged(warning!) : game.Sees(title));
        });

    [Fact]
    public void Without_promos_nothing_is_chosen_or_shown() => Promote().LaunchSdk(game =>
    {
        Start(game);

        Assert.False(Card().content.Active);
        Assert.All([Bellwick.GetRandomPromo(), Bellwick.GetPinnedPromo(), Bellwick.GetMappedPromo("")], Assert.Null);
        // The three calls come to three warnings about empty data; the empty map adds one of its
        // own.
        Assert.Equal((3, 1), (game.TimesLogged("PromoData is empty!"), game.TimesLogged("Invalid map. Selecting random.")));
    });

    /// <summary>
    /// The rows differ in the system's name: with "iOS 18" the advertising id is appended to the
    /// link, with "Test system" the link is opened unchanged.
    /// </summary>
    [Theory]
    [InlineData("Test system", "https://store.example/a")]
    [InlineData("iOS 18", "https://store.example/a?idfa=1234")]
    public void Two_quick_clicks_send_one_impression_and_open_the_link_once(string system, string opened)
    {
        (Device.OperatingSystem, Device.AdvertisingId) = (system, "1234");
        var promo = new CrossPromo
        {
            title = "A",
            clickUrl = "https://store.example/a",
            impressionUrl = Server.Url("/seen"),
            hrImages = [ServeImage("/a")],
        };
        Promote(promo).LaunchSdk(game =>
        {
            Start(game);
            var card = Card();
            Assert.Equal(SKColors.Red, game.ColorAt(card.image.image.Owner.WorldPosition));

            game.Tap("Picture");
            // Clicks again without a wait in between, so the second click arrives while the first
            // may still be in progress.
            card.button.Click();
            game.Wait(1);

            Assert.Equal([opened], game.Host.OpenedUrls);
        });

        // Filters by target, because the card's image comes from the same server.
        Assert.Single(Server.Requests, request => request.Target == "/seen");
    }

    [Fact]
    public void A_manual_card_chooses_anew_with_each_load_and_frees_its_image_when_it_goes() => Device.LaunchSdk(game =>
    {
        Start(game);
        var card = Card(loadManually: true);
        Assert.False(card.content.Active);

        var next = card.Owner.Parent.Box("Next", 200, 200, y: -700).Add(new UiButton());
        next.Owner.Add(new LoadRandomlyByButtonClick { load = next, card = card });
        HashSet<string> titles = [];
        // Twenty loads make it very likely that each of the three titles turns up. With even,
        // independent odds, one would be missing in about 1 run of 1,100.
        for (var i = 0; i < 20; i++)
        {
            game.Tap("Next");
            titles.Add(card.titleText.Text);
        }

        // Deactivating the card must drop its picture, hence the null below.
        card.Owner.Active = false;
        Assert.Equal((3, null), (titles.Count, card.image.image.Picture));
    });

    /// <summary>
    /// A built-in video plays without a download, and an empty path leads to one request. With the
    /// setting off, a promo that has a built-in path neither plays nor downloads within the second
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(true, "Promos/lantern-moth.mp4", true, 0)]
    [InlineData(true, "", true, 1)]
    [InlineData(false, "Promos/lantern-moth.mp4", false, 0)]
    public void A_video_card_downloads_only_when_it_has_no_built_in_video(bool useLocal, string local, bool plays, int requests)
    {
        Promote(new CrossPromo { title = "A", videoUrl = Server.Serve("/video", ShippedVideo), localVideoPath = local })
            .Configure("BellwickConfig", FieldJson.Write(new { UseLocalVideoWhileDownloading = useLocal }))
            .LaunchSdk(game =>
            {
                var card = Card();
                // Set before Start, because the card loads its promo once the module is up.
                card.PlayVideo = true;
                Start(game);
                game.Wait(1);
                if (plays)
                    game.WaitOnOtherProcess(() => card.video.videoPlayer.IsPlaying);
                Assert.Equal(plays, card.content.Active);

                card.Owner.Active = false;
                Assert.False(card.video.videoPlayer.IsPrepared);
            });

        // The promo has neither images nor an impression link, so every request counted here is
        // for the video.
        Assert.Equal(requests, Server.Requests.Count);
    }

    /// <summary>
    /// Makes a new card on a canvas of its own at each call, so a test that needs the same card
    /// again must keep the result. The flag goes in through the template, before the card is
    /// instantiated.
    /// </summary>
    private static CrossPromoCard Card(bool loadManually = false) =>
        new Template<CrossPromoCard>(parent => PromoCard.Build(parent.Box("Card", 680, 556), loadManually))
            .Instantiate(new UiCanvas("Canvas", UiLayer.Screen));
}
