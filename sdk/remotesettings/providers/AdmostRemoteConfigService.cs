/*
 * Answers each request straight from AMRRemoteConfig, handing it the field's default as the
 * fallback. Skelda must have filled the defaults first, which it does before it starts its
 * services.
 */
using System.Globalization;
using VantorelGames.AdmostBridge;
using VantorelGames.Gantrel;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.SkeldaModule.Services.Admost;

public sealed class AdmostRemoteConfigAsset : RemoteConfigAsset<AdmostRemoteConfigService>;

/// <summary>The second provider, over the ad network's remote configuration. Its result is its bridge's.</summary>
public sealed class AdmostRemoteConfigService : RemoteSettingsProvider<AdmostRemoteConfigService>
{
    public override ILog Logger { get; } = LogManager.GetLogger("Skelda-Admost");

    protected override IAsyncInitialize Bridge => VGAdmostBridge.Instance;

    public override object? GetValue(Type type, string key)
    {
        // Without a default there is no fallback to pass, so the SDK is not asked. An empty string
        // still counts as a default.
        if (DefaultOf(key) is not { } fallback)
            return null;

        // Enumerations go first because GetTypeCode reports their underlying type. The checked
        // casts make 3000000000 throw rather than wrap to -1294967296; Skelda.Ask then uses the
        // cached value.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, checked((int)Whole())),
            TypeCode.Boolean => AMRRemoteConfig.getBoolean(key, (bool)fallback),
            TypeCode.Int32 => checked((int)Whole()),
            TypeCode.Int64 => Whole(),
            TypeCode.Single => Narrow(Real()),
            TypeCode.Double => Real(),
            _ => AMRRemoteConfig.getString(key, Convert.ToString(fallback, CultureInfo.InvariantCulture)!),
        };

        long Whole() => AMRRemoteConfig.getLong(key, Convert.ToInt64(fallback, CultureInfo.InvariantCulture));
        double Real() => AMRRemoteConfig.getDouble(key, Convert.ToDouble(fallback, CultureInfo.InvariantCulture));
    }

    protected override void OnBridgeAnswered(InitializationResult result) => Report(result);
}
