/*
 * Records what a win and a skip send to three kinds of analytics service. Proxies built by Listen
 * replace the registered services and write their events into one shared list, so names,
 * parameters and order are checked together. The list is cleared between the win and the skip.
 */
using System.Reflection;
using Fennomar.Scripts;
using VantorelGames.OmbrinModule;

namespace Fennomar.Tests.CoreTests;

public class LevelAnalyticsTests : BoardTest
{
    [Fact]
    public void A_win_and_a_skip_are_reported_under_the_level_that_was_played()
    {
        // The event carries two tokens, and the attribution service is expected to receive
        // "plain", the value of token.
        Device.Configure(
            nameof(OmbrinConfig), """{ "events": { "level3_complete": { "token": "plain", "adjustToken": "own" } } }""");
        Play("R RRR", game =>
        {
            var (manager, sent) = (GameManager.Instance, new List<string>());
            Ombrin.Services.Clear();
            Listen<IAdjustAnalyticsService>("attribution", sent);
            Listen<IGameAnalyticsService>("design", sent);
            Listen<IFirebaseAnalyticsService>("product", sent);
            // Level 3 is made the last level, so its win also sends last_level_complete.
            manager.AnalyticsManager.lastLevelIndex = 3;

            game.Win();
            Assert.Equal(
            [
                "attribution plain", "design level3_complete", "product Level_Complete [Level, 3]",
                "attribution last_level_complete", "design last_level_complete",
            ], sent);

            sent.Clear();
            game.StartAt(4);
            manager.SkipLevelUtilityController.SkipLevel();
            Assert.Equal(
            [
                "attribution level4_start", "design level4_start", "product Level_Started [Level, 4]",
                "attribution level4_skip", "product Level_Skip [Level, 4]",
            ], sent);
        });
    }

    private static void Listen<T>(string name, List<string> sent) where T : class, IAnalyticsService
    {
        // DispatchProxy derives the proxy from Listener, so that class cannot be sealed or
        // abstract and needs a parameterless constructor.
        var service = DispatchProxy.Create<T, Listener>();
        ((Listener)(object)service).Heard = text => sent.Add($"{name} {text}");
        Ombrin.RegisterService(service);
    }

    /// <summary>Stands in for any analytics service, and tells the name and parameters of what it is sent.</summary>
    public class Listener : DispatchProxy
    {
        public Action<string>? Heard { get; set; }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            // Calls without exactly two arguments, the first a string, are ignored. A dictionary
            // entry prints as "[Level, 3]"; without a dictionary the trailing space is trimmed.
            if (arguments is [string name, var parameters])
                Heard?.Invoke($"{name} {string.Concat(parameters as Dictionary<string, object?> ?? [])}".TrimEnd());
            return null;
        }
    }
}
