/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the mixer whenever the device
 * wants more. The callback is static and unmanaged, so the mixer reaches it as a handle passed
 * through SDL's context pointer. That handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Feeds the mixer's output to the default audio device, on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixer;

    /// <summary>Without a device the game goes on in silence.</summary>
    public Speakers(AudioMixer source, ILogSink log)
    {
        mixer = new GCHandle<AudioMixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var context = GCHandle<AudioMixer>.ToIntPtr(mixer);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }

        // A stream opened this way starts paused, so it must be resumed before Feed supplies
        // sound.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, and only then may the handle they read be
        // freed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Works in chunks to bound the stack buffer: 20000 bytes are 5000 floats, rendered as
        // 2048, 2048 and 904. A need of zero renders nothing.
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= ChunkSamples)
        {
            var count = Math.Min(needed, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
