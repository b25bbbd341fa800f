using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    private const int BufferSamples = 1024;

    private readonly bool available = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private GCHandle<Mixer> handle = new(mixer);
    private SDL_AudioStream* stream;

    public void Open()
    {
        if (!available || stream is not null)
            return;

        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives the device up: a paused one would still be woken to play silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose()
    {
        Close();
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var buffer = stackalloc float[BufferSamples];
        for (; bytesWanted > 0; bytesWanted -= BufferSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(buffer, BufferSamples));
            SDL_PutAudioStreamData(stream, (nint)buffer, BufferSamples * sizeof(float));
        }
    }
}
