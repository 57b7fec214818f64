using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>A player who left mid-way through both events, back many seasons and days later.</summary>
public sealed class LongAbsenceTests
{
    [Theory]
    [InlineData(40)]
    [InlineData(213)]
    [InlineData(1095)]
    public void A_return_after_months_drops_the_old_quest_pays_the_old_season_once_and_keeps_to_the_time_of_now(
        int daysAway
    )
    {
        using var game = new TestGame(TestPass.WithTheQuest());
        game.JoinQuest();
        game.CloseProgressView();
        game.JoinPass();
        game.BuyPass();
        game.WinFromHome();
        game.CloseProgressView();
        game.Pass.UpdateEventProgress(55);
        var coins = game.Coins;
        game.Step();

        game.KillAndRelaunch(TimeSpan.FromDays(daysAway));

        // The quest left at one win of three has ended unpaid, and today's is offered with a day's window at most.
        game.WaitFor(Views.TreasureQuestJoinView);
        Assert.Equal(0, game.Quest.Streak);
        Assert.InRange(game.Quest.RemainingTime, 1, 86400);
        game.Click("TreasureQuestJoinView/CloseButton");
        // One farewell for the season left, however many have come and gone since.
        game.WaitFor(Views.BattlePassFinishView);
        Assert.Equal("100", game.PassTheBankToTheLeftRewards());
        game.Click("BattlePassClaimRewardsView/ClaimButton");
        game.Run(2);

        // The bank's 100 and the three coin rewards left (100 and 10 of the first tier, 100 of the third).
        Assert.Equal(coins + 310, game.Coins);
        var configs = game.Pass.PassConfigs;
        Assert.InRange(game.Pass.RemainingTime, 1, configs.EventDuration + configs.CoolDownTime);
        Assert.Equal((5, "Full"), (game.Lives.LivesCount, game.Lives.GetLivesTimeToShow()));

        game.KillAndRelaunch(TimeSpan.FromMinutes(1));
        var shown = ClosingEachPopup(game);
        Assert.Equal(coins + 310, game.Coins);
        Assert.Empty(
            shown.Intersect([
                Views.BattlePassFinishView,
                Views.BattlePassClaimBankView,
                Views.BattlePassClaimRewardsView,
            ])
        );
        Assert.Equal(game.Pass.State == LiveOpsStates.Available, shown.Contains(Views.BattlePassJoinView));
    }

    /// <summary>Closes whatever pops up over the home, one after the other, and tells what came.</summary>
    private static List<Views> ClosingEachPopup(TestGame game)
    {
        List<Views> shown = [];
        for (var popup = 0; popup < 6; popup++)
        {
            game.Run(3);
            if (game.OpenViews() is not [.., var top] || top == Views.GameMenu)
                break;
            shown.Add(top);
            game.Click($"{top}/CloseButton");
        }
        return shown;
    }
}
