/*
 * Connects the mixer to an SDL playback stream. The constructor opens the stream with Feed as its
 * callback and then resumes it. From then on SDL calls Feed from its audio thread whenever it
 * wants samples, and Feed finds the mixer through a handle passed as a plain number.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirvanta.Desktop;

/// <summary>Feeds the mixer to the default audio device. With no device the program is simply silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer reachable for native code. It is not readonly, because Free changes the
    /// struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    public AudioOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        HushAlsa();
        // This must match what Mix writes: one channel of floats at the mixer's own rate. SDL
        // converts it for the device.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        using (QuietConsole.Begin())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        // A stream opened this way starts paused, so nothing plays until it is resumed.
        if (_stream == null)
            Log.Info("No audio device: " + SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still use the handle when it is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>ALSA complains on the console about every sound card that it fails to find.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        // A request larger than the buffer is served in pieces: 6000 bytes are 1500 samples, mixed
        // as 1024 and then 476.
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
