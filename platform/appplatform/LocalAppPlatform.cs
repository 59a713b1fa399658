using Fennomar.Platform.Local;

namespace Fennomar.Platform.AppPlatform;

/// <summary>An app platform with nothing to install: it is available unless its settings say otherwise.</summary>
public sealed class LocalAppPlatform : IFirebaseApp
{
    public object? DefaultInstance { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (!await LocalServicesConfig.Current.AppPlatform.Answer())
            return DependencyStatus.Unavailable;

        DefaultInstance = this;
        return DependencyStatus.Available;
    }
}
