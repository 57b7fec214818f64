/*
 * Checks the row of booster buttons in a running game: when a button calls for attention, what its
 * count reads, and where the row, the cancel button, the spotlight and the pointing hand stand.
 * Tests set up a level and saved tutorial flags, then fire events, aim boosters or resize the
 * window, and many compare rectangles on the screen. Layout follows over time, so they run the
 * game on for a frame or longer before they measure again.
 */
using static Tintrove.Tests.TestBoosters;

namespace Tintrove.Tests;

public sealed class BoosterBarTests
{
    private static BoostersView BarOf(TestGame game) => game.Find("Boosters").Require<BoostersView>();

    [Fact]
    public void Only_an_unlocked_button_calls_for_attention_and_three_free_slots_end_it()
    {
        using var game = Enter(At(10).KnowingBoosters());
        // The button's animation clip is named after its state, so the clip that plays tells
        // whether it calls.
        bool Calls(BoosterType type) =>
            game.Find($"{type}Button").Require<Animator>().CurrentClip == nameof(BoosterButtonState.CTA);

        foreach (var type in new[] { BoosterType.PickTrain, BoosterType.Punch })
        {
            // Both types get the same event, but at level 10 only the punch is unlocked, so the
            // PickTrain button must ignore it.
            EventManager.OnActivateBoosterCTA.Fire(type);
            game.Run(0.1f);
            Assert.Equal(type == BoosterType.Punch, Calls(type));
        }

        game.Systems.BoostersSystem.CheckForBoosterCTA(2);
        Assert.True(Calls(BoosterType.Punch));
        game.Systems.BoostersSystem.CheckForBoosterCTA(3);
        Assert.False(Calls(BoosterType.Punch));
    }

    [Fact]
    public void Collected_boosters_pop_the_count_of_their_own_button()
    {
        using var game = Equipped();
        EventManager.OnShowBoosterRewardAnimationEvent.Fire(new(BoosterType.Punch, default, null, 1));

        BarOf(game).BoosterAnimationCompleted();
        // The punch count drops to 0 as the animation ends and is back at 3 within 0.3 seconds,
        // while the other button keeps its 3. The event carries 1 but doesn't itself add to the
        // count.
        Assert.Equal(("0", "3"), (game.Read("PunchButton/Count"), game.Read("PickTrainButton/Count")));

        game.Run(0.3f);
        Assert.Equal("3", game.Read("PunchButton/Count"));
    }

    [Fact]
    public void A_banner_lifts_the_bar_once_however_often_it_is_announced()
    {
        using var game = Equipped();
        var bar = BarOf(game);
        // Clears the lift first, so that the position read next is the true rest, whatever the
        // start left behind.
        bar.BannerAdStateChanged(false);
        var rest = bar.Node.AnchoredPosition.Y;

        bar.BannerAdStateChanged(true);
        bar.BannerAdStateChanged(true);
        Assert.Equal(rest + 90, bar.Node.AnchoredPosition.Y);

        bar.BannerAdStateChanged(false);
        Assert.Equal(rest, bar.Node.AnchoredPosition.Y);
    }

    /// <summary>The banner is taller in a tablet's shape than a phone's, and the cancel keeps its distance.</summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void The_cancel_of_an_aimed_booster_stands_clear_of_the_banner_in_either_shape_of_the_window(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = UnderBanner(width, height);

        game.ClickBooster(BoosterType.Punch);
        // The cancel button needs time to come to rest, or the gap would be measured while it
        // moves.
        game.Run(1.5f);
        var banner = (UiNode)game.Find("HouseBanner").Children.Single();
        var close = (UiNode)game.Find("BoosterExecutionView/CloseButton");
        var gap = close.WorldRect.Min.Y - banner.WorldRect.Max.Y;

        Screen.Resize(newWidth, newHeight);
        game.Step();
        // The holder's lower edge is the foot that the banner stands on, so one full lift above it
        // is the least height for the cancel.
        var bottom = ((UiNode)game.Find("HouseBanner")).WorldRect.Min.Y;
        var cancel = close.WorldRect;
        Assert.True(cancel.Min.Y > bottom + BoostersView.BannerLift, $"The cancel {cancel} stands on the banner");
        Assert.Equal(gap, cancel.Min.Y - banner.WorldRect.Max.Y, 0.01f);
        game.CancelBooster();
        Assert.Equal(BoosterType.None, game.InHand);
    }

    [Theory]
    [InlineData(1280, 720, 540, 960)]
    [InlineData(540, 960, 1280, 720)]
    public void The_bar_keeps_level_with_the_banner_when_the_window_changes_between_tablet_and_phone_shapes(
        int width,
        int height,
        int newWidth,
        int newHeight
    )
    {
        using var game = UnderBanner(width, height);
        game.Run(1);
        var banner = (UiNode)game.Find("HouseBanner").Children.Single();
        var bar = BarOf(game).Node;
        var gap = bar.WorldRect.Min.Y - banner.WorldRect.Max.Y;

        Screen.Resize(newWidth, newHeight);
        game.Step();
        // The lift follows the shape of the window, so it has to match the banner's height after
        // the resize too.
        Assert.Equal(BoostersView.BannerLift, banner.WorldRect.Height, 0.01f);
        Assert.Equal(gap, bar.WorldRect.Min.Y - banner.WorldRect.Max.Y, 0.01f);

        // A revive asks for the banner that already shows.
        game.Systems.AdSystem.ShowBannerAd(default);
        game.Step();
        Assert.Equal(gap, bar.WorldRect.Min.Y - banner.WorldRect.Max.Y, 0.01f);
    }

    [Theory]
    [InlineData(6, BoosterType.TimeFreeze, 540, 960, false)]
    [InlineData(9, BoosterType.Punch, 540, 960, true)]
    [InlineData(12, BoosterType.PickTrain, 800, 600, true)]
    public void The_hand_that_introduces_a_booster_taps_it_clear_of_the_window_s_foot_and_the_banner(
        int level,
        BoosterType booster,
        int width,
        int height,
        bool banner
    )
    {
        // The saved flags make the unlock screen and the tutorial run again, and an unlocking
        // level of 0 lets the banner show at this level.
        var options = At(level, topics: banner ? """ "Ads_Configs": {"BannerUnlockingLevel": 0} """ : "")
            .KnowingBoosters()
            .Saving($"{booster}UnlockShown", false)
            .Saving($"{booster}TutorialShown", false);
        using var game = new TestGame(options with { ScreenSize = new(width, height) });
        // Set before the game loads, so the banner's request finds an ad or, in the first row,
        // none.
        game.Ads.Fill = banner;
        game.Systems.GameSystem.LoadGame();
        game.Click("BoosterUnlock/ClaimButton");
        game.WaitUntil(() => !game.IsShowing(Views.BoosterUnlock));
        game.TouchTheDog();
        game.WaitFor(Views.TutorialMaskView);
        game.WaitUntil(() => game.Ads.IsBannerShowing == banner);

        // The lowest edge the hand may reach: the foot of the window, raised by the banner's
        // height when one shows.
        var top = Ui.Window.Min.Y + (banner ? BoostersView.BannerLift : 0);
        var button = ((UiNode)game.Find($"{booster}Button")).WorldRect;
        // The tap swaps between two poses, so each is waited for and measured while it shows;
        // either could reach too low or leave the button.
        foreach (var pose in new[] { "HandUp", "HandDown" })
        {
            game.WaitUntil(() => game.IsShowing(pose));
            var hand = ((UiNode)game.Find(pose)).WorldRect;
            Assert.True(hand.Min.Y >= top, $"The hand {hand} reaches under {top}.");
            Assert.False(hand.Intersect(button).IsEmpty, $"The hand {hand} has left its button {button}.");
        }
    }

    [Fact]
    public void The_spotlight_of_a_booster_aimed_and_put_back_before_it_came_waits_for_its_button_to_slide_back()
    {
        var options = At(12)
            .KnowingBoosters()
            .Saving("PickTrainUnlockShown", false)
            .Saving("PickTrainTutorialShown", false);
        using var game = new TestGame(options);
        game.Systems.GameSystem.LoadGame();
        // The row has slid in beneath the unlock screen.
        game.Run(2);
        game.Click("BoosterUnlock/ClaimButton");
        // Before the spotlight comes, half a second on.
        game.Run(0.3f);
        game.ClickBooster(BoosterType.PickTrain);
        game.CancelBooster();
        game.TouchTheDog();

        game.WaitFor(Views.TutorialMaskView);
        var button = (UiNode)game.Find("PickTrainButton");
        // Checked at each frame for a second, as a spotlight placed while the row was still
        // sliding would be left behind when the button came to rest.
        for (var left = 1f; left > 0; left -= game.NextFrameTime, game.Step())
        {
            var hole = ((UiNode)game.Find("TutorialMaskView/UseButton")).WorldRect;
            Assert.True(
                hole.Contains(button.WorldRect.Center),
                $"The spotlight {hole} stands off its button {button.WorldRect}."
            );
        }
    }

    [Fact]
    public void Only_a_punch_button_with_a_lock_icon_locks_when_no_cell_is_left_to_open()
    {
        using var game = Equipped();
        // A second view of the same booster, with a button and padlock of its own that aren't part
        // of the game's row. The event for no obstacles locks this one, while the row's own punch
        // button can still be clicked.
        var (refs, padlock) = (new BoosterUseViewRefs { UseButton = new UiNode().Add(new Button()) }, new UiNode());
        var punch = game.Systems.BoostersSystem.GetBooster(BoosterType.Punch);
        new PunchBoosterUseView(punch, refs, padlock).Initialize(BarOf(game));
        Assert.Equal((true, false), (refs.UseButton.Interactable, padlock.Active));

        EventManager.DoFireObstaclesCountUpdatedEvent(0);

        Assert.Equal((false, true), (refs.UseButton.Interactable, padlock.Active));
        game.ClickBooster(BoosterType.Punch);
        Assert.Equal(BoosterType.Punch, game.InHand);
    }

    [Fact]
    public void The_hand_comes_back_at_each_aim_until_the_booster_has_been_used()
    {
        using var game = Enter(At(13).KnowingBoosters().Saving("PunchTutorialShown", false));
        bool AimShowsHand()
        {
            game.ClickBooster(BoosterType.Punch);
            return game.IsShowing("GameplayView/Hand");
        }

        Assert.True(AimShowsHand());
        game.CancelBooster();
        Assert.False(game.IsShowing("GameplayView/Hand"));
        Assert.True(AimShowsHand());
        // A drag through one point is a tap, and here it uses the punch. That ends the hint, while
        // the cancelled aim above left it on.
        game.Drag((0, 2));
        Assert.False(AimShowsHand());
    }

    [Theory]
    [InlineData(BoosterType.Punch, 9)]
    [InlineData(BoosterType.PickTrain, 12)]
    public void The_hand_points_at_a_target_on_the_shipped_level_that_teaches_it(BoosterType booster, int level)
    {
        using var game = new TestGame(
            new HeadlessOptions().AtLevel(level).KnowingBoosters().Saving($"{booster}TutorialShown", false)
        );
        game.EnterLevel();
        game.ClickBooster(booster);

        // Taps exactly where the hand points. The booster is spent only if that is a valid target,
        // which the count of two left then shows.
        game.Tap(Ui.ToScreen(game.Find("GameplayView/Hand").Position));
        game.WaitForRest();

        Assert.Equal(2, game.Owned(booster));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(420, 1000)]
    [InlineData(360, 1000)]
    [InlineData(800, 800)]
    public void The_fetch_hand_points_into_the_dog_that_it_is_drawn_over(int width, int height)
    {
        using var game = new TestGame(
            new HeadlessOptions().AtLevel(12).KnowingBoosters().Saving("PickTrainTutorialShown", false)
        );
        game.EnterLevel();
        // The long dog along the foot of the board, with another lying just above it.
        var drawnOver = game.Board.Trains.Trains.Single(train => train.IsCellOccupied((3, 0)));
        game.ClickBooster(BoosterType.PickTrain);
        // The window takes its shape with the hand already up.
        Screen.Resize(width, height);
        game.Step();

        var fingertip = Ui.ToScreen(game.Find("GameplayView/Hand").Position);
        // Casts the fingertip back onto the ground to find the board position it covers, since the
        // camera's view decides what lies beneath a hand drawn over the board. A ray that missed
        // the ground would throw here.
        var pressed = game.Systems.CameraSystem.Camera!.ScreenRay(fingertip).HitGround()!.Value;
        game.Tap(fingertip);

        Assert.True(drawnOver.IsExiting);
        // On its back, whatever the window's shape makes of the board: not by the seam with the dog above.
        Assert.InRange(pressed.Z, 0.3f, 0.7f);
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(360, 800, true)]
    public void The_buttons_stay_out_of_sight_until_they_slide_in_as_a_level_starts(
        int width,
        int height,
        bool afterAWin
    )
    {
        using var game = new TestGame(At(13).KnowingBoosters() with { ScreenSize = new(width, height) });
        if (afterAWin)
        {
            game.EnterLevel();
            game.Win();
            game.Tap(game.RestingPointOf("NextButton"));
            // Without this wait the next one would be met at once by the view of the level just
            // won, and the buttons would be checked at rest instead of before they slide in.
            game.WaitUntil(() => !game.IsShowing(Views.GameplayView));
        }
        else
            game.Systems.GameSystem.LoadGame();
        game.WaitUntil(() => game.IsShowing(Views.GameplayView));
        var buttons = game.Find("Boosters")
            .GetAllBelow<BaseBoosterUseView>()
            .Select(view => (UiNode)view.Node)
            .ToList();

        // The screen grows in over a third of a second while the buttons wait for their turn.
        for (var left = 0.35f; left > 0; left -= game.NextFrameTime, game.Step())
            Assert.All(buttons, button => Assert.True(button.WorldRect.Intersect(Ui.Window).IsEmpty, button.Path));
        // After another second each button's centre must be inside the window, so staying hidden
        // isn't enough to pass.
        game.Run(1);
        Assert.All(buttons, button => Assert.True(Ui.Window.Contains(button.WorldRect.Center), button.Path));
    }
}
