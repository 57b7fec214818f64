/*
 * Drives the level editor through a headless game, from opening it over a level to saving, loading
 * and playing what was drawn in it. A test builds a TestGame, opens the editor, clicks widgets by
 * name and taps cells by slot id, then checks what the screen reads, the editor's LevelData and
 * Cells, the save folder or the log. Slot ids count along rows of 20, so column 4 of row 1 is 1 *
 * 20 + 4 = 24. A mode button is clicked before the palette or the cells that belong to that mode
 * are used.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>
/// Input, Screen and Scenes are reached statically and not through the game, so a test here that
/// sets the E key down also lets it go.
/// </summary>
public sealed class EditorSceneTests
{
    /// <summary>
    /// Counts scenes by name instead of asking game.Editor, so a second editor opened over the
    /// first would show up as 2.
    /// </summary>
    private static int EditorScenes => Scenes.All.Count(scene => scene.Name == EditorLevelSystem.EditorScene);

    /// <summary>
    /// The steps go on after the key is let go, so an editor that came a little late would still be
    /// counted. Callers open the editor successfully afterwards, which shows that it was the
    /// blocker that kept it away.
    /// </summary>
    private static void HoldEAndFindNoEditor(TestGame game)
    {
        Input.SetKey('E', true);
        game.Step(5);
        Input.SetKey('E', false);
        game.Step(3);
        Assert.Equal(0, EditorScenes);
    }

    [Fact]
    public void HoldingEOpensOneEditorInLandscapeOverEverything_AndCloseGivesTheGameBack()
    {
        using var game = TestGame.Playing(Sketch.OneDog(5, 6));
        var views = Views();
        game.OpenEditor();
        // E goes down again with the editor already open; a second scene would make the count 2.
        Input.SetKey('E', true);
        game.Step(5);
        Input.SetKey('E', false);

        Assert.Equal(1, EditorScenes);
        Assert.True(Screen.IsLandscape);
        Assert.Equal(EditorScene.Design.X, Ui.CanvasSize.X);
        Assert.True(game.CanClick("PlayButton"));
        // A widget outside the editor's node that could still be reached would let a press through
        // to the game behind.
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
    public void ADogHeldAsTheEditorOpensIsLetGoOnItsCells_AndAfterCloseLiesOnTheBoardAndGoesHome()
    {
        using var game = new TestGame();
        game.EnterLevel();
        var red = game.TrainAt((1, 2));
        game.Press((1, 2));
        // Pulls the dog 0.45 off the centre of its cell, so it is away from its resting place when
        // E goes down.
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((1, 2)) + new Vector2(0, 0.45f)));
        Input.SetKey('E', true);
        game.Step();
        // The hand goes on while the editor loads.
        game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((1, 4))));
        game.WaitUntil(() => game.Editor is not null, what: "the editor");
        Input.SetKey('E', false);
        game.PointerUp();
        // The hold has to end with the board's threshold equal to the one SplineTuning.Body()
        // gives; a value left over from the drag would show here.
        Assert.Equal(SplineTuning.Body().CellAdvanceThreshold, SplineTuning.Board.CellAdvanceThreshold);
        game.Run(3);

        game.Click("CloseButton");
        game.Run(1);

        // The hand went on to (1, 4) during the load, yet the head lies on (1, 2): a move made
        // after the editor was asked for must not carry the dog along.
        red.AssertLiesOn((1, 2), (1, 1), (1, 0));
        // Compared to two decimals. A dog still lifted as if in the hand would have its first bone
        // off MeshYOffset.
        Assert.Equal(TrainTuning.Trains().MeshYOffset, HeadHeight(red), 2);
        game.Drag((1, 2), (1, 4));
        Assert.DoesNotContain(red, game.Trains);

        static float HeadHeight(ITrain train) =>
            ((BaseTrain)train).Node.GetAllBelow<DogConnector>().First().Bones[0].Position.Y;
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "PauseButton" }, false)]
    [InlineData(new[] { "PauseButton", "GamePause/HomeButton" }, false)]
    public void TheLevelsClockStandsWhileTheEditorIsOpen_AndGoesOnAfterOnlyIfNoPopupHeldIt(
        string[] clicks,
        bool runsAfter
    )
    {
        using var game = TestSession.Start(Profile.Worlds, TestSession.Level(seconds: 100), TestSession.Level());
        game.TouchTheDog();
        foreach (var click in clicks)
            game.Click(click);
        game.OpenEditor();
        // Read once the editor is open, so time that passed before then isn't held against the
        // clock.
        var left = game.Timer.Time;
        game.Run(3);
        Assert.Equal(left, game.Timer.Time);

        game.Click("CloseButton");
        game.Run(3);

        // With no clicks the clock has to run on and fall below the time noted. With the pause
        // popup up, or home asked for from it, the popup's own hold outlasts the editor's, so the
        // time stays where it was.
        Assert.Equal(runsAfter, game.Timer.IsRunning);
        Assert.Equal(runsAfter, game.Timer.Time < left);
    }

    [Fact]
    public void TheCellsAreNamedBySlot_AndWhatTheEditorDoesIsLogged()
    {
        using var game = new TestGame();
        game.OpenEditor();
        // Asks for the names Cell-0 to Cell-399 and counts those on screen, 20 columns by 20 rows.
        // Slot 21 then starts 1 / 20 = 0.05 of the way along both axes.
        Assert.Equal(Constants.TotalGridCells, Enumerable.Range(0, 400).Count(id => game.IsShowing($"Cell-{id}")));
        // Slot 21 is column 1 of row 1.
        Assert.Equal(new Vector2(1, 1) / 20, ((UiNode)game.Find("Cell-21")).AnchorMin);
        Assert.Equal("GameEditorCamera", game.Editor!.Refs.Stage.Camera.Node.Name);

        // Draws, picks a cell, drops a block and connects it, because the log lines looked for
        // below are the ones these actions write.
        game.DrawBox((1, 4), (1, 4));
        game.Click("TrainsMode");
        game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(2, 2));
        game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        game.Click("IsConnectedBlock");
        game.Click("AddBlocks");

        string[] said =
        [
            "Updating editor mode",
            "OnCellSelected",
            "Board block Is null",
            "OnBlockDragComplete: ",
            "BlockAdded: Aqua",
            "Estalish connection true",
            "Spawning cube",
            "Editor: Connected Block: TOGGLE: True",
            "Toggle View update",
        ];
        // An entry is matched by its start, letter for letter and spelling included, in no set
        // order. A message changed in the editor has to be changed here too.
        Assert.All(said, line => Assert.Contains(game.Log, entry => entry.Message.StartsWith(line)));
    }

    [Fact]
    public void OnlyTheButtonOfTheModeThatIsOnTakesItsColour()
    {
        using var game = new TestGame();
        var editor = game.OpenEditor();
        Assert.Equal([DrawMode.Grid], Lit());
        game.Click("BlocksMode");
        Assert.Equal([DrawMode.Blocks], Lit());
        game.Click("GatesMode");
        Assert.Equal([DrawMode.Gates], Lit());

        // Finds a button by the mode's name with "Mode" after it, so a new DrawMode value needs a
        // button named that way. A button counts as lit when its top sprite is the enabled look's.
        // Comparing the whole list also catches a former button that stayed lit.
        List<DrawMode> Lit() =>
            [
                .. Enum.GetValues<DrawMode>()
                    .Where(mode =>
                        game.Find($"{mode}Mode").Get<ButtonSkin>()!.Top.Sprite
                        == editor.Refs.EnabledControlLook.TopSprite
                    ),
            ];
    }

    [Theory]
    [InlineData("TrainsMode")]
    [InlineData("BlocksMode")]
    [InlineData("GatesMode")]
    [InlineData("GridMode")]
    public void ThePickedCellLosesItsOutlineWithItsPanel_WhenTheModeChanges(string mode)
    {
        using var game = new TestGame();
        var editor = game.OpenEditor().EditorMode;
        game.DrawBox((1, 4), (1, 4));
        var picked = editor.Cells[Constants.GetSlotIdFromXY(2, 2)];
        game.TapCell(picked.Index);
        Assert.True(picked.IsSelected && game.IsShowing("SlotProperties"));

        // One of the cases clicks GridMode, the mode already on, so the pick has to go at the
        // press of the button and not just when the mode really changes.
        game.Click(mode);
        // Back in grid mode the panel would be free to show, so its absence comes from there being
        // no picked cell and not from another mode hiding it.
        game.Click("GridMode");

        Assert.False(picked.IsSelected);
        Assert.Null(editor.SelectedCell);
        Assert.False(game.IsShowing("SlotProperties"));
    }

    [Fact]
    public void AWindowThatWasLandscapeKeepsItsSizeThroughTheEditor_AndThroughALevelPlayedFromIt()
    {
        // A window of 1280 by 720 is wide already, so neither the editor's close nor a level
        // played from it has a reason to change the size.
        using var game = new TestGame(new() { ScreenSize = new(1280, 720) });
        game.OpenEditor();
        game.Click("CloseButton");
        Assert.Equal(new Vector2(1280, 720), Screen.Size);

        game.OpenEditor();
        game.DrawBox((5, 7), (5, 5));
        game.TapCell(Constants.GetSlotIdFromXY(7, 5));
        game.Choose("StateDropdown", "GateHole");
        game.Click("TrainsMode");
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(5, 5));
        game.PlayInTheEditor();
        Assert.Equal(new Vector2(1280, 720), Screen.Size);
    }

    [Fact]
    public void TypingAnEIntoAFieldOpensNoEditor()
    {
        using var game = new TestGame();
        // The field sits on a canvas the test adds to the active scene, so just its focus stands
        // between the E key and the editor.
        var canvas = Scenes.Active.Root.AddChild(UiCanvas.Create("Typing", 3000));
        canvas.AddChild(Tintrove.Content.Widgets.TextField(out var field));
        field.Focus();

        // The word brings two e's in as text. The key is then held as well, because text and key
        // state are fed to Input separately, and the held key must not add a letter.
        Input.TypeText("level");
        HoldEAndFindNoEditor(game);

        Assert.Equal("level", field.Text);
        field.Blur();
        game.OpenEditor();
        Assert.Equal(1, EditorScenes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertOnScreenTakesTheE_AndTheEditorOpensOnceItHasClosed(bool isVideo)
    {
        // The unlocking level is set to 0 so that a new player's game can show an interstitial at
        // once.
        using var game = new TestGame(
            TestHome.Options(topics: """ "Ads_Configs": {"InterstitialUnlockingLevel": 0} """)
        );
        game.HaveVideo();
        game.RunUntil(31);
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        var ads = game.Systems.AdSystem;
        // ShowInterstitialAd returns whether it could show. Asserting that makes a refused advert
        // fail here and not later in the wait for one.
        if (isVideo)
            ads.ShowRewardedAd(new AdData("test"));
        else
            Assert.True(ads.ShowInterstitialAd(new AdData(InterstitialPlacement: InterstitialPlacement.Home)));
        game.WaitUntil(() => game.IsAdvertShowing);
        HoldEAndFindNoEditor(game);

        game.WatchAd();
        game.OpenEditor();
        Assert.Equal(1, EditorScenes);
    }

    [Fact]
    public void TheStoresSheetTakesTheE_AndTheEditorOpensOnceThePurchaseIsAnswered()
    {
        // With no coins the refill can't be paid for, which is what leads the clicks on to the
        // shop.
        using var game = new TestGame(TestHome.Options().WithLives(1).Saving("Coins", 0));
        game.Click("LivesButton");
        game.Click("CoinLiveRefillButton");
        game.Click("Shop/500 Coins/BuyButton");
        Assert.True(game.IsShowing("ConfirmButton"));
        HoldEAndFindNoEditor(game);

        game.Click("ConfirmButton");
        // The coins began at 0, so 500 means that the purchase was answered and paid out.
        game.WaitUntil(() => game.Coins == 500);
        game.OpenEditor();
        Assert.Equal(1, EditorScenes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEditorPutsTheLevelsBannerAwayUntilItCloses_AndLeavesAwayOneThatWasAway(bool overTheRevive)
    {
        using var game = new TestGame(
            TestHome.Options(Profile.Worlds, """ "Ads_Configs": {"BannerUnlockingLevel": 0} """)
        );
        game.Ads.Fill = true;
        game.PressPlay();
        game.WaitUntil(() => game.Ads.IsBannerShowing);
        // Running out of time puts the banner away before the editor opens. The editor must then
        // not bring back at its close what it didn't hide itself.
        if (overTheRevive)
            game.TimeOut();

        game.OpenEditor();
        Assert.False(game.Ads.IsBannerShowing);
        game.Click("CloseButton");
        game.Run(1);

        Assert.Equal(0, EditorScenes);
        Assert.Equal(!overTheRevive, game.Ads.IsBannerShowing);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.Worlds)]
    public void ADrawnLevelPlaysAsDrawn_AndItsWinComesBackToTheEditor(Profile profile)
    {
        using var game = new TestGame(new() { Profile = profile });
        game.OpenEditor();
        game.DrawARedDogAndItsHole();
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "45");
        game.Click("SetButton");
        Assert.Equal("Time: 45", game.Read("TimeButton"));

        game.PlayInTheEditor();

        var level = (BraxelLevelData)game.Systems.LevelSystem.ActiveLevelData;
        var board = level.BoardGenerationData;
        // The played board leaves out the empty grid round the drawing. Its corner is grid cell
        // (5, 7), so the hole at slot 250, column 10 of row 12, becomes (5, 5), and the dog on (6,
        // 7) to (6, 9) becomes (1, 0) to (1, 2).
        Assert.Equal((6, 6), (board.TilesData.ColumnCount, board.TilesData.RowCount));
        var gate = Assert.Single(board.ExitGatesData.Gates);
        Assert.Equal((new Cell(5, 5), GameColors.Red), (gate.TilePosition, gate.Colors[0]));
        Assert.Equal([(1, 0), (1, 1), (1, 2)], Assert.Single(board.TrainsCreationData.Trains).StartingCells);
        Assert.Equal(45, level.LevelTime);
        Assert.False(Screen.IsLandscape);

        // The dog is led by its end at (1, 2) up column 1 and along row 5 to (4, 5), the cell
        // beside the hole.
        game.Drag((1, 2), (1, 3), (1, 4), (1, 5), (2, 5), (3, 5), (4, 5));
        game.WaitForTheEditorAgain();
        game.Step(5);

        // Taken from game.Editor after the level is over. The dog has gone home in play, but the
        // drawing has to hold it still, in grid cells as it was drawn.
        var editor = game.Editor!.EditorMode;
        Assert.Equal(EditorCellState.GateHole, editor.Cells[250].CellState);
        Assert.Equal([(6, 7), (6, 8), (6, 9)], Assert.Single(editor.LevelData!.TrainSlotsData).SlotPositions);
        // 6 columns by 6 rows are 36 cells, the hole among them; the other 364 of the grid stay
        // Dead.
        Assert.Equal(36, editor.Cells.Values.Count(cell => cell.CellState != EditorCellState.Dead));
        var root = game.Editor!.Node;
        Assert.All(game.ReachableWidgets(), widget => Assert.True(widget.IsWithin(root)));
    }

    [Fact]
    public void AShortListOfOptionsOpensJustTallEnough_AndALongOneScrolls()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 5), (5, 5));
        game.TapCell(Constants.GetSlotIdFromXY(5, 5));
        // The cell is made a hole first, because the two dropdowns tried below belong to a gate.
        game.Choose("StateDropdown", "GateHole");

        foreach (var (dropdown, isShort) in new[] { ("GateMechanicDropdown", true), ("ColorDropdown", false) })
        {
            game.Click(dropdown);
            var box = (Dropdown)game.Find(dropdown).Components.First(component => component is Dropdown);
            var list = ((UiNode)game.Find($"{dropdown}/Options")).WorldRect;
            var shown = box.List.ActiveCells.Select(cell => ((UiNode)cell.Node).WorldRect).ToList();
            var row = shown[0].Size.Y;
            // A row counts only when it lies wholly inside the list's frame, give or take 1, since
            // a live cell may be partly or fully out of sight.
            var visible = shown.Count(cell => cell.Min.Y >= list.Min.Y - 1 && cell.Max.Y <= list.Max.Y + 1);
            if (isShort)
            {
                Assert.Equal(box.Options.Count, visible);
                // Three options, for example, need a list from 3 to 3.5 rows tall: room for them,
                // with no more than half a row to spare.
                Assert.InRange(list.Size.Y, box.Options.Count * row, (box.Options.Count + 0.5f) * row);
            }
            else
            {
                // At least five rows show at once and at least one doesn't, so the list has to
                // scroll to reach the rest.
                Assert.InRange(visible, 5, box.Options.Count - 1);
            }
            // Closes the list again, so that it doesn't take the click meant for the next
            // dropdown.
            game.Click(dropdown);
        }
    }

    [Fact]
    public void APressBesideAnOpenListOnlyClosesIt_TheCellOrButtonUnderItIsLeftAlone()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 5), (5, 5));
        game.TapCell(Constants.GetSlotIdFromXY(5, 5));
        // With the add tool on, a tap that reached cell (8, 8) would turn it from Dead to Vacant,
        // as the last tap of the test does.
        game.Click("AddButton");
        var state = (Dropdown)game.Find("StateDropdown").Components.First(component => component is Dropdown);
        var editor = game.Editor!.EditorMode;
        var beside = Constants.GetSlotIdFromXY(8, 8);

        game.Click("StateDropdown");
        game.TapCell(beside);
        Assert.False(state.IsOpen);
        Assert.Equal(EditorCellState.Dead, editor.Cells[beside].CellState);

        game.Click("StateDropdown");
        // The press lands where the button stands, but the open list has to use it up, so the mode
        // stays Grid.
        game.Tap(game.PointOf("TrainsMode"));
        Assert.False(state.IsOpen);
        Assert.Equal(DrawMode.Grid, editor.drawMode);

        game.TapCell(beside);
        Assert.Equal(EditorCellState.Vacant, editor.Cells[beside].CellState);
    }

    [Fact]
    public void WithAPrimaryGoalOnlyTheTwoSecondaryGoalsALevelKeepsAreOffered()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("PropertiesButton");
        game.Click("SecondaryGoalToggle");
        Assert.True(game.IsShowing("SecondaryAmount2"));

        // SecondaryAmount2 is on offer only while no primary goal is set. SecondaryAmount1 stays
        // on screen beside the primary goal.
        game.Click("PrimaryGoalToggle");
        Assert.True(game.IsShowing("SecondaryAmount1"));
        Assert.False(game.IsShowing("SecondaryAmount2"));
        game.Click("PrimaryGoalToggle");
        Assert.True(game.IsShowing("SecondaryAmount2"));
    }

    [Fact]
    public void ANewLevelTakesTheLastOnesDogsAndBlocksOffTheGrid()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 8), (7, 10));
        game.Click("TrainsMode");
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(5, 7));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(8, 7));
        // The models on the stage are counted and not the entries in LevelData, because a model
        // could outlive the record it was made for.
        var stage = game.Editor!.Refs.Stage.Root;
        Assert.Single(stage.GetAllBelow<BaseTrain>());
        Assert.Single(stage.GetAllBelow<BaseBlock>());

        game.Click("NewButton");
        // The level has unsaved changes, so NewButton asks before it clears the grid, and
        // DropButton is the answer that lets them go.
        game.Click("DropButton");
        game.Step();

        Assert.Empty(stage.GetAllBelow<BaseTrain>());
        Assert.Empty(stage.GetAllBelow<BaseBlock>());
    }

    [Theory]
    [InlineData("ActivationType")]
    [InlineData("UrgencyType")]
    public void ABlocksLongestKindsAreListedWholeInItsNarrowPanel(string dropdown)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 5), (5, 5));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(5, 5));
        game.TapCell(Constants.GetSlotIdFromXY(5, 5));
        game.Click(dropdown);

        var box = (Dropdown)game.Find(dropdown).Components.First(component => component is Dropdown);
        // ShownFontSize is the size the text is really drawn at; one smaller than FontSize would
        // mean that the option was shrunk to fit its row.
        Assert.All(box.List.ActiveCells, option => Assert.Equal(option.Label.FontSize, option.Label.ShownFontSize));
        var list = ((UiNode)game.Find($"{dropdown}/Options")).WorldRect;
        var panel = ((UiNode)game.Find("BlockProperties")).WorldRect;
        // Both side edges of the list have to fall between the panel's own. How far it reaches up
        // or down is left free.
        Assert.InRange(list.Min.X, panel.Min.X, panel.Max.X);
        Assert.InRange(list.Max.X, panel.Min.X, panel.Max.X);
    }

    [Fact]
    public void AMessageStandsOverTheGridClearOfThePanels_AndGoesWithANewLevel()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 7), (5, 5));
        game.Click("TrainsMode");
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(5, 5));
        // A crate over one cell of the dog: the rest of it lies outside.
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(6, 5));
        game.TapCell(Constants.GetSlotIdFromXY(6, 5));
        game.Click("PlayButton");

        Assert.Contains("can't be played", game.Read("Message"));
        // World rectangles share one space, so widgets from different parents can be compared. The
        // plate may pass the grid's sides by up to 12 but has to end left of the block's panel.
        var plate = ((UiNode)game.Find("MessagePlate")).WorldRect;
        var grid = ((UiNode)game.Find("GridArea")).WorldRect;
        var panel = ((UiNode)game.Find("BlockProperties")).WorldRect;
        Assert.InRange(plate.Min.X, grid.Min.X - 12, grid.Max.X);
        Assert.InRange(plate.Max.X, grid.Min.X, grid.Max.X + 12);
        Assert.True(plate.Max.X < panel.Min.X);
        game.Click("NewButton");
        game.Click("DropButton");
        Assert.False(game.IsShowing("MessagePlate"));
    }

    [Fact]
    public void ARefusalGoesOnceTheLevelIsWorkedOnAgain()
    {
        using var game = new TestGame();
        game.OpenEditor();
        // An empty grid is refused for having no cells, and later a lone cell is refused too. That
        // puts a message on screen twice, once to be cleared by drawing a cell and once by
        // dropping a block.
        game.Click("PlayButton");
        Assert.Contains("Draw at least one cell", game.Read("Message"));
        game.Click("AddButton");
        game.TapCell(Constants.GetSlotIdFromXY(5, 5));
        Assert.False(game.IsShowing("MessagePlate"));

        game.Click("PlayButton");
        Assert.True(game.IsShowing("MessagePlate"));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(5, 5));
        Assert.False(game.IsShowing("MessagePlate"));
    }

    [Fact]
    public void TheTimeTypedIntoTheTimePanelTakesThePlaceOfTheOneItOpensWith()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("TimeButton");
        Assert.Equal("300", game.Read("TimeInput"));

        // Typed with no click on the field, so the panel has to open with the field focused and
        // its text selected. Without the selection the box could read 30060.
        Input.TypeText("60");
        game.Step();
        Assert.Equal("60", game.Read("TimeInput"));
        game.Click("SetButton");

        Assert.Equal(60, game.Editor!.EditorMode.LevelData!.AllowedTime);
        Assert.Equal("Time: 60", game.Read("TimeButton"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-")]
    public void ATimeFieldWithNoNumberInItOffersNoUpdate_AndSetLeavesTheTimeAsItWas(string text)
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("TimeButton");
        // An empty field and a lone minus, as left halfway through typing, get the same answer as
        // a time below 1: the button reads --- in red, and a click on it changes nothing and keeps
        // the panel open.
        game.TypeInto("TimeInput", text);

        Assert.Equal(("---", EditorColors.Red), (game.Read("SetButton"), Label(game, "SetButton").Color));
        Assert.Equal("Time can't be less than 1", game.Read("TimePanel/Warning"));
        game.Click("SetButton");
        Assert.True(game.IsShowing("TimePanel"));
        Assert.Equal(300, game.Editor!.EditorMode.LevelData!.AllowedTime);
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

        game.LoadLevel("041");
        var editor = game.Editor!.EditorMode;
        var block = editor.LevelData!.BlockSlotsData![0];
        // Covered lists the cells of the block's shape counted from its anchor. The first of them
        // marked Occupied is the one tapped below.
        var covered = EditorMode
            .Covered(block.Data.Shape, block.AnchorSlotId)
            .Select(cell => Constants.GetSlotIdFromXY(cell.X, cell.Y))
            .First(id => editor.Cells[id].CellState == EditorCellState.Occupied);
        var vacant = editor.Cells.Values.First(cell => cell.CellState == EditorCellState.Vacant).Index;
        // The picks go back and forth twice, so the covered cell is both picked and left again.
        // Leaving it must not turn it back to Vacant, or something else could be put under the
        // block.
        game.TapCell(covered);
        game.TapCell(vacant);
        game.TapCell(covered);
        game.TapCell(vacant);

        Assert.Equal(EditorCellState.Occupied, editor.Cells[covered].CellState);
    }

    // On the disk, the system's own reason names the file by its whole path, the player's home folder with it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelFileGoneSinceTheListOpened_IsRefusedWithAReasonNamingItInTheSave_AndTheEditorStays(bool onDisk)
    {
        // The folder is made in both cases, but only the disk case hands it to the game; with null
        // the game keeps its default save folder.
        var path = Directory.CreateTempSubdirectory().FullName;
        // The inner block disposes the game before the folder is deleted, so the game is done with
        // its files by then.
        using (
            var game = new TestGame(
                new HeadlessOptions { SaveFolderOver = onDisk ? _ => new DiskSaveFolder(path) : null }
            )
        )
        {
            var save = game.Runtime.Options.SaveFolder;
            save.Write("levels/gone.json", "{}");
            game.OpenEditor();
            game.Click("LoadButton");
            game.TypeInto("SearchQuery", "gone");
            // Moved only after the list was opened and searched, so the row still stands for a
            // file that is no longer there.
            save.Move("levels/gone.json", "levels/gone.json.old");

            game.ClickLevel("gone");

            Assert.True(game.IsShowing("LevelSelection"));
            var warning = game.Read("LevelSelection/Warning");
            // The reason has to name the file by its place in the save and leave out the folder's
            // path on the disk. The log repeats the words on screen, so this holds for both.
            Assert.Contains("levels/gone.json", warning);
            Assert.DoesNotContain(path, warning);
            Assert.Contains(new LogEntry(LogLevel.Warning, $"The level \"gone\" can't be opened: {warning}"), game.Log);
        }
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void AFolderOfSavedLevelsThatCannotBeRead_IsSaidInTheLog_AndTheShippedLevelsStillOpen()
    {
        using var game = new TestGame(
            new HeadlessOptions { SaveFolderOver = folder => new UnreadableFile(folder, EditorLevelStore.Folder) }
        );
        game.OpenEditor();

        // 005 is a shipped level and isn't read from the saved folder, so it has to be listed
        // although the saved part of the list failed.
        game.LoadLevel("005");

        Assert.False(game.IsShowing("LevelSelection"));
        // Slots: 0 would be an empty grid; another count shows that the level's cells arrived.
        Assert.NotEqual("Slots: 0", game.Read("Slots"));
        Assert.Contains(
            game.Log,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains("can't be listed")
        );
    }

    [Fact]
    public void ALevelInAFolderThatCannotBeListed_IsStillWarnedOfBeforeItIsOverwritten()
    {
        using var game = new TestGame(
            new HeadlessOptions { SaveFolderOver = folder => new UnreadableFile(folder, EditorLevelStore.Folder) }
        );
        game.SaveFolder.Write("levels/mine.json", "{}");
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));

        game.Click("SaveButton");
        game.TypeInto("NameInput", "mine");

        // Listing the folder fails, so the form can't learn from the list that mine exists. It has
        // to ask for the file itself.
        Assert.Equal("Overwrite", game.Read("SavePanel/SaveButton"));
        Assert.Contains("mine already exists", game.Read("SavePanel/Warning"));
    }

    // Another copy of the level, a tool or a hand may write the file while the form stands open.
    [Fact]
    public void ALevelFileWrittenSinceTheButtonSaidSave_IsWarnedOfAtTheClick_AndWrittenOverOnlyAtTheNext()
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.Click("SaveButton");
        game.TypeInto("NameInput", "mine");
        Assert.Equal("Save", game.Read("SavePanel/SaveButton"));
        // The file appears after the button has read Save. The click therefore has to look again,
        // and only a second click, on a button that now reads Overwrite, may replace the file.
        game.SaveFolder.Write("levels/mine.json", "theirs");

        game.Click("SavePanel/SaveButton");

        Assert.Equal("theirs", game.SaveFolder.Read("levels/mine.json"));
        Assert.Equal("Overwrite", game.Read("SavePanel/SaveButton"));
        Assert.Contains("mine already exists", game.Read("SavePanel/Warning"));
        game.Click("SavePanel/SaveButton");
        Assert.False(game.IsShowing("SavePanel"));
        // The text "theirs" is no level, so reading one dog back shows that the second click wrote
        // the drawing.
        Assert.Single(EditorLevelStore.Read("mine").BoardGenerationData.TrainsCreationData.Trains);
    }

    [Fact]
    public void ALongNoteWrapsInItsPanel_AtTheSizeOfTheFormsOtherText()
    {
        using var game = new TestGame();
        // Written before the editor opens, so the list has a row for it when the file is moved
        // away further down.
        game.SaveFolder.Write("levels/gone.json", "{}");
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 4));
        game.TapCell(Constants.GetSlotIdFromXY(4, 4));
        game.Choose("StateDropdown", "GateHole");
        // Several long colour names are stacked to make the note too long for one line.
        foreach (var colour in new[] { "DarkPurple", "LightRed", "SkyBlue", "DarkGreen" })
        {
            game.Choose("ColorDropdown", colour);
            game.Click("AddGateColor");
        }
        AssertWrapped("SlotProperties", "GateStack");

        // A level with no dog is refused, which leaves the save panel open with its warning to
        // measure.
        game.SaveLevelAs("dogless");
        AssertWrapped("SavePanel", "Warning");
        game.Click("SavePanel/CloseButton");

        game.Click("LoadButton");
        game.TypeInto("SearchQuery", "gone");
        game.SaveFolder.Move("levels/gone.json", "elsewhere/gone.json");
        game.ClickLevel("gone");
        AssertWrapped("LevelSelection", "Warning");

        // Wants more than one line, the full font size and both corners of the text inside the
        // panel. A note that shrank to fit, or ran over the edge, fails.
        void AssertWrapped(string panel, string note)
        {
            var label = Label(game, $"{panel}/{note}");
            Assert.True(label.LineCount > 1, label.Text);
            Assert.Equal(label.FontSize, label.ShownFontSize);
            var (box, text) = (((UiNode)game.Find(panel)).WorldRect, label.Node.WorldRect);
            Assert.True(box.Contains(text.Min) && box.Contains(text.Max));
        }
    }

    [Theory]
    [InlineData(null, "level_mine")]
    [InlineData("003", "mine")]
    public void TheNameTypedIntoTheSavePanelGoesOnAfterANewLevelsStub_AndTakesTheOpenLevelsNamesPlace(
        string? opened,
        string saved
    )
    {
        using var game = new TestGame();
        game.OpenEditor();
        if (opened is not null)
            game.LoadLevel(opened);
        game.Click("SaveButton");

        // Typed with no click on the field. A new level's stub keeps its place and the letters go
        // after it, giving level_mine; an opened level's name is replaced whole, so 003 doesn't
        // become 003mine.
        Input.TypeText("mine");
        game.Step();

        Assert.Equal(saved, game.Read("NameInput"));
    }

    [Fact]
    public void AShippedLevelChangedIsRefusedItsOwnName_AndOpensAgainUnderANewOne()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel("003");
        game.Click("TimeButton");
        game.TypeInto("TimeInput", "77");
        game.Click("SetButton");

        game.Click("SaveButton");
        Assert.Contains("one of the game's levels", game.Read("SavePanel/Warning"));
        game.Click("SavePanel/SaveButton");
        Assert.True(game.IsShowing("SavePanel"));
        // The refusal has to come before anything is written, or a saved file would lie beside the
        // shipped level under the same name.
        Assert.Empty(game.SaveFolder.Files("levels"));

        game.TypeInto("NameInput", "my003");
        game.Click("SavePanel/SaveButton");
        // A new level is started first, so the 77 read below has to come from the saved file and
        // not from what was still on the grid.
        game.Click("NewButton");
        game.LoadLevel("my003");
        Assert.Equal(77, game.Editor!.EditorMode.LevelData!.AllowedTime);
    }

    [Fact]
    public void TheTimeAndSavePanelsButtonsWriteTheirStateInLettersThatStandOffTheirRim()
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.SaveLevelAs("mine");
        List<(string Text, double Contrast)> shown = [];
        // Notes the text and the contrast together at this moment, because the steps that follow
        // change the button's state.
        void Read(string button) => shown.Add((game.Read(button), Label(game, button).AgainstItsRim()));

        game.Click("TimeButton");
        Read("SetButton");
        game.TypeInto("TimeInput", "0");
        Read("SetButton");
        game.TypeInto("TimeInput", "45");
        Read("SetButton");
        game.Click("TimePanel/CloseButton");
        // The panel opens with the name mine, which is already saved, so the button first reads
        // Overwrite. The name yours is new and turns it to Save.
        game.Click("SaveButton");
        Read("SavePanel/SaveButton");
        game.TypeInto("NameInput", "yours");
        Read("SavePanel/SaveButton");

        Assert.Equal(["Update", "---", "Update", "Overwrite", "Save"], shown.Select(state => state.Text));
        // Large letters, as the buttons' are, want 3:1.
        Assert.All(shown, state => Assert.True(state.Contrast >= 3, $"{state.Text} reads at {state.Contrast:0.00}:1"));
    }

    [Fact]
    public void ALevelIsSavedUnderASafeName_AndOpensAndPlaysAfterARelaunch()
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        // The name is trimmed, put in small letters and given underscores for its spaces, so it
        // becomes my_level_2. Typing "my level 2" later comes to the same file and therefore
        // counts as an overwrite.
        game.SaveLevelAs(" My Level 2 ");
        Assert.True(game.SaveFolder.Exists("levels/my_level_2.json"));
        Assert.Equal("Saved my_level_2.", game.Read("Message"));

        game.Click("SaveButton");
        game.TypeInto("NameInput", "my level 2");
        Assert.Equal(
            ("Overwrite", EditorColors.Red),
            (game.Read("SavePanel/SaveButton"), Label(game, "SavePanel/SaveButton").Color)
        );
        // A name that points out of the folder is refused and not turned into a usable one. The
        // count of files below shows that nothing more was written.
        game.TypeInto("NameInput", "../x");
        var rule = game.Read("SavePanel/Warning");
        Assert.Contains("letters, digits", rule);
        game.Click("SavePanel/SaveButton");
        // The refusal says what the panel said while the name was typed.
        Assert.Equal(rule, game.Read("SavePanel/Warning"));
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
        // One row of four cells with the hole counted in, as the helper drew columns 1 to 4 of row
        // 1.
        Assert.Equal((4, 1), (board.TilesData.ColumnCount, board.TilesData.RowCount));
    }

    [Fact]
    public void ADogFromThePaletteIsSavedAtItsHead_AndStaysThereThroughEverySaveAndLoad()
    {
        using var game = new TestGame();
        game.OpenEditor();
        // The dog is dropped on grid cell (2, 1) and the board's corner is (1, 1), so the saved
        // head is (2 - 1, 1 - 1) = (1, 0).
        DrawARedDogAndItsGate(game, rows: 4, Constants.GetSlotIdFromXY(2, 1));

        List<Cell> places = [];
        // From the second round on, the level saved is the one just loaded, so a shift made in
        // saving or loading would add up and show as different places.
        foreach (var name in new[] { "first", "second", "third" })
        {
            game.SaveLevelAs(name);
            var dog = Assert.Single(EditorLevelStore.Read(name).BoardGenerationData.TrainsCreationData.Trains);
            Assert.Equal(dog.StartingCells[0], dog.Position);
            places.Add(dog.Position);
            game.LoadLevel(name);
        }
        Assert.Equal([new Cell(1, 0), new Cell(1, 0), new Cell(1, 0)], places);
    }

    [Fact]
    public void ALevelSavedOverOnAFullDisk_SaysWhyOnScreenAndInTheLog_AndTheLevelSavedBeforeStillOpens()
    {
        // Set by the lambda when the game makes its save folder, so it is null until the TestGame
        // has been built.
        FullDisk? disk = null;
        using var game = new TestGame(
            new HeadlessOptions
            {
                SaveFolderOver = folder => disk = new FullDisk(folder, name => name.StartsWith("levels/")),
            }
        );
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 1, Constants.GetSlotIdFromXY(1, 1));
        game.SaveLevelAs("mine");
        var saved = game.SaveFolder.Read("levels/mine.json");

        disk!.IsFull = true;
        // The helper leaves the editor in trains mode, so grid mode has to be chosen before more
        // cells are drawn. The second row takes the drawing from 4 slots to 8.
        game.Click("GridMode");
        game.DrawBox((1, 4), (2, 2));
        game.SaveLevelAs("mine");

        Assert.True(game.IsShowing("SavePanel"));
        Assert.Equal(FullDisk.Failure, game.Read("SavePanel/Warning"));
        Assert.Contains(
            new LogEntry(LogLevel.Warning, $"The level \"mine\" can't be saved: {FullDisk.Failure}"),
            game.Log
        );
        // The failed write has to leave the former file whole, and the 8 slots have to stay on the
        // grid so that the work isn't lost.
        Assert.Equal(saved, game.SaveFolder.Read("levels/mine.json"));
        Assert.Equal("Slots: 8", game.Read("Slots"));
        disk.IsFull = false;
        game.Click("SavePanel/CloseButton");
        game.LoadLevel("mine");
        // The 8 slots are still unsaved, so loading asks first. DropButton lets them go, and the 4
        // from the file come up.
        game.Click("DropButton");
        Assert.Equal("Slots: 4", game.Read("Slots"));
    }

    [Fact]
    public void ADogDroppedWhereItsColumnWouldCrossAnotherDogLiesAlongTheRow_AndTheLevelSaves()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("TrainsMode");
        // Up the column the dog would need (2, 7), outside rows 1 to 6, so it lies along the row
        // instead.
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(2, 5));
        // Four cells up from (3, 2) would end on (3, 5), the middle of the first dog, so this one
        // takes the row as well.
        game.DragTo(game.PointOf("Dog4"), Constants.GetSlotIdFromXY(3, 2));

        var trains = game.Editor!.EditorMode.LevelData!.TrainSlotsData;
        Assert.Equal([(2, 5), (3, 5), (4, 5)], trains[0].SlotPositions);
        Assert.Equal([(3, 2), (4, 2), (5, 2), (6, 2)], trains[1].SlotPositions);

        game.Click("GridMode");
        game.TapCell(Constants.GetSlotIdFromXY(6, 6));
        game.Choose("StateDropdown", "GateHole");
        game.SaveLevelAs("crossed");
        // A refusal keeps the save panel open, so a panel that is gone means the level was
        // accepted.
        Assert.False(game.IsShowing("SavePanel"));
    }

    [Fact]
    public void ADogDroppedOnTheCellWhereTwoDogsJoinIsNotLaidThere_AndTheLevelSaves()
    {
        using var game = new TestGame();
        game.OpenEditor();
        DrawARedDogAndItsGate(game, rows: 5, Constants.GetSlotIdFromXY(2, 1));
        // Dropped on the first dog's end at (2, 3), this one takes (2, 3) to (2, 5). Two dogs may
        // share a cell when both end there.
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(2, 3));

        // Its column runs into the second dog; its row would put a third end where the two join.
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(2, 3));

        var trains = game.Editor!.EditorMode.LevelData!.TrainSlotsData;
        Assert.Equal(
            [
                [(2, 1), (2, 2), (2, 3)],
                [(2, 3), (2, 4), (2, 5)],
            ],
            trains.Select(train => train.SlotPositions)
        );
        game.SaveLevelAs("joined");
        Assert.False(game.IsShowing("SavePanel"));
    }

    [Fact]
    public void ADogDroppedOnAnotherDogsEndIsNotLaidBackOntoThatDogsOtherEnd_WhichWouldCloseARing()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 2), (1, 4));
        game.TapCell(Constants.GetSlotIdFromXY(1, 4));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), Constants.GetSlotIdFromXY(1, 1));

        // Up the second column, its fifth cell would have been the first dog's tail.
        game.DragTo(game.PointOf("Dog5"), Constants.GetSlotIdFromXY(1, 1));

        // The second dog starts on the first one's end at (1, 1), steps right and goes up to (2,
        // 4), so the two share one end and not both.
        Assert.Equal(
            [
                [(1, 1), (1, 2), (1, 3)],
                [(1, 1), (2, 1), (2, 2), (2, 3), (2, 4)],
            ],
            game.Editor!.EditorMode.LevelData!.TrainSlotsData.Select(train => train.SlotPositions)
        );
        game.SaveLevelAs("chained");
        Assert.False(game.IsShowing("SavePanel"));
    }

    [Fact]
    public void ADogDraggedFromThePaletteLiesDownFromTheDrop_AndItsPanelEditsIt()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((5, 10), (7, 12));
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        // Slot 146 is 7 * 20 + 6, column 6 of row 7. The dog takes that cell and the two above it
        // in the column.
        game.DragTo(game.PointOf("Dog3"), 146);

        var train = Assert.Single(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
        Assert.Equal([(6, 7), (6, 8), (6, 9)], train.SlotPositions);
        Assert.Equal([GameColors.Red], train.Data.TrainCreationData.Colors);

        // The dog is pulled two cells by its end at (6, 9). The rest follows along the same path,
        // so its other end comes to lie on (6, 9).
        game.DragDog((6, 9), (7, 9), (8, 9));
        Assert.Equal([(6, 9), (7, 9), (8, 9)], train.SlotPositions);
        // The record has to move with the slots, or a save would put the dog back where it was
        // dropped. Here it holds grid cells; in a saved level the cells count from the board's
        // corner.
        Assert.Equal(train.SlotPositions, train.Data.TrainCreationData.StartingCells);

        game.TapCell(186);
        game.Choose("MovementType", "Vertical");
        game.Choose("MechanicType", "Frozen");
        game.TypeInto("TrainExitCount", "2");
        game.Click("TrainColors/BlueSwatch");
        game.Click("AddStackedColor");
        var record = train.Data.TrainCreationData;
        Assert.Equal(
            (TrainMovementType.Vertical, TrainMechanicType.Frozen, 2),
            (record.MovementType, record.MechanicData.MechanicType, record.MechanicData.ExitsRequired)
        );
        Assert.Equal([GameColors.Red, GameColors.Blue], record.Colors);

        // Ice holds the dog in the editor as in play, and it stays frozen.
        game.DragDog((8, 9), (8, 10));
        Assert.Equal([(6, 9), (7, 9), (8, 9)], train.SlotPositions);
        Assert.Equal(DogMood.Frozen, train.Model!.Node.GetAllBelow<IDogModel>().First().Mood);
        // Slot 188 is (8, 9), still an end of the dog because the drag on the frozen dog moved
        // nothing.
        game.TapCell(188);
        game.Click("RemoveTrain");
        Assert.Empty(game.Editor!.EditorMode.LevelData!.TrainSlotsData);
    }

    [Fact]
    public void AGatesColourIsTheFirstOfItsStack_AndMoreAreAddedAfterIt()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.DrawBox((1, 4), (1, 1));
        game.TapCell(24);
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Blue");
        game.Click("AddGateColor");
        // Choosing a colour rewrites the first of the stack and leaves those after it, so Red
        // takes the front and Blue stays behind it.
        game.Choose("ColorDropdown", "Red");

        Assert.Equal([GameColors.Red, GameColors.Blue], game.Editor!.EditorMode.Cells[24].SlotData.GateMechanic.Colors);
        Assert.Equal("Colours: Red, Blue", game.Read("GateStack"));
        game.Click("DropGateColor");
        // The second drop finds only Red left and takes nothing away, so the gate keeps a colour.
        game.Click("DropGateColor");
        Assert.Equal([GameColors.Red], game.Editor!.EditorMode.Cells[24].SlotData.GateMechanic.Colors);
    }

    [Fact]
    public void ALevelClosedUnsavedOpensAgainAsItWasDrawn()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.LoadLevel("001");
        // Two kinds of change are made, a cell taken off the grid and a dog moved, and both have
        // to outlast the close.
        game.Click("RemoveButton");
        game.TapCell(Constants.GetSlotIdFromXY(4, 4));
        game.Click("NoneButton");
        game.Click("TrainsMode");
        game.DragDog((2, 3), (3, 3), (3, 4));
        var drawn = Drawn(game);
        // Slot 84 is column 4 of row 4. These checks show that the edits took; without them the
        // comparison below would also hold for an untouched level.
        Assert.Contains("84:Dead", drawn);
        Assert.Contains("(3, 4),(3, 3),(2, 3)", drawn);

        game.Click("CloseButton");
        game.OpenEditor();

        Assert.Equal(drawn, Drawn(game));
    }

    /// <summary>
    /// Writes the cells' states and then the dogs' cells into one string, with parts such as
    /// 84:Dead and (3, 4),(3, 3),(2, 3), so that two moments of the editor can be compared by
    /// value. The order within a dog counts: one turned end for end would differ.
    /// </summary>
    private static string Drawn(TestGame game)
    {
        var editor = game.Editor!.EditorMode;
        return string.Join(
            ' ',
            editor
                .Cells.Values.Select(cell => $"{cell.Index}:{cell.CellState}")
                .Concat(editor.LevelData!.TrainSlotsData.Select(dog => string.Join(',', dog.SlotPositions)))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("\"TrainSize\":60,")]
    [InlineData("\"TrainSize\":-5,")]
    public void ADogReadWithNoSizeOrAnotherThanItsCells_IsTitledAndSavedAtTheLengthOfItsCells(string size)
    {
        using var game = new TestGame();
        var shipped = File.ReadAllText(LevelFolder.Shipped.Single(path => Path.GetFileName(path) == "001.json"));
        // The size is cut out or replaced in the file's text, which relies on it being written
        // there as "TrainSize":3, with no space.
        game.SaveFolder.Write("levels/sizeless.json", shipped.Replace("\"TrainSize\":3,", size));
        game.OpenEditor();
        game.LoadLevel("sizeless");
        game.Click("TrainsMode");
        game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        // The 3 has to come from counting the dog's cells; a size taken from the file would put 60
        // or -5 in the title.
        Assert.Equal("Train 3 Properties", game.Read("TrainTitle"));

        game.SaveLevelAs("sized");
        var dogs = EditorLevelStore.Read("sized").BoardGenerationData.TrainsCreationData.Trains;
        Assert.All(dogs, dog => Assert.Equal(3, dog.TrainSize));
    }

    /// <summary>
    /// Takes the first label below the widget found, so the path names the button or note and not
    /// the label inside it. First throws if there is none.
    /// </summary>
    private static Label Label(TestGame game, string path) => game.Find(path).GetAllBelow<Label>().First();

    /// <summary>A board four cells wide from column 1 and row 1, a red gate at its top right, and a red dog of three.</summary>
    internal static void DrawARedDogAndItsGate(TestGame game, int rows, int dogSlot)
    {
        // The hole goes in the last column of the last row, (4, rows), and its state is chosen
        // before its colour. The editor is left in trains mode, so a caller that wants to draw
        // more cells has to click GridMode first.
        game.DrawBox((1, 4), (1, rows));
        game.TapCell(Constants.GetSlotIdFromXY(4, rows));
        game.Choose("StateDropdown", "GateHole");
        game.Choose("ColorDropdown", "Red");
        game.Click("TrainsMode");
        game.Click("RedSwatch");
        game.DragTo(game.PointOf("Dog3"), dogSlot);
    }
}
