namespace KV.Loopwick.Board;

/// <summary>Gives each touch to the hammer, or else to the trains or the blocks, whichever claim it more strongly.</summary>
public sealed class BoardInputSystem(IInputListener trains, HammerTargets tiles, IInputListener blocks)
    : IBoardInputHandler
{
    private IInputListener? _owner;

    public bool OnFingerDown(Vector3 point)
    {
        if (tiles.TryHit(point))
            return false;

        var claimant = blocks.GetInputPriority(point) < trains.GetInputPriority(point) ? blocks : trains;
        _owner = claimant.OnMovementStarted(point) ? claimant : null;
        return _owner is not null;
    }

    public void OnFingerDrag(Vector3 point) => _owner?.OnMove(point);

    public void OnFingerUp()
    {
        var owner = _owner;
        _owner = null;
        owner?.OnMovementEnded();
    }
}
