/*
 * Opens the default playback device through SDL and lets it pull sound from an AudioMixer. The
 * constructor wraps the mixer in a GCHandle, and SDL hands the pointer form of that handle back to
 * Feed, which mixes blocks of samples into the stream. If the audio subsystem or the device fails
 * to open, the stream stays null, the reason is logged and the game runs on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tavro.Engine.Audio;
using static SDL.SDL3;

namespace Tavro.Engine.Desktop.Sound;

/// <summary>Plays the mix on the system's sound device, if there is one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public Speakers(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };

        // With no card at all, ALSA would fill the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<AudioMixer>.ToIntPtr(_mixer)
            );
        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still use the handle once it is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Called on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int bytesAtOnce = SamplesAtOnce * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        // Only whole blocks are mixed: a request for 5000 bytes takes two of 4096, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= bytesAtOnce)
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, bytesAtOnce);
        }
    }
}
