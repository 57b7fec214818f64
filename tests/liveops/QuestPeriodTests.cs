/*
 * Checks when the quest's daily window, its running time, its cool-down and its finish begin and
 * end, and what the player is shown at those moments. The tests steer the game's clock with
 * TickAt, MoveClock or a relaunch after some time away, then compare the quest's state, remaining
 * seconds and open views. Windows open at noon, so TestQuest.Noon is the fixed point for the sums.
 * Joined, Lost and Won play the game into a state and return the instant from which its period is
 * counted, so they must run before the clock is moved.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestPeriodTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static TheoryData<string> Periods => ["window", "quest", "cool-down", "finish"];

    [Theory]
    [MemberData(nameof(Periods))]
    public void At_the_exact_end_second_of_a_period_the_quest_moves_on_once_to_a_fresh_window(string period)
    {
        using var game = new TestGame(TestQuest.Options());
        // Only the chosen arm runs, so its helper both plays the game into the period and gives
        // the period's start; "window" plays nothing and leaves the invitation unanswered.
        var end = period switch
        {
            "window" => TestQuest.Noon + Day,
            "quest" => Joined(game) + Day,
            "cool-down" => Lost(game) + TimeSpan.FromSeconds(1800),
            _ => Won(game) + Day,
        };

        game.TickAt(end);
        game.Run(1);

        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        // Kept as an offset time: a bare date would be read in the machine's zone.
        var noon = end - end.TimeOfDay + TimeSpan.FromHours(end.Hour >= 12 ? 12 : -12);
        // For a quest that ends at 12:00:05, the last noon is 5 seconds back and 86,395 seconds
        // are left; an end at 11:00 would count from noon of the day before. The range leaves 2
        // seconds for the run above.
        var left = (int)(noon + Day - end).TotalSeconds;
        Assert.InRange(game.Quest.RemainingTime, left - 2, left);
    }

    [Fact]
    public void Below_its_level_the_quest_stays_locked_and_the_first_tick_at_the_level_opens_the_window_from_the_last_noon()
    {
        // Two below the unlocking level, a single win is enough to bring the saved level to where
        // the quest opens.
        var belowIt = LiveOpsWiring.QuestUnlockingLevel - 2;
        using var game = new TestGame(
            TestQuest.Options().Saving("CurrentLevel", belowIt).Saving("PreDefinedLevel", belowIt)
        );
        game.Run(2);
        Assert.Equal(LiveOpsStates.Unavailable, game.Quest.State);
        Assert.True(game.IsShowing("LockedQuestButton"));
        Assert.False(game.IsShowing(Views.TreasureQuestJoinView));

        // At 11:00 the window from the noon before has one hour left, so the quest must open with
        // about 3600 seconds and not with a whole day; ten are allowed for the play and the win.
        game.Clock.AdjustTime(TestQuest.Noon.AddDays(1).AddHours(-1));
        game.PressPlay();
        game.WinAndGoOn();
        game.Run(1.5f);

        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        Assert.InRange(game.Quest.RemainingTime, 3590, 3600);
        game.QuitLevel();
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
    }

    /// <summary>
    /// The first two values are no date at all. The third still is one: the last Unix second that
    /// DateTimeOffset holds is 253402300799, only 799 later, so the start can be read but adding
    /// the 1800 seconds of cool-down runs off the end.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(253402300000)]
    public void A_saved_start_beyond_the_calendar_ends_the_cool_down_rather_than_the_launch(long start)
    {
        using var game = new TestGame(
            TestQuest
                .Options()
                .Saving("TreasureQuestState", (int)LiveOpsStates.CoolDown)
                .Saving("TreasureQuestCoolDownTimeUpdated", true)
                .Saving("TreasureQuestStartTime", start)
        );

        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
    }

    /// <summary>
    /// At 13:00 the window from noon has 23 hours left. A joined quest whose start lies in 2100 is
    /// held to one whole day, 24 hours, instead of decades.
    /// </summary>
    [Theory]
    [InlineData(false, 23)]
    [InlineData(true, 24)]
    public void A_clock_set_back_from_far_ahead_leaves_the_quest_a_day_at_most_and_the_next_day_s_invitation_pops_up(
        bool joined,
        int hoursLeft
    )
    {
        using var game = new TestGame(TestQuest.Options() with { Start = new(2100, 1, 1, 13, 0, 0, TimeSpan.Zero) });
        if (joined)
        {
            game.JoinQuest();
            game.CloseProgressView();
        }
        else
        {
            game.WaitFor(Views.TreasureQuestJoinView);
            game.Click("TreasureQuestJoinView/CloseButton");
        }

        // The difference is negative, so the relaunch sets the clock back from 2100 to 13:00 on
        // the test's day.
        game.QuitAndRelaunch(TestQuest.Noon.AddHours(1) - game.Clock.GetUtcNow());
        game.Run(2);
        Assert.InRange(game.Quest.RemainingTime, hoursLeft * 3600 - 5, hoursLeft * 3600);
        if (joined)
            Assert.Equal("23h 59m", game.Read("QuestButton/Timer"));
        Assert.False(game.IsShowing(Views.TreasureQuestJoinView));

        game.QuitAndRelaunch(Day);
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
    }

    [Fact]
    public void A_launch_at_1159_after_days_away_opens_the_window_of_the_day_before_and_offers_it_again()
    {
        using var game = new TestGame(TestQuest.Options());
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");

        // Two days less a minute after noon is 11:59, when the window opened at the noon before
        // has 60 seconds left; the range allows for the time the launch itself takes.
        game.KillAndRelaunch(away: TimeSpan.FromDays(2) - TimeSpan.FromMinutes(1));

        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.InRange(game.Quest.RemainingTime, 50, 60);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.KillAndRelaunch();
        game.Run(2);
        Assert.False(game.IsShowing(Views.TreasureQuestJoinView));
    }

    [Fact]
    public void A_progress_view_that_waited_past_the_quest_s_end_shows_nothing_and_lets_the_queue_go_on()
    {
        using var game = new TestGame(TestQuest.Options());
        var joined = Joined(game);
        game.Quest.UpdateEventProgress();
        // The popup is taken out and held, as if it stood in a queue while the quest's time ran
        // out.
        var waiting = game.Systems.LiveOpsSystem.GetPopups(LoadHomeContextType.LevelComplete).Single();
        var next = 0;
        // The entry behind it only counts its calls: next reaches 1 if the late popup hands the
        // queue on, and stays 0 if it swallows its turn.
        game.Systems.PopupSystem.AddPopups(new([new() { ViewType = null, PopupAction = () => next++ }]));

        game.TickAt(joined + Day);
        waiting.PopupAction();
        game.Run(1);

        Assert.False(game.IsShowing(Views.TreasureQuestView));
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        Assert.Equal(1, next);
    }

    [Fact]
    public void A_quest_whose_time_runs_out_while_its_players_are_found_leads_to_no_progress_view_and_can_be_joined_again()
    {
        using var game = new TestGame(TestQuest.Options());
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);

        // 25 hours pass while the search is still showing, an hour beyond the quest's day.
        game.MoveClock(Day + TimeSpan.FromHours(1));
        game.WaitUntil(game.CanContinueMatchMaking);
        game.Click("ContinueButton");
        game.Run(1);

        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        Assert.False(game.IsShowing(Views.TreasureQuestView));
        Assert.False(game.IsShowing(Views.TreasureQuestMatchMakingView));
        game.Click("QuestButton");
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
    }

    [Fact]
    public void A_cool_down_s_popup_left_open_as_the_cool_down_ends_offers_the_window_that_opens()
    {
        using var game = new TestGame(TestQuest.Options());
        Lost(game);
        game.Click("QuestButton");
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal("OKAY", game.Read("TreasureQuestJoinView/JoinButton"));

        // The popup stays open across the end, and its button and text must change in place within
        // one step.
        game.TickAt(game.Quest.GetEndTime());
        game.Step();

        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
        Assert.DoesNotContain(game.Texts(), text => text.Contains("You fell in!"));
        Assert.Contains("Win levels in a row without a loss, and share the grand prize!", game.Texts());
        game.Click("TreasureQuestJoinView/JoinButton");
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        Assert.Equal(LiveOpsStates.InProgress, game.Quest.State);
    }

    [Fact]
    public void A_claim_view_closed_unpaid_keeps_the_prize_for_the_next_visit_home()
    {
        // One level of the three remains, so the first win already leads to the prize.
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.TreasureQuestLevels.RemoveRange(1, 2)));
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        var coins = game.Coins;

        // Hiding the views leaves the screen without a claim: the state must stay Reward and no
        // coins may be paid.
        game.Systems.UISystem.HideAllViews();
        Assert.Equal((LiveOpsStates.Reward, coins), (game.Quest.State, game.Coins));

        game.KillAndRelaunch();
        game.WaitFor(Views.TreasureQuestClaimRewardsView);
        game.Run(1.5f);
        var share = 1000 / game.Quest.ParticipantsCount;
        game.Click("ClaimButton");
        Assert.Equal(coins + share, game.Coins);
    }

    [Fact]
    public void A_window_shorter_than_a_day_that_has_closed_waits_for_the_next_noon()
    {
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.EventDuration = 3600));
        game.KillAndRelaunch(away: TimeSpan.FromHours(2));
        game.Run(2);
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        // The state stays Available though the window has closed; the negative time is what tells
        // that it's over.
        Assert.True(game.Quest.RemainingTime < 0);

        game.TickAt(TestQuest.Noon + Day);
        Assert.Equal(3600, game.Quest.RemainingTime);
    }

    // A quest joined again after a fall runs its own time from the new join, however long the fall's wait took.
    [Fact]
    public void A_quest_joined_again_after_a_fall_runs_its_whole_time_from_the_new_join_and_then_ends()
    {
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.ProgressDuration = 7200));
        Joined(game);
        game.FallInAndJoinAgain();
        Assert.Equal(LiveOpsStates.InProgress, game.Quest.State);
        Assert.InRange(game.Quest.RemainingTime, 7190, 7200);

        game.TickAt(game.Clock.GetUtcNow() + TimeSpan.FromSeconds(7200));
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
    }

    // The next day's invitation waits for the home: over the level that a restart brings back, it would stand in play.
    [Fact]
    public void A_window_that_opens_during_a_level_offers_its_quest_on_the_way_home_and_not_over_a_restart()
    {
        using var game = new TestGame(TestQuest.Options());
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.Run(1);
        game.PressPlay();
        game.TickAt(TestQuest.Noon + Day);

        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.Run(3);
        Assert.True(game.IsShowing(Views.GameplayView));
        Assert.False(game.IsShowing(Views.TreasureQuestJoinView));

        game.QuitLevel();
        game.WaitFor(Views.TreasureQuestJoinView);
    }

    /// <summary>
    /// The clock is read before the view is closed, since closing it may take game time. Fractions
    /// are dropped because the quest's start is saved in whole Unix seconds: 12:00:05.7 gives
    /// 12:00:05.
    /// </summary>
    private static DateTimeOffset Joined(TestGame game)
    {
        game.JoinQuest();
        var joined = game.Clock.GetUtcNow();
        game.CloseProgressView();
        return new(joined.Year, joined.Month, joined.Day, joined.Hour, joined.Minute, joined.Second, TimeSpan.Zero);
    }

    /// <summary>
    /// Quitting the level loses the joined quest at once, so the time is taken before the wait for
    /// the view of the fall.
    /// </summary>
    private static DateTimeOffset Lost(TestGame game)
    {
        Joined(game);
        game.PressPlay();
        game.QuitPastTheWarnings();
        var lost = game.Clock.GetUtcNow();
        game.WaitFor(Views.TreasureQuestView);
        game.CloseProgressView();
        // The cool-down runs from the moment of the loss, within its second: it ends in the second after.
        return new DateTimeOffset(lost.Year, lost.Month, lost.Day, lost.Hour, lost.Minute, lost.Second, TimeSpan.Zero)
            + TimeSpan.FromSeconds(1);
    }

    /// <summary>
    /// Unlike the other two it returns noon and not the moment of the claim, because a won quest
    /// stays finished until the next noon, a day after TestQuest.Noon.
    /// </summary>
    private static DateTimeOffset Won(TestGame game)
    {
        Joined(game);
        for (var win = 0; win < 3; win++)
        {
            game.WinFromHome();
            // The third win's view isn't closed, since it gives way to the claim by itself.
            if (win < 2)
                game.CloseProgressView();
        }
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(1.5f);
        game.Click("ClaimButton");
        Assert.Equal(LiveOpsStates.Finish, game.Quest.State);
        return TestQuest.Noon;
    }
}
