/*
 * Listens for the booster being aimed or put away, and shows a marker on each empty cell that
 * borders floor or a gate. A touch goes through TryHit, which asks the handler before it counts as
 * used. Markers go after a delay, and one pending removal at most exists, since each new one
 * cancels the last.
 */
namespace KV.Loopwick.Board.Tiles;

/// <summary>The cells beside the board that the punch can open: marks them while it is aimed, and takes the touch.</summary>
public sealed class HammerTargets
{
    private const float IconHeight = 1;
    private const float LingerWhenPutAway = 0.1f;
    private const float LingerWhenUsed = 1.1f;

    private readonly ITileSystemHandler _handler;
    private readonly TileSystem _tiles;
    private readonly Template<RemoveObstacleIcon> _prefab;
    private readonly Node _parent;
    private readonly List<RemoveObstacleIcon> _boosterHammers = [];
    private bool _wasEmptyTileDestroyed;

    public HammerTargets(ITileSystemHandler handler, TileSystem tiles, Template<RemoveObstacleIcon> prefab, Node parent)
    {
        (_handler, _tiles, _prefab, _parent) = (handler, tiles, prefab, parent);
        EventManager.OnActivateBoosterExecution += OnActivateBoosterExecution;
    }

    /// <summary>Whether the hammer took the touch.</summary>
    public bool TryHit(Vector3 point)
    {
        var cell = TileGrid.WorldToGrid(point);
        // The target test comes first, so the handler hears only of cells that the punch could
        // open.
        if (!IsTarget(cell) || !_handler.OnTileSelectedTryUsingBooster(cell))
            return false;

        // Stops a later None event from replacing the 1.1 second linger with the 0.1 second one.
        // If None came during the handler's call, the next line replaces its short delay.
        _wasEmptyTileDestroyed = true;
        DestroyHammersIn(LingerWhenUsed);
        return true;
    }

    public void DestroyHammers()
    {
        // Cancels a pending removal, which could otherwise clear markers shown after it was set.
        this.KillTweens();
        _boosterHammers.ForEach(hammer => hammer.Discard());
        _boosterHammers.Clear();
        _wasEmptyTileDestroyed = false;
    }

    private void OnActivateBoosterExecution(BoosterType booster)
    {
        if (booster == BoosterType.Punch)
            ShowHammers();
        else if (booster == BoosterType.None && !_wasEmptyTileDestroyed)
            DestroyHammersIn(LingerWhenPutAway);
    }

    private void ShowHammers()
    {
        DestroyHammers();
        foreach (var cell in _tiles.TileDataCache.Cells().Where(IsTarget))
        {
            var position = TileGrid.GridToWorld(cell) with { Y = IconHeight };
            var hammer = _prefab.Instantiate(position, Quaternion.Identity, _parent);
            hammer.Initialize();
            _boosterHammers.Add(hammer);
        }
    }

    private void DestroyHammersIn(float seconds)
    {
        this.KillTweens();
        Tweens.Delay(seconds, DestroyHammers).Unscaled().WithTarget(this);
    }

    /// <summary>
    /// Neighbours are read from the tile records, not the grid, because a train standing on open
    /// floor would show there as Train and hide the target.
    /// </summary>
    private bool IsTarget(Cell cell) =>
        _tiles.Grid[cell].Type == TileType.Empty
        && TileGrid.Sides.Any(side => _tiles.TileDataCache.TypeAt(cell + side) is TileType.Open or TileType.Exit);
}

/// <summary>What the floor asks of the board.</summary>
public interface ITileSystemHandler
{
    /// <summary>Whether the punch was being aimed, and now falls on the cell.</summary>
    bool OnTileSelectedTryUsingBooster(Cell cell);
}
