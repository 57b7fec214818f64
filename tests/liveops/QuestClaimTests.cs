/*
 * Plays a treasure quest through to its claim screen and checks how the prize of 1000 is split,
 * shown and paid. Each test tunes the quest to a single level, joins it, closes the progress view
 * and wins from home, in that order, then waits for the claim view before reading or tapping
 * anything. The tests differ in what follows: checking the layout, relaunching on an altered save,
 * tapping repeatedly, or claiming early.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class QuestClaimTests
{
    [Theory]
    [InlineData(1, "", 0, 1000)]
    [InlineData(2, "You are sharing the reward with 1 other winner!", 1, 500)]
    [InlineData(25, "You are sharing the reward with 24 other winners!", 9, 40)]
    public void The_winners_screen_names_the_others_draws_at_most_nine_and_pays_an_equal_share(
        int winners,
        string sharing,
        int drawn,
        int share
    )
    {
        // The middle number of the level is the count of winners that shares the prize once the
        // player has won: 25 gives 1000 / 25 = 40.
        using var game = new TestGame(
            TestQuest.Options(tune: quest => quest.TreasureQuestLevels = [new(1, winners, winners + 1)])
        );
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(2.5f);

        Assert.Equal(sharing, ((Label)game.Find("SharingText").Components.OfType<Label>().Single()).Text);
        // With 25 winners there are 24 others, yet only nine are drawn, while the text still
        // counts all 24.
        Assert.Equal(drawn, game.FindAll("TreasureQuestClaimRewardsView/Winner").Count);
        // The row stands behind the player, who may hide no more than a sliver of any of them.
        var player = ((UiNode)game.Find("TreasureQuestClaimRewardsView/Player")).WorldRect;
        foreach (var winner in game.FindAll("TreasureQuestClaimRewardsView/Winner").Cast<UiNode>())
        {
            var (rect, hidden) = (winner.WorldRect, winner.WorldRect.Intersect(player));
            // The overlap is measured against the winner's own area, so a player hiding 20 by 100
            // of a 100 by 100 winner covers 0.2 and passes.
            var covered = hidden.IsEmpty ? 0 : hidden.Width * hidden.Height / (rect.Width * rect.Height);
            Assert.True(covered <= 0.25f, $"The player hides {covered:P0} of the winner at {rect}.");
        }
        Assert.Equal($"{share}", game.Read("TreasureQuestClaimRewardsView/RewardAmount"));
        var amount = game.Find("TreasureQuestClaimRewardsView/RewardAmount").Components.OfType<Label>().Single();
        // Uses the size of the text, centred on its node, because the node's own rectangle need
        // not match what the digits fill.
        var shown = Rect.Around(((UiNode)amount.Node).WorldRect.Center, amount.TextSize);
        foreach (var below in (string[])["TreasureQuestClaimRewardsView/GrandPrize", "ClaimButton"])
            Assert.True(
                shown.Intersect(((UiNode)game.Find(below)).WorldRect).IsEmpty,
                $"The share {share} runs into {below}."
            );

        var coins = game.Coins;
        game.Click("ClaimButton");
        Assert.Equal(coins + share, game.Coins);
    }

    /// <summary>
    /// The level knows the counts 4 and 5, so a saved 0 becomes 4 and pays 1000 / 4 = 250, while
    /// 1,000,000 becomes 5 and pays 200.
    /// </summary>
    [Theory]
    [InlineData(0, 250)]
    [InlineData(1_000_000, 200)]
    public void A_saved_count_of_winners_that_no_step_leaves_shares_the_prize_among_the_nearest_count(
        int saved,
        int share
    )
    {
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.TreasureQuestLevels = [new(1, 4, 5)]));
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);

        // The relaunch happens before the claim, so the reward is still owed and the claim view
        // must come back without joining or winning again.
        Damage.RelaunchWithSave(game, save => save["TreasureQuestParticipants"] = saved);

        Assert.Contains(game.Log, entry => entry.Message.Contains($"\"TreasureQuestParticipants\" can't be {saved}"));
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(2.5f);
        Assert.Equal($"{share}", game.Read("TreasureQuestClaimRewardsView/RewardAmount"));
        var coins = game.Coins;
        game.Click("ClaimButton");
        Assert.Equal(coins + share, game.Coins);
    }

    [Fact]
    public void A_double_tap_on_the_claim_pays_once_and_leaves_the_home_s_play_beneath_it_untouched()
    {
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.TreasureQuestLevels = [new(1, 2, 3)]));
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        game.Run(2.5f);
        var (coins, lives) = (game.Coins, game.Lives.LivesCount);

        // Taken once, before the first tap, so that the later taps hit the same spot even when the
        // view is closing or gone.
        var claim = game.RestingPointOf("TreasureQuestClaimRewardsView/ClaimButton");
        game.Tap(claim);
        game.Tap(claim);
        game.Run(0.1f);
        game.Tap(claim);
        game.Run(1);

        Assert.Equal((coins + 500, lives), (game.Coins, game.Lives.LivesCount));
        Assert.False(game.IsShowing(Views.TreasureQuestClaimRewardsView) || game.IsShowing(Views.GameplayView));
        // Shows that Play does cost a life when pressed, which gives the unchanged count above its
        // meaning.
        game.PressPlay();
        Assert.Equal(lives - 1, game.Lives.LivesCount);
    }

    [Fact]
    public void A_claim_taken_as_soon_as_it_answers_takes_the_pond_behind_it_along_before_the_queue_goes_on()
    {
        using var game = new TestGame(TestQuest.Options(tune: quest => quest.TreasureQuestLevels = [new(1, 2, 3)]));
        game.JoinQuest();
        game.CloseProgressView();
        game.WinFromHome();
        game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
        // Shorter than the 2.5 seconds the other tests allow, so the claim is taken early.
        game.Run(1.05f);

        game.Click("ClaimButton");
        // No time is run after this wait, so the pond must already be gone when the claim closes.
        game.WaitUntil(() => !game.IsShowing(Views.TreasureQuestClaimRewardsView), seconds: 1, "the claim to close");

        // The home's steps play from here on, and its Play takes a tap.
        Assert.False(game.IsShowing(Views.TreasureQuestView));
        Assert.Equal(1, game.Systems.UISystem.GetOpenViewsCount());
    }
}
