using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>An editor cell as a flat tile: its state's colour and mark, its number, and the marks of a train or the pointer.</summary>
public sealed class EditorCellLook(
    Image tile,
    Image mark,
    Label number,
    Image train,
    Image rim,
    Image block,
    Image child
) : EditorCellView
{
    public static EditorCellLook Build()
    {
        // The rim lies under the tile, and shows round it while the cell is selected.
        var rim = Rounded(Theme.Warm, 10).Fill(0);
        var tile = Rounded(Theme.Cream, 8).Fill(4);
        var block = Picture(new BevelSprite(Theme.Off)).Fill(3);
        var child = Rounded(Theme.Off, 6).Fill(12);
        var train = Rounded(Theme.Violet, 14).Fill(8);
        var mark = Picture(null).Fill(10);
        // White in an ink rim, as the board's counters are: it stands on a gate's colour, a lock or a dark tile.
        var number = Text("", Theme.Form).Tinted(Color.White).OneLine().Fill(2).As(out Label label);
        label.Outline = Theme.InkOutline;
        var node = Box(rim, tile, block, child, train, mark, number).Named("Cell");
        return node.Add(new EditorCellLook(tile, mark, label, train, rim, block, child));
    }

    protected override void Show(EditorCell cell)
    {
        var state = cell.CellState;
        var isDead = state == EditorCellState.Dead;
        tile.Node.Active = !isDead || cell.EditorMode.IsGridOn;
        tile.Color = TileColor(cell);
        (mark.Sprite, mark.Color) = Mark(cell);
        number.Text = Number(cell);
        ShowPieces(cell.Pieces);
        mark.Node.Active = mark.Sprite is not null;
        // A dog with a model of its own is drawn by it; the tube stands in where there is none.
        train.Node.Active = cell.Pieces.Train is { Model: null } || (cell.IsHighlighted && cell.Pieces.Train is null);
        rim.Node.Active = cell.IsSelected;
    }

    /// <summary>A block fills its cells in its colour, with the mark of its kind; a train runs over them as a tube.</summary>
    private void ShowPieces(CellPieces pieces)
    {
        block.Node.Active = pieces.Block is not null;
        child.Node.Active = pieces.Child is not null;
        if (pieces.Block is { } slot)
        {
            block.Sprite = new BevelSprite(ColorOf(slot.Data.Colors));
            if (KindOf(slot.Data, pieces.Child) is var (hold, obstacle, urgency, activator))
            {
                if (BlockMark(hold, obstacle, urgency, activator) is { } sprite)
                    (mark.Sprite, mark.Color) = (sprite, Color.White);
                if (hold.ExitsRequired > 0)
                    number.Text = $"{hold.ExitsRequired}";
            }
        }
        if (pieces.Child is { } part)
            child.Color = ColorOf(part.Colors);
        if (pieces.Train is { } dog)
        {
            Join(dog.SlotPositions, pieces.TrainIndex);
            var colors = dog.Data.TrainCreationData.Colors;
            train.Color = ColorOf(colors).Shade(pieces.TrainIndex == 0 ? 0.35f : 0);
            if (pieces.TrainIndex == 0 && colors.Length > 1)
                number.Text = $"{colors.Length}";
            var mechanic = dog.Data.TrainCreationData.MechanicData;
            if (pieces.TrainIndex == 0 && TrainMark(mechanic.MechanicType) is { } sprite)
                (mark.Sprite, mark.Color) = (sprite, Color.White);
        }
        else
            train.Color = Theme.Violet.WithAlpha(0.45f);
    }

    /// <summary>The tube reaches the edges towards the cells before and after it, so that a dog reads as one body.</summary>
    private void Join(IReadOnlyList<Tintrove.Engine.Cell> body, int index)
    {
        const float Inset = 8;
        var here = body[index];
        bool Towards(Tintrove.Engine.Cell step) =>
            (index > 0 && body[index - 1] == here + step) || (index + 1 < body.Count && body[index + 1] == here + step);
        var node = train.Node;
        node.SetOffsets(
            new Vector2(Towards(Tintrove.Engine.Cell.Left) ? 0 : Inset, Towards(Tintrove.Engine.Cell.Down) ? 0 : Inset),
            new Vector2(Towards(Tintrove.Engine.Cell.Right) ? 0 : -Inset, Towards(Tintrove.Engine.Cell.Up) ? 0 : -Inset)
        );
    }

    /// <summary>
    /// What a cell shows of a block's kind: a connected block plays as its parts, each of its own kind, and nothing of
    /// the group's; a crate covers what it holds.
    /// </summary>
    private static (
        BlockCreationExitActivationData Hold,
        ObstacleType Obstacle,
        BlockCreationExitUrgencyData Urgency,
        BlockActivatorType Activator
    )? KindOf(KV.LevelEditor.Blocks.BlockData block, KV.Loopwick.Board.Blocks.BlockData? part) =>
        !block.EstablishesConnection
            ? (block.ExitActivationData, block.ObstacleType, block.ExitUrgencyData, block.ActivatorType)
        : part is { } own ? (own.ExitActivationData, own.ObstacleType, own.ExitUrgencyData, own.ActivatorType)
        : null;

    private static Color ColorOf(GameColors[] colors) => colors is [var first, ..] ? PiecePalette.Of(first) : Theme.Off;

    private static Sprite? BlockMark(
        BlockCreationExitActivationData hold,
        ObstacleType obstacle,
        BlockCreationExitUrgencyData urgency,
        BlockActivatorType activator
    ) =>
        urgency.UregencyType == BlockExitUrgencyType.TimeBomb
            ? Icons.Flame
            : hold.ActivationType switch
            {
                BlockExitActivationType.UnfreezeOnExit => Icons.Snowflake,
                BlockExitActivationType.BreakOnExit => Icons.Brick,
                BlockExitActivationType.KeyedBlockExit or BlockExitActivationType.ScrewedBlockExit => Icons.Lock,
                BlockExitActivationType.RVLocked => Icons.Video,
                BlockExitActivationType.CoinLocked => Icons.Coin,
                BlockExitActivationType.SliceOnExit when obstacle == ObstacleType.Rope => Icons.Slash,
                BlockExitActivationType.SliceOnExit => Icons.Fence,
                _ => activator switch
                {
                    BlockActivatorType.Key => Icons.Tick,
                    BlockActivatorType.Screwed => Icons.Build,
                    _ => null,
                },
            };

    private static Sprite? TrainMark(TrainMechanicType mechanic) =>
        mechanic switch
        {
            TrainMechanicType.Locked => Icons.Lock,
            TrainMechanicType.Frozen => Icons.Snowflake,
            TrainMechanicType.Off => Icons.Slash,
            _ => null,
        };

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
