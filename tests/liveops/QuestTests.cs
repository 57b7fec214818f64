/*
 * Checks the treasure quest from join to prize as a player sees it: the search for players, the
 * tutorial, the hop or fall on the pond, the claim, and the layout of those views at several
 * window sizes. Each test makes its own headless TestGame, drives it with taps, wins, kills and
 * clock jumps, and reads back texts, rectangles, coins, lives and the quest's state. Animations
 * run on game time, so a test waits for CanContinueMatchMaking or ProgressView.IsSettled where it
 * needs the view at rest. The helpers at the end gather the stickers and label rectangles to
 * compare.
 */
using SkiaSharp;
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestTests
{
    [Fact]
    public void Joining_waits_for_a_hundred_players_and_the_tutorial_plays_once_even_if_the_game_dies_during_it()
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true));
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
        game.Click("TreasureQuestJoinView/JoinButton");
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        game.Run(0.9f);
        // The button's place is noted while the count still runs and compared once it has ended,
        // so that Continue doesn't jump from under a finger when it becomes usable.
        var continueAt = ((UiNode)game.Find("ContinueButton")).WorldRect;
        game.Run(0.9f);
        Assert.False(game.CanContinueMatchMaking());
        Assert.DoesNotContain("100/<size=35%> </size>100", game.Texts());

        game.WaitUntil(game.CanContinueMatchMaking);
        Assert.Contains("100/<size=35%> </size>100", game.Texts());
        Assert.Equal(continueAt, ((UiNode)game.Find("ContinueButton")).WorldRect);
        Assert.Contains("The other players are simulated. Nothing goes online.", game.Texts());
        game.Click("ContinueButton");
        game.WaitFor(Views.TreasureQuestView);
        game.Run(0.5f);
        game.Click("TutorialTap");
        Assert.Contains("Every win takes you one stone closer!", game.Texts());

        // The kill comes at the second bubble. Opening the pond afterwards must show no
        // TutorialTap, so the tutorial counts as seen before it has been played through.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.False(game.IsShowing(Views.TreasureQuestView));
        game.Click("QuestButton");
        game.WaitFor(Views.TreasureQuestView);
        game.Run(1);
        Assert.False(game.IsShowing("TutorialTap"));
        Assert.Equal((LiveOpsStates.InProgress, 100), (game.Quest.State, game.Quest.ParticipantsCount));
    }

    /// <summary>
    /// World Y grows upwards here: the ribbon must start below the panel's top edge and end above
    /// it, while staying under the header and leaving Continue above the tabs.
    /// </summary>
    [Fact]
    public void Finding_players_wears_its_ribbon_across_its_panels_top_as_the_popups_do_clear_of_the_homes_bars()
    {
        using var game = new TestGame(TestQuest.Options());
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        game.Run(1);

        var view = game.Find("TreasureQuestMatchMakingView");
        // Finds the one image whose sprite is of the given type. Single throws if the view has
        // none or several, so a second panel in this view would break the test before it measures.
        Rect Backing<T>() => ((UiNode)view.GetAllBelow<Image>().Single(image => image.Sprite is T).Node).WorldRect;
        var (ribbon, panel) = (Backing<RibbonSprite>(), Backing<PanelSprite>());
        Assert.True(
            ribbon.Min.Y < panel.Max.Y && panel.Max.Y < ribbon.Max.Y,
            $"The ribbon at {ribbon} lies off the top edge of its panel at {panel}."
        );
        var (header, tabs) = (((UiNode)game.Find("Header")).WorldRect, ((UiNode)game.Find("HomeTab")).WorldRect);
        Assert.True(ribbon.Max.Y <= header.Min.Y, $"The ribbon at {ribbon} runs into the home's band at {header}.");
        Assert.True(
            ((UiNode)game.Find("ContinueButton")).WorldRect.Min.Y >= tabs.Max.Y,
            "Continue runs into the home's tabs."
        );
    }

    [Fact]
    public void Continue_looks_grey_and_takes_no_tap_while_the_players_are_counted_then_goes_on()
    {
        using var game = new TestGame(TestQuest.Options());
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        game.Run(0.5f);

        Assert.Equal(Look(ButtonColor.Grey), ContinueLook());
        // The tap lands while the button is grey. Half a second later the search must still be
        // showing, or the tap got through.
        game.Click("ContinueButton");
        game.Run(0.5f);
        Assert.True(game.IsShowing(Views.TreasureQuestMatchMakingView));

        game.WaitUntil(game.CanContinueMatchMaking);
        Assert.Equal(Look(ButtonColor.Green), ContinueLook());
        game.Click("ContinueButton");
        game.WaitFor(Views.TreasureQuestView);

        Sprite? ContinueLook() => game.Find("ContinueButton").Get<ButtonSkin>()!.Top.Sprite;
        static Sprite? Look(ButtonColor color) => Theme.Buttons.ButtonsViewData[color].TopSprite;
    }

    [Fact]
    public void A_double_tap_on_continue_leaves_the_tutorial_at_its_first_bubble()
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true));
        game.PressJoin();
        game.WaitUntil(game.CanContinueMatchMaking);

        // The point is taken once, so the second tap lands on the same spot whatever has opened
        // there by then.
        var continueAt = game.RestingPointOf("ContinueButton");
        game.Tap(continueAt);
        game.Tap(continueAt);
        game.Run(1);
        Assert.Contains("There are 100 players in the challenge!", game.Texts());

        // A later tap at the same spot does move on, which shows that the second was ignored and
        // the tutorial isn't stuck.
        game.Tap(continueAt);
        Assert.Contains("Every win takes you one stone closer!", game.Texts());
    }

    [Fact]
    public void A_double_tap_to_continue_over_the_home_s_play_closes_the_pond_and_starts_no_level()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitUntil(() => game.ProgressView.IsSettled);
        // Lives tell whether a level was started: none may go for the three taps over the play
        // button, and one must go for the real press at the end.
        var lives = game.Lives.LivesCount;

        var play = ((UiNode)game.Find("StartButton")).ScreenCenter();
        game.Tap(play);
        game.Tap(play);
        game.Run(0.2f);
        game.Tap(play);
        game.Run(1);

        Assert.Equal(lives, game.Lives.LivesCount);
        Assert.False(game.IsShowing(Views.TreasureQuestView) || game.IsShowing(Views.GameplayView));
        game.PressPlay();
        Assert.Equal(lives - 1, game.Lives.LivesCount);
    }

    [Fact]
    public void The_pond_on_its_way_out_answers_no_tap_so_its_rules_never_open_over_what_comes_after_it()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.WaitUntil(() => game.ProgressView.IsSettled);
        var rules = game.RestingPointOf("TreasureQuestView/InfoButton");

        game.Tap(game.RestingPointOf("TreasureQuestView/CloseButton"));
        game.Tap(rules);
        game.WaitUntil(() => !game.IsShowing(Views.TreasureQuestView));
        game.Run(1);

        // Had the tap on the rules got through, their view would still be open now that the pond
        // is gone.
        Assert.DoesNotContain(Views.TreasureQuestInfoView, game.OpenViews());
    }

    /// <summary>
    /// Winning ends on a hop and quitting on a fall, and both views offer the tap to continue, so
    /// the two endings are tried.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tap_to_continue_takes_a_tap_on_the_water_beside_the_pond_in_a_wide_window(bool wins)
    {
        using var game = new TestGame(TestQuest.Options() with { ScreenSize = new(1280, 720) });
        game.JoinQuest();
        game.CloseProgressView();
        if (wins)
        {
            game.WinFromHome();
        }
        else
        {
            game.PressPlay();
            game.QuitPastTheWarnings();
            game.WaitFor(Views.TreasureQuestView);
        }
        game.WaitUntil(() => game.IsShowing("TapToContinue"));
        game.Run(1);

        game.Tap(new Vector2(Screen.Width / 10f, Screen.Height / 2f));
        game.Run(1);

        Assert.False(game.IsShowing(Views.TreasureQuestView));
    }

    [Fact]
    public void A_quest_joined_before_a_kill_and_first_seen_at_its_fall_keeps_the_tutorial_for_the_next_one()
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true));
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        // The join is saved before the search ends, so the relaunch finds the quest in progress
        // with its pond never shown.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal(LiveOpsStates.InProgress, game.Quest.State);

        game.PressPlay();
        game.QuitPastTheWarnings();
        game.WaitFor(Views.TreasureQuestView);
        game.Run(1);
        Assert.Contains("You fell in!", game.Texts());
        // The pond's first showing is the fall, which must neither play the tutorial nor use it
        // up.
        Assert.False(game.IsShowing("TutorialTap"));
        game.CloseProgressView();

        // The cool-down lasts 1800 seconds; once it's over a new quest can be joined, and its pond
        // is the first to play the tutorial.
        game.TickAt(game.Clock.GetUtcNow() + TimeSpan.FromSeconds(1800));
        game.Run(1);
        game.Click("QuestButton");
        game.JoinQuest();
        game.Run(1);
        Assert.True(game.IsShowing("TutorialTap"));
        Assert.Contains("There are 100 players in the challenge!", game.Texts());
    }

    [Fact]
    public void The_progress_panel_keeps_to_the_top_of_a_window_resized_since_it_first_showed()
    {
        using var game = new TestGame(TestQuest.Options());
        // The pond first shows in a taller, narrower window and again after the resize, so a place
        // kept from the first showing would be wrong for the second.
        Screen.Resize(420, 1000);
        game.JoinQuest();
        game.CloseProgressView();
        Screen.Resize(540, 960);

        game.Click("QuestButton");
        game.WaitFor(Views.TreasureQuestView);
        game.CloseProgressView();
        game.Run(1);

        Assert.False(game.IsShowing(Views.TreasureQuestView));
    }

    /// <summary>
    /// The prize of 1000 is split in whole coins among the seven left at the end: 1000 / 7 gives
    /// 142, and the screen counts the other six.
    /// </summary>
    [Fact]
    public void Three_wins_in_a_row_share_the_prize_among_seven_and_pay_it_once_even_across_a_kill()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        var crowd = game.StandingCrowd();
        game.CloseProgressView();

        for (var win = 1; win <= 2; win++)
        {
            // The players count down from the crowd the win began with, also after a relaunch.
            var before = game.Quest.ParticipantsCount;
            // The kill falls between the wins, so the second win starts from a saved streak and
            // crowd.
            if (win == 2)
                game.KillAndRelaunch();
            game.WinFromHome();
            Assert.Equal($"{before}", game.Read("PlayersStat"));
            game.WaitUntil(() => game.ProgressView.IsSettled);
            game.Run(2);
            Assert.Equal($"{win} / 3", game.Read("WinsStat"));
            Assert.Equal($"{game.Quest.ParticipantsCount}", game.Read("PlayersStat"));
            Assert.True(game.StandingCrowd() < crowd, $"The crowd didn't shrink at win {win}.");
            crowd = game.StandingCrowd();
            game.CloseProgressView();
        }
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(2.5f);
        Assert.Contains("You are sharing the reward with 6 other winners!", game.Texts());
        Assert.Equal("142", game.Read("TreasureQuestClaimRewardsView/RewardAmount"));

        // Coins are read before the kill, so a payment made during the relaunch would show up in
        // the sum after the claim.
        var coins = game.Coins;
        game.KillAndRelaunch();
        game.WaitFor(Views.TreasureQuestClaimRewardsView);
        game.Run(1.5f);
        game.Click("ClaimButton");
        Assert.Equal(coins + 142, game.Coins);
        Assert.Equal(LiveOpsStates.Finish, game.Quest.State);

        game.KillAndRelaunch();
        game.Run(3);
        Assert.False(game.IsShowing(Views.TreasureQuestClaimRewardsView));
        Assert.Equal(coins + 142, game.Coins);
        Assert.False(game.IsShowing("QuestButton"));
        game.TickAt(TestQuest.Noon.AddDays(1));
        game.Run(1);
        Assert.True(game.IsShowing("QuestButton"));
    }

    [Fact]
    public void The_stones_behind_the_player_bob_no_more_once_out_of_sight_and_none_bobs_once_the_pond_is_closed()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        var stones = game.ProgressView.Node.GetAllBelow<TreasureQuestStepView>().Select(stone => stone.Node).ToList();

        for (var win = 1; win <= 2; win++)
        {
            game.WinFromHome();
            game.WaitUntil(() => game.ProgressView.IsSettled);
            // The stone left by this win sinks in sight; those of the wins before are gone.
            Assert.Equal(win - 1, stones.Count(stone => !stone.Active));
            // An inactive stone whose animator still plays would bob unseen, so the two are
            // checked together.
            Assert.DoesNotContain(stones, stone => !stone.Active && stone.Get<Animator>()!.IsPlaying);
            game.CloseProgressView();
            Assert.DoesNotContain(stones, stone => stone.Get<Animator>()!.IsPlaying);
        }
    }

    [Fact]
    public void A_saved_streak_past_the_last_step_still_counts_the_win_and_ends_the_quest_with_its_prize()
    {
        // The saved streak of 7 exceeds the quest's three steps. The win must be shown as 3 / 3
        // and go on to the prize rather than look for a step that isn't there.
        using var game = new TestGame(
            TestQuest
                .Options()
                .Saving("TreasureQuestState", (int)LiveOpsStates.InProgress)
                .Saving("TreasureQuestProgressTimeUpdated", true)
                .Saving("TreasureQuestStartTime", TestQuest.Noon.ToUnixTimeSeconds())
                .Saving("TreasureQuestStreak", 7)
                .Saving("TreasureQuestParticipants", 10)
        );
        game.Run(2);

        game.WinFromHome();
        game.Run(2);
        Assert.Equal("3 / 3", game.Read("WinsStat"));
        // There is no next level to win on the last stone.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("next level", StringComparison.OrdinalIgnoreCase));
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(1.5f);
        var coins = game.Coins;
        game.Click("ClaimButton");

        // Seven of the ten saved players share the prize, so 1000 / 7 pays 142.
        Assert.Equal(coins + 1000 / 7, game.Coins);
        Assert.Equal(LiveOpsStates.Finish, game.Quest.State);
    }

    [Theory]
    [InlineData("LevelComplete/HomeButton")]
    [InlineData("LifeDeduction/ReplayButton")]
    public void The_hop_or_the_fall_behind_an_advert_on_the_way_waits_for_it_and_plays_once_it_closes(string way)
    {
        // With no level limit and no delay an advert can come at once, and none is spent on the
        // Play button, so it meets the way out under test.
        using var game = new TestGame(
            TestQuest.Options() with
            {
                RemoteConfig =
                    """{ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "InterstitialAdDelay": 0, "CanShowInterstitialOnPlayButton": false} }""",
            }
        );
        game.Ads.Fill = true;
        game.JoinQuest();
        game.CloseProgressView();
        game.Systems.AdSystem.LoadInterstitialAd();
        game.PressPlay();
        // Leaving by home takes one tap on the way's button. A restart takes two on the same
        // button, first for the lost life and then for the streak, so one is made here and the
        // other below, where the home's is made too.
        if (way == "LevelComplete/HomeButton")
        {
            game.Win();
        }
        else
        {
            game.AskToLeave("ReplayButton");
            game.Click(way);
            game.Run(1);
        }
        game.Click(way);
        game.WaitUntil(() => game.IsAdvertShowing);
        game.Run(3);
        Assert.False(game.IsShowing(Views.TreasureQuestView));

        game.WatchAd();
        game.WaitFor(Views.TreasureQuestView);
        // The view is still unsettled as it appears, so the hop or fall starts after the advert
        // and wasn't played out behind it.
        Assert.False(game.ProgressView.IsSettled);
        game.WaitUntil(() => game.ProgressView.IsSettled);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(360, 800)]
    public void Finding_players_keeps_its_ribbon_and_continue_between_the_homes_bars(int width, int height)
    {
        using var game = new TestGame(TestQuest.Options() with { ScreenSize = new(width, height) });
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        game.WaitUntil(game.CanContinueMatchMaking);

        var matchmaking = ((UiNode)game.Find("Matchmaking")).WorldRect;
        var header = ((UiNode)game.Find("Header")).WorldRect;
        // A tab's icon or label may reach above the tab itself, so the highest top among all
        // children of each tab's parent is the limit.
        var tabs = new[] { "ShopTab", "HomeTab", "ComingSoonTab" }.Max(tab =>
            ((UiNode)game.Find(tab)).Parent!.Children.OfType<UiNode>().Max(child => child.WorldRect.Max.Y)
        );
        Assert.True(matchmaking.Max.Y < header.Min.Y, $"Finding players at {matchmaking} meets the bar at {header}.");
        Assert.True(matchmaking.Min.Y > tabs, $"Finding players at {matchmaking} meets the tabs, up to {tabs}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    [InlineData(1080, 1920)]
    public void The_progress_panel_s_ribbon_and_buttons_stay_below_the_top_of_the_window(int width, int height)
    {
        using var game = new TestGame(TestQuest.Options() with { ScreenSize = new(width, height) });
        game.JoinQuest();

        // The highest edge among the panel's direct children is turned from world units to screen
        // units, since the window's top is given as Screen.Height.
        var top = game.Find("TreasureQuestView/Panel").Children.OfType<UiNode>().Max(node => node.WorldRect.Max.Y);
        Assert.True(
            Ui.ToScreen(new Vector2(0, top)).Y <= Screen.Height,
            $"The panel reaches {Ui.ToScreen(new Vector2(0, top)).Y:0}, above the window's top at {Screen.Height}."
        );
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(360, 640)]
    public void The_survivors_dance_on_the_last_stone_in_sight_below_the_panel(int width, int height)
    {
        // Uses the steps of LiveOpsWiring's own tuning and saves a streak of 4, so that a single
        // win reaches the fifth and last stone.
        using var game = new TestGame(
            TestQuest
                .Options(tune: quest => quest.TreasureQuestLevels = LiveOpsWiring.QuestTuning().TreasureQuestLevels)
                .Saving("TreasureQuestState", (int)LiveOpsStates.InProgress)
                .Saving("TreasureQuestProgressTimeUpdated", true)
                .Saving("TreasureQuestStartTime", TestQuest.Noon.ToUnixTimeSeconds())
                .Saving("TreasureQuestStreak", 4)
                .Saving("TreasureQuestParticipants", 12) with
            {
                ScreenSize = new(width, height),
            }
        );
        game.Run(2);
        game.WinFromHome();
        game.Run(1);

        var panel = ((UiNode)game.Find("TreasureQuestView/Panel")).WorldRect;
        var highest = float.MinValue;
        // Until the hand-over, when the panel leaves.
        for (var frame = 0; frame < 50; frame++)
        {
            game.Run(0.05f);
            highest = game.FindAll("TreasureQuestView/Profile")
                .Select(profile => ((UiNode)profile).WorldRect.Max.Y)
                .Append(highest)
                .Max();
        }
        Assert.Equal("5 / 5", game.Read("WinsStat"));
        Assert.True(highest <= panel.Min.Y, $"A dancer rises to {highest:0}, behind the panel from {panel.Min.Y:0}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_ponds_lily_pads_float_in_open_water_clear_of_the_stones_and_the_panel(int width, int height)
    {
        using var game = new TestGame(TestQuest.Options() with { ScreenSize = new(width, height) });
        game.JoinQuest();
        game.WaitUntil(() => game.ProgressView.IsSettled);

        var water = ((UiNode)game.Find("TreasureQuestView/Water")).WorldRect;
        var taken = game.FindAll("TreasureQuestView/Rock")
            .Append(game.Find("TreasureQuestView/Panel"))
            .Select(node => ((UiNode)node).WorldRect)
            .ToList();
        var pads = game.FindAll("TreasureQuestView/LilyPad").Select(node => ((UiNode)node).WorldRect).ToList();
        // The count is checked first, since the loop below would pass without a pad to look at.
        Assert.Equal(2, pads.Count);
        foreach (var pad in pads)
        {
            // The far corner is drawn in by one unit, so a pad that ends exactly on the water's
            // edge still counts as on the pond.
            Assert.True(
                water.Contains(pad.Min) && water.Contains(pad.Max - Vector2.One),
                $"A pad at {pad} is off the pond."
            );
            Assert.All(taken, other => Assert.True(other.Intersect(pad).IsEmpty, $"A pad at {pad} lies on {other}."));
        }
    }

    [Fact]
    public void The_ended_timer_stays_inside_its_tile_on_the_progress_view()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        // Each round closes the view before it wins, so the view of the third win is still open
        // when the tile is measured.
        for (var win = 1; win <= 3; win++)
        {
            game.CloseProgressView();
            game.WinFromHome();
        }

        var tile = ((UiNode)game.Find("leftStat")).WorldRect;
        var timer = ((UiNode)game.Find("leftStat")).GetAllBelow<Label>().First();
        Assert.Equal("FINISHED", timer.Text);
        var shown = timer.Node.WorldRect;
        Assert.True(
            shown.Min.X >= tile.Min.X && shown.Max.X <= tile.Max.X,
            $"\"{timer.Text}\" spans {shown.Min.X:0} to {shown.Max.X:0}, its tile {tile.Min.X:0} to {tile.Max.X:0}."
        );
    }

    [Fact]
    public void A_restart_at_two_wins_warns_then_shows_the_fall_above_the_level_which_waits_and_the_quest_cools_down()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();

        game.PressPlay();
        // With two wins at stake a restart asks twice, once for the life and once for the place in
        // the event, both on the same button.
        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);
        Assert.Contains(game.Texts(), text => text.Contains("your Pool Party place"));
        game.Click("LifeDeduction/ReplayButton");
        game.WaitFor(Views.TreasureQuestView);
        // The restart stays in its flow while the fall is shown, so the level below waits; closing
        // the fall ends the flow and hands over to the play.
        Assert.True(game.Systems.PopupSystem.IsRestartFlowActive);
        // Stones 0 and 2 stand in one column: only the height tells them apart.
        var (player, stone) = (game.Find("TreasureQuestView/Player"), game.Find("TreasureQuestView/Stone2"));
        Assert.InRange(Vector3.Distance(stone.LocalPosition, player.LocalPosition), 0, 40);
        Assert.Contains("You fell in!", game.Texts());
        // The player knows the event by one name.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("quest", StringComparison.OrdinalIgnoreCase));
        game.WaitUntil(() => game.ProgressView.IsSettled);
        game.Run(2);
        Assert.False(game.IsShowing("TreasureQuestView/Player"));
        Assert.True(game.CanClick("TreasureQuestView/CloseButton"));
        game.CloseProgressView();
        Assert.False(game.Systems.PopupSystem.IsRestartFlowActive);
        Assert.True(game.IsShowing(Views.GameplayView));

        game.QuitLevel();
        game.Run(2);
        game.Click("QuestButton");
        game.WaitFor(Views.TreasureQuestJoinView);
        // During the cool-down the same popup says OKAY and only closes; 1800 seconds later it
        // says JOIN.
        Assert.Equal("OKAY", game.Read("TreasureQuestJoinView/JoinButton"));
        game.Click("TreasureQuestJoinView/JoinButton");
        Assert.False(game.IsShowing(Views.TreasureQuestJoinView));

        game.TickAt(game.Clock.GetUtcNow() + TimeSpan.FromSeconds(1800));
        Assert.Equal(LiveOpsStates.Available, game.Quest.State);
        game.Click("QuestButton");
        Assert.Equal("JOIN", game.Read("TreasureQuestJoinView/JoinButton"));
    }

    /// <summary>
    /// The fall shows over the new attempt before its powerups screen, whose cross would give back the life its start
    /// took; below the streak's level no such screen comes, and the restart was the last word.
    /// </summary>
    [Theory]
    [InlineData(20, true, 4)]
    [InlineData(20, false, 4)]
    [InlineData(LiveOpsWiring.QuestUnlockingLevel, true, 3)]
    public void A_close_or_a_kill_on_the_fall_after_a_restart_costs_the_new_attempt_no_life_while_it_can_be_turned_down(
        int level,
        bool isKilled,
        int lives
    )
    {
        // The saved number is one below the level, so level 20 is saved as 19.
        using var game = new TestGame(
            TestQuest.Options().Saving("CurrentLevel", level - 1).Saving("PreDefinedLevel", level - 1).KnowingBoosters()
        );
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();
        game.PressPlay();
        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);
        game.Click("LifeDeduction/ReplayButton");
        game.WaitFor(Views.TreasureQuestView);
        // Both the attempt given up and the new one have taken a life by now. At level 20 the
        // second comes back, from 3 to 4; at the quest's unlocking level the new attempt can't be
        // turned down and 3 stay.
        Assert.Equal(3, game.Lives.LivesCount);

        if (isKilled)
            game.KillAndRelaunch();
        else
            game.QuitAndRelaunch();

        Assert.Equal(lives, game.Lives.LivesCount);
    }

    [Theory]
    [InlineData("fail screen")]
    [InlineData("revive offer")]
    [InlineData("mid-level")]
    public void A_kill_that_cuts_a_level_short_loses_the_quest_as_giving_up_would_and_the_next_quest_never_shows_that_fall(
        string where
    )
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();

        game.PressPlay();
        // The fail screen is called up directly. The other two cases begin with a touch in the
        // level, and the revive offer is then reached by SkipTo(0).
        if (where == "fail screen")
        {
            game.Systems.GameSystem.LevelFail();
            game.WaitFor(Views.LevelFail);
        }
        else
        {
            game.TouchTheDog();
        }
        if (where == "revive offer")
        {
            game.SkipTo(0);
            game.WaitFor(Views.Revive);
        }
        game.Run(1);
        game.KillAndRelaunch();
        game.Run(2);

        // This is the same result as giving up: a cool-down and no streak. The fall isn't shown
        // after the relaunch, and it mustn't be kept for later either.
        Assert.Equal((LiveOpsStates.CoolDown, 0), (game.Quest.State, game.Quest.Streak));
        Assert.False(game.IsShowing(Views.TreasureQuestView));

        game.TickAt(game.Clock.GetUtcNow() + TimeSpan.FromSeconds(1800));
        game.Click("QuestButton");
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitUntil(() => game.ProgressView.IsSettled);
        // A fall kept back from the killed quest would come up here in place of the new quest's
        // first hop.
        Assert.DoesNotContain("You fell in!", game.Texts());
        Assert.Equal((LiveOpsStates.InProgress, 1), (game.Quest.State, game.Quest.Streak));
    }

    [Fact]
    public void A_kill_after_a_win_or_at_home_keeps_the_quest()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        // The level is already won, so nothing is at stake when the game dies and the streak of 1
        // stays.
        game.KillAndRelaunch();
        game.Run(2);

        Assert.Equal((LiveOpsStates.InProgress, 1), (game.Quest.State, game.Quest.Streak));
    }

    [Fact]
    public void The_events_restart_answer_loses_a_quest_in_progress_with_its_fall_and_leaves_the_pass_to_its_callback()
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();
        game.WinFromHome();
        game.CloseProgressView();

        game.Quest.ShowRestartPopup(null);
        game.WaitFor(Views.TreasureQuestView);
        Assert.Equal(LiveOpsStates.CoolDown, game.Quest.State);
        Assert.Contains("You fell in!", game.Texts());
        var (player, stone) = (game.Find("TreasureQuestView/Player"), game.Find("TreasureQuestView/Stone2"));
        Assert.Equal(stone.LocalPosition.X, player.LocalPosition.X, 1);
        game.CloseProgressView();
        game.Run(1);
        Assert.False(game.IsShowing(Views.TreasureQuestView));

        // The pass must run the callback before its call returns, and just once, as the count is
        // read straight after.
        var called = 0;
        game.Systems.LiveOpsSystem.BattlePass!.ShowRestartPopup(() => called++);
        Assert.Equal(1, called);
    }

    [Fact]
    public void Each_step_of_the_tutorial_keeps_its_bubble_the_prize_and_the_hint_to_tap_apart()
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true));
        game.JoinQuest();

        for (var step = 0; step < 3; step++)
        {
            game.Run(1);
            var texts = TutorialTexts(game);
            // Two labels are compared only if their texts differ, which keeps a label from being
            // matched with itself. A clash is listed from both sides, by its texts, in the
            // failure.
            var overlaps = texts.SelectMany(a =>
                texts
                    .Where(b => a.Text != b.Text && !a.Rect.Intersect(b.Rect).IsEmpty)
                    .Select(b => $"{a.Text} / {b.Text}")
            );
            Assert.Empty(overlaps);
            game.Click("TutorialTap");
        }
    }

    [Fact]
    public void Each_bubble_of_the_tutorial_stays_on_its_part_when_the_window_is_resized()
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true));
        game.JoinQuest();

        // The order is that in which the tutorial goes through its parts, since the tap at the end
        // of a round moves the bubble to the next.
        foreach (var part in (string[])["StartHighlight", "WaypointHighlight", "RewardHighlight"])
        {
            game.Run(1);
            // The distance from part to bubble is what counts: both may move with the window, but
            // it may change by less than one unit.
            var before = Offset(part);
            Screen.Resize(420, 1000);
            game.Step(2);
            Assert.True(
                Vector2.Distance(before, Offset(part)) < 1,
                $"The bubble left {part} by {Offset(part) - before}."
            );
            Screen.Resize(540, 960);
            game.Step(2);
            game.Click("TutorialTap");
        }

        Vector2 Offset(string part) =>
            game.Find("TreasureQuestView/Floater").Position.XY() - ((UiNode)game.Find(part)).WorldRect.Center;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_tutorial_s_waypoint_bubble_points_at_the_glowing_stone_and_stays_in_the_window(
        int width,
        int height
    )
    {
        using var game = new TestGame(TestQuest.Options(tutorial: true) with { ScreenSize = new(width, height) });
        game.JoinQuest();
        game.Run(1);
        game.Click("TutorialTap");
        game.Run(1);

        Assert.Contains("Every win takes you one stone closer!", game.Texts());
        var stone = ((UiNode)game.Find("WaypointHighlight").Children.OfType<UiNode>().First()).WorldRect;
        var parts = game.Find("TreasureQuestView/Floater").Children.OfType<UiNode>().Select(node => node.WorldRect);
        // The bubble's body is the first child and its notch the last, so a child added at either
        // end would break these checks.
        var (bubble, notch) = (parts.First(), parts.Last());
        Assert.InRange(notch.Center.X, stone.Min.X, stone.Max.X);
        // The notch's lower end must be within its own height of the stone's top, above or below:
        // for a notch of 20, from -20 to 20.
        Assert.InRange(notch.Min.Y - stone.Max.Y, -notch.Height, notch.Height);
        // Cutting the bubble to the window leaves it unchanged only if all of it lies inside.
        Assert.Equal(bubble, bubble.Intersect(Ui.Window));
    }

    [Theory]
    [InlineData("WinsStat")]
    [InlineData("PlayersStat")]
    public void A_stat_s_bubble_points_at_it_from_below_clear_of_its_texts(string stat)
    {
        using var game = new TestGame(TestQuest.Options());
        game.JoinQuest();
        game.WaitUntil(() => game.ProgressView.IsSettled);

        game.Click(stat);
        game.Run(0.5f);
        var tile = ((UiNode)game.Find(stat)).WorldRect;
        // The bubble and its notch.
        var bubble = game.Find("TreasureQuestView/Floater").Children.OfType<UiNode>().Select(node => node.WorldRect);
        // Uses the size of the drawn text around the label's centre, as a label's own rectangle
        // may be larger than its words.
        var texts = game.Find(stat)
            .SelfAndDescendants()
            .SelectMany(node => node.Components.OfType<Label>())
            .Select(label => (label.Text, Rect: Rect.Around(((UiNode)label.Node).WorldRect.Center, label.TextSize)));
        Assert.DoesNotContain(texts, text => bubble.Any(part => !part.Intersect(text.Rect).IsEmpty));
        // The last part is the notch. Its top must be under the tile and no more than 40 units
        // away.
        Assert.InRange(tile.Min.Y - bubble.Last().Max.Y, 0, 40);
    }

    [Fact]
    public void A_second_quest_on_the_same_day_meets_the_same_crowd()
    {
        using var game = new TestGame(TestQuest.Options());
        game.PressJoin();
        var first = MatchedCrowd(game);
        game.Click("ContinueButton");
        game.CloseProgressView();

        game.FallInAndJoinAgain();

        Assert.Equal(first, MatchedCrowd(game));
    }

    [Fact]
    public void Every_sticker_that_the_crowd_wears_day_after_day_stands_out_on_its_disc()
    {
        using var game = new TestGame(TestQuest.Options());
        HashSet<Sprite> worn = [];
        // Joins on four days running and gathers what is worn; OfType leaves out avatars whose
        // sticker has no sprite.
        for (var day = 0; day < 4; day++)
        {
            game.PressJoin();
            worn.UnionWith(MatchedCrowd(game).OfType<Sprite>());
            game.KillAndRelaunch(away: TimeSpan.FromDays(1));
        }

        // On 64 by 64 pixels, 0.03 means that at least 123 of the 4096 must stand out.
        Assert.DoesNotContain(worn, sticker => InkOnCream(sticker) < 0.03f);
    }

    // The share of a sticker's square that its picture paints clearly apart from the cream disc behind it.
    private static float InkOnCream(Sprite sticker)
    {
        const int Size = 64;
        var cream = Theme.Cream;
        using var picture = new SKBitmap(Size, Size);
        using (var canvas = new SKCanvas(picture))
        {
            // Starting from cream and not from clear pixels blends soft edges as on the disc, and
            // what the sticker leaves unpainted counts as no ink.
            canvas.Clear(new SKColorF(cream.R, cream.G, cream.B));
            sticker.Draw(canvas, new Vector2(Size));
        }
        // The three channel differences are added up, each from 0 to 1: 0.2 on every channel makes
        // 0.6 and counts, 0.1 makes 0.3 and doesn't.
        return picture.Pixels.Count(pixel =>
                MathF.Abs(pixel.Red / 255f - cream.R)
                    + MathF.Abs(pixel.Green / 255f - cream.G)
                    + MathF.Abs(pixel.Blue / 255f - cream.B)
                > 0.5f
            ) / (float)(Size * Size);
    }

    /// <summary>
    /// Waits until Continue can be used, so that the count is over and the whole crowd is in. Keeps
    /// the order found and a null for a sticker without a sprite, which lets two crowds be compared
    /// place by place.
    /// </summary>
    private static List<Sprite?> MatchedCrowd(HeadlessGame game)
    {
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        game.WaitUntil(game.CanContinueMatchMaking);
        return
        [
            .. game.FindAll("TreasureQuestMatchMakingView/Avatar/Sticker")
                .Select(node => node.Components.OfType<Image>().Single().Sprite),
        ];
    }

    /// <summary>
    /// Takes the shown, non-empty labels of the bubble, the prize and the tap hint. Each rectangle
    /// is the drawn text's size around its label's centre, so empty room in a label doesn't count
    /// as an overlap.
    /// </summary>
    private static List<(string Text, Rect Rect)> TutorialTexts(HeadlessGame game) =>
        [
            .. new[] { "TreasureQuestView/Floater", "TreasureQuestView/RewardHighlight", "TutorialTap" }
                .SelectMany(path => game.FindAll(path))
                .SelectMany(node => node.SelfAndDescendants())
                .Where(node => node.ActiveInScene)
                .SelectMany(node => node.Components.OfType<Label>())
                .Where(label => label.Text != "")
                .Select(label => (label.Text, Rect.Around(((UiNode)label.Node).WorldRect.Center, label.TextSize))),
        ];
}
