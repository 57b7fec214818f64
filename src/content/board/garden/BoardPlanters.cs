namespace Tintrove.Content;

/// <summary>
/// What grows within the board: shrubs on its blocked cells, and flower beds on gaps one cell wide, where the bare
/// frame would look like a gate. The hammer's cell loses its bed.
/// </summary>
public sealed class BoardPlanters(TileSystem floor) : Component, Tintrove.IModule
{
    public void RegisterEvents() => EventManager.OnObstaclesCountUpdated += OnFloorChanged;

    public void UnregisterEvents() => EventManager.OnObstaclesCountUpdated -= OnFloorChanged;

    private void OnFloorChanged(int gaps)
    {
        foreach (var plant in Node.Children)
        {
            plant.Active = false;
            plant.Destroy();
        }

        var tiles = floor.TileDataCache;
        foreach (var cell in tiles.Cells())
        {
            if (tiles.TypeAt(cell) == TileType.Blocker)
                Plant("Shrub", GardenModels.Shrub, cell);
            else if (IsNarrowGap(tiles, cell))
                Plant("Planter", GardenModels.Planter, cell);
        }
    }

    private static bool IsNarrowGap(TileFactoryData tiles, Cell cell)
    {
        bool IsBetween(Cell side) => tiles.IsBoard(cell + side) && tiles.IsBoard(cell - side);
        return !tiles.IsBoard(cell) && (IsBetween(Cell.Right) || IsBetween(Cell.Up));
    }

    private void Plant(string name, Mesh mesh, Cell cell) =>
        Node.AddChild(MeshRenderer.Create(name, mesh, GardenModels.Leafy, TileGrid.GridToWorld(cell)));
}
