namespace SplineSystem;

/// <summary>Finds trains' paths. A train may back up one cell away from its target if that opens a way to it.</summary>
public sealed class TrainPathFinder(PathfindingConfigs configs)
{
    private readonly PathSearchStore _store = new();

    /// <inheritdoc cref="PathSearch.Run"/>
    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush,
        IGridSpline grid
    ) =>
        new PathSearch(grid, configs, _store, startPos, endPos, bodyCells, currentPath)
        {
            CanPush = canPush,
            PushBudget = 1,
        }.Run();
}
