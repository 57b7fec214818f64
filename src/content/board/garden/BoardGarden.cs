namespace Tintrove.Content;

/// <summary>
/// The striped lawn under the board and the plants round it. It is planted for what the camera sees, at a size to
/// match, so it costs the same for every board and window.
/// </summary>
public sealed class BoardGarden(Camera camera, MeshRenderer lawn, Node beds) : Component, Tintrove.IModule
{
    public const float GroundLevel = -0.3f;

    // The plants are drawn for a view this many units across its shorter side.
    private const float PlainView = 8;

    // In a window longer than this for its width they grow bigger, not more.
    private const float LongestView = 4;
    private const float StripeWidth = 1.05f;
    private const int Attempts = 40;

    private static readonly Color DarkStripe = Color.Hex(0x82D062);

    /// <summary>
    /// Each kind of plant, the room it needs, how many grow on a hundred square units, and the share of the view's
    /// width that it leaves free for the clock and the boosters.
    /// </summary>
    private static readonly (Mesh Mesh, Material Material, float Radius, float Density, float ClearMiddle)[] Plants =
    [
        (GardenModels.Bush, GardenModels.Leafy, 0.8f, 3, 0.72f),
        (GardenModels.BerryBush, GardenModels.Leafy, 0.8f, 1.6f, 0.72f),
        (GardenModels.Daisy, GardenModels.Flat, 0.26f, 9, 0),
        (GardenModels.Blossom, GardenModels.Flat, 0.26f, 4, 0),
        (GardenModels.Tuft, GardenModels.Flat, 0.3f, 16, 0),
    ];

    private readonly List<MeshRenderer> _plants = [];
    private BraxelLevelData? _level;
    private Vector2 _plantedFor;

    public MeshRenderer Lawn => lawn;

    public static BoardGarden Create(Camera camera)
    {
        var lawn = MeshRenderer.Create("Lawn", new Mesh());
        var beds = new Node("Beds");
        return new Node("Garden").With(lawn, beds).Add(new BoardGarden(camera, lawn, beds));
    }

    public void Load(BraxelLevelData levelData)
    {
        _level = levelData;
        Plant(levelData);
    }

    protected override void OnLateUpdate()
    {
        if (_level is not null && _plantedFor != Screen.Size)
            Plant(_level);
        // The lawn dims while a booster is aimed.
        foreach (var plant in _plants)
            plant.Color = lawn.Color;
    }

    private void Plant(BraxelLevelData level)
    {
        _plantedFor = Screen.Size;
        foreach (var plant in _plants)
        {
            plant.Enabled = false;
            plant.Node.Destroy();
        }
        _plants.Clear();

        var tiles = level.BoardGenerationData.TilesData;
        var (min, max) = (GroundAt(Vector2.Zero), GroundAt(Vector2.One));
        var view = max - min;
        var scale = MathF.Max(MathF.Min(view.X, view.Y), view.Length() / LongestView) / PlainView;
        Mow(min - Vector2.One, max + Vector2.One, StripeWidth * scale);
        Scatter(min, max, scale, new Vector2(tiles.ColumnCount, tiles.RowCount), new Random(level.LevelId));
    }

    private Vector2 GroundAt(Vector2 viewport) => camera.ViewportRay(viewport).HitGround(GroundLevel)?.XZ() ?? viewport;

    private void Mow(Vector2 min, Vector2 max, float width)
    {
        var builder = new MeshBuilder();
        for (var stripe = 0; min.Y + stripe * width < max.Y; stripe++)
        {
            var (near, far) = (min.Y + stripe * width, min.Y + (stripe + 1) * width);
            builder
                .Paint(stripe % 2 == 0 ? Theme.Lawn : DarkStripe)
                .At(0, GroundLevel, 0)
                .Polygon([new(min.X, near), new(max.X, near), new(max.X, far), new(min.X, far)]);
        }
        builder.BuildInto(lawn.Mesh);
    }

    // Nothing grows within the level's rectangle: the hammer may turn any cell of it into floor.
    private void Scatter(Vector2 min, Vector2 max, float scale, Vector2 boardSize, Random random)
    {
        List<(Vector2 At, float Radius)> taken = [];
        var hundreds = (max.X - min.X) * (max.Y - min.Y) / (scale * scale * 100);
        foreach (var (mesh, material, plainRadius, density, clearMiddle) in Plants)
        {
            var wanted = taken.Count + Maths.CeilToInt(density * hundreds);
            for (var left = wanted * Attempts; left > 0 && taken.Count < wanted; left--)
            {
                var size = scale * float.Lerp(0.8f, 1.15f, random.NextSingle());
                var radius = plainRadius * size;
                var at = Vector2.Lerp(min, max, new Vector2(random.NextSingle(), random.NextSingle()));
                var toBoard = Vector2.Distance(at, Vector2.Clamp(at, Vector2.Zero, boardSize));
                if (toBoard < radius + BorderModels.Thickness)
                    continue;
                if (MathF.Abs(2 * at.X - min.X - max.X) < clearMiddle * (max.X - min.X))
                    continue;
                if (taken.Exists(other => Vector2.Distance(other.At, at) < other.Radius + radius))
                    continue;

                taken.Add((at, radius));
                Add(mesh, material, at.OnGround(GroundLevel), size);
            }
        }
    }

    private void Add(Mesh mesh, Material material, Vector3 position, float size)
    {
        var plant = beds.AddChild(MeshRenderer.Create("Plant", mesh, material, position));
        plant.Node.LocalScale = new Vector3(size);
        _plants.Add(plant);
    }
}
