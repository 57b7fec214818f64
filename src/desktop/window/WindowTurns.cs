namespace Tintrove.Desktop;

/// <summary>
/// Turns a window to the other orientation and back. A turn away fits the window to the display; the turn back gives
/// the size it had before, which the player may have chosen, where fitting it again would round to a size of its own.
/// </summary>
/// <param name="size">The window's size now.</param>
/// <param name="fitted">The size that fills as much of the display as the window may in that orientation.</param>
/// <param name="resize">Asks for a size.</param>
public sealed class WindowTurns(Func<Cell> size, Func<bool, Cell> fitted, Action<Cell> resize)
{
    private Cell? _before;

    public void Turn(bool landscape)
    {
        var now = size();
        if (landscape == IsLandscape(now))
            return;

        if (_before is { } before && IsLandscape(before) == landscape)
        {
            _before = null;
            resize(before);
            return;
        }
        _before = now;
        resize(fitted(landscape));
    }

    private static bool IsLandscape(Cell size) => size.X > size.Y;
}
