/*
 * Builds a sandbox level in the scene and answers questions about its cells, such as which are
 * empty, which are free of trains and which train lies under a point. Initialize must run before
 * LoadLevel, which frames the camera, makes the cells and then the trains; UnloadLevel destroys
 * them again. _loadedLevel holds the cell types and _splines the trains, and the queries read
 * these two rather than the scene's nodes. Cell coordinates turn into world positions through
 * GridToWorld and back through WorldToGrid, with a cell's Y running along the world's Z.
 */
namespace SplineSystem.Sample;

/// <summary>The sandbox's grid of empty and obstacle cells, and the trains that lie on it.</summary>
public sealed class GridController : IGridSpline
{
    private const float DegreesToRadians = 0.017453292f;

    private readonly List<SplineController> _splines = [];
    private Camera? _camera;
    private Node? _gridTransform;
    private Node? _trainParent;
    private LevelData? _loadedLevel;
    /// <summary>
    /// The camera's height in world units, set by Frame; the public CameraHeight takes the plane's
    /// own height off it.
    /// </summary>
    private float _cameraHeight;
    private PathFinder? _pathFinder;

    public required CellFactory CellFactory { private get; init; }
    public required TrainFactoryS TrainFactoryS { private get; init; }
    public required PathfindingConfigs PathfindingConfigs { private get; init; }
    public float YPosition { private get; init; }

    /// <summary>How far below the plane the cells' objects sit.</summary>
    public float CellYOffset { private get; init; } = -1.6f;

    public float CellSize { get; init; } = 1;

    /// <summary>The camera's distance to the grid's plane.</summary>
    public float CameraHeight => _cameraHeight - YPosition;

    public IReadOnlyList<SplineController> Splines => _splines;

    /// <param name="trainParent">Where the trains go: they are no cells of the grid.</param>
    public void Initialize(Camera camera, Node gridTransform, Node trainParent)
    {
        // The path finder asks this grid about its cells, and PathfindingConfigs has its value
        // only once the object is constructed.
        _pathFinder = new PathFinder(this, PathfindingConfigs);
        (_camera, _gridTransform, _trainParent) = (camera, gridTransform, trainParent);
    }

    /// <summary>
    /// Adds to what is already there and clears nothing, so a level that is still loaded has to go
    /// through UnloadLevel first.
    /// </summary>
    public void LoadLevel(LevelData levelData)
    {
        if (_camera is null || _gridTransform is null || _trainParent is null)
            throw new InvalidOperationException("The sandbox's grid was never initialised.");

        // Set before anything else, because Columns and Reframe both read it.
        _loadedLevel = levelData;
        var (columns, rows) = (Columns, levelData.GridData.GridCells.Count);
        Reframe();

        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
        {
            var centre = GridToWorld(new Cell(x, y)) + new Vector3(0, CellYOffset, 0);
            var cell = CellFactory.CreateCell(levelData.GridData.GridCells[y][x], centre, _gridTransform);
            // Each tile is 0.1 smaller than its cell, which leaves a thin gap between neighbours.
            // A type without a template gives no node and leaves a hole in the view, while the
            // level's data still has the cell.
            cell?.LocalScale = new Vector3(CellSize - 0.1f, 1, CellSize - 0.1f);
        }

        foreach (var record in levelData.Trains)
        {
            // The number of starting cells decides which train is made; a record the factory can't
            // serve is skipped and the rest still load.
            var train = TrainFactoryS.CreateTrain(record.StartingCells.Length, _trainParent);
            if (train is null)
                continue;

            train.Initialize(this, record.StartingCells);
            foreach (var paint in train.Node.GetAllBelow<ITrainPaint>())
                paint.Paint(record.Type);
            // Added only after Initialize has given the train its cells, because the lookups ask
            // each listed train where it lies.
            _splines.Add(train);
        }
    }

    public void UnloadLevel()
    {
        // Loops over a copy, as destroying a child may change the list of children. Trains hang
        // under another parent and are destroyed by the next loop.
        foreach (var child in _gridTransform?.Children.ToList() ?? [])
            child.Destroy();
        foreach (var train in _splines)
            train.Node.Destroy();
        _splines.Clear();
        _loadedLevel = null;
    }

    /// <summary>
    /// Gives the centre of the cell: with a CellSize of 1, cell (2, 3) lies at X 2.5 and Z 3.5.
    /// </summary>
    public Vector3 GridToWorld(Cell cell) => new((cell.X + 0.5f) * CellSize, YPosition, (cell.Y + 0.5f) * CellSize);

    /// <summary>
    /// Rounds down rather than towards zero, so an X of -0.2 gives column -1, outside the board,
    /// and not column 0.
    /// </summary>
    public Cell WorldToGrid(Vector3 point) =>
        new(Maths.FloorToInt(point.X / CellSize), Maths.FloorToInt(point.Z / CellSize));

    /// <summary>
    /// Looks at the level's cell type only: a cell under a train still counts as empty. Anything
    /// off the board, or asked with no level loaded, is false, and the bounds are checked before
    /// the row is read.
    /// </summary>
    public bool IsGridCellEmpty(int x, int y) =>
        _loadedLevel is { } level
        && x >= 0
        && y >= 0
        && y < level.GridData.GridCells.Count
        && x < Columns
        && level.GridData.GridCells[y][x] == CellType.Empty;

    public bool IsGridCellEmpty(Cell cell) => IsGridCellEmpty(cell.X, cell.Y);

    public IEnumerable<Cell> GetNeighbors(Cell cell) =>
        TileGrid.Sides.Select(side => cell + side).Where(IsGridCellEmpty);

    /// <summary>
    /// Also rules out cells that any train covers, the asking train's own included.
    /// </summary>
    public bool IsCellAvailable(Cell cell) =>
        IsGridCellEmpty(cell) && !_splines.Any(train => train.IsCellOccupied(cell));

    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    ) => _pathFinder?.GetPath(startPos, endPos, bodyCells, currentPath) ?? [];

    /// <summary>The train under the finger, or else the one with an end within a cell and a half of it.</summary>
    public SplineController? GetSplineAt(Vector3 fingerWorld)
    {
        var finger = WorldToGrid(fingerWorld);
        if (_splines.FirstOrDefault(train => train.IsCellOccupied(finger)) is { } under)
            return under;

        SplineController? nearest = null;
        var best = float.MaxValue;
        foreach (var train in _splines)
        {
            // Measures to the centres of the train's two end cells only, so a touch beside the
            // middle of a long train doesn't pick it up. On a tie the train loaded first wins.
            var distance = MathF.Min(
                Vector3.Distance(fingerWorld, GridToWorld(train.HeadCell)),
                Vector3.Distance(fingerWorld, GridToWorld(train.TailCell))
            );
            if (distance < best)
                (nearest, best) = (train, distance);
        }
        // With no trains best stays at float.MaxValue and the answer is null.
        return best < 1.5f * CellSize ? nearest : null;
    }

    /// <summary>Fits the loaded board to the window again, after the window has changed its size.</summary>
    public void Reframe()
    {
        if (_camera is not null && _loadedLevel is not null)
            Frame(_camera, Columns, _loadedLevel.GridData.GridCells.Count);
    }

    /// <summary>
    /// Taken from the first row, so the other rows must be at least as long. No level or no rows
    /// gives 0.
    /// </summary>
    private int Columns => _loadedLevel?.GridData.GridCells.FirstOrDefault()?.Cells.Count ?? 0;

    // The board with one unit on each side, and two above and below for the title, fills the screen's width or height.
    private void Frame(Camera camera, int columns, int rows)
    {
        var aspect = (float)Screen.Width / Screen.Height;
        // Half the height the view must cover, from whichever side is tighter. For 6 by 8 cells of
        // size 1 at an aspect of 0.5, the width needs 8 and the height 12 * 0.5 = 6, so the width
        // decides: 8 / 1 = 8, a view 16 high and 8 wide.
        var halfHeight = MathF.Max(CellSize * columns + 2, (CellSize * rows + 4) * aspect) / (aspect * 2);
        // A perspective camera sees that half height from this distance, while the orthographic
        // size below gives the same extent without it, so either projection fits the board.
        _cameraHeight = halfHeight / MathF.Tan(camera.FieldOfView * 0.5f * DegreesToRadians);
        camera.Node.Position = new Vector3(CellSize * columns * 0.5f, _cameraHeight, CellSize * rows * 0.5f);
        camera.OrthographicSize = halfHeight;
    }
}
