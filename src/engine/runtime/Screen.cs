namespace Tintrove.Engine;

/// <summary>The window's drawable area. Screen points are pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => Runtime.Local<State>().Size.X;
    public static int Height => Runtime.Local<State>().Size.Y;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Raised after the size has changed.</summary>
    public static event Action Resized
    {
        add => Runtime.Local<State>().Resized += value;
        remove => Runtime.Local<State>().Resized -= value;
    }

    public static bool IsLandscape => Width > Height;

    /// <summary>Asks the host to turn the window; with no host that listens, the screen turns at once.</summary>
    public static event Action<bool> TurnRequested
    {
        add => Runtime.Local<State>().TurnRequested += value;
        remove => Runtime.Local<State>().TurnRequested -= value;
    }

    public static void Turn(bool landscape)
    {
        var state = Runtime.Local<State>();
        if (state.TurnRequested is { } host)
            Logger.Guard(landscape, host);
        else if (landscape != IsLandscape && Width != Height)
            Resize(Height, Width);
    }

    public static void Resize(int width, int height)
    {
        var state = Runtime.Local<State>();
        var size = new Cell(Math.Max(width, 1), Math.Max(height, 1));
        if (size == state.Size)
            return;

        state.Size = size;
        Logger.Guard(state.Resized);
    }

    private sealed class State
    {
        public Cell Size = Runtime.Current.Options.ScreenSize;
        public Action? Resized;
        public Action<bool>? TurnRequested;
    }
}
