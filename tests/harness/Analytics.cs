using System.Text.Json.Nodes;
using VantorelGames.OmbrinModule;
using VantorelGames.SkeldaModule;

namespace Fennomar.Tests.Harness;

/// <summary>Remote values going in, and events coming out.</summary>
public static class Analytics
{
    /// <summary>What the remote configuration serves from the next launch on; null for no file.</summary>
    public static TestDevice ServeRemotely(this TestDevice device, string? json) => device.WriteData("remote-config.json", json);

    /// <summary>
    /// For a launch without the game's scene: starts consent, remote settings and analytics, and waits for their answers.
    /// </summary>
    public static void StartAnalytics(this RunningGame game)
    {
        var isOver = false;
        game.StartConsent();
        Skelda.Instance.Initialize();
        Ombrin.Instance.Initialize();
        Ombrin.Instance.WhenReady(_ => isOver = true);
        game.WaitUntil(() => isOver);
    }

    /// <summary>The lines that a local service has written, oldest first.</summary>
    /// <param name="service">"analytics", "attribution", "crashes", "ad-network" or "game-services".</param>
    public static List<JsonNode> Outbox(this TestDevice device, string service) => device.ReadData($"outbox/{service}.jsonl")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!).ToList();

    /// <summary>The names, or for "attribution" the tokens, of the events in a service's outbox.</summary>
    public static List<string?> SentEvents(this TestDevice device, string service) =>
        [.. device.Outbox(service).Select(line => (string?)line["event"])];
}
