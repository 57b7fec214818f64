using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorSceneTests
{
    private static int EditorScenes => Scenes.All.Count(scene => scene.Name == EditorLevelSystem.EditorScene);

    [Fact]
    public void HoldingEOpensOneEditorInLandscapeOverEverything_AndCloseGivesTheGameBack()
    {
        using var game = TestGame.Playing(Sketch.OneDog(5, 6));
        var views = Views();
        game.OpenEditor();
        Input.SetKey('E', true);
        game.Step(5);
        Input.SetKey('E', false);

        Assert.Equal(1, EditorScenes);
        Assert.True(Screen.IsLandscape);
        Assert.Equal(EditorScene.Design.X, Ui.CanvasSize.X);
        Assert.True(game.CanClick("PlayButton"));
        Assert.DoesNotContain(game.ReachableWidgets(), widget => !widget.IsWithin(game.Editor!.Node));

        game.Click("CloseButton");

        Assert.Equal(0, EditorScenes);
        Assert.False(Screen.IsLandscape);
        Assert.Equal(views, Views());
        Assert.True(game.Systems.GameSystem.IsLevelInProgress);
        game.OpenEditor();
        Assert.Equal(1, EditorScenes);

        List<Views> Views() => [.. Enum.GetValues<Views>().Where(game.IsShowing)];
    }

    [Fact]
    public void ADrawnBoxPlaysWithItsGateOnItsCell()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.TapCell(250);
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        AddTrain(game, (6, 7), (6, 8), (6, 9));
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "45");
        game.Click("SetButton");
        Assert.Equal("Time: 45", game.Read("TimeButton"));

        game.Click("PlayButton");
        game.WaitUntil(() => game.Systems.GameSystem.IsLevelInProgress);

        var level = (BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData;
        var board = level.BoardGenerationData;
        Assert.Equal((6, 6), (board.TilesData.ColumnCount, board.TilesData.RowCount));
        var gate = Assert.Single(board.ExitGatesData.Gates);
        Assert.Equal((new Cell(5, 5), GameColors.Red), (gate.TilePosition, gate.Colors[0]));
        Assert.Equal(45, level.LevelTime);
        Assert.False(Screen.IsLandscape);
    }

    [Fact]
    public void RefusalsAreShown_AndABlocksCellsStayTaken()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("PlayButton");
        Assert.Contains("Draw at least one cell", game.Read("Message"));
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "0");
        Assert.Equal(("---", EditorColors.Red), (game.Read("SetButton"), Label(game, "SetButton").Color));
        Assert.Equal("Time can't be less than 1", game.Read("TimePanel/Warning"));
        game.Click("TimePanel/CloseButton");

        game.Click("LoadButton");
        game.TypeInto("SearchQuery", "041");
        game.ClickLevel("041");
        var editor = game.Editor!.EditorMode;
        var block = editor.LevelData!.BlockSlotsData![0];
        var covered = EditorMode
            .Covered(block.Data.Shape, block.AnchorSlotId)
            .Select(cell => Constants.GetSlotIdFromXY(cell.X, cell.Y))
            .First(id => editor.Cells[id].CellState == EditorCellState.Occupied);
        var vacant = editor.Cells.Values.First(cell => cell.CellState == EditorCellState.Vacant).Index;
        game.TapCell(covered);
        game.TapCell(vacant);
        game.TapCell(covered);
        game.TapCell(vacant);

        Assert.Equal(EditorCellState.Occupied, editor.Cells[covered].CellState);
    }

    [Fact]
    public void ALevelIsSavedUnderASafeName_AndOpensAndPlaysAfterARelaunch()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 1));
        game.TapCell(Constants.GetSlotIdFromXY(4, 1));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        AddTrain(game, (1, 1), (2, 1), (3, 1));
        game.Click("SaveButton");
        game.TypeInto("NameInput", " My Level 2 ");
        game.Click("SavePanel/SaveButton");
        Assert.True(game.SaveFolder.Exists("levels/my_level_2.json"));
        Assert.Equal("Saved my_level_2.", game.Read("Message"));

        game.Click("SaveButton");
        game.TypeInto("NameInput", "my level 2");
        Assert.Equal(
            ("Overwrite", EditorColors.Red),
            (game.Read("SavePanel/SaveButton"), Label(game, "SavePanel/SaveButton").Color)
        );
        game.TypeInto("NameInput", "../x");
        game.Click("SavePanel/SaveButton");
        Assert.True(game.IsShowing("SavePanel"));
        Assert.Single(game.SaveFolder.Files("levels"));

        game.QuitAndRelaunch();
        game.OpenEditor();
        game.Click("LoadButton");
        game.TypeInto("SearchQuery", "level");
        game.ClickLevel("my_level_2");
        Assert.Equal(
            EditorCellState.GateHole,
            game.Editor!.EditorMode.Cells[Constants.GetSlotIdFromXY(4, 1)].CellState
        );
        game.Click("PlayButton");
        game.WaitUntil(() => game.Systems.GameSystem.IsLevelInProgress);
        var board = ((BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData).BoardGenerationData;
        Assert.Equal((4, 1), (board.TilesData.ColumnCount, board.TilesData.RowCount));
    }

    /// <summary>A red train on these editor cells, as the trains mode lays one.</summary>
    private static void AddTrain(TestGame game, params Cell[] cells)
    {
        var editor = game.Editor!.EditorMode;
        editor.LevelData!.TrainSlotsData.Add(
            new TrainSlotData
            {
                AnchorSlotId = -1,
                SlotPositions = [.. cells],
                Data = new()
                {
                    IsOnGrid = true,
                    TrainCreationData = new()
                    {
                        TrainSize = cells.Length,
                        Colors = [GameColors.Red],
                        StartingCells = cells,
                        MechanicData = new(TrainMechanicType.Simple, 0, 0),
                    },
                },
            }
        );
        editor.HighlightTiles(cells);
    }

    private static Label Label(TestGame game, string path) => game.Find(path).GetAllBelow<Label>().First();
}
