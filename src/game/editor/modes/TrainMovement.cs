namespace KV.LevelEditor;

/// <summary>
/// Drags a dog that lies on the editor grid with the pointer, one step a frame while the pointer is held: the dog's
/// own finger drag moves it along the cells its board lets it enter, and its record takes the cells it reaches.
/// </summary>
public sealed class TrainMovement(EditorMode editor, EditorGridInput grid) : Component
{
    private const float GridSize = Constants.GridCellSizeValue;

    private int _run;

    public void MoveTrain(TrainSlotData train)
    {
        if (train.Model is null)
            return;

        train.Position = train.Model.Node.Position;
        StartRoutine(MoveTrainCR(train, ++_run));
    }

    private IEnumerator<Wait> MoveTrainCR(TrainSlotData train, int run)
    {
        var model = train.Model!;
        var isFirstStep = true;
        // A dog that can't move now, held by ice or a lock, refuses the finger and shakes instead.
        var isTaken = false;
        while (run == _run && Input.Pointer.IsDown && IsStillListed(train, model))
        {
            if (grid.PlanePoint(Input.Pointer.Position) is { } point)
            {
                var finger = Snap(point);
                if (isFirstStep)
                    isTaken = ((ITrain)model).OnFingerDown(finger);
                else
                    model.OnFingerDrag(finger);
                isFirstStep = false;
                TakeCells(train, model);
            }
            yield return Wait.Frame;
        }
        if (run != _run || !isTaken || !IsStillListed(train, model))
            yield break;

        // The finger is never lifted from the dog, so that it goes no further than the cells it has reached.
        model.ShowHeld(false);
        model.InitSpline_Editor(train.SlotPositions);
    }

    private void TakeCells(TrainSlotData train, BaseTrain model)
    {
        var cells = model.GetGridCellsRef();
        if (cells.SequenceEqual(train.SlotPositions))
            return;

        // A dog dropped over another may leave cells that the other still lies on.
        var others = editor.LevelData!.TrainSlotsData.Where(other => other != train).ToList();
        editor.UnHighlightTiles(
            train.SlotPositions.Except(cells).Where(cell => !others.Exists(other => other.SlotPositions.Contains(cell)))
        );
        train.SlotPositions = [.. cells];
        train.Data.TrainCreationData.StartingCells = [.. cells];
        // Anchored at its head wherever it goes, as it was dropped, so that the level places it where it lies.
        train.AnchorSlotId = Constants.GetSlotIdFromXY(cells[0]);
        editor.HighlightTiles(train.SlotPositions);
        editor.RefreshPieces();
    }

    private bool IsStillListed(TrainSlotData train, BaseTrain model) =>
        train.Model == model && editor.LevelData?.TrainSlotsData.Contains(train) == true;

    /// <summary>The middle of the cell nearest to a point of the grid's plane, halves to even.</summary>
    private static Vector3 Snap(Vector3 point) =>
        new(GridSize * MathF.Round(point.X / GridSize), point.Y, GridSize * MathF.Round(point.Z / GridSize));
}
