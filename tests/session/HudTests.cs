/*
 * Checks three parts drawn over play: the top row of buttons, the stars panel and the tutorial's
 * gesture hand. Each test starts a level, drives its part by an event or a direct call, lets time
 * run where there is something to animate, and reads the resulting position, text or fade.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_top_hud_makes_room_for_an_aimed_booster_and_is_back_for_the_next_attempt()
    {
        using var game = Start(Profile.Saga, Level());

        // The calls share one game and run in this order, so Punch comes last and leaves the
        // buttons out of view for the restart to bring back.
        bool[] inView = [After(BoosterType.TimeFreeze), After(BoosterType.None), After(BoosterType.Punch)];
        Assert.Equal([true, true, false], inView);

        game.Systems.GameSystem.RestartGame();
        game.Click("PauseButton");
        Assert.True(game.IsShowing(Views.GamePause));

        bool After(BoosterType booster)
        {
            EventManager.DoFireActivateBoosterExecutionView(booster);
            game.Run(1);
            // Screen heights grow upwards, so a button below the window's upper edge is in view.
            return game.Find("PauseButton").Position.Y < Ui.Window.Max.Y;
        }
    }

    [Fact]
    public void The_stars_panel_follows_the_total_and_can_run_it_down()
    {
        using var game = Start(Profile.Saga, Level());
        var panel = game
            .Level.LevelMode.Views.LevelModeCurrencyView.Instantiate(game.Find("GameplayView"))
            .Named("StarsPanel");
        panel.Show();

        EventManager.DoFireForceUpdateStarsEvent(12);
        Assert.Equal("12", game.Read("StarsPanel"));

        panel.Show(30);
        panel.PlayAnimation();
        // A quarter of a second in, the count from 30 is half way down.
        game.Run(0.25f);
        Assert.Equal("15", game.Read("StarsPanel"));
    }

    [Fact]
    public void A_gesture_hand_fades_in_with_its_gesture_and_can_be_shown_again_while_it_fades_out()
    {
        using var game = Start(Profile.Saga, Level());
        var node = game.Find("GameplayView").AddChild(Widgets.Box().Grouped(out var group).Inactive());
        var animator = node.Add(new Animator { ["UpGesture"] = clip => clip.AppendInterval(1) });
        var hand = node.Add(new GameplayTutorialHand(animator, group) { UpGesture = true });

        hand.Show();
        // No frame passes between these calls, so the last Show has to cancel the fade that Hide
        // began; otherwise the node would be inactive half a second later.
        hand.Hide();
        hand.Show();
        game.Run(0.5f);
        Assert.Equal((true, 1f, "UpGesture"), (node.Active, group.Alpha, animator.CurrentClip));

        hand.Hide();
        game.Run(0.5f);
        Assert.False(node.Active);
    }
}
