namespace Tintrove.Tools;

/// <summary>Plays the headless game and writes down each step for xdotool, which repeats it in a WINDOW.</summary>
internal sealed class Rehearsal(HeadlessGame game)
{
    // The window may run on a slow and busy machine, so it gets more time for each step than the rehearsal took.
    private const float Slowness = 1.5f;
    private const float SpareSeconds = 0.6f;

    private readonly List<string> _script = [];

    public IReadOnlyList<string> Script => _script;

    /// <summary>Clicks a widget so many times, with no time between the clicks.</summary>
    public void Click(string path, int times = 1)
    {
        Await(() => game.Click(path));
        var point = Input.Pointer.Position;
        for (var i = 1; i < times; i++)
            game.Tap(point);
        MoveTo(point);
        _script.Add($"click --repeat {times} --delay 0 1");
    }

    public void Drag(IReadOnlyList<Vector2> boardPoints)
    {
        game.Press(boardPoints[0]);
        MoveTo(Input.Pointer.Position);
        _script.Add("mousedown 1");
        foreach (var point in boardPoints.Skip(1))
        {
            MoveTo(game.ScreenPointOf(point));
            Await(() => game.MoveTo(point));
        }
        game.Release();
        _script.Add("mouseup 1");
        Await(game.WaitForRest);
    }

    /// <summary>Holds a widget down until the condition holds.</summary>
    public void Hold(string path, Func<bool> until, float seconds)
    {
        var point = Vector2.Zero;
        Await(() => point = game.RestingPointOf(path));
        MoveTo(point);
        game.PointerDown(point);
        _script.Add("mousedown 1");
        Await(() => game.WaitUntil(until, seconds));
        game.PointerUp();
        _script.Add("mouseup 1");
    }

    /// <summary>The development key that moves the wall clock on by a day.</summary>
    public void PressDayKey()
    {
        game.MoveClock(TimeSpan.FromDays(1));
        if (game is WatchedGame watched)
            watched.KeysPressed++;
        _script.Add("key d");
    }

    /// <summary>Runs a step of the game, and makes the script wait for it.</summary>
    public void Await(Action step)
    {
        var start = Time.UnscaledNow;
        step();
        _script.Add($"sleep {(Time.UnscaledNow - start) * Slowness + SpareSeconds:0.00}");
    }

    private void MoveTo(Vector2 screen) =>
        _script.Add($"mousemove --window WINDOW {screen.X:0} {Screen.Height - screen.Y:0}");
}
