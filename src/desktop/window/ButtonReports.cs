namespace Tintrove.Desktop;

/// <summary>
/// Where the system put each press and release of the left button, kept in order for the SDL event that each becomes,
/// which may carry an older place.
/// </summary>
public sealed class ButtonReports
{
    private readonly Queue<(bool IsPress, Vector2 At)> _heard = [];

    public void Heard(bool isPress, Vector2 at) => _heard.Enqueue((isPress, at));

    /// <summary>The place of the oldest press, or release, not yet taken; reports of the other kind before it are stale.</summary>
    public Vector2? Take(bool isPress)
    {
        while (_heard.TryDequeue(out var heard))
        {
            if (heard.IsPress == isPress)
                return heard.At;
        }
        return null;
    }

    /// <summary>Once SDL has handed on every event, a report that it dropped is waited for no longer.</summary>
    public void Forget() => _heard.Clear();
}
