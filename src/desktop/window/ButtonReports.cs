namespace Tintrove.Desktop;

/// <summary>
/// Where the system put each press and release of the left button, kept in order for the SDL event that each becomes,
/// which may carry an older place.
/// <para>
/// SDL swallows a press while it still takes the button as held: once a release was lost with the window away,
/// minimised or behind another, the next press comes only as its release. Such a press is handed back.
/// </para>
/// </summary>
public sealed class ButtonReports
{
    private readonly Queue<(bool IsPress, Vector2 At)> _heard = [];

    public void Heard(bool isPress, Vector2 at) => _heard.Enqueue((isPress, at));

    /// <summary>The place of the oldest press not yet taken; releases before it are stale.</summary>
    public Vector2? TakePress()
    {
        while (_heard.TryDequeue(out var heard))
        {
            if (heard.IsPress)
                return heard.At;
        }
        return null;
    }

    /// <summary>The place of the oldest release not yet taken, and of the last press before it that SDL swallowed.</summary>
    public (Vector2? Swallowed, Vector2? At) TakeRelease()
    {
        Vector2? swallowed = null;
        while (_heard.TryDequeue(out var heard))
        {
            if (!heard.IsPress)
                return (swallowed, heard.At);
            swallowed = heard.At;
        }
        return (swallowed, null);
    }

    /// <summary>
    /// Once SDL has handed on every event, a report that it dropped is waited for no longer. The place of the last press
    /// that it swallowed is given, since its release is still to come.
    /// </summary>
    public Vector2? Forget()
    {
        Vector2? swallowed = _heard.LastOrDefault() is (true, var at) ? at : null;
        _heard.Clear();
        return swallowed;
    }
}
