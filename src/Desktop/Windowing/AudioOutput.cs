/*
 * Opens a mono float stream on the default playback device, from which SDL calls Feed whenever it
 * wants more samples. Feed draws them from the Mixer. If opening fails, the Mixer is not opened
 * here.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bridgehead.Desktop.Windowing;

/// <summary>Plays the <see cref="Mixer"/> on the default device. Without a device the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        // SDL opens the device paused, so the Mixer is open before the first request for sound.
        Mixer.Open();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no Feed runs once the Mixer is closed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // 10000 bytes are 2500 samples, sent as 1024, 1024 and 452 through the one stack block.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            var samples = Math.Min(left, BlockSamples);
            Mixer.Fill(new Span<float>(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
