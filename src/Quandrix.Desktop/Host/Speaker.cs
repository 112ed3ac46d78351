using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quandrix.Desktop;

/// <summary>Keeps the sound card fed from the <see cref="Mixer"/>. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // About 70 ms: enough to ride out a slow frame, too little to hear as a delay.
    private const int QueuedBytes = 3 * Mixer.BufferSize * sizeof(float);

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        if (OperatingSystem.IsLinux()) QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) Log.Info($"Playing without sound: {SDL_GetError()}");
        Pause(false);
    }

    public void Feed()
    {
        if (stream is null) return;

        const int Chunk = Mixer.BufferSize / 4;
        var samples = stackalloc float[Chunk];
        while (!Mixer.IsSilent && SDL_GetAudioStreamQueued(stream) < QueuedBytes)
        {
            Mixer.Read(new Span<float>(samples, Chunk));
            if (!SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float))) return;
        }
    }

    public void Pause(bool paused)
    {
        if (stream is null) return;

        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // ALSA would tell the terminal at length that there is no sound card; the log's one line is enough.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
