namespace SplineSystem.Sample;

/// <summary>The template of one kind of sandbox cell.</summary>
public sealed record CellPrefab(CellType Type, Template<Node> Prefab);

/// <summary>Makes the sandbox's cells from their templates.</summary>
public sealed class CellFactory
{
    public IReadOnlyList<CellPrefab> CellPrefabs { get; init; } = [];

    /// <summary>The first template of that type, at the position with no turn; none without one.</summary>
    public Node? CreateCell(CellType type, Vector3 position, Node parent)
    {
        var prefab = CellPrefabs.FirstOrDefault(entry => entry.Type == type);
        if (prefab is not null)
            return prefab.Prefab.Instantiate(position, Quaternion.Identity, parent);

        Logger.Error($"Unable to find a cell prefab of type: {type}");
        return null;
    }
}
