using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>Hands the window's events to the engine. The left mouse button is the first touch.</summary>
internal sealed unsafe class WindowEvents(Runtime runtime, GameWindow window, Speakers speakers) : IDisposable
{
    // It outlives the window, so that the save after the last frame is also timed.
    private static readonly QuitDeadline Deadline = new(TimeProvider.System, EndOverdue);

    private readonly LeftButton _leftButton = new(X11Buttons.Reports, at => window.ToScreen(at.X, at.Y));

    private readonly PosixSignalRegistration[] _signals =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, AskToQuit)
        ),
    ];

    /// <summary>Passes on what has come, and sleeps for as long as the window is minimised. False means quit.</summary>
    public bool Dispatch()
    {
        SDL_Event e;
        while (runtime.IsPaused ? SDL_WaitEvent(&e) : SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EVENT_QUIT)
                return false;
            OnInput(e);
            OnWindow(e);
        }
        _leftButton.Settle();
        FollowTextInput();
        return true;
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
    }

    // A signal closes the game as its window would, with everything saved, and within a second whatever it is doing.
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
        if (signal.Cancel)
            Deadline.Start();
    }

    // On the timer's thread, where the game's log may not be reached but the host's may.
    private static void EndOverdue()
    {
        Console.Error.WriteLine(new LogEntry(LogLevel.Warning, QuitDeadline.Overdue));
        Environment.Exit(QuitDeadline.ExitCode);
    }

    private void OnInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                _leftButton.Moved(SourceOf(e.motion.which), new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _leftButton.Pressed(SourceOf(e.button.which), new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _leftButton.Released(SourceOf(e.button.which), new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.TypeText(Marshal.PtrToStringUTF8((nint)e.text.text) ?? "");
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyCodes.Of(e.key.key) is { } key:
                Input.SetKey(key, e.key.down);
                break;
        }
    }

    private static PointerSource SourceOf(SDL_MouseID which) =>
        which switch
        {
            SDL_TOUCH_MOUSEID => PointerSource.Touch,
            SDL_PEN_MOUSEID => PointerSource.Pen,
            _ => PointerSource.Mouse,
        };

    // Text input is on only while a field takes it, or keys would also type into the system's input method.
    private void FollowTextInput()
    {
        if (Input.WantsText == SDL_TextInputActive(window.Handle))
            return;
        if (Input.WantsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private void OnWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.Resize(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                speakers.SetPaused(runtime.IsPaused);
                if (runtime.IsPaused)
                    _leftButton.LetGo();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                if (e.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
                    _leftButton.LetGo();
                break;
        }
    }
}
