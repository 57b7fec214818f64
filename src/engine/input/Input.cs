namespace Tintrove.Engine;

/// <summary>
/// The pointer and the keys. The host queues events as they come, and a frame takes at most one press or release,
/// so the game sees every click however short it is, each at the place where it happened.
/// </summary>
public static class Input
{
    private enum EventKind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    public static PointerState Pointer => Local.Pointer;

    private static State Local => Runtime.Local<State>();

    public static bool IsKeyDown(KeyboardKey key) => Local.KeysDown.Contains(key);

    public static bool WasKeyPressed(KeyboardKey key) => Local.KeysPressed.Contains(key);

    /// <summary>The frame's key presses went into a text field: nothing that reads the keys after it sees them.</summary>
    public static void TakeKeyPresses() => Local.KeysPressed.Clear();

    /// <summary>The text typed since the last frame, in the order it came, with a "\b" for each key that rubs out.</summary>
    public static string TypedText => Local.Typed;

    /// <summary>Whether something is asking for typed text; a host turns its text input on while it is.</summary>
    public static bool WantsText
    {
        get => Local.WantsText;
        set => Local.WantsText = value;
    }

    public static void TypeText(string text) => Local.TypedQueued.Append(text);

    public static void MovePointer(Vector2 position) => Local.Events.Enqueue((EventKind.Move, position));

    public static void PressPointer(Vector2 position) => Local.Events.Enqueue((EventKind.Press, position));

    public static void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        Local.Events.Enqueue((EventKind.Release, position));
    }

    public static void CancelPointer() => Local.Events.Enqueue((EventKind.Cancel, default));

    public static void TurnWheel(float notches) => Local.Events.Enqueue((EventKind.Wheel, new Vector2(0, notches)));

    public static void SetKey(KeyboardKey key, bool isDown)
    {
        if (!isDown)
            Local.KeysDown.Remove(key);
        else if (Local.KeysDown.Add(key))
            Local.KeysQueued.Add(key);
        // A text field deletes in the order of what was typed, once for each press or repeat of a held key, however
        // many come in a frame. With the caret at the end, Delete rubs out as Backspace does.
        if (isDown && (key == KeyboardKey.Backspace || key == KeyboardKey.Delete))
            Local.TypedQueued.Append('\b');
    }

    internal static void Advance()
    {
        var state = Local;
        (state.KeysPressed, state.KeysQueued) = (state.KeysQueued, state.KeysPressed);
        state.KeysQueued.Clear();
        state.Typed = state.TypedQueued.ToString();
        state.TypedQueued.Clear();
        state.Pointer = NextPointer(state.Pointer, state.Events);
    }

    private static PointerState NextPointer(PointerState last, Queue<(EventKind Kind, Vector2 Value)> events)
    {
        var next = new PointerState { Position = last.Position, IsDown = last.IsDown };
        while (events.TryPeek(out var e))
        {
            var lifts = next.IsDown && e.Kind is EventKind.Release or EventKind.Cancel;
            // A drag gets a frame at its last point before it ends.
            if (lifts && next.Position != last.Position)
                break;

            events.Dequeue();
            if (lifts)
                return next with { IsDown = false, WasReleased = true, WasCancelled = e.Kind == EventKind.Cancel };
            // No press begins outside the window: one that was queued before the window shrank past it is dropped.
            if (e.Kind == EventKind.Press && !next.IsDown && IsOnScreen(e.Value))
                return next with { Position = e.Value, IsDown = true, WasPressed = true };
            if (e.Kind == EventKind.Move)
                next = next with { Position = e.Value };
            if (e.Kind == EventKind.Wheel)
                next = next with { Wheel = next.Wheel + e.Value.Y };
        }
        return next;
    }

    private static bool IsOnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;

    private sealed class State
    {
        public PointerState Pointer;
        public HashSet<KeyboardKey> KeysPressed = [];
        public HashSet<KeyboardKey> KeysQueued = [];
        public string Typed = "";
        public bool WantsText;

        public System.Text.StringBuilder TypedQueued { get; } = new();

        public HashSet<KeyboardKey> KeysDown { get; } = [];
        public Queue<(EventKind Kind, Vector2 Value)> Events { get; } = [];
    }
}
