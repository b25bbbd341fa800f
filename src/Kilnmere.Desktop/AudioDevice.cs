/*
 * Plays the mixer through SDL's default playback device as stereo 32-bit floats. While the stream
 * is open, SDL calls Feed for more data, and Feed reaches the mixer through a GCHandle, since
 * native code cannot hold a managed reference. PlayThrough takes the callback away and queues
 * sound ahead instead. Dispose must close the stream before it frees the handle that the callback
 * uses.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kilnmere.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silent.</summary>
internal sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    private const int BufferSamples = 1024;
    /// <summary>
    /// Two channels for half a second come to SampleRate samples, each the size of a float.
    /// </summary>
    private const int HalfSecondBytes = AudioClip.SampleRate * sizeof(float);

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
        // SDL opens the device paused.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives the device up: a paused one would still be woken to play silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Lets the music play on through something that holds up all managed code, the device's callback included.</summary>
    public void PlayThrough(Action stall)
    {
        if (stream is null)
        {
            stall();
            return;
        }

        // Under the lock Feed cannot run, so the mixer is not filled from two threads at once.
        SDL_LockAudioStream(stream);
        SDL_SetAudioStreamGetCallback(stream, null, 0);
        Queue(mixer, stream, HalfSecondBytes);
        SDL_UnlockAudioStream(stream);
        stall();
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
    }

    public void Dispose()
    {
        Close();
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes) =>
        Queue(GCHandle<Mixer>.FromIntPtr(mixer).Target, stream, bytesWanted);

    private static void Queue(Mixer mixer, SDL_AudioStream* stream, int bytesWanted)
    {
        var buffer = stackalloc float[BufferSamples];
        // Rounds up to whole buffers of 4096 bytes: a request for 5000 queues 8192, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BufferSamples * sizeof(float))
        {
            mixer.Fill(new(buffer, BufferSamples));
            SDL_PutAudioStreamData(stream, (nint)buffer, BufferSamples * sizeof(float));
        }
    }
}
