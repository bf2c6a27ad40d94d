/*
 * Opens the default playback device through SDL and lets SDL pull sound from the mixer. The
 * constructor hands Refill a handle to the mixer, and Refill mixes chunks whenever SDL asks for
 * more. Dispose must end the stream before it frees that handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvantide.Desktop;

/// <summary>Feeds the mixer to the sound card. Where there is none, the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioDevice(Mixer mixer)
    {
        // The handle keeps the mixer from being collected while native code refers to it, and lets
        // the static callback find it.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Refill,
                GCHandle.ToIntPtr(mixerHandle)
            );
        // SDL opens such a stream paused, so it must also be resumed before the mixer counts as
        // having a device.
        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
            Log.Info("There is no audio device; the game is silent.");
    }

    public void Dispose()
    {
        // Destroying the stream first ensures that no later Refill looks up a freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks are always delivered, so SDL may get more than it asked for: a request for
        // 5000 bytes gets two chunks of 4096.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
