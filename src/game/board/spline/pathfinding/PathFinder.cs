namespace SplineSystem;

/// <summary>Finds paths on one grid for bodies that may always back up toward the target, and never away from it.</summary>
public sealed class PathFinder(IGridSpline grid, PathfindingConfigs configs)
{
    private readonly PathSearchStore _store = new();

    /// <inheritdoc cref="PathSearch.Run"/>
    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath
    ) => new PathSearch(grid, configs, _store, startPos, endPos, bodyCells, currentPath) { CanPush = true }.Run();
}
