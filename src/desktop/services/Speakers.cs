using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>Plays a mixer on the default audio device.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 1024;

    // The fade has been played once the device has asked for silence twice since; one that stalls is not waited for long.
    private const int SilentRequestsBeforeClosing = 2;
    private static readonly TimeSpan MostWaitBeforeClosing = TimeSpan.FromMilliseconds(300);

    private readonly SDL_AudioStream* _stream;
    private readonly VoiceMixer _voices = new();
    private GCHandle _self;
    private volatile int _silentRequests;

    public Speakers()
    {
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        // Without a sound card, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle.ToIntPtr(_self)
            );
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
            Device = _voices;
        else
            Problem = SDL_GetError();
    }

    /// <summary>None on a machine without sound.</summary>
    public IAudioDevice? Device { get; }

    /// <summary>Why there is no device, as the driver put it.</summary>
    public string? Problem { get; }

    /// <summary>Fades out and holds the sound. The device plays on, as pausing it would cut the sound off with a click.</summary>
    public void SetPaused(bool paused) => _voices.IsHeld = paused;

    /// <summary>Fades the sound out before closing the device, as closing it mid-wave would be a click.</summary>
    public void Dispose()
    {
        if (Device is not null)
        {
            _voices.IsHeld = true;
            var waited = Stopwatch.StartNew();
            while (_silentRequests < SilentRequestsBeforeClosing && waited.Elapsed < MostWaitBeforeClosing)
                Thread.Sleep(1);
        }
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(self).Target is not Speakers speakers)
            return;
        var wasSilent = speakers._voices.IsSilent;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            speakers._voices.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
        speakers._silentRequests = wasSilent ? speakers._silentRequests + 1 : 0;
    }
}
