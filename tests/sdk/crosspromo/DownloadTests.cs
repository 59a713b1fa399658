/*
 * Checks how Bellwick fetches, records, reuses and removes the pictures and videos of its promos.
 * A test writes promos into the settings with Promote, lets Server answer their addresses, and
 * launches the SDK once or several times on the same Device. Files and remembered preferences stay
 * on that device between launches, so the order of the launches is part of what is tested. Results
 * are read from the requests the server saw, the files in Downloads, the log and Bellwick's own
 * loading methods.
 */
using VantorelGames.BellwickModule;
using VantorelGames.BellwickModule.Models;
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule;

namespace Fennomar.Tests.CrossPromoTests;

public class DownloadTests : PromoTest
{
    /// <summary>
    /// Promote is not called here, so the promos come from the shipped settings. Index 0 is loaded
    /// for each promo in each resolution. IsLocal must be false, because a promo that fell back to
    /// its built-in picture would also show something without a request.
    /// </summary>
    [Fact]
    public void The_shipped_promos_need_no_request() => Device.LaunchSdk(game =>
    {
        Start(game);

        Assert.All(
            Bellwick.CrossPromoData!.Promos.Values.SelectMany(
                promo => Enum.GetValues<Resolution>().Select(size => Bellwick.LoadImage(promo, size, 0))),
            image => Assert.True(image is { Picture: not null, IsLocal: false }));
        Assert.Empty(game.Host.WebRequests);
        Assert.DoesNotContain(game.Errors, error => error.Tag == "Bellwick");
    });

    [Fact]
    public void An_image_is_fetched_once_and_loses_its_file_when_it_is_dropped()
    {
        string kept = ServeImage("/kept"), dropped = ServeImage("/dropped");
        // The first launch fetches both pictures and the second must find them on disk. The
        // address of "/kept" stands in two lists but is requested once, so the two launches
        // together make two requests, not three or more.
        Promote(new CrossPromo { title = "A", hrImages = [kept, dropped], lrImages = [kept] }).LaunchSdk(Start).LaunchSdk(Start);
        Assert.Equal(["/dropped", "/kept"], Server.Requests.Select(request => request.Target).Order());
        Assert.Contains("Referer: http://com.vantorelgames.fennomar", Server.Requests[0].Head);

        // An empty address in place of the dropped one holds back the removal, so both files are
        // still there after this start.
        Promote(new CrossPromo { title = "A", hrImages = [kept, ""] }).LaunchSdk(Start);
        Assert.Equal(2, Downloads.Length);

        // Now the list holds only usable addresses, and the file that is no longer named goes. The
        // request count is still 2, so "/kept" was not fetched again in any of the four launches.
        Promote(new CrossPromo { title = "A", hrImages = [kept] }).LaunchSdk(Start);
        Assert.Single(Downloads);
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void A_failed_download_is_neither_written_nor_recorded_and_is_tried_again()
    {
        // Four ways to fail: an error status, an empty body, one byte where nine were claimed, and
        // a claimed length of 101 MB. Each is logged once, yet the module still becomes ready.
        List<string> addresses =
        [
            Server.Serve("/error", "Sorry", status: 503), Server.Serve("/empty", ""),
            Server.Serve("/cut", [1], claimedLength: 9), Server.Serve("/huge", [1], claimedLength: 101 * 1024 * 1024),
        ];
        Promote(new CrossPromo { title = "A", hrImages = addresses }).LaunchSdk(game =>
        {
            Start(game);
            Assert.Equal((true, 4), (Bellwick.Instance.Ready, game.TimesLogged("Failed to download")));
        });
        Assert.Empty(Downloads);

        // The same path now answers with a picture. The settings are unchanged, so the next start
        // must ask again for what failed before; the other three addresses fail once more, which
        // leaves one file.
        ServeImage("/error");
        Device.LaunchSdk(Start);
        Assert.Single(Downloads);
    }

    [Fact]
    public void Images_written_before_a_kill_are_removed_at_the_next_start()
    {
        var release = new TaskCompletionSource();
        string written = ServeImage("/written"), held = ServeImage("/held", release.Task);
        // Neither may be touched by the clean-up: the first name is not a GUID, and the second is
        // a GUID inside a subfolder. Downloads counts neither of them.
        var others = new[] { "notes.txt", $"{Guid.NewGuid()}/{Guid.NewGuid()}" };
        foreach (var other in others)
            Device.WriteData(other, "mine");

        Promote(new CrossPromo { title = "A", hrImages = [written, held] }).LaunchSdk(game =>
        {
            // The module is started by hand because Start would wait for a result, and "/held"
            // gives no answer until the release. The kill must come after one file is written and
            // before the start has finished.
            game.WaitsForWeb = false;
            Skelda.Instance.Initialize();
            Bellwick.Instance.Initialize();
            game.WaitOnOtherProcess(() => Downloads.Length == 1);
            game.Kill();
        });
        release.SetResult();

        // The leftover file must go before or while the picture is fetched again; if it stayed
        // beside a new copy there would be two. The empty address, which holds back the removal of
        // a dropped picture in an earlier test, does not prevent this.
        Promote(new CrossPromo { title = "A", hrImages = [written, ""] }).LaunchSdk(Start);
        Assert.Single(Downloads);
        Assert.All(others, other => Assert.Equal("mine", Device.ReadData(other)));
    }

    [Fact]
    public void Slow_downloads_fail_the_start_and_then_complete_it()
    {
        var release = new TaskCompletionSource();
        Promote(new CrossPromo { title = "A", hrImages = [ServeImage("/slow", release.Task)] }).LaunchSdk(game =>
        {
            game.WaitsForWeb = false;
            Start(game);
            // The start gives up after ten seconds on the game's clock, while the download itself
            // goes on. Once the answer is released, promos can be shown within a second without
            // another call to Initialize.
            Assert.Equal((FailureReason.Timeout, 10), (Bellwick.Instance.FailureReason, (int)Math.Round(Clock.RealTime)));

            release.SetResult();
            game.WaitsForWeb = true;
            game.WaitUntil(() => Bellwick.CanShowCrossPromo, limitSeconds: 1);
        });
    }

    [Fact]
    public void The_old_download_map_is_migrated_and_an_unreadable_one_fails_the_start()
    {
        // The old map is one flat pair of key and value lists. It must end up under "images", with
        // an empty "videos" beside it, and the path "/old" must survive the start unchanged.
        Promote(new CrossPromo { title = "A", hrImages = ["https://a.example/1"] })
            .Remember("""{ "persistentData": "{\"m_keys\":[\"https://a.example/1\"],\"m_values\":[\"/old\"]}" }""")
            .LaunchSdk(game =>
            {
                Start(game);
                Assert.Equal(
                    """{"images":{"m_keys":["https://a.example/1"],"m_values":["/old"]},"videos":{"m_keys":[],"m_values":[]}}""",
                    Preferences.GetString("persistentData"));
                Assert.Equal(1, Preferences.GetInt("bellwick_toPersistentData"));
            });

        Device.Remember("""{ "persistentData": "{oops" }""").LaunchSdk(game =>
        {
            game.ExpectsExceptions = true;
            Start(game);
            Assert.Equal(InitializationResult.FailedToInitialize, Bellwick.Instance.State);
            Assert.True(game.Logged("[!] Exception occurred while initializing Bellwick"));
        });
    }

    [Theory]
    [InlineData(".mp4", ".mp4")]
    [InlineData("/../../evil.mp4", "")]
    [InlineData(".mp4/..", "")]
    [InlineData("mp4", "")]
    public void A_video_is_fetched_once_into_the_data_folder_whatever_its_extension(string extension, string expected)
    {
        var promo = new CrossPromo { title = "A", videoUrl = Server.Serve("/video", "film"), remoteVideoExtension = extension };
        Promote(promo).LaunchSdk(game =>
        {
            Start(game);
            // The second call, made while the first download is running, gets the same object,
            // which is why the server sees one request. When the video is available the method
            // returns null instead.
            Assert.Same(Bellwick.DownloadVideo(First), Bellwick.DownloadVideo(First));
            game.WaitUntil(() => Bellwick.IsVideoAvailable(First));
            Assert.Null(Bellwick.DownloadVideo(First));
            Assert.Equal(Assert.Single(Downloads), Bellwick.GetVideoPath(First));
        });

        // Only a plain extension such as ".mp4" is kept; the other three are dropped and the file
        // has none. Downloads looks only directly in the data folder, so a file written elsewhere
        // would fail this test.
        Assert.Equal((1, expected), (Server.Requests.Count, Path.GetExtension(Downloads[0])));
    }

    [Fact]
    public void Hostile_paths_neither_read_nor_delete_anything_outside()
    {
        var secret = Path.Combine(Device.DataFolder, "..", Guid.NewGuid() + "");
        var escape = "../" + Path.GetFileName(secret);
        // The file outside the folder is a real picture, so reading it would succeed and be
        // noticed. The copy ending in ".jpg" catches a loader that adds the extension itself.
        File.Copy(Path.Combine(Repository.Assets, "Promos/lantern-moth-320.jpg"), secret);
        File.Copy(secret, secret + ".jpg");
        // Neither key is an address of the promo, so both entries look like dropped downloads
        // whose files are due for removal. One path leads outside the data folder, the other to a
        // file in it that Bellwick did not write.
        var map = new ModuleData { images = { ["a"] = secret, ["b"] = Device.DataFolder + "/keep.txt" } };
        var hostile = new CrossPromo
        {
            title = "A",
            hrImages = [secret, new Uri(secret).AbsoluteUri, "cached"],
            localImagePath = escape,
            localVideoPath = escape,
        };

        Promote(hostile)
            .WriteAsset("bellwick-cache.json", new LocalCache { streamingAssets = { ["cached"] = escape } }.ToJson())
            .WriteData("keep.txt", "mine")
            .Remember(FieldJson.Write(new { persistentData = map.ToJson() }))
            .LaunchSdk(game =>
            {
                Start(game);
                // One failure for each picture address: the bare path, its file URI, and "cached",
                // which the cache file maps to the path leading outside.
                Assert.Equal(3, game.TimesLogged("Failed to download"));
                Assert.Null(Bellwick.LoadRandomImage(First, Resolution.HighResolution).Picture);
                Assert.Null(Bellwick.GetLocalVideoPath(First));
            });

        Assert.Empty(Downloads);
        Assert.True(File.Exists(secret));
        Assert.Equal("mine", Device.ReadData("keep.txt"));
    }

    [Theory]
    [InlineData(Resolution.HighResolution, 0, null)]
    [InlineData(Resolution.HighResolution, 5, "imageUrls has less elements than 5. Random index will be used instead.")]
    [InlineData(Resolution.HighResolution, -1, "imageUrl is invalid for index -1. Local image will be used instead.")]
    [InlineData(Resolution.MediumResolution, 0, "File is invalid. Local image will be used instead.")]
    [InlineData(Resolution.MediumResolution, 1, "imagePath is invalid. Local image will be used instead.")]
    [InlineData(Resolution.LowResolution, 0, "imageUrls is empty! Local image will be used instead.")]
    public void A_bad_image_falls_back_to_the_built_in_one(Resolution resolution, int index, string? warning) => Promote(
        new CrossPromo
        {
            title = "A",
            localImagePath = "Art/icon",
            hrImages = [ServeImage("/good")],
            mrImages = [Server.Serve("/garbage", "not an image"), Server.Url("/missing")],
        })
        .LaunchSdk(game =>
        {
            Start(game);
            // Clears what the start logged, such as the failed download of "/missing", so that
            // only LoadImage is judged.
            game.Log.Clear();

            var image = Bellwick.LoadImage(First, resolution, index);

            // SingleOrDefault throws on two entries, so a load may log one warning at most, and
            // null means none. Index 5 in a list of one picks a random index, which can only be 0,
            // and so still gives the served 16 by 9 picture rather than the built-in one.
            Assert.Equal(warning, game.Log.SingleOrDefault()?.Text.Split('\n')[0]);
            Assert.Equal(warning?.Contains("Local") == true, image.IsLocal);
            Assert.Equal(image.IsLocal ? Picture.Art("icon").Size : new(16, 9), image.Picture?.Size);
        });
}
