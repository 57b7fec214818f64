/*
 * Checks how a run of wins is counted, shown and lost, by playing, abandoning, closing and killing
 * levels in a headless game. Most of the rules concern when a loss becomes final, so tests often
 * relaunch the game and read the streak again from what was saved. A save with a streak of 1 is
 * the usual start, because it can visibly grow to 2, stay, or fall to NoStreak.
 * OnAStreakAskedToGiveUp brings such a save to the screen from which a player gives up.
 */
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class StreakTests
{
    /// <summary>
    /// Level 15 is one short of the streak's unlock, so five wins count as 0, 1, 2, 3 and 3. The
    /// bar follows as thirds, 0, 0.333, 0.667, 1 and 1, and stays full from the third counted win
    /// on.
    /// </summary>
    [Fact]
    public void Wins_fill_the_streak_in_three_steps_and_fly_the_carrier()
    {
        using var game = Enter(At(15).KnowingBoosters());
        Assert.False(game.IsShowing(Views.PrelevelBoosters));

        // The first win only unlocks it.
        (int Wins, string? Banner)[] steps = [(0, null), (1, "1 win"), (2, "2 wins"), (3, "3+ wins"), (3, "3+ wins")];
        foreach (var (wins, banner) in steps)
        {
            game.WinAndGoOn();
            game.WaitFor(Views.PrelevelBoosters);
            // The bar belongs to the popup and the carrier to the level, so the fill is read
            // before the start screens are passed and the banner after.
            var bar = game.Find("PrelevelBoosters")
                .GetAllBelow<Image>()
                .Single(image => image.Sprite is Tintrove.Content.BarSprite);
            Assert.Equal(wins / 3f, bar.FillAmount, tolerance: 0.002f);

            game.PassStartScreens();
            Assert.Equal(banner, game.IsShowing("Carrier") ? game.Read("Carrier/Banner") : null);
        }
    }

    /// <summary>
    /// The same button is pressed twice: the first press only brings up the warning, and the second
    /// accepts the loss. The relaunch then shows that the loss was saved.
    /// </summary>
    [Theory]
    [InlineData(null, "Revive/CloseButton")]
    [InlineData("GamePause/HomeButton", "LifeDeduction/HomeButton")]
    [InlineData("GamePause/ReplayButton", "LifeDeduction/ReplayButton")]
    public void Giving_up_warns_first_and_then_resets_the_streak_and_its_warning(string? fromPause, string giveUp)
    {
        using var game = OnAStreakAskedToGiveUp(fromPause);
        var streak = game.Systems.StreakSystem;

        game.Click(giveUp);
        game.Run(1);
        Assert.Equal(("2", 1), (game.Read("Warnings/Warning"), streak.StreakIndex));

        game.Click(giveUp);
        Assert.Equal((StreakSystem.NoStreak, false), (streak.StreakIndex, game.Systems.WarningSystem.CanShowWarnings));

        game.KillAndRelaunch();
        Assert.Equal(StreakSystem.NoStreak, game.Systems.StreakSystem.StreakIndex);
    }

    [Theory]
    [InlineData(null, "Revive/CloseButton")]
    [InlineData("GamePause/HomeButton", "LifeDeduction/HomeButton")]
    [InlineData("GamePause/ReplayButton", "LifeDeduction/ReplayButton")]
    public void A_quick_second_press_waits_for_the_warning_it_would_accept(string? fromPause, string giveUp)
    {
        using var game = OnAStreakAskedToGiveUp(fromPause);
        var streak = game.Systems.StreakSystem;

        // The point is taken once, while the button can be found at rest. Plain taps on it land
        // 0.1 seconds apart whatever has come up in between, which Click might wait for.
        var button = game.RestingPointOf(giveUp);
        game.Tap(button);
        game.Run(0.1f);
        game.Tap(button);
        game.Run(1);
        Assert.Equal(("2", 1), (game.Read("Warnings/Warning"), streak.StreakIndex));

        game.Click(giveUp);
        Assert.Equal(StreakSystem.NoStreak, streak.StreakIndex);
    }

    /// <summary>
    /// Closing and killing must cost the same, or quitting would be a way to save a streak. Having
    /// gone home first, the player is no longer in a level and keeps the 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_close_or_a_kill_in_the_middle_of_a_level_gives_it_up(bool kill, bool atHome, bool remotelyUnlocked)
    {
        // The remote rules reach the streak only after the launch has looked at what the last run left.
        var options = remotelyUnlocked ? At(10, topics: """ "Streak_System": {"StreakUnlockLevel": 5}""") : At(20);
        using var game = Enter(options.KnowingBoosters().Saving("Streak", 1));
        game.PassStartScreens();
        game.TouchTheDog();
        if (atHome)
            game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.PrelevelBoosters);
        game.Run(2);

        if (kill)
            game.KillAndRelaunch();
        else
            game.QuitAndRelaunch();

        Assert.Equal(atHome ? 1 : StreakSystem.NoStreak, game.Systems.StreakSystem.StreakIndex);
    }

    /// <summary>
    /// The treasure quest is saved in progress with a streak of its own, since a level given up has
    /// to end both. A kill before Start keeps 1 and 2; after Start, or at a replay, the streak is
    /// gone and the quest cools down at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, LiveOpsStates.InProgress)]
    [InlineData(true, false, StreakSystem.NoStreak, LiveOpsStates.CoolDown)]
    // A replay's screen has no cross to turn its level down.
    [InlineData(false, true, StreakSystem.NoStreak, LiveOpsStates.CoolDown)]
    public void A_kill_at_the_start_screen_gives_up_nothing_until_its_Start_as_its_cross_would(
        bool isStarted,
        bool isReplay,
        int streak,
        LiveOpsStates quest
    )
    {
        var options = At(20)
            .KnowingBoosters()
            .Saving("Streak", 1)
            .Saving("TreasureQuestState", (int)LiveOpsStates.InProgress)
            .Saving("TreasureQuestProgressTimeUpdated", true)
            .Saving("TreasureQuestStartTime", TestQuest.Noon.ToUnixTimeSeconds())
            .Saving("TreasureQuestStreak", 2)
            .Saving("TreasureQuestParticipants", 50);
        using var game = new TestGame(options);
        // Queued before LoadGame, which then opens the replay's popup in place of the saved
        // level's.
        if (isReplay)
            game.Level.LoadCustomLevel(new(true, 3, Context: CustomLevelContext.MainMenu));
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.PrelevelBoosters);
        if (isStarted)
            game.PassStartScreens();

        game.KillAndRelaunch();

        Assert.Equal((streak, quest), (game.Systems.StreakSystem.StreakIndex, game.Quest.State));
        Assert.Equal(quest == LiveOpsStates.InProgress ? 2 : 0, game.Quest.Streak);
    }

    /// <summary>
    /// With 10 seconds left the win falls short of three stars and the streak waits at 1, so a kill
    /// there loses it. With null the win counts at once, and the 2 outlives the kill.
    /// </summary>
    [Theory]
    [InlineData(10f, StreakSystem.NoStreak)]
    [InlineData(null, 2)]
    public void A_kill_on_the_screen_of_a_win_short_of_three_stars_gives_it_up(float? secondsLeft, int streak)
    {
        using var game = Enter(At(20, profile: Profile.Saga).KnowingBoosters().Saving("Streak", 1));
        game.PassStartScreens();
        game.Win(secondsLeft);
        // Short of three stars, the win counts only once the player replays it or settles for it.
        Assert.Equal(secondsLeft is null ? 2 : 1, game.Systems.StreakSystem.StreakIndex);

        game.KillAndRelaunch();

        Assert.Equal(streak, game.Systems.StreakSystem.StreakIndex);
        // NoStreak lies below zero, so this expects warnings exactly where a streak is left to
        // lose.
        Assert.Equal(streak >= 0, game.Systems.WarningSystem.CanShowWarnings);
    }

    /// <summary>
    /// Without Enter, no saved level is being played when the editor's level comes, so there is
    /// nothing to give up and the 1 stays. The second check, after a kill, makes sure that the
    /// saved value agrees.
    /// </summary>
    [Theory]
    [InlineData(true, StreakSystem.NoStreak)]
    [InlineData(false, 1)]
    public void A_level_left_for_one_played_from_the_editor_gives_it_up(bool fromALevel, int streak)
    {
        var options = At(20).KnowingBoosters().Saving("Streak", 1);
        using var game = fromALevel ? Enter(options) : new TestGame(options);
        if (fromALevel)
        {
            game.PassStartScreens();
            game.TouchTheDog();
        }

        game.PlayFromEditorAndClose();
        game.WaitFor(Views.GameMenu);

        Assert.Equal(streak, game.Systems.StreakSystem.StreakIndex);
        game.KillAndRelaunch();
        Assert.Equal(streak, game.Systems.StreakSystem.StreakIndex);
    }

    /// <summary>
    /// The setting about fewer stars changes the text in Saga alone. Worlds gives the plain
    /// explanation even with it on.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "true", "all three stars")]
    [InlineData(Profile.Saga, "false", "Lose or give up")]
    [InlineData(Profile.Worlds, "true", "Lose or give up")]
    public void Its_explanation_says_which_wins_count(Profile profile, string fewerStarsBreak, string told)
    {
        var rules = $"\"LevelToForceTakeHome\": 1000, \"CanBreakLiveOpsOnLevelComplete\": {fewerStarsBreak}";
        using var game = Enter(TestSession.Options(profile, new([Yard()], []), rules).AtLevel(20).KnowingBoosters());

        game.Click("InfoButton");
        game.Run(1);

        Assert.Contains(game.Texts(), text => text.Contains(told));
    }

    /// <summary>
    /// A level is won while the streak is off, so the 1 must be neither raised nor cleared, and
    /// with no streak at work there is nothing to warn about.
    /// </summary>
    [Fact]
    public void Switched_off_it_shows_nothing_and_keeps_what_was_saved()
    {
        using var game = Enter(
            At(20, topics: """ "Streak_System": {"IsStreakEnabled": false}""").KnowingBoosters().Saving("Streak", 1)
        );

        game.WinAndGoOn();
        game.Run(1);

        Assert.False(game.IsShowing(Views.PrelevelBoosters) || game.IsShowing("Carrier"));
        Assert.Equal((1, false), (game.Systems.StreakSystem.StreakIndex, game.Systems.WarningSystem.CanShowWarnings));
    }

    [Fact]
    public void The_carrier_leaves_past_the_top_of_a_window_resized_taller_on_its_way_and_stays_out_of_sight()
    {
        using var game = Enter(At(20).KnowingBoosters().Saving("Streak", 1) with { ScreenSize = new(1280, 720) });
        game.PassStartScreens();
        game.WaitUntil(() => game.IsShowing("Carrier"));
        var planes = game.Find("Carrier").GetAllBelow<StageView>().Single();
        game.Run(0.3f);

        Screen.Resize(300, 1100);
        game.Run(2);
        // The carrier set off in a window 720 high and has to clear one of 1100, so the whole of
        // its rectangle must lie above the new top edge.
        Assert.True(planes.Node.WorldRect.Min.Y > Ui.Window.Max.Y);

        // It waits up there while its cheer plays out.
        Screen.Resize(300, 2000);
        game.Step(2);
        Assert.True(game.IsShowing("Carrier"));
        // At 2000 high, the place where it waits could be inside the window again. The carrier
        // still counts as showing, so it is its plane that has to be switched off.
        Assert.DoesNotContain(planes.Root.Children, node => node.Name == "Plane" && node.Active);
    }

    /// <summary>A level on a streak of one win, at the revive when no pause button is given, or at the question it opens.</summary>
    private static TestGame OnAStreakAskedToGiveUp(string? fromPause)
    {
        var game = Enter(At(20).KnowingBoosters().Saving("Streak", 1));
        game.PassStartScreens();
        if (fromPause is null)
        {
            game.TimeOut();
        }
        else
        {
            game.Click("PauseButton");
            game.Click(fromPause);
        }
        return game;
    }
}
