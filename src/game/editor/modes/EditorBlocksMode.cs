using KV.LevelEditor.Blocks;
using AssetBlockData = KV.Loopwick.Board.Blocks.BlockData;

namespace KV.LevelEditor;

/// <summary>
/// The Blocks mode: a palette block dragged onto the grid stands there, or goes into the crate it lands on; a block
/// on the grid is dragged to another place, carrying what it holds, or off the grid, which deletes it. A tap opens
/// its panel; the toggle gathers the next drops into one connected block.
/// </summary>
public sealed class EditorBlocksMode(
    EditorMode editor,
    EditorGridInput grid,
    EditorBlockPropertiesPanel panel,
    EditorToggleView toggleView
) : IEditorDrawMode
{
    private readonly EditorGhost _ghost = new(editor);
    private BlockSlotData? _dragged;
    private int _dragAnchor = -1;
    private Cell _grab;

    private List<BlockSlotData> Blocks => editor.LevelData!.BlockSlotsData!;

    public void Connect(IReadOnlyList<(BlockShapeType Shape, EditorPaletteItem Item)> palette)
    {
        foreach (var (shape, item) in palette)
        {
            item.Dragged += point =>
            {
                _grab = Cell.Zero;
                ShowGhost(point, anchor => EditorMode.Covered(EditorShapes.TableOf(shape), anchor));
            };
            item.Dropped += point => Drop(NewBlock(shape), -1, point);
        }
        grid.Dragged += point =>
        {
            if (_dragged is { } block)
                ShowGhost(point, anchor => Footprint(block, anchor));
        };
        grid.Released += point =>
        {
            if (_dragged is { } block)
                Drop(block, _dragAnchor, point);
            _dragged = null;
        };
        toggleView.SwitchedOff += DisableConnectionToggle;
    }

    public void Close()
    {
        panel.Close();
        DisableConnectionToggle();
    }

    public void OnCellSelected(EditorCell cell)
    {
        if (FindBlockSlotDataForEditorCell(cell) is not { } block)
        {
            panel.Close();
            return;
        }
        if (!editor.ToggleMode.IsActive)
            panel.Open(block);
        Logger.Info("Board block selected");
    }

    public void OnCellDragged(EditorCell cell)
    {
        if (editor.ToggleMode.IsActive || FindBlockSlotDataForEditorCell(cell) is not { } block)
            return;

        panel.Close();
        _dragAnchor = editor.Cells.ContainsKey(block.AnchorSlotId) ? block.AnchorSlotId : -1;
        _grab = cell.XY - Constants.GetXYFromSlotId(block.AnchorSlotId);
        block.Position = block.Model?.Node.Position ?? Vector3.Zero;
        editor.RemoveBlock(block.AnchorSlotId, block);
        _dragged = block;
        editor.RefreshPieces();
    }

    /// <summary>
    /// The first listed block whose own shape covers the cell; else a group read from a level, which has no cells of
    /// its own, by the cells of its parts, so that it can be opened, moved and removed.
    /// </summary>
    public BlockSlotData? FindBlockSlotDataForEditorCell(EditorCell cell) =>
        Blocks.FirstOrDefault(block => EditorMode.Occupies(block.Data.Shape, block.AnchorSlotId, cell.Index))
        ?? Blocks.FirstOrDefault(block =>
            !EditorShapes.Filled(block.Data.Shape).Any()
            && EditorMode.FindChildBlockFromContainerBlockForSlotID(
                cell.Index,
                block.Data.Children,
                block.Data.ChildShapes
            )
                is not null
        );

    /// <summary>
    /// The panel's edits: the block is drawn again from its description. Only a crate or a connected block holds
    /// others, so a block made anything else lets go of what it held, which play would never show.
    /// </summary>
    public void ApplyBlockProperties(BlockSlotData block)
    {
        var data = block.Data;
        // A group read from a level has no cells of its own: its parts stay, to be reached by and made whole again.
        var holds =
            data.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit
            || data.EstablishesConnection
            || !EditorShapes.Filled(data.Shape).Any();
        if (!holds && data.Children.Length > 0)
        {
            var freed = data
                .Children.Zip(data.ChildShapes, (child, shape) => EditorMode.Covered(shape, child.AnchorSlotId))
                .SelectMany(cells => cells)
                .Where(Constants.IsOnGrid)
                .ToList();
            data.ConnectionData.ConnectedBlocks = [];
            data.ChildShapes.Clear();
            foreach (var cell in freed)
                editor.Cells[Constants.GetSlotIdFromXY(cell)].ValidateCellState();
        }
        editor.RefreshPieces();
    }

    /// <summary>Deletes a block as dragging it off the grid does.</summary>
    public void OnRemoveBlock(BlockSlotData block)
    {
        editor.RemoveBlock(block.AnchorSlotId, block);
        block.Data.Destroy();
        editor.RefreshPieces();
    }

    /// <summary>The next drops go into this connected block, as its parts.</summary>
    public void EnableConnectionToggle(BlockSlotData block)
    {
        (editor.ToggleMode.IsActive, editor.ToggleMode.BlockSlot) = (true, block);
        toggleView.Show(block.Data.Children.Length);
        panel.Close();
    }

    public void DisableConnectionToggle()
    {
        (editor.ToggleMode.IsActive, editor.ToggleMode.BlockSlot) = (false, null);
        toggleView.Hide();
    }

    private BlockSlotData NewBlock(BlockShapeType shape) =>
        new()
        {
            Data = new()
            {
                Type = shape,
                Shape = EditorShapes.TableOf(shape),
                Colors = [editor.CurrentColor],
            },
        };

    /// <summary>Where a dragged block ends up: placed, put in a container, put back, or deleted.</summary>
    private void Drop(BlockSlotData block, int anchor, Vector2 point) =>
        Drop(block, anchor, grid.PlanePoint(point) is { } plane ? EditorGridInput.CellAt(plane) : null);

    private void Drop(BlockSlotData block, int anchor, Vector3 point) =>
        Drop(block, anchor, EditorGridInput.CellAt(point));

    private void Drop(BlockSlotData block, int anchor, Cell? pointer)
    {
        Logger.Info($"OnBlockDragComplete: {block.Position}");
        _ghost.Clear();
        block.AnchorSlotId = anchor;
        if (pointer is not { } on || !Constants.IsOnGrid(on))
        {
            block.Data.Destroy();
            editor.RefreshPieces();
            return;
        }

        // Held by a far cell, a block can hang over the edge while the pointer is still on the grid: a refusal.
        var at = on - _grab;
        var target =
            Constants.IsOnGrid(at) && KeepsItsPartsOnTheGrid(block, anchor, at) ? Constants.GetSlotIdFromXY(at) : -1;
        var toggle = editor.ToggleMode;
        var connected = block.Data.EstablishesConnection && !toggle.IsActive;
        BlockSlotData? container = null;
        bool placed;
        var inContainer = false;
        if (target < 0)
            placed = false;
        else if (connected)
            placed = editor.CanPlaceConnectedBlock(target, block);
        else if (editor.CanPlaceBlock(target, block))
            placed = true;
        // A block that holds others would go into the container without them: it stays where it was instead. Only a
        // crate holds a block: any other kind would play without it, and the block would be gone from the level.
        else if (
            block.Data.Children.Length == 0
            && editor.FindContainerBlockSlotDataForSlotID(target) is { } holder
            && holder.Data.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit
            && editor.CanFitInTheContainerBlock(holder, target, block.Data.Shape)
        )
            (placed, inContainer, container) = (true, true, holder);
        else
            placed = false;

        // A moved block that fits nowhere goes back where it stood, its own cells a moment ago, though one of them be
        // a gate made under it, on which no block is dropped.
        if (!placed && anchor >= 0)
            (placed, target, inContainer) = (true, anchor, false);
        if (toggle.IsActive && toggle.BlockSlot is { } gathering)
            (container, inContainer) = (gathering, placed);

        if (!placed)
        {
            block.Data.Destroy();
        }
        else
        {
            MoveChildren(target, block);
            editor.PlaceBlock(target, block);
            if (inContainer && !connected && container is not null)
                AddIntoContainerBlock(container, block, target);
            else
            {
                Blocks.Add(block);
                Logger.Info($"BlockAdded: {block.Data.Colors.FirstOrDefault()}");
            }
        }
        editor.RefreshPieces();
    }

    /// <summary>A crate or a connected block keeps its children where they were, relative to it.</summary>
    private void MoveChildren(int target, BlockSlotData block)
    {
        var data = block.Data;
        if (!Carries(block) || block.AnchorSlotId < 0)
            return;

        Logger.Info($"TOGGLE MODE: {editor.ToggleMode.IsActive}");
        if (data.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit)
            Logger.Info("Activation type on exit: ");

        foreach (var child in data.Children)
        {
            var moved = Carried(child.AnchorSlotId, block.AnchorSlotId, Constants.GetXYFromSlotId(target));
            child.AnchorSlotId = Constants.GetSlotIdFromXY(moved);
        }
    }

    /// <summary>
    /// Whether the parts that go with a block moved from one anchor to another stay on the grid: slots run on into
    /// the next row, so a part carried past a side of the grid would come back in on the other.
    /// </summary>
    private bool KeepsItsPartsOnTheGrid(BlockSlotData block, int from, Cell to) =>
        from < 0 || !Carries(block) || CarriedParts(block, from, to).All(Constants.IsOnGrid);

    /// <summary>The cells of a block's parts once it has moved from one anchor to another, some perhaps off the grid.</summary>
    private static IEnumerable<Cell> CarriedParts(BlockSlotData block, int from, Cell to) =>
        block
            .Data.Children.Zip(block.Data.ChildShapes)
            .SelectMany(child =>
                EditorShapes.Filled(child.Second).Select(cell => Carried(child.First.AnchorSlotId, from, to) + cell)
            );

    /// <summary>Where a part's anchor goes when its block moves from one anchor to another, counted in cells.</summary>
    private static Cell Carried(int part, int from, Cell to) =>
        Constants.GetXYFromSlotId(part) + to - Constants.GetXYFromSlotId(from);

    private bool Carries(BlockSlotData block) =>
        block.Data.ExitActivationData.ActivationType == BlockExitActivationType.BreakOnExit
        || (block.Data.EstablishesConnection && !editor.ToggleMode.IsActive);

    private void AddIntoContainerBlock(BlockSlotData container, BlockSlotData block, int slot)
    {
        var data = block.Data;
        var child = BraxelLevelDataBuilder.RecordOf(data, data.TilePosition) with
        {
            AnchorSlotId = slot,
            Height = data.Height,
        };
        container.Data.ConnectionData.ConnectedBlocks = [.. container.Data.Children, child];
        container.Data.ChildShapes.Add(data.Shape);
        if (editor.ToggleMode.IsActive)
            toggleView.Show(container.Data.Children.Length);
    }

    /// <summary>The cells of a dragged block anchored at a slot, with the parts it carries at their offsets.</summary>
    private IEnumerable<Cell> Footprint(BlockSlotData block, int anchor)
    {
        var cells = EditorMode.Covered(block.Data.Shape, anchor);
        if (!Carries(block))
            return cells;

        return cells.Concat(CarriedParts(block, _dragAnchor, Constants.GetXYFromSlotId(anchor)));
    }

    private void ShowGhost(Vector2 screenPoint, Func<int, IEnumerable<Cell>> cellsAt)
    {
        if (grid.PlanePoint(screenPoint) is { } point)
            ShowGhost(point, cellsAt);
    }

    private void ShowGhost(Vector3 point, Func<int, IEnumerable<Cell>> cellsAt)
    {
        var anchor = EditorGridInput.CellAt(point) - _grab;
        _ghost.Show(
            Constants.IsOnGrid(anchor) ? cellsAt(Constants.GetSlotIdFromXY(anchor)).Where(Constants.IsOnGrid) : []
        );
    }
}
