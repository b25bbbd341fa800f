using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BufferSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public AudioDevice(Mixer mixer)
    {
        this.mixer = new(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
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
                GCHandle<Mixer>.ToIntPtr(this.mixer)
            );
        }

        SetPlaying(true);
    }

    public void SetPlaying(bool playing)
    {
        if (stream is not null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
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
