namespace Tintrove.Desktop;

/// <summary>
/// X reports each button event twice: at once from the mouse itself, and again from the shared pointer, which a window
/// manager may hold up or lose in a burst, so that SDL would take a late second report for a new click. So only the
/// mouse's own reports reach SDL, but for one case: SDL ignores them while the window lacks the focus, as when the
/// click is the one that gives it, and the window manager then passes that click on from the shared pointer once the
/// window has the focus. That report stands in for the one ignored.
/// </summary>
public sealed class ButtonTwins(ButtonReports reports)
{
    private const int LeftButton = 1;

    private readonly HashSet<(int Button, bool IsPress)> _ignored = [];

    /// <summary>Whether SDL is to see this report. The left button's that SDL will take are kept in the reports.</summary>
    public bool Admits(int button, bool isPress, bool fromTheMouse, bool focused, Vector2 at)
    {
        var twin = (button, isPress);
        if (fromTheMouse)
        {
            if (focused)
                _ignored.Remove(twin);
            else
                _ignored.Add(twin);
        }
        else if (!_ignored.Remove(twin))
            return false;

        if (button == LeftButton && (focused || !fromTheMouse))
            reports.Heard(isPress, at);
        return true;
    }
}
