using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>The counts that the quest's views stamp in, when a player moves on before the stamp has settled.</summary>
public sealed class QuestStampTests
{
    [Fact]
    public void A_second_search_of_the_day_stamps_its_count_at_its_size_after_the_first_was_left_mid_stamp()
    {
        using var game = new TestGame(TestQuest.Options());
        game.PressJoin();
        game.WaitFor(Views.TreasureQuestMatchMakingView);
        var size = game.Find("PlayersCount").LocalScale;
        // Continue answers as the count ends, a moment before its stamp settles.
        game.WaitUntil(game.CanContinueMatchMaking);
        game.Click("ContinueButton");
        game.CloseProgressView();

        game.FallInAndJoinAgain();
        game.WaitUntil(game.CanContinueMatchMaking);
        game.Run(1);

        Assert.Equal(size, game.Find("PlayersCount").LocalScale);
    }

    [Fact]
    public void The_next_day_s_winners_screen_stamps_its_share_at_its_size_after_a_claim_mid_stamp()
    {
        using var game = new TestGame(TestQuest.Options());
        game.WaitFor(Views.TreasureQuestJoinView);
        var size = Vector3.Zero;
        for (var day = 0; day < 2; day++)
        {
            if (day > 0)
            {
                game.TickAt(TestQuest.Noon.AddDays(1));
                game.Run(1);
                game.Click("QuestButton");
            }
            game.JoinQuest();
            game.CloseProgressView();
            for (var win = 1; win <= 3; win++)
            {
                game.WinFromHome();
                if (win < 3)
                    game.CloseProgressView();
            }
            game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
            if (day == 0)
                size = game.Find("TreasureQuestClaimRewardsView/RewardAmount").LocalScale;
            // The claim answers after a second, while the share is still being stamped in.
            game.Run(day == 0 ? 1.8f : 3);
            if (day == 0)
                game.Click("ClaimButton");
        }

        Assert.Equal(size, game.Find("TreasureQuestClaimRewardsView/RewardAmount").LocalScale);
        game.Click("ClaimButton");
    }
}
