/*
 * Opens the default output as a mono float stream at the mixer's rate, after which SDL calls Feed
 * whenever the stream wants more, and Feed pulls samples from the mixer. Feed runs on SDL's audio
 * thread, not the game's. A failed start leaves a null stream and a warning.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velmoria.Engine.Audio;
using Velmoria.Engine.Diagnostics;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>Feeds the mixer's signal to the system's sound output. Without one, the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly SDL_AudioStream* _stream;

    public SoundDevice()
    {
        _stream = (SDL_AudioStream*)NativeErrorOutput.IntoLog("looking for a sound device", Open);
        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private static nint Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? (nint)SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Chunk = 256;
        float* samples = stackalloc float[Chunk];
        // Whole chunks of 1024 bytes go in, so a need of 1500 bytes takes two rounds and puts
        // 2048; the surplus waits in the stream for the next call.
        for (; neededBytes > 0; neededBytes -= Chunk * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
