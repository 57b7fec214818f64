/*
 * Checks how lives are lost, regained and shown: the timed return of lives, infinite lives,
 * changes to the maximum and the remote rules. Tests save a number of lives and the minutes until
 * the next, then play levels, move the clock or relaunch, and read the home's label or the stored
 * count. Pass moves the clock and lets the game notice, and SecondsShown turns the displayed wait
 * into a number. Unless a test changes them, a life takes 30 minutes, five are the maximum, and
 * WithLives without a wait leaves 20 minutes to the next life.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class LivesTests
{
    /// <summary>
    /// A negative number means the next life was due that long ago. Due 70 minutes ago, lives came
    /// 70, 40 and 10 minutes back, so 1 becomes 4 and 20 minutes remain. A wait longer than one
    /// interval is cut to 30.
    /// </summary>
    [Theory]
    [InlineData(1, -70, 4, 20)]
    [InlineData(0, -1, 1, 29)]
    [InlineData(2, 10, 2, 10)]
    [InlineData(2, 3000, 2, 30)] // The clock was set back while the game was closed.
    public void A_launch_awards_what_fell_due_and_keeps_the_remainder(
        int saved,
        int dueInMinutes,
        int lives,
        int minutesLeft
    )
    {
        using var game = new TestGame(TestHome.Options().WithLives(saved, dueInMinutes));
        // A wait past one interval is cut once the rules in force are known, and shown at the next second.
        game.Run(1.1f);

        var left = SecondsShown(game);
        game.Run(10);

        Assert.Equal($"{lives}", game.Read("Lives/Count"));
        // The three seconds of slack cover the time the game has already run.
        Assert.InRange(left, minutesLeft * 60 - 3, minutesLeft * 60);
        // Ten seconds of play must take about ten seconds off the label, which shows that the
        // clock runs and isn't just drawn once.
        Assert.InRange(left - SecondsShown(game), 9, 11);
    }

    // The saved lives are read before the remote rules come.
    [Theory]
    [InlineData("", 50, 50)]
    [InlineData("", 3000, 60)] // The clock was set back while the game was closed.
    [InlineData(""", "LivesOnRv": "many" """, 3000, 30)] // Refused, so the authored interval holds.
    public void A_launch_keeps_the_wait_that_a_longer_remote_interval_began(
        string more,
        int dueInMinutes,
        int minutesLeft
    )
    {
        // The extra text lands inside the same JSON object. A word where LivesOnRv needs a number
        // has the whole topic refused, its valid 60 minutes included, so the wait is cut to 30 and
        // one error is logged.
        using var game = new TestGame(
            TestHome
                .Options(topics: $$""" "Lives_Configs": {"LivesResetIntervalMinutes": 60 {{more}} } """)
                .WithLives(2, dueInMinutes)
        );

        game.Run(1.1f);

        Assert.InRange(SecondsShown(game), minutesLeft * 60 - 3, minutesLeft * 60);
        Assert.Equal(more.Length > 0 ? 1 : 0, game.TakeErrors().Count);
    }

    // Without remote rules the authored interval is the one in force.
    [Fact]
    public void A_launch_whose_remote_rules_never_come_cuts_a_wait_lengthened_by_a_clock_set_back()
    {
        // Refusing this analytics call makes the start-up step fail, and the configured 60 minutes
        // never take effect. The saved 3000 minutes must still be cut, to the authored 30.
        using var game = new TestGame(
            TestHome
                .Options(topics: """ "Lives_Configs": {"LivesResetIntervalMinutes": 60} """)
                .WithAppAnalyticsRefusing(call => call == nameof(IAppAnalyticsSdk.EnableCollection))
                .WithLives(2, 3000)
        );

        game.Run(1.1f);

        Assert.Contains(RefusingAppAnalytics.Failure, Assert.Single(game.TakeErrors()));
        Assert.InRange(SecondsShown(game), 30 * 60 - 3, 30 * 60);
    }

    [Fact]
    public void Lives_come_back_while_the_game_runs_up_to_the_maximum()
    {
        using var game = new TestGame(TestHome.Options().WithLives(1));

        // Lives fall due after 20 and 50 minutes, so 1 becomes 3. The next is due at 80, which
        // leaves 25 minutes, or 1500 seconds.
        Pass(game, minutes: 55);
        Assert.Equal("3", game.Read("Lives/Count"));
        Assert.InRange(SecondsShown(game), 1497, 1500);

        // Ten hours would bring about twenty lives, but the count stops at five and the wait gives
        // way to "Full".
        Pass(game, minutes: 600);
        Assert.Equal(("5", "Full"), (game.Read("Lives/Count"), game.Read("Lives/Time")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_return_from_the_background_keeps_the_wait_that_a_relaunch_keeps(bool isRelaunched)
    {
        using var game = new TestGame(TestHome.Options().WithLives(1));
        var away = TimeSpan.FromMinutes(55);

        // Both ways of being away must end in the same numbers, so the checks below are shared.
        if (isRelaunched)
            game.QuitAndRelaunch(away);
        else
            game.PauseFor(away);
        game.Run(1.1f);

        // Due after 20 minutes and 50, the next at 80: 25 minutes on.
        Assert.Equal("3", game.Read("Lives/Count"));
        Assert.InRange(SecondsShown(game), 1497, 1500);
    }

    [Fact]
    public void A_clock_set_back_delays_the_next_life_by_one_interval_at_most()
    {
        using var game = new TestGame(TestHome.Options().WithLives(0));

        // The first step back would leave a wait of some 100,020 minutes. It is cut to one
        // interval while Pass runs the game, so the next 30 minutes bring exactly one life.
        Pass(game, minutes: -100_000);
        Pass(game, minutes: 30);

        Assert.Equal("1", game.Read("Lives/Count"));
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void A_win_costs_nothing_but_a_killed_attempt_costs_a_life(Profile profile)
    {
        using var game = TestHome.Start(profile);
        game.PressPlay();
        game.Win();
        Assert.Equal(5, game.Lives.LivesCount);

        // The first kill comes after a win and must cost nothing, the second comes in the middle
        // of an attempt. Only the second may show in the final count of 4.
        game.KillAndRelaunch();
        game.PressPlay();
        game.KillAndRelaunch();

        Assert.Equal("4", game.Read("Lives/Count"));
    }

    /// <summary>Left or restarted under infinite lives that began during it, which make the new attempt free.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("HomeButton")]
    [InlineData("ReplayButton")]
    public void A_replay_paid_with_a_life_keeps_it_won_or_left_under_infinite_lives(string? leave)
    {
        using var game = TestHome.InAReplayPaidWithALife();

        if (leave is null)
            game.Win();
        else
        {
            // Granted after the replay was paid for, so leaving or restarting may neither refund
            // that life nor take another.
            game.Systems.RewardSystem.GiveReward(new(RewardType.Lives, 10), RewardSourceType.none);
            game.AskToLeave(leave);
            game.WaitUntil(() => game.IsShowing(leave == "HomeButton" ? Views.GameMenu : Views.GameplayView));
        }

        // One of five lives went on the replay, and 4 is right for all three endings.
        Assert.Equal(4, game.Lives.LivesCount);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void Infinite_lives_add_up_outlive_a_relaunch_and_make_leaving_free(Profile profile)
    {
        using var game = TestHome.Start(profile);
        game.Lives.ActivateInfiniteLives(1800);
        game.Lives.ActivateInfiniteLives(1800);
        // Two grants of 1800 seconds make 60 minutes. After 50 away ten are left, so the count is
        // still hidden; a second grant that replaced the first would have run out.
        game.QuitAndRelaunch(TimeSpan.FromMinutes(50));
        Assert.False(game.IsShowing("Lives/Count"));

        game.PressPlay();
        game.AskToLeave("HomeButton");
        // Leaving goes straight home, with no life deduction view in between.
        Assert.True(game.IsShowing(Views.GameMenu));

        Pass(game, minutes: 10);
        Assert.Equal("5", game.Read("Lives/Count"));
    }

    [Fact]
    public void Infinite_lives_give_back_each_start_once_and_nothing_more()
    {
        using var game = new TestGame(TestHome.Options().WithLives(2));
        game.Lives.ActivateInfiniteLives(600);

        game.PressPlay();
        game.Win();
        game.Click("LevelComplete/HomeButton");
        game.PressPlay();
        game.TimeOut();
        game.Click("Revive/CloseButton");
        game.Click("LevelFail/HomeButton");
        game.Click("ShopTab");
        game.Click("HomeTab");
        // Eleven minutes outlast the ten of infinite lives but fall short of the 20 to the next
        // regular life. The count of 2 therefore shows just what the starts took and gave back.
        game.QuitAndRelaunch(TimeSpan.FromMinutes(11));

        Assert.Equal("2", game.Read("Lives/Count"));
    }

    [Fact]
    public void Infinite_lives_that_begin_during_a_lost_level_give_its_life_back_once()
    {
        using var game = new TestGame(TestHome.Options().WithLives(2));
        game.PressPlay();
        // The level was started at the regular price before this, so its life has to be returned,
        // and the steps after the loss must not return it again.
        game.Lives.ActivateInfiniteLives(600);

        game.TimeOut();
        game.Click("Revive/CloseButton");
        game.Click("LevelFail/HomeButton");
        game.QuitAndRelaunch(TimeSpan.FromMinutes(11));

        Assert.Equal("2", game.Read("Lives/Count"));
    }

    /// <summary>The fail screen has said the life is lost; the lives bought there leave it lost, and make the next attempt free.</summary>
    [Theory]
    [InlineData(Profile.Saga, "LevelFail/NextButton")]
    [InlineData(Profile.Saga, "LevelFail/HomeButton")]
    [InlineData(Profile.Worlds, "LevelFail/NextButton")]
    [InlineData(Profile.Worlds, "LevelFail/HomeButton")]
    public void Infinite_lives_that_begin_after_a_lost_level_leave_its_life_lost(Profile profile, string button)
    {
        var hopeless = Sketch.Board("R R R # r");
        using var game = new TestGame(TestSession.Options(profile, new([hopeless], [])).WithLives(3));
        // The board is lost without a single move, so the test just waits for the fail screen.
        game.WaitFor(Views.LevelFail);
        Assert.Contains("You lost a life.", game.Texts());

        game.Systems.RewardSystem.GiveReward(new(RewardType.Lives, 10), RewardSourceType.none);
        game.Click(button);
        game.Run(2);

        // Three lives less the lost one. A refund by the late grant would give 3, and a charge for
        // the next attempt 1.
        Assert.Equal(2, game.Lives.LivesCount);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void Infinite_lives_that_begin_during_a_level_make_it_free_however_it_ends(Profile profile)
    {
        using var game = TestHome.Start(profile);
        var bundle = new GameReward(RewardType.Lives, 10);
        game.PressPlay();
        game.Systems.RewardSystem.GiveReward(bundle, RewardSourceType.none);
        game.Win();
        // Relaunching after the ten minutes are over makes sure the count is a regular one again,
        // and that the second half starts without infinite lives.
        game.QuitAndRelaunch(TimeSpan.FromMinutes(11));
        Assert.Equal(5, game.Lives.LivesCount);

        game.PressPlay();
        game.Systems.RewardSystem.GiveReward(bundle, RewardSourceType.none);
        game.AskToLeave("HomeButton");

        Assert.Equal((5, true), (game.Lives.LivesCount, game.IsShowing(Views.GameMenu)));
    }

    [Fact]
    public void A_level_begun_under_infinite_lives_is_free_though_they_end_before_it_does()
    {
        using var game = TestHome.Start();
        game.Lives.ActivateInfiniteLives(60);
        game.PressPlay();
        // Two minutes end the 60 seconds of infinite lives in the middle of the level. What counts
        // is the state at its start, so the loss below stays free.
        Pass(game, minutes: 2);

        game.TimeOut();
        game.Click("Revive/CloseButton");
        game.Click("LevelFail/HomeButton");

        Assert.Equal(5, game.Lives.LivesCount);
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void Infinite_lives_that_run_out_on_the_completion_screen_turn_next_into_home(Profile profile)
    {
        // With no regular lives, only the infinite ones allow this level. Once they end nothing is
        // left to pay for the next, so the button has to change while the screen is open.
        using var game = new TestGame(TestHome.Options(profile).WithLives(0));
        game.Lives.ActivateInfiniteLives(60);
        game.PressPlay();
        game.Win();
        Assert.Equal("NEXT", game.Read("NextButton"));

        Pass(game, minutes: 2);
        game.Run(1);
        Assert.Equal("HOME", game.Read("NextButton"));
        game.Click("NextButton");
        game.Run(2);

        Assert.Equal((false, true), (game.Systems.GameSystem.IsLevelInProgress, game.IsShowing(Views.GameMenu)));
        Assert.Equal(0, game.Lives.LivesCount);
    }

    [Fact]
    public void A_higher_maximum_always_brings_three_lives()
    {
        using var game = new TestGame(TestHome.Options().WithLives(2));

        game.Lives.IncreaseMaxLives(1);
        game.QuitAndRelaunch();

        // 2 + 3 gives 5 lives, while the maximum is now 6, so the lives aren't full. The relaunch
        // shows that both were saved.
        Assert.Equal((5, false), (game.Lives.LivesCount, game.Lives.IsFull));
    }

    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.NoMeta)]
    public void Lives_held_above_a_lowered_maximum_are_lost_only_to_attempts_that_cost_one(Profile profile)
    {
        using var game = TestHome.Start(profile);
        // Each raise brings three lives but stops at the new maximum: 5 becomes 6, then 7.
        // Resetting the maximum to 5 leaves the 7 lives held.
        game.Lives.IncreaseMaxLives(1);
        game.Lives.IncreaseMaxLives(1);
        game.Lives.ResetMaxLives();

        game.PressPlay();
        game.Win();
        game.Lives.AddLives(1);
        game.Lives.ActivateInfiniteLives(60);
        game.QuitAndRelaunch();
        game.Click("HomeTab");
        // A win, an added life, infinite lives, a relaunch and a visit to the home must neither
        // trim the surplus to 5 nor add to it.
        Assert.Equal(7, game.Lives.LivesCount);

        // Two minutes end the infinite lives, so quitting the next level costs a life again: 7
        // becomes 6, still above the maximum.
        game.QuitAndRelaunch(TimeSpan.FromMinutes(2));
        game.PressPlay();
        game.QuitLevel();
        Assert.Equal(("6", 5), (game.Read("Lives/Count"), game.Lives.MaxLives));
    }

    /// <summary>
    /// Due 70 minutes ago, exactly the three missing lives came, the last 10 minutes back, so 20
    /// remain. Due 45 minutes ago, two intervals ended with only one life missing; the surplus is
    /// dropped and a full 30 minutes start with the deduction.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 10)] // The clock rolls on while the lives are full.
    [InlineData(2, -70, 20)] // The remainder is kept when just the missing lives fell due,
    [InlineData(4, -45, 30)] // and dropped when more did.
    public void The_wait_after_full_lives_is_what_the_clock_had_left(int saved, int dueInMinutes, int minutesLeft)
    {
        using var game = new TestGame(TestHome.Options().WithLives(saved, dueInMinutes));

        game.Lives.DeductLives(1);
        game.Run(1.1f);

        Assert.Equal("4", game.Read("Lives/Count"));
        Assert.InRange(SecondsShown(game), minutesLeft * 60 - 5, minutesLeft * 60);
    }

    [Fact]
    public void Bypassed_lives_are_never_counted()
    {
        using var game = new TestGame(
            TestHome.Options(topics: """ "Lives_Configs": {"CanByPassLives": true} """).WithLives(0)
        );
        game.Run(1.1f);
        // No life is saved, yet the label reads "Full" and the level below can be started.
        Assert.Equal("Full", game.Read("Lives/Time"));

        game.PressPlay();
        game.AskToLeave("ReplayButton");

        Assert.False(game.IsShowing(Views.LifeDeduction));
    }

    [Fact]
    public void A_remote_maximum_above_the_players_raises_it()
    {
        using var game = new TestGame(
            TestHome.Options(topics: """ "Lives_Configs": {"DefaultMaxLives": 7} """).WithLives(5)
        );

        // The saved 5 lives would fill the usual maximum but not one of 7.
        Assert.Equal((7, false), (game.Lives.MaxLives, game.Lives.IsFull));
    }

    [Theory]
    [InlineData("LivesRefillCost", -5)] // It would pay the player.
    [InlineData("DefaultMaxLives", int.MaxValue)] // A refill would overflow, and leave no life.
    [InlineData("LivesOnRv", int.MaxValue)]
    public void A_remote_number_that_would_spoil_the_lives_is_refused_and_a_refill_still_fills_them(
        string member,
        int value
    )
    {
        // In the row of three closing braces, two end the inserted value and the last closes the
        // JSON object.
        using var game = new TestGame(
            TestHome.Options(topics: $$""" "Lives_Configs": {"{{member}}": {{value}}} """).WithLives(1)
        );
        Assert.Contains($"\"Lives_Configs\" can't be applied: {member} is", Assert.Single(game.TakeErrors()));

        game.Click("LivesButton");
        game.Click("CoinLiveRefillButton");
        game.WaitUntil(() => !game.IsShowing(Views.LivesPopup));

        // The refill runs on the authored numbers: five lives, a maximum of five, and 1000 coins
        // less 900.
        Assert.Equal((5, 5, 100), (game.Lives.LivesCount, game.Lives.MaxLives, game.Coins));
    }

    /// <summary>
    /// Moving the clock changes nothing by itself. The game looks at the wait about once a second,
    /// so it runs a little longer than that. Negative minutes set the clock back.
    /// </summary>
    private static void Pass(TestGame game, int minutes)
    {
        game.MoveClock(TimeSpan.FromMinutes(minutes));
        game.Run(1.1f);
    }

    /// <summary>
    /// The added "0:" makes the label's minutes and seconds parse as such. Call it only while a
    /// wait is shown, since "Full" can't be parsed and throws.
    /// </summary>
    private static int SecondsShown(TestGame game) => (int)TimeSpan.Parse($"0:{game.Read("Lives/Time")}").TotalSeconds;
}
