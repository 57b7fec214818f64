namespace KV.Loopwick.Board.Borders;

/// <summary>Builds the frame round the board.</summary>
public sealed class BorderSystem(Node container, BorderPrefabsSo prefabs)
{
    private readonly List<Border> _borders = [];

    public void CreateBorders(BordersFactoryData data)
    {
        CleanUp();
        foreach (var record in data.Data)
        {
            if (prefabs.GetPrefab(record)?.Instantiate(container) is not { } border)
                continue;

            border.SetEdgesActive(record.ShowEdge1, record.ShowEdge2);
            border.SetPosition(record.TilePosition);
            _borders.Add(border);
        }
    }

    public void CleanUp()
    {
        _borders.ForEach(border => border.Discard());
        _borders.Clear();
    }
}
