using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fennomar.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without a device the game is simply silent.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int SamplesAtATime = 1024;

    // Long enough for the device to play out what it holds, and not to stop and start between two taps.
    private const double PauseAfterSeconds = 3;

    private readonly SDL_AudioStream* _stream;
    private double _lastSoundAt;
    private bool _isPlaying;

    public SdlAudio()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Runs the device only while there is something to hear.</summary>
    public void FollowMixer()
    {
        if (!AudioMixer.IsSilent)
            _lastSoundAt = Clock.RealTime;

        var shouldPlay = Clock.RealTime - _lastSoundAt < PauseAfterSeconds;
        if (_stream is not null && shouldPlay != _isPlaying)
            _ = shouldPlay ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        _isPlaying = shouldPlay;
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    // On a machine without a sound card, Linux's sound library would fill the console with its own complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var samples = stackalloc float[SamplesAtATime];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            AudioMixer.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
