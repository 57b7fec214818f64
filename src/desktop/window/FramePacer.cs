using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>Measures frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _frameStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var last = _frameStart;
        _frameStart = SDL_GetTicksNS();
        return (float)(_frameStart - last) / Second;
    }

    public void Sleep(int framesPerSecond)
    {
        // Counting from when the last frame was due cancels oversleeping; time lost to a slow frame is not made up.
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        SDL_DelayNS(_due - now);
    }
}
