using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Fennomar.Desktop;

/// <summary>The player's locale and browser.</summary>
internal static unsafe class SdlSystem
{
    public static (string Language, string Region) PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? *locales[0] : default;
        var (language, region) = (Marshal.PtrToStringUTF8((nint)first.language), Marshal.PtrToStringUTF8((nint)first.country));
        SDL_free(locales);
        return (language is { Length: > 1 } ? language.ToLowerInvariant() : "en", region?.ToUpperInvariant() ?? "");
    }

    /// <summary>The address is handed to the system's opener as one argument; no shell sees it.</summary>
    public static void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            EngineLog.Warning($"Cannot open {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
