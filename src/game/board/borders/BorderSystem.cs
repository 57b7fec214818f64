/*
 * Owns the pieces of the current frame, and discards them before building another, so that two
 * builds don't leave two frames.
 */
namespace KV.Loopwick.Board.Borders;

/// <summary>Builds the frame round the board.</summary>
public sealed class BorderSystem(Node container, BorderPrefabsSo prefabs)
{
    private readonly BorderFactory _factory = new(container, prefabs);
    private Border[] _borders = [];

    public void CreateBorders(BordersFactoryData data)
    {
        CleanUp();
        _borders = _factory.Create(data);
    }

    public void CleanUp()
    {
        foreach (var border in _borders)
            border.Discard();
        // Keeps a second clean-up from discarding the same pieces again.
        _borders = [];
    }
}
