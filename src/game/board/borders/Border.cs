namespace KV.Loopwick.Board.Borders;

/// <summary>One piece of the frame, with a decoration at each end.</summary>
public sealed class Border(Node edge1, Node edge2) : Component
{
    public void SetEdgesActive(bool showEdge1, bool showEdge2) => (edge1.Active, edge2.Active) = (showEdge1, showEdge2);

    public void SetPosition(Cell cell) => Node.Position = TileGrid.CornerOf(cell) with { Y = Node.Position.Y };
}
