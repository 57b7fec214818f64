namespace Tintrove.Desktop;

/// <summary>The left button as the first touch: each press and release at the place where the system heard it.</summary>
public sealed class LeftButton(ButtonReports reports, Func<Vector2, Vector2> toScreen)
{
    public void Pressed(Vector2 at) => Input.PressPointer(toScreen(reports.TakePress() ?? at));

    public void Released(Vector2 at)
    {
        var (swallowed, heard) = reports.TakeRelease();
        if (swallowed is { } press)
            Input.PressPointer(toScreen(press));
        Input.ReleasePointer(toScreen(heard ?? at));
    }

    /// <summary>After SDL has handed on every event of a frame.</summary>
    public void Settle()
    {
        if (reports.Forget() is { } press)
            Input.PressPointer(toScreen(press));
    }
}
