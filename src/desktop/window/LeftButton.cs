namespace Tintrove.Desktop;

/// <summary>
/// The left button as the first touch: each press and release at the place where the system heard it.
/// <para>
/// SDL keeps a left button for a finger, one for a pen and one for the mice, so two can be down at once. The source
/// that pressed holds the pointer until it lets go: the others' clicks would end its drag, and their moves would pull
/// what it drags away.
/// </para>
/// </summary>
public sealed class LeftButton(ButtonReports reports, Func<Vector2, Vector2> toScreen)
{
    private PointerSource? _holder;

    public void Moved(PointerSource source, Vector2 at)
    {
        if (!IsHeldByOtherThan(source))
            Input.MovePointer(toScreen(at));
    }

    public void Pressed(PointerSource source, Vector2 at)
    {
        var place = reports.TakePress() ?? at;
        if (IsHeldByOtherThan(source))
            return;
        _holder = source;
        Input.PressPointer(toScreen(place));
    }

    public void Released(PointerSource source, Vector2 at)
    {
        var (swallowed, heard) = reports.TakeRelease();
        if (IsHeldByOtherThan(source))
            return;
        _holder = null;
        if (swallowed is { } press)
            Input.PressPointer(toScreen(press));
        Input.ReleasePointer(toScreen(heard ?? at));
    }

    /// <summary>The window lost the focus or went away, and the game ended the press itself: any source may press next.</summary>
    public void LetGo() => _holder = null;

    /// <summary>After SDL has handed on every event of a frame.</summary>
    public void Settle()
    {
        if (reports.Forget() is { } press)
            Input.PressPointer(toScreen(press));
    }

    private bool IsHeldByOtherThan(PointerSource source) => _holder is { } holder && holder != source;
}
