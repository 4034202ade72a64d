using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mudline.Content.Sounds;
using SDL;
using static SDL.SDL3;

namespace Mudline.Desktop.Speakers;

/// <summary>Feeds the mixer to the system's default output, from SDL's own thread, so a slow frame never breaks the sound.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkFrames = 1024;

    private readonly SDL_AudioStream* stream;
    private readonly Vector2[] chunk = new Vector2[ChunkFrames];
    private readonly SoundOutput? output;
    private GCHandle self;
    private bool hasFailed;

    /// <summary>Open it before the first frame. With no device the game runs silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSamplesWanted, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            Log.Warning($"No sound device, so the game runs silent: {SDL_GetError()}");
            return;
        }

        output = mixer.OpenOutput();
        _ = SoundBank.PrepareOneShots();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Must come before SDL is shut down.</summary>
    public void Dispose()
    {
        if (!self.IsAllocated) return;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Free();
    }

    // An exception must not leave SDL's thread: there it would end the game at once, with nothing in the log.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(nint device, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var speakers = (SoundDevice)GCHandle.FromIntPtr(device).Target!;
        try
        {
            if (!speakers.hasFailed) speakers.Feed(missingBytes / sizeof(Vector2));
        }
        catch (Exception trouble)
        {
            speakers.hasFailed = true;
            Log.Error($"The sound stopped: {trouble}");
        }
    }

    private void Feed(int frames)
    {
        for (; frames > 0; frames -= ChunkFrames)
        {
            var count = Math.Min(frames, ChunkFrames);
            output!.Render(chunk.AsSpan(0, count));
            fixed (Vector2* start = chunk) SDL_PutAudioStreamData(stream, (nint)start, count * sizeof(Vector2));
        }
    }
}
