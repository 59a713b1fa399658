namespace Fennomar.Platform.Local;

/// <summary>Makes the local back ends slow or failing, to try the program against a bad day.</summary>
public sealed class LocalServicesConfig : SettingsAsset
{
    public Conduct AppPlatform = new();
    public Conduct RemoteConfig = new();
    public Conduct AdNetwork = new();
    public Conduct GameServices = new();
    public Conduct Attribution = new();

    internal static LocalServicesConfig Current =>
        Assets.Load<LocalServicesConfig>("Config/" + nameof(LocalServicesConfig)) ?? new();

    public sealed class Conduct
    {
        public double DelaySeconds = 0.02;
        public bool Fails;

        /// <returns>After the delay, whether the call has succeeded.</returns>
        internal async Task<bool> Answer()
        {
            await Scheduler.Delay(DelaySeconds);
            return !Fails;
        }
    }
}
