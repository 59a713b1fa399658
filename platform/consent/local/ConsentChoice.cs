namespace Fennomar.Platform.Consent;

/// <summary>What the player allows, by purpose id and by service name. Whatever it does not list is refused.</summary>
internal sealed class ConsentChoice
{
    public Dictionary<int, bool> Purposes = [];
    public Dictionary<string, bool> Services = [];
    public DateTime MadeAt = Clock.UtcNow;
    public string ControllerId = Guid.NewGuid().ToString("N");

    /// <summary>It answers everything that the platform asks. If a new version asks more, the player is asked again.</summary>
    public bool Covers(LocalConsentPlatformConfig config) =>
        config.Purposes.All(Purposes.ContainsKey) && config.Services.All(service => Services.ContainsKey(service.Name));

    public bool Allows(int purpose) => Purposes.GetValueOrDefault(purpose);

    public bool Allows(ConsentService service) => Services.GetValueOrDefault(service.Name);

    /// <summary>A new choice by the same player.</summary>
    public ConsentChoice Remade(
        LocalConsentPlatformConfig config, Func<int, bool> allowsPurpose, Func<ConsentService, bool> allowsService) => new()
        {
            ControllerId = ControllerId,
            Purposes = config.Purposes.ToDictionary(purpose => purpose, allowsPurpose),
            Services = config.Services.ToDictionary(service => service.Name, allowsService),
        };
}
