/*
 * Plays a headless game through launches, pauses, levels and editor visits, and checks when the
 * full-screen offer appears, what it shows and how it holds a level's clock. Time is moved in two
 * ways: ComeBack pauses the game and returns to it, which can itself bring an offer, while
 * MoveClock lets the cool-down pass so that the way home from a level is what brings it.
 * PlayFromTheEditor puts open views away with no answer, and several tests then look for anything
 * that still waits on them. A test that expects no offer first gives the game time to show one, or
 * it would pass too early.
 */
namespace Tintrove.Tests;

public sealed class PopUpOfferTests
{
    /// <summary>Away from the game for longer than the starter offer's cool-down after its launch showing.</summary>
    private static void ComeBack(TestGame game, double hours = 5)
    {
        // The default of five hours is longer than the cool-down, which a test below finds to be
        // at most four hours (4 * 3600 seconds). The short run afterwards lets the game act on its
        // return before a test looks at the views.
        game.PauseFor(TimeSpan.FromHours(hours));
        game.Run(1);
    }

    /// <summary>
    /// A home where the coins' second click brought the starter offer, whose close would open the shop, and the editor's
    /// Play put it away unanswered.
    /// </summary>
    private static TestGame ACoinsOfferPutAwayByTheEditorsPlay()
    {
        // Held without a using, because the running game is handed to the caller, who disposes of
        // it. The catch covers a failure on the way there.
        var game = TestHome.PastTheStarterOffer();
        try
        {
            game.Run(2);
            game.Click("Lives/LivesButton");
            game.Click("LivesPopup/CoinCounter");
            game.Click("Shop/CloseButton");
            game.Click("LivesPopup/CoinCounter");
            // Makes the setup itself fail if no offer came; otherwise the tests that look for what
            // it leaves behind would pass with nothing put away.
            Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
            PlayFromTheEditor(game);
            return game;
        }
        catch
        {
            // Or the thread could never run another game.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Plays a level from the editor, whose Play puts every view away unanswered, and goes back home.</summary>
    private static void PlayFromTheEditor(TestGame game)
    {
        game.OpenEditor();
        game.LoadLevel("001");
        game.PlayInTheEditor();
        // Leaving a level played from the editor leads back to the editor and not to the home, so
        // the editor has to be awaited and then closed as well.
        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();
        game.Click("CloseButton");
        game.WaitFor(Views.GameMenu);
        game.Run(2);
    }

    [Fact]
    public void Back_on_a_bare_home_the_limited_offer_pops_up_once_per_cool_down_and_never_over_a_popup()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        game.Click("SettingsButton");
        game.Run(1);
        ComeBack(game);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        game.Click("GameSettings/CloseButton");
        game.Run(1);

        // Six minutes are enough here: the five hours before have already ended the cool-down, and
        // the settings that kept the offer back are now closed.
        ComeBack(game, hours: 0.1);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);
        // An hour after the offer's own showing lies within the cool-down which that showing
        // started again, so this return must bring nothing.
        ComeBack(game, hours: 1);

        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void Back_on_a_bare_home_the_limited_offer_pops_up_again_in_the_second_its_cool_down_ends()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        var left = game.Systems.IAPOffersSystem.Get<StarterOfferSystem>().CoolDownTimeLeft;
        // A cool-down of zero would make the pause below empty and the test meaningless, so at
        // least one second must be left.
        Assert.InRange(left, 1, 4 * 3600);

        // Pauses for exactly the time left, with no margin: if 14000 seconds remain, the game is
        // away for 14000. A rule that let the cool-down end later than it says would show here.
        game.PauseFor(TimeSpan.FromSeconds(left));
        game.Run(1);

        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void Back_on_the_editor_over_a_bare_home_no_offer_opens_beneath_it_and_the_next_return_home_brings_it()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        game.OpenEditor();

        ComeBack(game);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));

        game.Click("CloseButton");
        game.WaitFor(Views.GameMenu);
        // The offer kept back under the editor must not have started a new cool-down, so another
        // six minutes away are enough to bring it.
        ComeBack(game, hours: 0.1);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void Back_on_a_home_where_the_lives_popup_was_opened_again_from_the_shop_over_it_the_offer_still_pops_up()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        // The lives popup is opened twice, once from the home and once from the shop above it, but
        // closed only once. After the two closes below the home must count as bare again.
        foreach (var click in (string[])["Lives/LivesButton", "LivesPopup/CoinCounter", "Shop/Lives/LivesButton"])
            game.Click(click);
        game.Click("LivesPopup/CloseButton");
        game.Click("Shop/CloseButton");
        game.Run(1);

        ComeBack(game);

        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void An_offer_left_open_while_the_game_is_minimised_takes_the_time_away_off_its_countdown()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        ComeBack(game);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
        var before = Left(game);

        ComeBack(game, hours: 2);

        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
        // A countdown of "1d 18h" reads as 42 hours and "1d 16h" as 40, which gives the two hours.
        // At this range minutes and seconds are not shown, so the extra second that ComeBack runs
        // does not upset the exact comparison.
        Assert.Equal(TimeSpan.FromHours(2), before - Left(game));

        // "1d 18h", "17h 59m" or "59m 30s": what the countdown shows, as a span.
        static TimeSpan Left(TestGame game) =>
            game.Read("BasicFullScreenOffer/Timer")
                .Split(' ')
                .Select(part =>
                    int.Parse(part[..^1])
                    * part[^1] switch
                    {
                        'd' => TimeSpan.FromDays(1),
                        'h' => TimeSpan.FromHours(1),
                        'm' => TimeSpan.FromMinutes(1),
                        _ => TimeSpan.FromSeconds(1),
                    }
                )
                .Aggregate(TimeSpan.Zero, (sum, part) => sum + part);
    }

    [Fact]
    public void Back_in_a_level_the_offer_holds_the_countdown_until_closed_but_not_over_the_pause_menu()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        game.PressPlay();
        game.TouchTheDog();
        // The level opens with the time frozen, which stands over the board as a view of its own.
        game.WaitUntil(() => !game.Timer.IsFreezeActive);
        game.Click("PauseButton");
        game.Run(1);
        ComeBack(game);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));
        game.Click("GamePause/CloseButton");
        game.Run(1);

        // The cool-down ended during the longer absence under the pause menu, so a short one now
        // brings the offer over the board.
        ComeBack(game, hours: 0.1);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
        Assert.False(game.ClockRuns());
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);

        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void A_purchase_cancelled_on_the_offer_back_in_a_level_holds_the_countdown_until_its_popup_is_closed()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        game.PressPlay();
        game.TouchTheDog();
        game.WaitUntil(() => !game.Timer.IsFreezeActive);
        ComeBack(game);
        game.Click("BasicFullScreenOffer/BuyButton");
        game.Click("CancelButton");
        game.WaitFor(Views.PurchaseFailedView);

        // The level's clock must stay held from the offer through to the popup that follows the
        // cancelled purchase, and run only after that popup is closed.
        Assert.False(game.ClockRuns());
        game.Click("PurchaseFailedView/CloseButton");
        game.Run(1);

        Assert.True(game.ClockRuns());
    }

    [Fact]
    public void An_offer_back_on_the_home_that_the_editors_play_put_away_leaves_a_later_quit_question_holding_its_level()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        ComeBack(game);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
        // The offer is neither closed nor bought here, so whatever waited for its answer could
        // wait on into the next level. The offer bought there must not set it off and let the quit
        // question go.
        PlayFromTheEditor(game);

        game.PressPlay();
        game.TouchTheDog();
        game.WaitUntil(() => !game.Timer.IsFreezeActive);
        game.AskToLeave("HomeButton");
        game.WaitFor(Views.LifeDeduction);
        // The coins' second click brings an offer; bought, it answers only its own click.
        game.Click("LifeDeduction/Lives/LivesButton");
        game.Click("LivesPopup/CoinCounter");
        game.Click("Shop/CloseButton");
        game.Click("LivesPopup/CoinCounter");
        game.BuyOnTheSheet("BasicFullScreenOffer");
        game.WaitUntil(() => !game.IsShowing(Views.BasicFullScreenOffer));
        // Gives a late effect of the purchase time to show before the quit question and the clock
        // are checked.
        game.Run(2);

        Assert.True(game.IsShowing(Views.LifeDeduction));
        Assert.False(game.ClockRuns());
    }

    [Fact]
    public void A_coins_offer_that_the_editors_play_put_away_leaves_no_shop_to_open_as_a_later_offer_closes()
    {
        using var game = ACoinsOfferPutAwayByTheEditorsPlay();

        ComeBack(game);
        game.Click("BasicFullScreenOffer/CloseButton");
        game.Run(1);

        Assert.False(game.IsShowing(Views.Shop));
        // The one view left is the home, so this also catches leftovers other than the shop.
        Assert.Equal(1, game.Systems.UISystem.GetOpenViewsCount());
    }

    [Fact]
    public void A_coins_offer_that_the_editors_play_put_away_opens_no_shop_by_itself_when_its_time_runs_out()
    {
        using var game = ACoinsOfferPutAwayByTheEditorsPlay();
        game.Click("SettingsButton");

        // Past the offer's two days in play, with the settings open so that no other offer takes its screen.
        game.Step(frames: 1800, frameTime: 100);

        Assert.Equal([Views.GameMenu, Views.GameSettings], game.OpenViews());
    }

    [Theory]
    [InlineData(true, "", true)]
    [InlineData(false, "", false)]
    [InlineData(true, """ "FullScreenOffers_System": {"CanShowFullScreenOfferOnLevelComplete": false} """, false)]
    public void Home_after_a_won_level_pops_the_limited_offer_unless_switched_off(bool win, string topics, bool pops)
    {
        using var game = TestHome.PastTheStarterOffer(topics);
        game.Run(2);
        // Moves the clock with no pause, so the cool-down ends without a return to the game that
        // could bring the offer by itself.
        game.MoveClock(TimeSpan.FromHours(5));
        game.PressPlay();
        if (win)
        {
            game.Win();
            game.Click("LevelComplete/HomeButton");
        }
        else
            game.QuitLevel();
        game.WaitFor(Views.GameMenu);
        game.Run(3);

        Assert.Equal(pops, game.IsShowing(Views.BasicFullScreenOffer));
    }

    [Fact]
    public void Home_after_the_editors_play_pops_no_limited_offer_and_the_next_win_still_does()
    {
        using var game = TestHome.PastTheStarterOffer();
        game.Run(2);
        game.MoveClock(TimeSpan.FromHours(5));

        game.PlayFromEditorAndClose();
        game.WaitFor(Views.GameMenu);
        game.Run(3);
        Assert.False(game.IsShowing(Views.BasicFullScreenOffer));

        // The clock is not moved again: the five hours from before must still count, as the
        // editor's play showed no offer that would start a new cool-down.
        game.PressPlay();
        game.Win();
        game.Click("LevelComplete/HomeButton");
        game.WaitFor(Views.GameMenu);
        game.Run(3);
        Assert.True(game.IsShowing(Views.BasicFullScreenOffer));
    }

    /// <summary>
    /// The launch's offer waits ten minutes behind the pass's invitation: the starter's two days have run on, and the
    /// ladder's first rung, five minutes from its end at launch, has given way to the second, five minutes into its day.
    /// </summary>
    [Theory]
    [InlineData(0, "Starter Bundle", "1d 23h")]
    [InlineData(1, "Garden Bundle", "23h 55m")]
    public void A_launch_offer_that_waits_behind_an_events_popup_shows_the_offer_and_time_left_at_its_turn(
        int starterBought,
        string bundle,
        string timeLeft
    )
    {
        var rungEnds = HeadlessGame.FirstLaunch.AddMinutes(5).ToUnixTimeSeconds();
        using var game = new TestGame(
            TestPass
                .Options()
                .WithLiveOffers()
                .Saving(HeadlessOptions.StarterBought, starterBought)
                .Saving("RotatingEnd", rungEnds)
        );
        game.WaitFor(Views.BattlePassJoinView);
        // Ten minutes take the starter's 48 hours to 47h 50m, which shows as "1d 23h". The first
        // rung ends after five of them, so the second has been running for about five and has some
        // 23h 55m of its day left. Times fixed at launch would not match either row.
        game.Idle(600);
        game.Click("BattlePassJoinView/CloseButton");
        game.WaitFor(Views.BasicFullScreenOffer);

        Assert.Equal(bundle, game.Read("BasicFullScreenOffer/TimedBundle"));
        Assert.Equal(timeLeft, game.Read("BasicFullScreenOffer/TimedBundle/Timer"));
    }

    /// <summary>Offers pop up by themselves once the player has unlocked the sixth level.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_starter_offer_pops_up_at_launch_from_the_sixth_level(int level, bool pops)
    {
        // The saved level counts from zero, so 5 is the sixth level and 4 is the last one at which
        // no offer may pop up.
        using var game = new TestGame(
            TestHome.Options().Saving("CurrentLevel", level).Saving("PreDefinedLevel", level).WithLiveOffers()
        );
        game.WaitFor(Views.GameMenu);
        game.Run(3);

        Assert.Equal(pops, game.IsShowing(Views.BasicFullScreenOffer));
    }
}
