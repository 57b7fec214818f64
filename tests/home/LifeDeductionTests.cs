/*
 * Checks what the game asks before a player leaves or restarts a level, and what that costs. The
 * LifeDeduction view can tell of a lost life, a lost win streak or both in turn, depending on the
 * lives, infinite lives and streak that each test sets up first. Most tests then start a level,
 * call AskToLeave and press the view's buttons, comparing lives, texts and visible views after
 * each press. OnAStreak builds the game for the streak cases, and Shows tells which notice is
 * within the window.
 */
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class LifeDeductionTests
{
    [Fact]
    public void Leaving_with_a_streak_warns_first_and_costs_one_life()
    {
        using var game = OnAStreak();
        game.PressPlay();

        game.QuitLevel();
        game.Run(1);
        Assert.Contains("your win streak", game.Texts());
        Assert.False(game.IsShowing(Views.GameMenu));

        game.Click("LifeDeduction/HomeButton");
        Assert.Equal("4", game.Read("GameMenu/Lives/Count"));
        Assert.Single(game.Analytics.Events, "abandoned");
    }

    [Fact]
    public void With_infinite_lives_the_warning_shows_at_once_and_one_press_leaves()
    {
        using var game = OnAStreak();
        game.Lives.ActivateInfiniteLives(600);
        game.PressPlay();

        // No life is at stake here, so the streak warning comes first and a single press is
        // enough. With a life to lose as well, it would come second.
        game.AskToLeave("HomeButton");
        Assert.Contains("your win streak", game.Texts());
        game.Click("LifeDeduction/HomeButton");

        Assert.True(game.IsShowing(Views.GameMenu));
    }

    [Fact]
    public void The_warning_that_takes_the_pause_s_place_keeps_its_dim_from_the_first_frame()
    {
        using var game = TestGame.Playing(Sketch.Board("R R R . r"));
        game.Click("PauseButton");
        game.Run(1);
        var paused = DimOf(game, "GamePause");

        // The overlay is read as soon as it appears and then over 30 more frames, keeping the
        // lowest value. A dim that faded in afresh would start lighter than the pause's and be
        // caught, even if it ended equal.
        game.Tap(game.RestingPointOf("GamePause/ReplayButton"));
        game.WaitUntil(() => game.IsShowing("LifeDeduction/Overlay"), 1);
        var lightest = DimOf(game, "LifeDeduction");
        for (var frame = 0; frame < 30; frame++, game.Step())
            lightest = Math.Min(lightest, DimOf(game, "LifeDeduction"));

        Assert.Equal(paused, lightest, 3);
    }

    private static float DimOf(TestGame game, string view) => game.Find($"{view}/Overlay").Require<Image>().Color.A;

    [Fact]
    public void Restarting_with_no_life_opens_the_lives_popup_with_the_clock_paused()
    {
        using var game = new TestGame(TestHome.Options().WithLives(1));
        game.PressPlay();
        game.TouchTheDog();

        game.AskToLeave("ReplayButton");
        var time = game.Timer.Time;
        game.Click("LifeDeduction/ReplayButton");
        game.Run(3);
        // Three seconds have run since the time was read, so an equal value means that the clock
        // stood still behind the popup.
        Assert.Equal((true, time), (game.IsShowing(Views.LivesPopup), game.Timer.Time));

        game.Click("CoinLiveRefillButton");
        game.Click("LifeDeduction/ReplayButton");
        game.WaitUntil(() => game.Timer.Time == 100);
        // The refill brings the lives to five and the restart takes one of them. The timer's
        // return to 100 marks the new attempt, so lives are read after that.
        Assert.Equal((4, 100), (game.Lives.LivesCount, game.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Infinite_lives_bought_over_the_question_leave_only_the_warnings_at_stake(bool isOnAStreak)
    {
        using var game = isOnAStreak ? OnAStreak() : TestHome.Start();
        game.PressPlay();
        game.AskToLeave("ReplayButton");
        Assert.Contains("You will lose a life!", game.Texts());

        game.Click("LifeDeduction/Lives/LivesButton");
        // Given while the lives popup lies over the question, so the question has to change its
        // content by the time the popup closes.
        game.Systems.RewardSystem.GiveReward(new(RewardType.Lives, 10), RewardSourceType.none);
        game.Click("LivesPopup/CloseButton");
        game.Run(1);
        var texts = game.Texts();
        Assert.Equal(isOnAStreak, texts.Contains("your win streak"));
        if (!isOnAStreak)
        {
            Assert.DoesNotContain("You will lose a life!", texts);
            // The lives close up under the title, with no band left where the notice stood.
            var keepPlaying = Gap("LifeDeduction/ResumeButton", "LifeDeduction/ReplayButton");
            // Gap runs from the lower edge of one part to the upper edge of the next, with heights
            // counted upwards: edges at 300 and 260 give 40. Equal gaps show that the removed
            // notice left no hole.
            Assert.Equal(keepPlaying, Gap("LifeDeduction/Lives", "LifeDeduction/ResumeButton"), 1);
        }

        game.Click("LifeDeduction/ReplayButton");
        Assert.Equal((5, false), (game.Lives.LivesCount, game.IsShowing(Views.LifeDeduction)));

        float Gap(string above, string below) =>
            ((UiNode)game.Find(above)).WorldRect.Min.Y - ((UiNode)game.Find(below)).WorldRect.Max.Y;
    }

    [Theory]
    [InlineData("ResumeButton")]
    [InlineData("CloseButton")]
    public void Staying_resumes_the_clock(string button)
    {
        using var game = TestHome.Start();
        game.PressPlay();
        game.TouchTheDog();
        game.AskToLeave("HomeButton");
        var time = game.Timer.Time;

        game.Click($"LifeDeduction/{button}");
        game.Run(2);

        // Only the two seconds after the press may be missing. Time that passed under the question
        // would make the difference larger.
        Assert.Equal(time - 2, game.Timer.Time, 0.1f);
    }

    [Fact]
    public void With_nothing_but_a_life_to_lose_the_first_press_restarts()
    {
        using var game = TestHome.Start();
        game.PressPlay();

        game.AskToLeave("ReplayButton");
        Assert.False(game.IsShowing("LifeDeduction/HomeButton"));
        game.Click("LifeDeduction/ReplayButton");

        // From five lives, the abandoned attempt and the new one cost one each, which leaves
        // three.
        game.WaitUntil(() => game.Lives.LivesCount == 3);
        Assert.False(game.IsShowing(Views.LifeDeduction));
        Assert.Single(game.Analytics.Events, "abandoned");
    }

    [Fact]
    public void The_shop_that_a_refill_opens_returns_to_the_lives_and_hides_what_lies_under_it()
    {
        // With no coins the refill can't be paid for, and its button leads to the shop instead.
        using var game = new TestGame(TestHome.Options().WithLives(1).Saving("Coins", 0));
        game.PressPlay();
        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);

        game.Click("CoinLiveRefillButton");
        game.Run(1);
        Assert.True(game.IsShowing(Views.Shop));
        Assert.Equal([false, true], Seen("LifeDeduction", "Shop"));

        game.Click("Shop/CloseButton");
        game.Run(1);
        Assert.Equal([false, true], Seen("LifeDeduction", "LivesPopup"));

        game.Click("LivesPopup/CloseButton");
        game.Run(1);
        Assert.True(Seen("LifeDeduction")[0]);
        Assert.True(game.CanClick("LifeDeduction/ReplayButton"));

        // A view that lies under another stays in the scene with its alpha at 0, so its presence
        // alone proves nothing. A container without a group counts as seen, because null does not
        // match the pattern either.
        bool[] Seen(params string[] views) =>
            [.. views.Select(view => game.Find($"{view}/Container").Get<UiGroup>() is not { Alpha: 0 })];
    }

    [Theory]
    [InlineData(Profile.NoMeta, "HomeButton")]
    [InlineData(Profile.Saga, "HomeButton")]
    public void An_attempt_that_took_no_life_is_left_without_a_warning_of_one(Profile profile, string leave)
    {
        using var game = new TestGame(TestHome.Options(profile).WithLives(0));
        // Loaded directly, because the play button would offer lives instead of starting a level
        // when none are left.
        game.Systems.GameSystem.LoadGame();
        game.WaitFor(Views.GameplayView);
        game.PassStartScreens();

        game.AskToLeave(leave);
        game.Run(1);

        Assert.False(game.IsShowing(Views.LifeDeduction));
        Assert.Equal(0, game.Lives.LivesCount);
        Assert.Single(game.Analytics.Events, "abandoned");
    }

    /// <summary>
    /// The attempt under way took no life that leaving would lose, but the next one takes one: a restart asks first,
    /// as every other restart that costs a life does, and a second press pays it.
    /// </summary>
    [Theory]
    [InlineData("a replay paid with a life")]
    [InlineData("infinite lives run out mid-level")]
    public void A_restart_that_takes_a_life_asks_first(string attempt)
    {
        var isReplay = attempt == "a replay paid with a life";
        using var game = isReplay ? TestHome.InAReplayPaidWithALife() : TestHome.Start();
        if (!isReplay)
        {
            game.Lives.ActivateInfiniteLives(60);
            game.PressPlay();
            // Two minutes outlast the 60 seconds of infinite lives, so the level began free of
            // charge but its restart will not be.
            game.MoveClock(TimeSpan.FromMinutes(2));
            game.Run(1.1f);
        }
        var lives = game.Lives.LivesCount;

        game.AskToLeave("ReplayButton");
        game.Run(1);
        Assert.True(game.IsShowing(Views.LifeDeduction));
        Assert.Contains("You will lose a life!", game.Texts());
        Assert.Equal(lives, game.Lives.LivesCount);

        game.Click("LifeDeduction/ReplayButton");
        // The count is unchanged while the question stands and drops by one after the second
        // press, so asking costs nothing by itself.
        game.WaitUntil(() => game.Lives.LivesCount == lives - 1);
        Assert.False(game.IsShowing(Views.LifeDeduction));
    }

    [Fact]
    public void Infinite_lives_that_run_out_under_the_question_are_told_as_a_life_to_lose()
    {
        using var game = OnAStreak();
        game.Lives.ActivateInfiniteLives(60);
        game.PressPlay();
        game.AskToLeave("ReplayButton");
        game.Run(1);
        Assert.Equal((false, true), (Shows(game, "You will lose a life!"), Shows(game, "your win streak")));
        var lives = game.Lives.LivesCount;

        game.MoveClock(TimeSpan.FromMinutes(2));
        game.Run(2.1f);
        // The view is already open when the infinite lives end, and it must swap the streak
        // warning for the life's notice. The next press leads back to the streak warning without a
        // charge, and the one after that pays the life.
        Assert.True(Shows(game, "You will lose a life!"));
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);
        Assert.Equal((true, lives), (game.IsShowing(Views.LifeDeduction), game.Lives.LivesCount));
        Assert.True(Shows(game, "your win streak"));

        game.Click("LifeDeduction/ReplayButton");
        game.WaitUntil(() => game.Lives.LivesCount == lives - 1);
        Assert.False(game.IsShowing(Views.LifeDeduction));
    }

    // Within the window: the warnings push the life's notice out of it, and back.
    private static bool Shows(TestGame game, string text) =>
        game.Find("LifeDeduction")
            .SelfAndDescendants()
            .OfType<UiNode>()
            .Any(node =>
                node.ActiveInScene
                && node.Components.OfType<Label>().Any(label => label.Text == text)
                && Ui.Window.Contains(node.WorldRect.Center)
            );

    /// <summary>
    /// The warning needs both parts: a configuration that unlocks streaks from level 2, and a saved
    /// streak of 1 that can be lost.
    /// </summary>
    private static TestGame OnAStreak() =>
        new(TestHome.Options(topics: """ "Streak_System": {"StreakUnlockLevel": 2} """).Saving("Streak", 1));
}
