/*
 * Drives the popup that comes before a level through a headless game, and checks what picking,
 * buying and launching a rocket or extra time does to the board, clock, stock, coins and lives.
 * AtThePopup loads a save up to that popup; a test then clicks buttons by name, presses Start and
 * lets game time pass before it reads the outcome. Unless a test saves other counts, three of each
 * powerup are in stock, and the extra time turns a 60-second level into 80. Tests that queue a
 * replay build the game themselves, because the replay has to be set before the save loads.
 */
using Tintrove.Content;
using static KVKit.Powerups.PowerupTypes;
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class PowerupTests
{
    /// <summary>
    /// Enter steps just two frames, so the wait is what makes the popup's buttons ready to click.
    /// KnowingBoosters is applied here and callers leave it out. The caller owns the game and
    /// disposes of it.
    /// </summary>
    private static TestGame AtThePopup(HeadlessOptions options)
    {
        var game = Enter(options.KnowingBoosters());
        game.WaitFor(Views.PrelevelBoosters);
        return game;
    }

    /// <summary>
    /// Needs both powerups unlocked and in stock, as at level 18. Both are picked before Start,
    /// which leaves the popup and sends them off.
    /// </summary>
    private static void StartWithBoth(TestGame game)
    {
        game.Click("RocketButton");
        game.Click("ExtraTimeButton");
        game.Click("PrelevelBoosters/StartButton");
    }

    /// <summary>
    /// Row 0 is the bottom one. Yard's block covers 02 and 12; the ice at 42 and the rope over 01
    /// and 11 are further obstacles that the rocket must leave alone, so 01 11 42 is what remains.
    /// </summary>
    [Theory]
    [InlineData(Profile.Worlds, -1)]
    [InlineData(Profile.Saga, 1)]
    public void Both_powerups_land_once_and_the_clock_waits(Profile profile, int streak)
    {
        var level = Yard().Ice((4, 2), BlockShapeType.Square_1x1, 3).Rope((0, 1), (1, 1), id: 1);
        using var game = AtThePopup(At(18, level, profile: profile).Saving("Streak", streak));

        StartWithBoth(game);
        game.Run(6);

        Assert.Contains("01:20", game.Texts());
        // Six seconds after Start the clock still holds 60 + 20 = 80, so it has not begun to run.
        // One of each three in stock is spent.
        Assert.Equal((80, "01 11 42"), (game.Timer.Time, game.Blocked()));
        Assert.Equal((2, 2), (game.Owned(Rocket), game.Owned(ExtraTime)));
        Assert.False(game.IsShowing("FlyingRocket") || game.IsShowing("FlyingTime"));

        // The head goes up to (2, 2) and left to (0, 2), across both cells that the block held, so
        // it arrives only if the block is really gone. The same move sets the clock running.
        game.Drag((2, 0), (2, 2), (0, 2));
        Assert.Equal((new Cell(0, 2), true), (game.Board.Trains.Trains[0].HeadCell, game.ClockRuns()));
    }

    /// <summary>
    /// Level 16 lies between the two unlocks: the extra time can already be picked there, while the
    /// rocket waits for 18.
    /// </summary>
    [Fact]
    public void A_locked_powerup_answers_a_tap_with_the_level_that_unlocks_it()
    {
        using var game = AtThePopup(At(16));
        Assert.Contains("LVL - 18", game.Texts());

        game.Click("RocketButton");
        game.Run(0.2f);

        Assert.Contains("LEVEL 18", game.Texts());
        Assert.NotEqual(Vector3.Zero, game.Find("RocketButton/Locked").LocalEuler);
        Assert.False(game.IsShowing("RocketButton/Selected"));

        // The bubble covers only the button that it answers for.
        game.Run(0.3f);
        // Matches a label's exact text, and Single fails the test if the popup holds that text
        // nowhere or twice. The bubble is the parent of the label's node.
        UiNode Holding(string text) =>
            (UiNode)game.Find("PrelevelBoosters").GetAllBelow<Label>().Single(label => label.Text == text).Node;
        var bubble = ((UiNode)Holding("LEVEL 18").Parent!).WorldRect;
        foreach (
            var other in new[]
            {
                Holding("Pick your powerups").WorldRect,
                ((UiNode)game.Find("ExtraTimeButton")).WorldRect,
            }
        )
            Assert.True(bubble.Intersect(other).IsEmpty, $"The bubble at {bubble} covers {other}");
        // This makes 0.2 + 0.3 + 2.2 = 2.7 seconds since the tap, by which time the bubble has to
        // be gone without another tap.
        game.Run(2.2f);
        Assert.DoesNotContain("LEVEL 18", game.Texts());
    }

    [Fact]
    public void A_chosen_powerup_still_shows_how_many_are_left()
    {
        using var game = AtThePopup(At(18));
        game.Click("RocketButton");
        Assert.True(game.IsShowing("RocketButton/Selected"));

        var count = (UiNode)game.Find("RocketButton/Count");
        Assert.Equal("3", game.Read("RocketButton/Count"));
        // The nodes come in tree order, which is taken as the order of painting. Inactive nodes
        // and those with no graphic cannot hide the count, so they are left out.
        var painted = game.Find("RocketButton")
            .SelfAndDescendants()
            .Where(node => node.ActiveInScene && node.Get<Graphic>() is not null)
            .OfType<UiNode>();
        // The first skip runs up to the count and the second past its own descendants, which
        // leaves what is painted after it. None of that may overlap it.
        foreach (var later in painted.SkipWhile(node => !node.IsWithin(count)).SkipWhile(node => node.IsWithin(count)))
            Assert.True(
                later.WorldRect.Intersect(count.WorldRect).IsEmpty,
                $"\"{later.Path}\" is painted over the count"
            );
    }

    /// <summary>
    /// The badges differ by state: the count and tick belong to a stocked rocket, the tag and plus
    /// to an extra time that has run out and is bought with coins. A tap on the tick follows a
    /// first click that picked the rocket, so it takes the pick back and the expected result is
    /// false.
    /// </summary>
    [Theory]
    [InlineData("RocketButton", "Count", true)]
    [InlineData("RocketButton", "Tick", false)]
    [InlineData("ExtraTimeButton", "Tag", true)]
    [InlineData("ExtraTimeButton", "Plus", true)]
    public void A_tap_where_a_badge_stands_out_over_its_powerup_s_button_presses_the_button(
        string button,
        string badge,
        bool picks
    )
    {
        var topic = """ "PrelevelPowerup_Configs": {"IsRVDriven": false}""";
        using var game = AtThePopup(At(18, topics: topic).Saving("ExtraTimeCount", 0).Saving("Coins", 1000));
        if (!picks)
            game.Click(button);

        game.Tap(game.BeyondTheEdgeOf(button, badge));
        game.Run(1.3f);

        Assert.Equal(picks, game.IsShowing($"{button}/Selected"));
    }

    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void The_extra_time_lands_on_the_clock_in_a_window_resized_on_its_way(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = AtThePopup(At(18) with { ScreenSize = new(width, height) });
        game.Click("ExtraTimeButton");
        game.Click("PrelevelBoosters/StartButton");
        game.WaitUntil(() => game.IsShowing("FlyingTime"));
        var watch = game.Find("FlyingTime");
        game.Run(0.3f);

        Screen.Resize(newWidth, newHeight);
        // Once the watch is hidden its position says nothing about the landing, so the loop keeps
        // the last one read while it still showed.
        var landing = watch.Position;
        while (game.IsShowing("FlyingTime"))
        {
            landing = watch.Position;
            game.Step();
        }

        // It comes down a little below the clock's middle, where it flew from far off before the window changed.
        var onScreen = game.Systems.CameraSystem.Camera!.WorldToScreen(landing);
        // The watch is placed through the camera and the clock in the interface, so both are
        // turned into screen points before their distance is measured.
        var clock = Ui.ToScreen(game.Systems.InGamePanelSystem.GameplayClockPosition);
        Assert.InRange(Vector2.Distance(onScreen, clock), 0, 40);
        Assert.Equal(80, game.Timer.Time);
    }

    /// <summary>
    /// The extra time is clicked twice, which picks and drops it, and the rocket stays picked but
    /// has no target. Neither may be charged: the stock stays at 3 and 3, and the clock at 60.
    /// </summary>
    [Fact]
    public void A_rocket_with_no_target_and_a_deselected_powerup_stay_in_the_inventory()
    {
        using var game = AtThePopup(At(18, TestSession.Level(seconds: 60)));

        game.Click("ExtraTimeButton");
        game.Click("RocketButton");
        // Picked on a board with no block, as on any other: it finds nothing to hit when the level starts.
        Assert.True(game.IsShowing("RocketButton/Selected"));
        game.Click("ExtraTimeButton");
        game.Click("PrelevelBoosters/StartButton");
        game.Run(3);

        Assert.Equal((3, 3, 60), (game.Owned(Rocket), game.Owned(ExtraTime), game.Timer.Time));
    }

    [Fact]
    public void A_rocket_goes_for_a_block_that_it_removes_before_ice_that_it_only_cracks()
    {
        var level = Sketch.Board(
            """
            . . . . . .
            . . . . . .
            R R R . . r
            """
        );
        foreach (var x in new[] { 1, 2, 3, 4, 5 })
            level = level.Ice((x, 2), BlockShapeType.Square_1x1, 2);
        level = level.Block((0, 2));
        level.LevelTime = 60;
        using var game = AtThePopup(At(18, level));
        game.Click("RocketButton");
        game.Click("PrelevelBoosters/StartButton");
        game.Run(6);

        // The block stood at 02. Had the rocket gone for ice instead, 02 would still be listed
        // here.
        Assert.Equal(("12 22 32 42 52", 2), (game.Blocked(), game.Owned(Rocket)));
    }

    [Fact]
    public void A_group_whose_part_a_rocket_flies_at_stays_put_under_the_finger()
    {
        var level = Sketch
            .Board(
                """
                . . . . . .
                . . . . . .
                _ _ _ _ _ _
                R R R . . r
                """
            )
            .Block((0, 3))
            .Block((1, 3))
            .Group((0, 3), (1, 3));
        level.LevelTime = 60;
        using var game = AtThePopup(At(18, level));
        game.Click("RocketButton");
        game.Click("PrelevelBoosters/StartButton");
        var parts = game.Board.Blocks.BlocksOnBoard;
        // Which of the two parts the rocket chooses is not fixed by the test, so it waits for one
        // to be targeted and takes the other as the spared one.
        game.WaitUntil(() => parts.Any(part => part.IsAlreadyTargeted));
        var spared = parts.Single(part => !part.IsAlreadyTargeted).Anchor;

        game.Press(spared);
        game.MoveTo(spared + (3, 0));
        // The finger still holds the spared part, dragged three cells aside, when its partner is
        // destroyed. The list is read again each frame, so it has to follow the removal.
        game.WaitUntil(() => parts.Count == 1);
        game.Release();
        game.Run(1);

        Assert.Equal((FakeGrid.Write([spared]), 2), (game.Blocked(), game.Owned(Rocket)));
    }

    /// <summary>
    /// Bringing the R train home breaks the crate while the rocket is on its way. The B train is
    /// there so that this does not finish the level, which must still be playing at the end.
    /// </summary>
    [Fact]
    public void A_rocket_whose_crate_breaks_before_it_lands_stays_in_the_inventory()
    {
        var level = Sketch
            .Board(
                """
                . . . . . .
                B B B . . b
                R R R . . r
                """
            )
            .Crate((0, 2), BlockShapeType.Square_1x1, 1);
        level.LevelTime = 60;
        using var game = AtThePopup(At(18, level));
        game.Click("RocketButton");
        game.Click("PrelevelBoosters/StartButton");
        var crate = game.Board.Blocks.BlocksOnBoard.Single();
        game.WaitUntil(() => crate.IsAlreadyTargeted);

        game.Press((2, 0));
        game.MoveTo((5, 0));
        game.Release();
        Assert.True(crate.HasLeftBoard);
        Assert.True(game.IsShowing("FlyingRocket"));
        game.Run(3);

        Assert.Equal((3, BoardState.Playing), (game.Owned(Rocket), game.Board.State));
    }

    [Fact]
    public void Powerups_still_in_the_air_at_a_restart_are_neither_spent_nor_carried_over()
    {
        using var game = AtThePopup(At(18));
        StartWithBoth(game);
        // Long enough for both powerups to have left and too short for them to land. Start alone
        // must not have spent them.
        game.Run(0.6f);

        game.Systems.GameSystem.RestartGame();
        game.PassStartScreens();
        game.Run(3);

        Assert.Equal((3, 3, 60, "02 12"), (game.Owned(Rocket), game.Owned(ExtraTime), game.Timer.Time, game.Blocked()));
        game.TouchTheDog();
        Assert.True(game.ClockRuns());
    }

    /// <summary>
    /// At level 16 the rocket is locked and the extra time costs 60 coins. With 59 the purchase
    /// leads to the shop; after 100 more, 159 - 60 leaves 99.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_powerup_is_bought_and_selected_unless_it_is_locked_or_too_dear(bool hasPopup)
    {
        var topic = $$""" "PrelevelPowerup_Configs": {"IsRVDriven": {{(hasPopup ? "true" : "false")}} }""";
        using var game = AtThePopup(
            At(16, topics: topic).Saving("RocketCount", 0).Saving("ExtraTimeCount", 0).Saving("Coins", 59)
        );
        void Buy()
        {
            // With the video setting on, the button opens a popup in which coins are one way to
            // pay, so a second click is needed. With it off, the click itself buys.
            game.Click("ExtraTimeButton");
            if (hasPopup)
                game.Click("PayButton");
            game.Run(1.3f);
        }

        Buy();
        game.Click("Shop/CloseButton");
        Assert.Equal((59, false), (game.Coins, game.IsShowing("Selected")));

        game.Systems.CurrencySystem.AddCurrency(CurrencyType.Coin, 100, GameItemSource.Debugger);
        game.Click("RocketButton");
        Buy();
        Assert.Equal((99, 0, 1), (game.Coins, game.Owned(Rocket), game.Owned(ExtraTime)));
        Assert.True(game.IsShowing("ExtraTimeButton/Selected"));
    }

    [Fact]
    public void The_shop_that_a_dear_powerup_opens_leaves_the_banner_to_the_level_it_comes_back_before()
    {
        using var game = AtThePopup(At(16).Saving("ExtraTimeCount", 0).Saving("Coins", 59));
        Assert.False(game.Systems.AdSystem.IsBannerShowing);

        game.Click("ExtraTimeButton");
        game.Run(1);
        game.Click("Shop/CloseButton");
        game.Run(1);

        Assert.True(game.IsShowing(Views.PrelevelBoosters));
        Assert.False(game.Systems.AdSystem.IsBannerShowing);
        game.Click("PrelevelBoosters/StartButton");
        game.Run(2);
        Assert.True(game.Systems.AdSystem.IsBannerShowing);
    }

    [Fact]
    public void Only_a_watched_video_buys_a_powerup_which_is_then_selected_and_spent()
    {
        var topic = """ "PrelevelPowerup_Configs": {"IsRVDriven": true}""";
        using var game = AtThePopup(At(18, topics: topic).Saving("ExtraTimeCount", 0));
        game.Click("ExtraTimeButton");
        game.Click("ViewRVButton");
        Assert.Equal((0, true), (game.Owned(ExtraTime), game.IsShowing(Views.BuyPrelevelPowerupPopup)));

        // The same click did nothing while no video was loaded: the popup stayed and nothing was
        // granted.
        game.HaveVideo();
        game.Click("ViewRVButton");
        game.WatchAd();
        Assert.Equal(["prelevel_powerup_ExtraTime"], game.Ads.Shown);
        Assert.Equal((1, TestSession.StartingCoins), (game.Owned(ExtraTime), game.Coins));
        Assert.True(game.IsShowing("ExtraTimeButton/Selected"));

        game.Click("PrelevelBoosters/StartButton");
        game.Run(5);
        Assert.Equal((0, 80), (game.Owned(ExtraTime), game.Timer.Time));
    }

    [Theory]
    [InlineData(Profile.Worlds, false)]
    [InlineData(Profile.Worlds, true)]
    [InlineData(Profile.Saga, false)]
    [InlineData(Profile.Saga, true)]
    public void Opening_and_closing_the_popup_changes_neither_lives_nor_streak(Profile profile, bool isInfinite)
    {
        using var game = AtThePopup(
            At(4, topics: """ "Streak_System": {"StreakUnlockLevel": 1}""", profile: profile).Saving("Streak", 1)
        );
        var lives = game.Systems.LivesSystem;
        game.Click("PrelevelBoosters/CloseButton");
        // Brings the count down to exactly two, whatever it was. The five rounds below outnumber
        // those lives, so a life charged for each opening would show.
        lives.DeductLives(lives.LivesCount - 2);
        if (isInfinite)
            lives.ActivateInfiniteLives(600);

        for (var i = 0; i < 5; i++)
        {
            game.Click("GameMenu/StartButton");
            game.Click("PrelevelBoosters/CloseButton");
        }

        Assert.Equal((2, 1), (lives.LivesCount, game.Systems.StreakSystem.StreakIndex));
        Assert.Equal((false, BoardState.Unloaded), (game.IsShowing(Views.PrelevelBoosters), game.Board.State));
    }

    /// <summary>
    /// The life is already taken when the popup opens, which is why 4 is read there. A relaunch
    /// returns it from an ordinary popup, but not once the level has started, nor from a replay's
    /// popup, which has no cross.
    /// </summary>
    [Theory]
    [InlineData(Profile.Worlds, true, "popup", 5)]
    [InlineData(Profile.Saga, false, "popup", 5)]
    [InlineData(Profile.Saga, true, "level", 4)]
    [InlineData(Profile.Saga, true, "replay's popup", 4)]
    public void A_close_or_a_kill_at_the_popup_costs_no_life_until_its_Start_as_its_cross_would(
        Profile profile,
        bool isKilled,
        string at,
        int lives
    )
    {
        using var game = new TestGame(At(20, profile: profile).KnowingBoosters());
        if (at == "replay's popup")
            game.Level.LoadCustomLevel(new(true, 3, Context: CustomLevelContext.MainMenu));
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.PrelevelBoosters);
        Assert.Equal(4, game.Lives.LivesCount);
        if (at == "level")
            game.PassStartScreens();

        if (isKilled)
            game.KillAndRelaunch();
        else
            game.QuitAndRelaunch();

        Assert.Equal(lives, game.Lives.LivesCount);
    }

    /// <summary>
    /// Starting with 5, the popup takes one, the 31 minutes bring it back, and the relaunch must
    /// not make it 6. Starting with 7, the popup leaves 6, no life comes due above five, and the
    /// relaunch returns the one taken.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(7, 6, 7)]
    public void A_kill_at_the_popup_gives_back_no_more_than_its_cross_once_a_life_came_due_there(
        int held,
        int shown,
        int lives
    )
    {
        using var game = new TestGame(At(20, profile: Profile.Saga).KnowingBoosters().Saving("Lives", held));
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.PrelevelBoosters);
        game.MoveClock(TimeSpan.FromMinutes(31));
        game.Run(1.1f);
        Assert.Equal(shown, game.Lives.LivesCount);

        game.KillAndRelaunch();

        Assert.Equal(lives, game.Lives.LivesCount);
    }

    [Fact]
    public void The_streaks_powerups_land_like_the_others_and_come_from_no_inventory()
    {
        using var game = Equipped();
        var stock = new DBInt("Gifts", 1);
        BasePowerup[] gifts =
        [
            new RocketStreakPowerup(PowerupProps.Rocket)
            {
                PowerupName = "",
                PowerupSprite = Icons.Rocket,
                Inventory = stock,
                UnlockLevel = 1,
                Cost = 0,
            },
            new ExtraTimeStreakPowerup(PowerupProps.Stopwatch, 5)
            {
                PowerupName = "",
                PowerupSprite = Icons.ExtraTime,
                Inventory = stock,
                UnlockLevel = 1,
                Cost = 0,
            },
        ];

        // The gifts are applied directly, with no popup. The stopwatch adds its 5 seconds to 60
        // and the rocket clears Yard's block, while the stock they were handed stays at 1.
        Array.ForEach(gifts, gift => gift.ApplyPowerup(new(Vector3.UnitY, InitialDelay: 0)));
        game.Run(3);

        Assert.Equal((1, 65, ""), (stock.Value, game.Timer.Time, game.Blocked()));
    }

    [Fact]
    public void The_popup_before_a_replay_cannot_be_closed()
    {
        using var game = new TestGame(At(18, profile: Profile.Saga).KnowingBoosters());
        game.Level.LoadCustomLevel(new(true, 3, Context: CustomLevelContext.MainMenu));

        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.PrelevelBoosters);

        Assert.False(game.IsShowing("PrelevelBoosters/CloseButton"));
    }

    [Theory]
    [InlineData(LevelDifficultyType.Hard)]
    [InlineData(LevelDifficultyType.SuperHard)]
    public void The_highest_level_the_console_reaches_keeps_its_number_clear_of_the_flame(
        LevelDifficultyType difficulty
    )
    {
        var level = Yard();
        level.Difficulty = difficulty;
        using var game = AtThePopup(At(DebugOptions.MostLevels, level));
        game.Run(2);

        var flame = (UiNode)game.Find($"PrelevelBoosters/{difficulty}Flame");
        var title = flame.Parent!.Children.Select(node => node.Get<Label>()).OfType<Label>().Single();
        Assert.Equal("LEVEL 1000000", title.Text);
        var (box, room) = (((UiNode)title.Node).WorldRect, ((UiNode)title.Node).Rect);
        // TextSize is in the label's own units, so half of it is scaled by world width over local
        // width. A text 200 wide in a room of 600 shown 300 wide reaches 200 / 2 * 300 / 600 = 50
        // left of the centre.
        var textLeft = box.Center.X - title.TextSize.X / 2 * box.Width / room.Width;
        Assert.True(
            textLeft >= flame.WorldRect.Max.X,
            $"The text starts at {textLeft}, under the flame to {flame.WorldRect.Max.X}"
        );
    }
}
