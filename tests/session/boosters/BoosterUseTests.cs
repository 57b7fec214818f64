/*
 * Checks what boosters do once a player has them: the freeze stops the clock, the punch opens a
 * cell or removes a block, and the pick-train sends a dog home. The tests start from a stock of 3,
 * arm a booster with a click, aim it with a press on a board cell, and then compare the stock with
 * the board and the clock. The rule running through them is that a booster is spent only when it
 * takes effect, so misses, cancels, level ends and vanished targets must leave the 3 untouched.
 * Board cells are (x, y), with y = 0 on the last line of a sketch.
 */
using Tintrove.Content;
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class BoosterUseTests
{
    [Fact]
    public void Two_freezes_add_up_while_trains_move_and_then_thaw()
    {
        using var game = Equipped();
        game.TouchTheDog();
        game.ClickBooster(BoosterType.TimeFreeze);
        // Both values are taken after the click, when the freeze is already running, so the clock
        // value is the one that must stand still until the thaw.
        var (frozenAt, clock) = (Time.Now, game.Timer.Time);

        game.Drag((2, 0), (2, 1));
        Assert.Equal(new Cell(2, 1), game.Board.Trains.Trains[0].HeadCell);
        // A click takes three frames.
        game.Run((float)(frozenAt + 4 - 3 * HeadlessGame.FrameTime - Time.Now));
        game.ClickBooster(BoosterType.TimeFreeze);

        // The freezes last 10 seconds each and add up to 20 from the first one. After 4 + 15.9 =
        // 19.9 seconds the clock still stands, and 0.2 later it runs. If the second one merely
        // restarted the countdown, the thaw would come at 14.
        game.Run(15.9f);
        Assert.Equal(
            (clock, 1, true),
            (game.Timer.Time, game.Owned(BoosterType.TimeFreeze), game.IsShowing("FreezeTimeView"))
        );
        game.Run(0.2f);
        Assert.Equal((true, false), (game.Timer.Time < clock, game.IsShowing("FreezeTimeView")));

        // Nothing of the second freeze is left to keep the frost off the third.
        game.ClickBooster(BoosterType.TimeFreeze);
        Assert.True(game.IsShowing("FreezeTimeView"));
        game.Drag((2, 1), (3, 1));
        Assert.False(game.IsShowing("FreezeTimeView"));
    }

    [Fact]
    public void A_freeze_is_not_taken_once_the_star_clock_has_run_out()
    {
        using var game = Enter(At(13, profile: Profile.Saga).KnowingBoosters());
        game.TouchTheDog();
        // With the star clock at 0 a freeze has nothing left to hold. The click must keep all 3
        // and explain itself with a message, and the level can still be won afterwards.
        game.SkipTo(0);

        game.ClickBooster(BoosterType.TimeFreeze);
        game.Run(1);

        Assert.Equal(
            (3, false, true),
            (
                game.Owned(BoosterType.TimeFreeze),
                game.IsShowing("FreezeTimeView"),
                game.Texts().Contains("The clock has run out")
            )
        );
        game.Win();
    }

    /// <summary>Ways the clock stops and starts again while a freeze holds it.</summary>
    public static TheoryData<string> ThawsOfTheClock => ["first touch", "pause", "shop"];

    [Theory]
    [MemberData(nameof(ThawsOfTheClock))]
    public void A_frozen_clock_stays_still_when_the_countdown_starts_or_resumes_under_the_freeze(string thaw)
    {
        using var game = Equipped();
        // For the first-touch case the level stays untouched here, so the countdown gets its start
        // only while the freeze is already on.
        if (thaw != "first touch")
            game.TouchTheDog();
        game.ClickBooster(BoosterType.TimeFreeze);
        // The clock's animator is the visible ticking. Single also demands that there is exactly
        // one under the clock, so a second one would fail here rather than go unchecked.
        var ticks = game.Find("Clock")
            .SelfAndDescendants()
            .Select(node => node.Get<Animator>())
            .OfType<Animator>()
            .Single();

        switch (thaw)
        {
            case "first touch":
                game.TouchTheDog();
                break;
            case "pause":
                game.Click("PauseButton");
                game.Click("GamePause/CloseButton");
                break;
            case "shop":
                // The shop is opened through the flow system, as a click on a currency counter
                // within a level would do it, and closing it resumes the countdown.
                game.Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                    new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.BoosterClick)
                );
                game.Click("Shop/CloseButton");
                break;
        }
        game.Run(1);
        // Starting or resuming the countdown must not switch the ticking back on while the freeze
        // holds. It returns only with the end of the freeze, checked below.
        Assert.Equal((true, false), (game.Timer.IsFreezeActive, ticks.Enabled));

        game.WaitUntil(() => !game.Timer.IsFreezeActive, what: "the freeze to end");
        Assert.True(ticks.Enabled);
    }

    [Fact]
    public void The_punch_opens_an_edge_cell_and_removes_a_block_and_the_next_drag_works()
    {
        using var game = Equipped(
            Sketch
                .Board(
                    """
                    .  .  . _ . .
                    .  .  . _ _ .
                    R> R> R . . r
                    """
                )
                .Block((0, 2), BlockShapeType.Rectangle_1x2)
        );
        // Adds vertex count and x position of the running border parts into one number per part. A
        // border that is rebuilt, moved, added or dropped therefore changes the list, which is all
        // the comparison needs.
        float[] Borders() =>
            [
                .. game
                    .Board.Node.Find("Borders")!
                    .GetAllBelow<MeshRenderer>()
                    .Where(part => part.IsRunning)
                    .Select(part => part.Mesh.Vertices.Length + part.Node.Position.X),
            ];
        var borders = Borders();

        // (3, 2) is the closed cell in the top line. The drag after it leads the head through that
        // cell to (4, 2), so the three-cell dog ends with its tail on (2, 2), which is possible
        // only if the cell is really open.
        game.UseBooster(BoosterType.Punch, (3, 2));
        Assert.NotEqual(borders, Borders());
        game.Drag((2, 0), (2, 2), (4, 2));
        var dog = game.Board.Trains.Trains[0];
        Assert.Equal((new Cell(4, 2), new Cell(2, 2)), (dog.HeadCell, dog.TailCell));

        // The block covers (0, 2) and (1, 2), and a hit on its second cell must remove all of it.
        // The dog then backs up by its tail to (0, 2), across both cells. Two hits leave 1 hammer
        // of 3, and the relaunch below checks that this was saved.
        game.UseBooster(BoosterType.Punch, (1, 2));
        Assert.Equal(("", 1), (game.Blocked(), game.Owned(BoosterType.Punch)));
        game.Drag((2, 2), (0, 2));
        Assert.True(dog.IsCellOccupied((0, 2)));
        Assert.True(game.ClockRuns());

        game.KillAndRelaunch();
        Assert.Equal(1, game.Owned(BoosterType.Punch));
    }

    // Each drags what the other booster could not target: the dog for the hammer, the block for the fetch.
    [Theory]
    [InlineData(BoosterType.Punch, 2, 0, 1)]
    [InlineData(BoosterType.PickTrain, 0, 2, -1)]
    public void Aiming_holds_the_clock_and_the_board_and_missing_or_cancelling_costs_nothing(
        BoosterType booster,
        int x,
        int y,
        int dy
    )
    {
        using var game = Equipped();
        game.TouchTheDog();
        var board = (game.Board.Trains.Trains[0].HeadCell, game.Blocked());

        game.ClickBooster(booster);
        // The drag would move the piece if no booster were armed: the dog from (2, 0) up to (2,
        // 1), or the block from (0, 2) down to (0, 1). Under aim it counts as a miss, so the
        // booster stays in hand and the board stays put.
        game.Drag((x, y), (x, y + dy));
        Assert.Equal((booster, false), (game.InHand, game.ClockRuns()));
        Assert.Equal(board, (game.Board.Trains.Trains[0].HeadCell, game.Blocked()));
        Assert.False(game.CanClick("TimeFreezeButton"));

        game.CancelBooster();
        Assert.Equal((BoosterType.None, 3, true), (game.InHand, game.Owned(booster), game.ClockRuns()));
        game.Win();
    }

    // The hammer opens only the wall beside the floor and strikes only blocks; the fetch takes no dog that is held.
    [Theory]
    [InlineData(BoosterType.Punch, 1, 3)] // a blocker
    [InlineData(BoosterType.Punch, 2, 3)] // a rock
    [InlineData(BoosterType.Punch, 3, 3)] // a coloured rock
    [InlineData(BoosterType.Punch, 4, 3)] // a colour tile
    [InlineData(BoosterType.Punch, 6, 4)] // a gate
    [InlineData(BoosterType.Punch, 1, 2)] // a dog
    [InlineData(BoosterType.Punch, 4, 1)] // a rope
    [InlineData(BoosterType.PickTrain, 1, 4)] // a locked dog
    [InlineData(BoosterType.PickTrain, 1, 2)] // a grey dog
    public void A_booster_aimed_at_what_it_cannot_take_stays_in_hand_and_costs_nothing(
        BoosterType booster,
        int x,
        int y
    )
    {
        // Six lines make y = 5 at the top and y = 0 at the bottom, so the third line is y = 3 and
        // holds the blocker, the rocks and the colour tile at x = 1 to 4. The rows above depend on
        // these places, so a change to the sketch must move them too.
        var level = Sketch
            .Board(
                """
                _ _ _ _  _  _ _
                R R R .  .  . r
                . # 3 @g ~b . _
                G G G .  .  . g
                . . . .  .  . _
                B B B .  .  . b
                """
            )
            .Locked((0, 4), id: 5)
            .Key((0, 0), id: 5)
            .Grey((0, 2), exits: 1)
            .Rope((3, 1), (5, 1), id: 3);
        using var game = Equipped(level);
        // Puts the cells of the dogs, the blocks and the open floor into one text, so that a
        // single comparison covers anything the booster could have moved, removed or opened.
        string Board() =>
            string.Join(' ', game.Board.Trains.Trains.Select(dog => FakeGrid.Write(dog.GetGridCellsRef())))
            + $" | {FakeGrid.Write(game.CellsOf(TileType.Block))} | {FakeGrid.Write(game.CellsOf(TileType.Open))}";
        var before = Board();

        game.UseBooster(booster, (x, y));

        Assert.Equal((booster, 3, before), (game.InHand, game.Owned(booster), Board()));
        game.CancelBooster();
        Assert.Equal(3, game.Owned(booster));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("fail")]
    [InlineData("restart")]
    [InlineData("home")]
    public void A_level_that_ends_puts_an_armed_booster_away_unspent(string ending)
    {
        using var game = Equipped();
        var session = game.Systems.GameSystem;
        game.Run(1.5f);
        if (ending == "win")
        {
            // The last dog is on its way in when the hammer is taken.
            game.Press((2, 0));
            game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((3, 1))));
            // The dog must be exiting before the hammer is taken, because the win is then already
            // certain but not yet declared. That makes the level end by itself with a booster
            // armed.
            game.WaitUntil(() => game.Board.Trains.Trains.All(train => train.IsExiting));
            game.Release();
        }
        game.ClickBooster(BoosterType.Punch);
        Assert.Equal(BoosterType.Punch, game.InHand);

        switch (ending)
        {
            case "win":
                game.WaitFor(Views.LevelComplete);
                game.Click("NextButton");
                break;
            case "fail":
                session.LevelFail();
                game.Click("LevelFail/NextButton");
                break;
            case "restart":
                session.RestartGame();
                break;
            default:
                session.LoadHomeView(LoadHomeContextType.HomeClicked);
                session.LoadGame();
                break;
        }

        // The endings take different times to reach a playable level, so the test waits until both
        // buttons can be clicked. Only then does an empty hand say something about the new level.
        game.WaitUntil(() => game.CanClick("PunchButton") && game.CanClick("PauseButton"));
        Assert.Equal(
            (BoosterType.None, 3, false),
            (game.InHand, game.Owned(BoosterType.Punch), game.IsShowing(Views.BoosterExecutionView))
        );
        game.TouchTheDog();
        // Putting the hammer away must also release its hold on the clock; otherwise the new level
        // would start with a clock that no touch can move.
        Assert.True(game.ClockRuns());
        game.Win();
    }

    // While the hammer swings at the crate, the red dog's dive opens it, or the level starts again.
    [Theory]
    [InlineData("dive")]
    [InlineData("restart")]
    public void A_hammer_that_lands_where_its_crate_has_gone_is_not_spent(string meanwhile)
    {
        // The crate covers (4, 3) to (6, 3) and opens after one exit. The red dog has a free way
        // along y = 1 to its gate, so its dive alone is enough to open it.
        using var game = Equipped(
            Sketch
                .Board(
                    """
                    . . . . G G G
                    . . . . . . .
                    R R R . . . r
                    . . . . . . g
                    """
                )
                .Crate((4, 3), BlockShapeType.Rectangle_1x3, 1)
        );
        game.Run(1);
        if (meanwhile == "dive")
        {
            game.Press((2, 1));
            game.PointerMove(game.ScreenPointOf(BoardActions.CentreOf((5, 1))));
            game.WaitUntil(() => game.Board.Trains.Trains[0].IsExiting);
            game.Release();
        }

        game.ClickBooster(BoosterType.Punch);
        game.Press((5, 3));
        game.Release();
        // The aim is over and the crate is still there, so the hammer is in mid-swing. This proves
        // that what follows happens between the hit being accepted and its landing.
        Assert.Equal((1, false), (game.Board.Blocks.BlocksOnBoard.Count, game.IsShowing(Views.BoosterExecutionView)));
        if (meanwhile == "restart")
            game.Systems.GameSystem.RestartGame();
        game.Run(1);

        Assert.Equal((BoosterType.None, 3), (game.InHand, game.Owned(BoosterType.Punch)));
        // The stock alone could hide a hammer that was spent and given back, so the use must not
        // have been logged either. With the dive the crate is gone, so 0 blocks remain; after a
        // restart it stands again as 1.
        Assert.DoesNotContain("powerup Punch", game.Analytics.Events);
        Assert.Equal(meanwhile == "dive" ? 0 : 1, game.Board.Blocks.BlocksOnBoard.Count);
    }

    [Fact]
    public void A_hammer_that_lands_under_the_pause_popup_leaves_the_clock_paused()
    {
        using var game = Equipped();
        game.TouchTheDog();
        game.ClickBooster(BoosterType.Punch);
        game.Press((0, 2));
        game.Release();

        // The pause comes after the target has been accepted but before the hammer has landed. The
        // block must still go, yet the end of the aim must not resume a clock that the popup now
        // holds.
        game.Systems.GamePauseSystem.ShowPauseView();
        game.WaitForRest();

        Assert.Equal(("", false), (game.Blocked(), game.ClockRuns()));
    }

    [Fact]
    public void Pick_train_lifts_a_boxed_in_train_home_as_an_exit_but_not_a_frozen_one()
    {
        using var game = Equipped(
            Sketch.Board(
                """
                B*2 B B . . b
                G   G G . . g
                #   # # # . .
                R   R R # . r
                """
            )
        );
        // The red dog is kept by reference, since its place in the list may not survive the fetch
        // and its spline is watched below.
        var red = game.Board.Trains.Trains.Single(train => train.ActiveColor == GameColors.Red);

        // Not even the level's first touch starts the clock under a booster.
        game.UseBooster(BoosterType.PickTrain, (0, 3));
        Assert.Equal(
            (BoosterType.PickTrain, 3, false),
            (game.InHand, game.Owned(BoosterType.PickTrain), game.ClockRuns())
        );

        game.Press((0, 0));
        game.Release();
        // The rise of its first spline point above 1 shows that the dog is lifted over the walls
        // that box it in, not led along the floor.
        game.WaitUntil(() => red.SplineComputer[0].Y > 1);
        game.WaitForRest();
        Assert.Equal(
            (2, 2, true),
            (game.Owned(BoosterType.PickTrain), game.Board.Trains.Trains.Count, game.ClockRuns())
        );

        // The ice needs two exits, and that was one of them.
        game.Drag((2, 2), (4, 2));
        game.Drag((2, 3), (4, 3));
        game.WaitFor(Views.LevelComplete);
    }

    [Fact]
    public void The_magnet_gathers_what_is_still_there_and_calls_back_once()
    {
        using var game = Equipped();
        var (block, gone) = (game.Board.Blocks.BlocksOnBoard[0].Node, game.Board.Node.AddChild(new Node()));
        Template<MagnetProductionObject> template = BoosterProps.Magnet;
        var (magnet, calls) = (template.Instantiate(), 0);
        // One target is destroyed before the magnet plays, so the list holds a node that no longer
        // exists beside one that does. The magnet has to pass over it and still take the block.
        gone.Destroy();

        // The same magnet plays twice, the second time with nothing to gather, and must call back
        // even then. Two calls in total mean one for each play. At the end the block hangs below
        // the magnet and is switched off.
        foreach (var affected in new Node[][] { [block, gone], [] })
        {
            magnet.PlayBoosterProduction(
                new() { BoosterSizeMultiplier = 37, AffectedObjects = affected },
                () => calls++
            );
            game.WaitUntil(() => !magnet.Node.Active);
        }

        Assert.Equal((2, true, false), (calls, block.IsWithin(magnet.Node), block.Active));
    }
}
