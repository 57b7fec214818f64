using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>An editor cell as a flat tile: its state's colour and mark, its number, and the marks of a train or the pointer.</summary>
public sealed class EditorCellLook(Image tile, Image mark, Label number, Image train, Image rim) : EditorCellView
{
    public static EditorCellLook Build()
    {
        // The rim lies under the tile, and shows round it while the cell is selected.
        var rim = Rounded(Theme.Warm, 10).Fill(0);
        var tile = Rounded(Theme.Cream, 8).Fill(4);
        var train = Rounded(Theme.Violet.WithAlpha(0.45f), 8).Fill(4);
        var mark = Picture(null).Fill(10);
        var number = Text("", Theme.Form).OneLine().Fill(2).As(out Label label);
        var node = Box(rim, tile, train, mark, number).Named("Cell");
        return node.Add(new EditorCellLook(tile, mark, label, train, rim));
    }

    protected override void Show(EditorCell cell)
    {
        var state = cell.CellState;
        var isDead = state == EditorCellState.Dead;
        tile.Node.Active = !isDead || cell.EditorMode.IsGridOn;
        tile.Color = TileColor(cell);
        (mark.Sprite, mark.Color) = Mark(cell);
        mark.Node.Active = mark.Sprite is not null;
        number.Text = Number(cell);
        number.Color = state is EditorCellState.Blocker or EditorCellState.Obstacle ? Color.White : Theme.Ink;
        train.Node.Active = cell.IsHighlighted;
        rim.Node.Active = cell.IsSelected;
    }

    private static Color TileColor(EditorCell cell) =>
        cell.CellState switch
        {
            EditorCellState.Dead => Theme.Cream.WithAlpha(0.14f),
            EditorCellState.Disabled => Theme.Off,
            EditorCellState.ColorTile => Color.Lerp(Theme.Cream, PiecePalette.Of(cell.Color), 0.55f),
            EditorCellState.Obstacle when cell.ObstacleType == ObstacleType.ColoredRock => PiecePalette.Of(cell.Color),
            EditorCellState.Obstacle => Theme.Wood.Shade(0.5f),
            EditorCellState.Occupied => Theme.Sand,
            EditorCellState.Blocker => Theme.Ink,
            _ => Theme.Cream,
        };

    private static (Sprite?, Color) Mark(EditorCell cell) =>
        cell.CellState switch
        {
            EditorCellState.GateHole => (
                Hole,
                PiecePalette.Of(cell.ExitGateColors is [var first, ..] ? first : cell.Color)
            ),
            EditorCellState.RV => (Icons.Video, Color.White),
            EditorCellState.Cost => (Icons.Lock, Color.White),
            EditorCellState.Obstacle when cell.ObstacleType == ObstacleType.SimpleRock => (
                Icons.Lock,
                Color.White.WithAlpha(0.5f)
            ),
            _ => (null, Color.White),
        };

    private static string Number(EditorCell cell) =>
        cell.CellState switch
        {
            EditorCellState.Cost => $"{cell.Cost}",
            EditorCellState.Obstacle when cell.ObstacleType == ObstacleType.SimpleRock => $"{cell.Cost}",
            EditorCellState.GateHole when cell.GateType == ExitHoleMechanicType.Frozen => $"{cell.ExitCount}",
            EditorCellState.GateHole when cell.ExitGateColors.Length > 1 => $"{cell.ExitGateColors.Length}",
            _ => "",
        };

    private static readonly Sprite Hole = new BoxSprite(Color.White, Rim: Theme.Ink.WithAlpha(0.6f), RimWidth: 5);
}
