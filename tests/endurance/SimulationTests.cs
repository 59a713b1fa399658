/*
 * Drives the whole game with seeded random input over repeated launches on one test device, while
 * a Referee judges each launch. Runs turns the environment variable into pairs of seed and action
 * count, and Play keeps launching until the trail holds that many actions. The level range and the
 * charges outlive a launch, so that the next one can check what was saved. One Random feeds the
 * set-up, the monkey and the granted charges, so adding, removing or moving a draw changes what a
 * seed replays.
 */
using System.Globalization;
using Fennomar.Scripts;
using Xunit.Abstractions;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>
/// A seeded monkey plays the whole game, over several launches. <c>FENNOMAR_MONKEY=1-100x10000 ./test --filter Simulation</c>
/// plays the seeds 1 to 100 for 10,000 actions each.
/// </summary>
public class SimulationTests(ITestOutputHelper output)
{
    private const string Variable = "FENNOMAR_MONKEY";

    /// <summary>New players, and some about to meet a gift, the rating prompt, a promotion or the last level.</summary>
    private static readonly int[] StartingLevels = [1, 3, 1, 10, 6, 20, 1, 47, 444, 998];

    /// <summary>Undos are left out: a launch may begin by granting some.</summary>
    private static (int Skips, int Bottles) Charges => (PlayerData.SkipLevelCount, PlayerData.BonusBottleCount);

    public static IEnumerable<object[]> Runs()
    {
        // Both separators split alike: "1-100x10000" gives 1, 100, 10000, and "4x400" gives 4,
        // 400.
        var numbers = (Environment.GetEnvironmentVariable(Variable) ?? "1-3x1200").Split('-', 'x')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToList();
        // Counting from the end serves both forms. With two numbers, numbers[^2] is also the first
        // seed, so "4x400" yields seed 4 alone, which is the form a failure prints for replaying.
        return Enumerable.Range(numbers[0], numbers[^2] - numbers[0] + 1).Select(seed => new object[] { seed, numbers[^1] });
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void No_play_breaks_the_rules(int seed, int actions)
    {
        // Created outside the try, so that a failure can still report the actions Play had added
        // by then.
        var (trail, tally) = (new List<string>(), new Dictionary<string, int>());
        try
        {
            Play(seed, actions, trail, tally);
        }
        catch (Exception failure)
        {
            Assert.Fail($"Action {trail.Count} failed. To replay: {Variable}={seed}x{actions}\n"
                + $"{string.Join('\n', trail.TakeLast(25))}\n{failure}");
        }

        tally["actions"] = trail.Count;
        foreach (var (what, count) in tally.OrderBy(entry => entry.Key))
            output.WriteLine($"{what}: {count}");
    }

    [Fact]
    public void A_seed_replays_its_run()
    {
        List<string> first = [], second = [];

        Play(seed: 4, actions: 400, first, []);
        Play(seed: 4, actions: 400, second, []);

        Assert.Equal(first, second);
    }

    private static void Play(int seed, int actions, List<string> trail, Dictionary<string, int> tally)
    {
        var random = new Random(seed);
        // Seeds 7 and 17 both start at level 47, because the table has ten entries.
        var level = StartingLevels[seed % StartingLevels.Length];
        using var device = new TestDevice().BeforeConsent(random.Next(2) == 0 ? "US" : "DE");
        device.Remember($$"""{ "CurrentLevelId": {{level}} }""");

        // The saved level must lie between leastLevel and level at the next launch. After a normal
        // end the two are equal; after a kill the lower bound drops to the level of a second
        // before, so only the last second's progress may be lost.
        var (leastLevel, charges) = (level, (0, 0));
        while (trail.Count < actions)
        {
            // Some launches end during the splash.
            var length = Math.Min(actions - trail.Count, 1 + random.Next(random.Next(5) == 0 ? 30 : actions));
            (device.Seed, device.Online) = (random.Next(), random.Next(6) > 0);
            device.Launch(game =>
            {
                Assert.InRange(PlayerData.CurrentLevelId, leastLevel, level);
                var referee = new Referee(game, tally);
                GameManager.Instance.OnInitialize += () =>
                {
                    // Compared before new charges are granted, or the grant would look like a
                    // wrongly saved count.
                    Assert.Equal(charges, Charges);
                    SometimesGiveCharges(random);
                };
                new Monkey(game, referee, random, trail).Play(length);

                leastLevel = level = PlayerData.CurrentLevelId;
                charges = game.HasBoard ? Charges : charges;
                if (random.Next(2) == 0)
                {
                    game.Kill();
                    leastLevel = referee.LevelASecondAgo;
                }
            });
            // The clock moves by -2 to 49 hours, so a launch can begin earlier than the last one
            // ended.
            device.UtcNow = device.UtcNow.AddHours(random.Next(-2, 50));
        }
    }

    /// <summary>Play alone earns neither skips nor extra bottles.</summary>
    private static void SometimesGiveCharges(Random random)
    {
        // Four of the seven equally likely draws, -3 to 0, grant nothing; the others grant 1 to 3.
        PlayerData.SkipLevelCount += Math.Max(0, random.Next(-3, 4));
        PlayerData.BonusBottleCount += Math.Max(0, random.Next(-3, 6));
    }
}
