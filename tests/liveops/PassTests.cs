/*
 * Plays the season pass in a headless game and checks what a player sees and is paid: bones and
 * tiers, the bank, the sale, the tutorial and the change of seasons. Each test builds its own
 * game, brings the pass to a state by taps or by UpdateEventProgress, and lets frames run before
 * it looks. Joining comes first where progress has to count, and a moved clock is followed by
 * frames or a relaunch so that the game can react. Segments and AssertHandClearOf serve several
 * tests, reading the keys bar's run and the tutorial hand's place.
 */
using SkiaSharp;
using Tintrove.Content;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class PassTests
{
    [Fact]
    public void A_win_brings_bones_and_the_bar_plays_each_tier_crossed_once()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        Assert.Equal(LiveOpsStates.InProgress, game.Pass.State);
        game.PressPlay();
        game.Win();
        Assert.Equal((1, 1), (game.Pass.ProgressEarned, game.PassAccess.CurrentProgress()));
        game.Click("LevelComplete/HomeButton");
        game.Run(3);

        game.Pass.UpdateEventProgress(6);
        // Opened for its effect alone: the page has now shown 7, the win's one bone and the 6
        // added, and the next opening has to start from there.
        game.KeysBarWhileOpening();
        game.Click("BattlePassView/CloseButton");
        game.Pass.UpdateEventProgress(16);
        var shown = game.KeysBarWhileOpening();

        // The 7 bones and 16 more make 23. At ten to a tier, the bar fills from 7 to 10, then from
        // 0 to 10, then from 0 to 3. The opening after that has nothing new to play and gives the
        // one text 3/10.
        Assert.Equal([(7, 10), (0, 10), (0, 3)], Segments(shown));
        game.Click("BattlePassView/CloseButton");
        Assert.Equal(["3/10"], game.KeysBarWhileOpening());
    }

    // Turned down, neither invitation takes the win: the season brings no bones and the day's pool no hop.
    [Fact]
    public void A_win_before_joining_counts_for_neither_the_season_nor_the_day_s_pool()
    {
        // Both events invite the player, the quest first, so the pass's invitation is awaited only
        // after the quest's is closed.
        using var game = new TestGame(TestPass.WithTheQuest());
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/CloseButton");
        game.Run(1);
        game.PressPlay();
        game.Win();
        game.Run(2);

        Assert.Equal((0, 0), (game.PassAccess.CurrentProgress(), game.Quest.Streak));
        // Available is the state of an event that can still be joined, so turning an invitation
        // down does not use the event up.
        Assert.Equal((LiveOpsStates.Available, LiveOpsStates.Available), (game.Pass.State, game.Quest.State));
    }

    [Fact]
    public void The_pass_button_counts_the_season_down_only_while_it_stands_on_the_home()
    {
        using var game = new TestGame(TestPass.Options());
        // Looks for the button among the clock's subscribers, because a button that is hidden but
        // still ticking could not be told from the screen.
        bool IsCounting() =>
            game.Systems.ClockSystem.StateSubscription.Subscribers.Any(clock => clock is BattlePassButton);
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/CloseButton");
        game.Run(2);
        Assert.False(game.IsShowing("BattlePassButton"));
        Assert.False(IsCounting());

        // Going into a level and out again brings the home up anew, where the season that was
        // turned down above can still be joined.
        game.PressPlay();
        game.QuitLevel();
        game.JoinPass();
        Assert.True(game.IsShowing("BattlePassButton"));
        Assert.True(IsCounting());
    }

    // The console takes keys away below what the page showed: the page shows them so, and fills on from there.
    [Fact]
    public void Keys_earned_after_some_were_taken_away_fill_the_page_s_bar_from_where_it_last_stood()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // First 17 and then 14 fewer leave 3 bones. The page is opened after each change, so 3 is
        // the last value it showed before the next ten are earned.
        foreach (var keys in new[] { "17", "-14" })
        {
            game.OpenConsole();
            game.TypeOption("BalloonsToAdd", keys);
            game.PressOption("AddBalloons");
            game.KeysBarWhileOpening();
            game.Click("BattlePassView/CloseButton");
        }

        game.Pass.UpdateEventProgress(10);

        // From 3, ten more bones make 13: the bar fills its tier from 3 to 10 and goes on from 0
        // to 3 in the next one.
        Assert.Equal([(3, 10), (0, 3)], Segments(game.KeysBarWhileOpening()));
    }

    // The pass's page, not opened between the wins, last showed none of their bones.
    [Fact]
    public void The_home_button_s_bar_fills_from_where_it_stood_by_each_win_s_bones_alone()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        var bar = game.Find("BattlePassButton/ProgressFill").Get<Image>()!;
        var stood = bar.FillAmount;

        // Here the numbers are the totals after each win, one bone at a time, and so the expected
        // fills are 0.1, 0.2 and 0.3.
        foreach (var keys in (int[])[1, 2, 3])
        {
            game.PressPlay();
            game.Win();
            game.Click("LevelComplete/HomeButton");
            // The lowest fill over the 300 frames catches a bar that falls back and fills again.
            // Such a bar would end at the right value, and a check of the end alone would miss it.
            var lowest = stood;
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                lowest = MathF.Min(lowest, bar.FillAmount);
            }

            Assert.Equal((stood, keys / 10f), (lowest, bar.FillAmount));
            stood = bar.FillAmount;
        }
    }

    // The button's gauge is short: its round end alone is a sixth of it.
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(5, 0.5f)]
    [InlineData(9, 0.9f)]
    public void The_home_button_s_bar_is_painted_as_far_as_its_keys_go(int keys, float share)
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(keys);
        // The bones were added by a call and not by a win, so the home is loaded again for its
        // button to take them up.
        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.None);
        game.Run(2);
        var bar = game.Find("BattlePassButton/ProgressFill").Get<Image>()!;
        // Checked before the picture is taken, so that a wrong fill value is told apart from a
        // right value painted wrongly.
        Assert.Equal(share, bar.FillAmount);

        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(picture))
            Ui.Paint(canvas);
        // The bar is measured along its middle row, from its left edge to its right edge, where
        // the round ends reach furthest out.
        var rect = bar.Node.WorldRect;
        var (from, to) = (Ui.ToScreen(rect.At(new Vector2(0, 0.5f))), Ui.ToScreen(rect.At(new Vector2(1, 0.5f))));
        // Screen heights count upwards from the bottom and a bitmap's rows downwards from the top,
        // hence the flip; the 1 keeps a height of zero on the last row.
        var row = Screen.Height - 1 - (int)from.Y;
        // The colour of the empty part is taken two pixels inside the right end. This needs a bar
        // that is not full, which holds for the shares tested, 0.9 at most.
        var empty = picture.GetPixel((int)to.X - 2, row);
        // Counts the pixels of the row that differ from the empty colour. On a bar 100 pixels wide
        // and half full, about 50 should differ, and the tolerance of 0.03 lets that be 47 to 53.
        var painted = Enumerable.Range((int)from.X, (int)(to.X - from.X)).Count(x => picture.GetPixel(x, row) != empty);

        Assert.Equal(share, painted / (to.X - from.X), 0.03f);
    }

    // Next leads from one win to the next level: the home, and its button, see both wins' bones at once, also when that
    // level is restarted, or lost and retried, before it is won.
    [Theory]
    [InlineData("nothing")]
    [InlineData("restart")]
    [InlineData("retry")]
    public void The_home_button_s_bar_fills_by_every_win_since_it_last_showed(string between)
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        var bar = game.Find("BattlePassButton/ProgressFill").Get<Image>()!;
        // Taken before the first win, since the home is not seen between the two and its bar
        // should still start from this value.
        var stood = bar.FillAmount;
        game.PressPlay();
        game.WinAndGoOn();
        game.WaitFor(Views.GameplayView);
        game.PassStartScreens();
        // Leaving a level takes two presses here: the first brings the warnings in, and the
        // second, made once they are showing, goes through with the restart.
        if (between == "restart")
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
            game.WaitUntil(() => game.IsShowing("LifeDeduction/Warnings"));
            game.Click("LifeDeduction/ReplayButton");
        }
        else if (between == "retry")
        {
            // A lost level goes the same way: the first close of the revive brings its warnings,
            // the second leads to the fail screen, whose button starts the level again.
            game.TimeOut();
            game.Click("Revive/CloseButton");
            game.WaitUntil(() => game.IsShowing("Revive/Warnings"));
            game.Click("Revive/CloseButton");
            game.WaitUntil(() => game.CanClick("LevelFail/NextButton"));
            game.Click("LevelFail/NextButton");
        }
        // A restarted or retried level opens with its start screens again, which have to be passed
        // before it can be won.
        if (between != "nothing")
        {
            game.WaitFor(Views.GameplayView);
            game.PassStartScreens();
        }
        game.Win();
        game.Click("LevelComplete/HomeButton");

        List<float> shown = [];
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            if (shown.Count == 0 || shown[^1] != bar.FillAmount)
                shown.Add(bar.FillAmount);
        }

        // The first value has to be the one from before both wins and the last has to be 2 of 10.
        // A bar that took the first win as already shown would start too high. The values between
        // are left open.
        Assert.Equal([stood, 2 / 10f], [shown[0], shown[^1]]);
        Assert.Equal("+2", game.Read("BattlePassButton/Keys"));
    }

    [Fact]
    public void After_the_season_the_finish_bank_and_rewards_pay_what_was_left_once_and_the_next_season_starts_afresh()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.BuyPass();
        game.Pass.UpdateEventProgress(55);
        // Claims the golden rewards of all four tiers and the free one of the last. The free
        // rewards of the first three tiers stay behind, and their coins come to 200.
        foreach (
            var (tier, reward) in (ValueTuple<int, bool>[])[(0, true), (1, true), (2, true), (3, false), (3, true)]
        )
        {
            var data = game.Pass.GetTierData(tier);
            var (slot, access) = reward
                ? (data.PremiumReward, RewardAccessType.Premium)
                : (data.FreeReward, RewardAccessType.Regular);
            Assert.True(game.PassAccess.TryClaimReward(tier, slot.RewardData, access));
        }
        // The limit is eight lives at this point and has to be back at five once the season is
        // over, so both sides of the change are checked.
        Assert.Equal(8, game.Lives.MaxLives);
        // Read after the claims above, so that the sum below holds nothing but what the season's
        // end pays.
        var coins = game.Coins;

        game.ComeBackAfterTheSeason();
        Assert.Equal(5, game.Lives.MaxLives);
        Assert.DoesNotContain(
            WarningType.BattlePass,
            game.Systems.WarningSystem.GetWarnings(WarningContext.Basic).Warnings.Select(w => w.WarningType)
        );
        Assert.Equal("100", game.PassTheBankToTheLeftRewards());
        // The coins left in different tiers are shown as one reward of 200. Children that are not
        // active are skipped, since they are not on screen.
        Assert.Equal(
            ["200"],
            game.FindAll("BattlePassClaimRewardsView/Rewards")
                .SelectMany(node => node.Children)
                .Where(child => child.ActiveInScene)
                .Select(child => game.Read(child.Path))
        );
        game.Click("BattlePassClaimRewardsView/ClaimButton");

        // The bank's 100 and the 200 of the rewards left make 300.
        Assert.Equal(coins + 300, game.Coins);
        Assert.Equal((LiveOpsStates.CoolDown, 0), (game.Pass.State, game.PassAccess.CurrentProgress()));
        // A kill straight after the claim shows that the payment was saved: the coins stand, and
        // the rewards are not offered a second time.
        game.KillAndRelaunch();
        game.Run(3);
        Assert.Equal(coins + 300, game.Coins);
        Assert.False(game.IsShowing(Views.BattlePassClaimRewardsView));
    }

    [Fact]
    public void A_golden_season_whose_every_card_was_claimed_still_pays_its_bank_at_its_end_and_so_does_the_next()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // The second round shows that the new season starts unclaimed and not golden: the pass is
        // bought again, and each claim has to succeed again.
        for (var season = 1; season <= 2; season++)
        {
            game.BuyPass();
            game.Pass.UpdateEventProgress(55);
            foreach (var tier in (int[])[0, 1, 2, 3])
            {
                var data = game.Pass.GetTierData(tier);
                Assert.True(
                    game.PassAccess.TryClaimReward(tier, data.PremiumReward.RewardData, RewardAccessType.Premium)
                );
                // A tier can come without a free reward, and then there is nothing to claim on
                // that side.
                if (!data.FreeReward.IsEmpty)
                    Assert.True(
                        game.PassAccess.TryClaimReward(tier, data.FreeReward.RewardData, RewardAccessType.Regular)
                    );
            }
            var coins = game.Coins;

            game.ComeBackAfterTheSeason();
            game.Click("BattlePassFinishView/CloseButton");
            // Waits without throwing, so that the failure can say which of the two seasons left no
            // bank.
            Assert.True(
                game.TryWaitUntil(() => game.IsShowing(Views.BattlePassClaimBankView), seconds: 3),
                $"Season {season} left no bank to claim."
            );
            Assert.Equal("100", game.Read("BankBalance"));
            // Closing the bank's view pays it out too, as the 100 coins more show. With each card
            // claimed, no view of left rewards follows.
            game.Click("BattlePassClaimBankView/CloseButton");
            game.Run(2);
            Assert.False(game.IsShowing(Views.BattlePassClaimRewardsView));
            Assert.Equal((coins + 100, LiveOpsStates.CoolDown), (game.Coins, game.Pass.State));

            game.ComeBackForTheNextSeason();
        }
    }

    [Fact]
    public void A_free_player_s_season_end_pays_the_free_rewards_left_and_keeps_the_bank_for_the_golden_pass()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(55);
        var coins = game.Coins;

        game.ComeBackAfterTheSeason();
        game.ClaimTheSeasonsLeftRewards();

        // The same 55 bones give a golden player 100 from the bank. A free player gets the 200 of
        // the free rewards alone and is shown no bank.
        Assert.False(game.IsShowing(Views.BattlePassClaimBankView));
        Assert.Equal((coins + 200, LiveOpsStates.CoolDown), (game.Coins, game.Pass.State));
    }

    // Joining is for one season: the next one, left unjoined, ends without a farewell as though none had been joined.
    [Fact]
    public void A_season_left_unjoined_after_a_joined_one_ends_without_a_farewell()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.ComeBackAfterTheSeason();
        game.Click("BattlePassFinishView/CloseButton");
        // The season turns to its cool-down once the farewell is closed, and a frame is run for
        // that before the state is read.
        game.Step();
        Assert.True(game.Pass.IsInCoolDownState);
        game.ComeBackAsTheNextSeasonOpens();
        game.WaitFor(Views.BattlePassJoinView);
        game.Click("BattlePassJoinView/CloseButton");

        // The time away is counted from the clock of now to the season's end and one hour more.
        // That lands in the gap after the season, wherever in it the player stood before.
        game.QuitAndRelaunch(game.Pass.GetEndTime() - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromHours(1));
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.Run(3);
        Assert.False(game.IsShowing(Views.BattlePassFinishView));
        Assert.True(game.Pass.IsInCoolDownState);
    }

    // Reached in the day between two seasons, the pass has nothing to join until the next one opens at midnight.
    [Fact]
    public void A_pass_unlocked_between_seasons_waits_for_the_next_one_to_offer_itself()
    {
        // Noon on 5 March lies in the gap of one day: the season before ended as that day began,
        // and the next opens as 6 March begins.
        using var game = new TestGame(
            TestPass.WithTheQuest() with
            {
                Start = new(2026, 3, 5, 12, 0, 0, TimeSpan.Zero),
            }
        );
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.Run(3);
        Assert.False(game.IsShowing(Views.BattlePassJoinView));
        Assert.True(game.Pass.IsInCoolDownState);

        game.TickAt(new(2026, 3, 6, 0, 0, 0, TimeSpan.Zero));
        Assert.True(game.Pass.IsAvailable);
        // A season lasts fourteen days, from 6 March to 20 March, both at midnight UTC.
        Assert.Equal(new DateTime(2026, 3, 20, 0, 0, 0, DateTimeKind.Utc), game.Pass.GetEndTime());
    }

    // The golden pass is the season's own: a next season that comes while the game runs starts free, as after a relaunch.
    [Fact]
    public void A_golden_season_that_ends_while_the_game_runs_gives_way_to_a_free_one()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.BuyPass();
        Assert.True(game.PassAccess.IsPremium);
        // The game is kept running past the end, with no relaunch that could reset the golden pass
        // by loading a save.
        game.TickAt(game.Pass.GetEndTime() + TimeSpan.FromHours(1));
        // The farewell shows over the home, so a level is entered and left to bring the home up
        // again. The new day's quest invites first.
        game.PressPlay();
        game.QuitLevel();
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.WaitFor(Views.BattlePassFinishView);
        game.ClaimTheSeasonsLeftRewards();
        Assert.True(game.Pass.IsInCoolDownState);

        // Read in the cool-down, the start time is already that of the season to come; one minute
        // on, that season is open.
        game.TickAt(game.Pass.GetStartTime() + TimeSpan.FromMinutes(1));
        Assert.True(game.Pass.IsAvailable);
        Assert.False(game.PassAccess.IsPremium);
    }

    [Fact]
    public void A_pass_bought_as_its_season_ends_pays_its_golden_rewards_after_the_farewell()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(25);
        // The free rewards that 25 bones reach are taken beforehand, which leaves the golden ones
        // as the only thing the season's end can pay.
        foreach (var tier in (int[])[0, 2])
            Assert.True(
                game.PassAccess.TryClaimReward(
                    tier,
                    game.Pass.GetTierData(tier).FreeReward.RewardData,
                    RewardAccessType.Regular
                )
            );
        game.OpenThePassSale();
        // The order is the point of the test: the purchase is begun while the season runs, the
        // clock reaches the end, and the purchase is confirmed after that.
        game.Click("PassCard/BuyButton");
        game.Clock.AdjustTime(game.Pass.GetEndTime());
        game.Run(1.5f);
        game.Click("ConfirmButton");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassPurchaseView));
        game.Click("BattlePassView/CloseButton");

        game.PressPlay();
        game.Win();
        game.Click("LevelComplete/HomeButton");
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.WaitFor(Views.BattlePassFinishView);
        game.Click("BattlePassFinishView/CloseButton");
        game.WaitFor(Views.BattlePassClaimRewardsView);
        game.Run(1.5f);
        // Read as late as this so that the coins of the level just won are not taken for the
        // season's.
        var coins = game.Coins;
        game.Click("BattlePassClaimRewardsView/ClaimButton");

        // Ten coins are the coin part of the golden rewards reached. The farewell leads straight
        // to the rewards here, with no bank between them.
        Assert.Equal((coins + 10, LiveOpsStates.CoolDown), (game.Coins, game.Pass.State));
    }

    [Fact]
    public void The_season_s_left_rewards_keep_their_counts_clear_of_the_next_row_and_the_claim()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.BuyPass();
        game.Pass.UpdateEventProgress(40);
        game.ComeBackAfterTheSeason();
        game.PassTheBankToTheLeftRewards();

        var claim = ((UiNode)game.Find("BattlePassClaimRewardsView/ClaimButton")).WorldRect;
        var rewards = game.Find("BattlePassClaimRewardsView/Rewards")
            .GetAllBelow<RewardView>()
            .Select(reward => reward.Node)
            .Where(node => node.ActiveInScene)
            .ToList();
        // With a single row there would be no row below to run into, and the checks that follow
        // would prove little.
        Assert.True(rewards.Count > 3, "The rewards fill more than one row.");
        foreach (var reward in rewards)
        {
            // Single throws unless the reward has exactly one label, so a second text on a reward
            // would fail here and not be measured wrongly.
            var count = reward.GetAllBelow<Label>().Single().Node.WorldRect;
            // The first child of a reward is taken as its icon, so the order of its children
            // matters to this test.
            var icons = rewards.Where(other => other != reward).Select(other => ((UiNode)other.Children[0]).WorldRect);
            Assert.All(icons, icon => Assert.True(count.Intersect(icon).IsEmpty, $"{count} meets an icon at {icon}."));
            // Heights grow upwards, so this is the gap from the bottom of the count down to the
            // top of the claim button.
            Assert.True(count.Min.Y - claim.Max.Y >= 16, $"{count} nearly meets the claim button at {claim}.");
        }
    }

    [Fact]
    public void A_free_player_s_tap_on_a_reached_golden_card_sells_the_pass_which_opens_the_golden_cards()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);
        Assert.Equal("Activate!", game.Read("BattlePassView/BuyButton"));

        // The first tier is reached without a single bone, so nothing but the missing golden pass
        // stands between the player and this card.
        game.Click("Tier0/PremiumCard");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        game.BuyOnTheSheet("PassCard");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassPurchaseView));
        game.Run(3);

        Assert.True(game.PassAccess.IsPremium);
        Assert.Equal("Activated!", game.Read("BattlePassView/BuyButton"));
        // The card that led to the sale before now has a claim button of its own, and pressing it
        // has to set the tier's golden flag.
        game.Click("Tier0/PremiumClaim");
        Assert.True(game.PassAccess.GetTierState(0).PremiumRewardClaimState);

        // Bought, it is sold no more: the shop has no card of it.
        game.Run(3);
        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        game.Click("ShopTab");
        game.Run(2);
        Assert.False(game.IsShowing("BattlePassCard"));
    }

    [Fact]
    public void The_pass_s_sale_and_its_cards_space_their_parts_evenly_around_the_reward_they_keep_hidden()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);
        game.Click("Tier0/PremiumCard");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        // The parts are picked by their place, first the crown and then the words. A child put in
        // front of them would shift what is measured.
        var children = ((UiNode)game.Find("PassCard")).Children;
        var (crown, words) = ((UiNode)children[0], (UiNode)children[1]);
        var buy = (UiNode)game.Find("PassCard/BuyButton");
        // The gap from crown to words has to match the gap from words to button, to one decimal
        // place.
        Assert.Equal(Below(crown, words), Below(words, buy), 1);

        game.Click("BattlePassPurchaseView/CloseBtn");
        game.Run(1);
        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        game.Click("ShopTab");
        game.Run(2);
        // The trophy breathes, so the pitch's gap to the price is held to the row's own spacing.
        var shopCard = (UiNode)game.Find("BattlePassCard");
        var pitch = (UiNode)shopCard.Children[1];
        var price = (UiNode)game.Find("BattlePassCard/BuyButton");
        Assert.Equal(shopCard.Require<LineLayout>().Spacing, Beside(pitch, price), 1);

        game.Click("HomeTab");
        game.Run(1);
        game.PressPlay();
        // Asking to leave a level opens a popup whose lives button leads to the lives popup, the
        // third place where the pass is sold.
        game.AskToLeave("HomeButton");
        game.Click("LifeDeduction/Lives/LivesButton");
        game.WaitFor(Views.LivesPopup);
        game.Run(1);
        var page = (UiNode)game.Find("LevelEndPass");
        var (about, cost) = ((UiNode)page.Children[0], (UiNode)game.Find("LevelEndPass/BuyButton"));
        Assert.Equal(page.Require<LineLayout>().Spacing, Beside(about, cost), 1);

        // Both helpers give the empty space between two neighbours, measured edge to edge; a
        // negative result would mean that they overlap.
        static float Below(UiNode upper, UiNode lower) => upper.WorldRect.Min.Y - lower.WorldRect.Max.Y;
        static float Beside(UiNode left, UiNode right) => right.WorldRect.Min.X - left.WorldRect.Max.X;
    }

    /// <summary>
    /// The rows take the four answers a tap can get: the sale for a golden card already reached,
    /// and a hint for one out of reach, for one claimed and for the bank. A null text stands for
    /// the sale.
    /// </summary>
    [Theory]
    [InlineData("Tier0/PremiumCard", "Lock", null)]
    [InlineData("Tier2/PremiumCard", "Lock", "Reach this tier with the Golden Pass to claim it!")]
    [InlineData("Tier0/FreeCard", "Stamp", "You have claimed this reward!")]
    [InlineData("Bank", "Lock", "Bones beyond the last tier fill the bank with coins.")]
    public void A_tap_where_a_card_s_lock_or_stamp_stands_out_over_its_corner_is_a_tap_on_the_card(
        string card,
        string badge,
        string? says
    )
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);
        // The stamp is there only once the reward has been claimed, so the claim comes first and
        // is given time to finish.
        if (badge == "Stamp")
        {
            game.Click("Tier0/FreeClaim");
            game.Run(2);
        }
        else if (card == "Bank")
        {
            // It stands below the tiers.
            var from = ((UiNode)game.Find("Tier2/PremiumCard")).ScreenCenter();
            // Drags upwards by 600 in ten moves of 60, which scrolls the bank into view; the
            // frames after it let the list come to rest before the tap.
            game.PointerDown(from);
            for (var step = 1; step <= 10; step++)
                game.PointerMove(from + new Vector2(0, 60 * step));
            game.PointerUp();
            game.Run(2);
        }

        // The tap lands on the part of the badge that stands outside the card, where a card that
        // answered within its own edges alone would miss it.
        game.Tap(game.BeyondTheEdgeOf(card, badge));
        game.Run(0.5f);

        if (says is null)
            game.WaitFor(Views.BattlePassPurchaseView);
        else
            Assert.Contains(says, game.Texts());
    }

    /// <summary>The pass counts bones everywhere else; keys are what open the board's locks.</summary>
    [Fact]
    public void A_tap_on_a_free_card_not_yet_reached_says_that_more_bones_reach_it()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);

        // No bones have been earned since joining, so the third tier is out of reach for its free
        // card too.
        game.Click("Tier2/FreeCard");
        game.Run(0.5f);

        Assert.Contains("Collect more bones to reach this tier!", game.Texts());
    }

    [Fact]
    public void A_drag_from_the_tutorial_s_card_leaves_it_in_reach()
    {
        // The authored pass, whose sixteen tiers reach far below the first.
        using var game = new TestGame(TestPass.Options(tutorial: true) with { BeforeFirstFrame = null });
        game.JoinAndStayOnThePass();

        // The drag covers 1200 in twenty moves, more than the window's height of 960. A list free
        // to scroll would carry the first tier out of reach.
        var claim = ((UiNode)game.Find("Tier0/FreeClaim")).ScreenCenter();
        game.PointerDown(claim);
        for (var step = 1; step <= 20; step++)
            game.PointerMove(claim + new Vector2(0, 60 * step));
        game.PointerUp();
        game.Run(2);

        Assert.True(game.CanClick("Tier0/FreeClaim"));
    }

    [Fact]
    public void The_tutorial_lifts_one_part_at_a_time_from_the_first_claim_to_the_pass_s_sale_and_plays_once()
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        // While the first step lasts, the other cards and the page's own close button are out of
        // reach; the step lets go of nothing but the first free card.
        Assert.False(game.CanClick("Tier1/PremiumCard"));
        Assert.False(game.CanClick("BattlePassView/CloseButton"));
        Assert.True(game.IsShowing("TutorialHand"));
        AssertHandClearOf(game, "Tier0/FreeCard");
        // A tap beside the card does not skip the first step: the rules stay closed until the
        // reward has been claimed.
        game.Click("TutorialContinue");
        Assert.False(game.IsShowing(Views.BattlePassInfoView));

        game.Click("Tier0/FreeClaim");
        game.Run(1);
        // The second step is about the keys bar and has no hand. The golden card stays blocked, so
        // that the steps cannot be taken out of order.
        Assert.False(game.CanClick("Tier1/PremiumCard"));
        Assert.False(game.IsShowing("TutorialHand"));
        game.Run(1);
        // From here the tap on the dimmer does go on: it opens the rules, and closing them brings
        // the third step, at the golden card.
        game.Click("TutorialContinue");
        game.WaitFor(Views.BattlePassInfoView);
        game.Click("BattlePassInfoView/CloseButton");
        game.Run(1);
        Assert.Contains("The Golden Pass opens the golden rewards and the bank.", game.Texts());
        AssertHandClearOf(game, "Tier0/PremiumCard");
        // The hint is not allowed to cover the lock, which is what its sentence about opening the
        // golden rewards refers to.
        var (bubble, padlock) = (Rect("TutorialHint/Bubble"), Rect("Tier0/PremiumCard/Lock"));
        Assert.True(bubble.Intersect(padlock).IsEmpty, $"The hint at {bubble} covers the lock at {padlock}.");
        game.Click("TutorialContinue");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Click("BattlePassPurchaseView/CloseBtn");
        // With the sale closed the walk is over, bought or not, and the page can be left again.
        Assert.True(game.CanClick("BattlePassView/CloseButton"));
        Assert.False(game.IsShowing("TutorialHand"));

        // Killed and opened again, the page has to come up without the tutorial, so its end must
        // have been saved by then.
        game.KillAndRelaunch();
        game.Run(2);
        game.OpenThePass();
        game.Run(1);
        Assert.False(game.IsShowing("TutorialContinue"));

        Rect Rect(string path) => ((UiNode)game.Find(path)).WorldRect;
    }

    [Fact]
    public void The_keys_bar_s_own_info_button_at_the_tutorial_s_step_goes_on_as_the_dimmer_does_and_opens_the_rules_once()
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        game.Click("TutorialContinue");
        game.Click("Tier0/FreeClaim");
        game.Run(2);

        // Taps the button that the step points at, where the other test taps the dimmer. Either
        // way the rules open and lead on to the golden card.
        game.Click("KeysBar/InfoButton");
        game.WaitFor(Views.BattlePassInfoView);
        game.Run(1);
        Assert.True(game.CanClick("BattlePassInfoView/CloseButton"));
        game.Click("BattlePassInfoView/CloseButton");
        game.Run(1);
        Assert.Contains("The Golden Pass opens the golden rewards and the bank.", game.Texts());
        game.Click("TutorialContinue");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Click("BattlePassPurchaseView/CloseBtn");
        game.Click("BattlePassView/CloseButton");
        game.Run(1);

        // Nothing of the rules is left in the stack of open views, which would keep the home from counting as bare.
        Assert.Equal(1, game.Systems.UISystem.GetOpenViewsCount());
    }

    [Fact]
    public void The_tutorial_s_hand_and_hint_stay_on_their_card_when_the_window_is_resized()
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        AssertStaysOn("Tier0/FreeCard");

        game.WalkTheTutorialToTheGoldenCard();
        AssertStaysOn("Tier0/PremiumCard");

        void AssertStaysOn(string card)
        {
            // The places are taken relative to the card, because the card itself moves when the
            // window changes. What has to stay the same is the distance.
            var before = Offsets();
            // Two frames follow each resize for the layout to settle. The window goes back to its
            // first size so that the next card is measured from the same start.
            Screen.Resize(420, 1000);
            game.Step(2);
            var after = Offsets();
            Screen.Resize(540, 960);
            game.Step(2);
            Assert.True(
                Vector2.Distance(before.Hand, after.Hand) < 1 && Vector2.Distance(before.Hint, after.Hint) < 1,
                $"From {card}, the hand moved by {after.Hand - before.Hand} and the hint by {after.Hint - before.Hint}."
            );

            (Vector2 Hand, Vector2 Hint) Offsets()
            {
                var at = Center(card);
                return (Center("TutorialHand") - at, Center("TutorialHint/Bubble") - at);
            }
        }

        Vector2 Center(string path) => ((UiNode)game.Find(path)).WorldRect.Center;
    }

    [Fact]
    public void A_pass_view_put_away_by_the_editor_s_play_mid_tutorial_is_free_of_it_at_the_next_opening()
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        // The claim leaves the tutorial at its second step, so the view is put away with the page
        // still held by it.
        game.Click("Tier0/FreeClaim");
        game.Run(1);

        game.OpenEditor();
        game.LoadLevel("001");
        game.PlayInTheEditor();
        game.AskToLeave("HomeButton");
        game.WaitForTheEditorAgain();
        game.Click("CloseButton");
        game.WaitFor(Views.GameMenu);
        game.OpenThePass();
        game.Run(2);
        // Buying and claiming both need buttons that the tutorial would keep covered. Getting
        // through them shows that the reopened page is free.
        game.Click("BattlePassView/BuyButton");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        game.BuyOnTheSheet("PassCard");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassPurchaseView));
        game.Run(3);
        game.Click("Tier0/PremiumClaim");
        game.Run(3);

        Assert.True(game.PassAccess.GetTierState(0).PremiumRewardClaimState);
        Assert.False(game.IsShowing("TutorialHand"));
        Assert.True(game.CanClick("BattlePassView/CloseButton"));

        // The list is no longer held for the tutorial: new keys run it down to the tier they reach.
        game.Click("BattlePassView/CloseButton");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassView));
        game.Pass.UpdateEventProgress(30);
        game.OpenThePass();
        game.Run(6);
        var list = game.Find("BattlePassView/List").Get<ScrollView>()!;
        Assert.True(list.Position > 100, $"The list stayed at {list.Position}.");
    }

    [Fact]
    public void A_tap_on_the_golden_card_that_the_tutorial_points_at_opens_the_sale_clear_of_the_tutorial()
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        game.WalkTheTutorialToTheGoldenCard();

        game.Click("Tier0/PremiumCard");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        // The sale was reached by the card and not by the dimmer. The hand and the hint have to be
        // gone all the same, or they would stand over the sale.
        Assert.False(game.IsShowing("TutorialHand"));
        Assert.DoesNotContain("The Golden Pass opens the golden rewards and the bank.", game.Texts());
        game.Click("BattlePassPurchaseView/CloseBtn");
        game.Run(1);
        Assert.False(game.IsShowing(Views.BattlePassPurchaseView));
        Assert.True(game.CanClick("BattlePassView/CloseButton"));
    }

    // The golden card that the last step points at claims its reward for a player who holds the pass: that ends the
    // walk as the dimmer's tap does, rather than taking it back to the keys bar.
    [Theory]
    [InlineData("TutorialContinue")]
    [InlineData("Tier0/PremiumCard")]
    public void A_pass_bought_in_the_shop_while_its_tutorial_waits_ends_the_tutorial_without_a_sale(string lastTap)
    {
        using var game = new TestGame(TestPass.Options(tutorial: true));
        game.JoinAndStayOnThePass();
        // The tutorial blocks the way out of the page, so a relaunch is what takes the player to
        // the shop with the tutorial still unfinished.
        game.KillAndRelaunch();
        game.Click("ShopTab");
        game.Run(1);
        game.ScrollIntoView("BattlePassCard/BuyButton", "Market/List");
        game.BuyOnTheSheet("BattlePassCard");
        // Bought in the shop, the pass opens its page by itself, and the tutorial has to be walked
        // again there from its first step.
        game.WaitFor(Views.BattlePassView);
        game.Run(3);

        game.WalkTheTutorialToTheGoldenCard();
        game.Click(lastTap);
        game.Run(3);

        // For a player who holds the pass there is nothing to sell, so neither tap may open the
        // sale, and the page must be free to close.
        Assert.False(game.IsShowing(Views.BattlePassPurchaseView));
        Assert.False(game.IsShowing("TutorialHand"));
        Assert.DoesNotContain("Every win brings bones. They fill this bar and reach the next tier.", game.Texts());
        Assert.True(game.CanClick("BattlePassView/CloseButton"));
        Assert.True(game.PassAccess.IsPremium);
    }

    [Fact]
    public void A_season_that_ends_while_the_pass_is_open_is_not_sold_and_the_next_one_is()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePassSale();
        game.BuyOnTheSheet("PassCard");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassPurchaseView));
        Assert.True(game.PassAccess.IsPremium);

        game.Clock.AdjustTime(game.Pass.GetEndTime());
        game.Run(1.5f);
        // The page still stands open from the season that ended, and its button may not lead to a
        // sale any more.
        game.Click("BattlePassView/BuyButton");
        Assert.False(game.IsShowing(Views.BattlePassPurchaseView));
        Assert.NotEqual(LiveOpsStates.InProgress, game.Pass.State);

        game.Click("BattlePassView/CloseButton");
        game.Clock.AdjustTime(game.Pass.GetStartTime() + TimeSpan.FromMinutes(1));
        game.Run(1.5f);
        game.KillAndRelaunch();
        // The season that ended comes before the new one: its farewell and the golden rewards left
        // are worked off first, after the quest's invitation.
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.WaitFor(Views.BattlePassFinishView);
        game.ClaimTheSeasonsLeftRewards();
        game.KillAndRelaunch();
        game.JoinPass();
        game.OpenThePassSale();
        // The golden pass does not carry over, so the new season can be joined free and its card
        // can be bought again.
        Assert.False(game.PassAccess.IsPremium);
        Assert.True(game.CanClick("PassCard/BuyButton"));
    }

    [Fact]
    public void A_page_left_open_past_the_season_says_it_is_off_when_its_buy_button_is_tapped()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);

        // The player never bought the pass here, so the tap is a real wish to buy. It has to be
        // answered by a message and not by silence.
        game.Clock.AdjustTime(game.Pass.GetEndTime());
        game.Run(1.5f);
        game.Click("BattlePassView/BuyButton");
        game.Run(0.5f);

        Assert.False(game.IsShowing("PassCard"));
        Assert.Contains("The Golden Pass is not on sale right now.", game.Texts());
        Assert.False(game.PassAccess.IsPremium);
    }

    [Fact]
    public void A_time_out_in_a_running_season_offers_the_pass_before_the_level_fail_bundles()
    {
        using var game = TestSession.Start(TestPass.PlayingInASeason());
        game.TimeOut();
        game.Run(1);

        // Cards that are not offered stay in the row as inactive children, so they are left out
        // before counting and before the first one is read.
        var cards = game.Find("LevelEndOffers/Offers").Children.Where(card => card.Active).Cast<UiNode>().ToList();
        Assert.Equal(cards.Count, game.Find("Dots").Children.Count(dot => dot.Active));
        // More than one card means that bundles stand behind the pass. Without them its place in
        // front would say nothing.
        Assert.True(cards.Count > 1);
        // The pass's card says what it sells, as the bundles show theirs.
        var pass = cards[0].GetAllBelow<Label>().Select(label => label.Text).ToList();
        // The labels are read in the order they stand in the card, and the first two are compared;
        // what follows them is left open.
        Assert.Equal(["Golden Pass", "A golden reward at every tier, and a bank of coins."], pass.Take(2));
    }

    [Fact]
    public void The_pass_s_sale_says_it_is_off_without_a_tap_when_the_season_ends_under_it()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePassSale();
        Assert.True(game.IsShowing("BattlePassPurchaseView/PassCard"));

        // Moves the clock by just the seconds that the season has left, while the sale is on
        // screen and nothing is tapped.
        game.MoveClock(TimeSpan.FromSeconds(game.Pass.RemainingTime));
        game.Run(1.5f);

        Assert.False(game.IsShowing("PassCard"));
        Assert.Contains("The Golden Pass is not on sale right now.", game.Texts());
        Assert.Equal("COMPLETED", game.Read("BattlePassPurchaseView/SeasonTime"));
        Assert.False(game.PassAccess.IsPremium);
    }

    [Fact]
    public void The_shops_pass_card_goes_when_the_season_ends_while_the_shop_is_open()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Click("ShopTab");
        game.Run(1);
        Assert.True(game.IsShowing("BattlePassCard"));

        game.MoveClock(TimeSpan.FromSeconds(game.Pass.RemainingTime));
        game.Run(1.5f);

        Assert.False(game.IsShowing("BattlePassCard"));
        // The coins are still for sale, so the pass's card has gone by itself and not because the
        // shop was closed or emptied.
        Assert.True(game.IsShowing("500 Coins/BuyButton"));
    }

    [Theory]
    [InlineData("Revive")]
    [InlineData("LivesPopup")]
    public void The_pass_card_of_a_strip_of_offers_goes_with_its_dot_when_the_season_ends_under_it(string popup)
    {
        using var game = TestSession.Start(TestPass.PlayingInASeason().Saving("BattlePassTutorialShown", true));
        game.TimeOut();
        if (popup == "LivesPopup")
            game.Click("Revive/Lives/LivesButton");
        game.Run(1);
        // Remembered while the pass is still the first card, because its node is hidden by the
        // time the places are compared.
        var first = ((UiNode)game.Find($"{popup}/LevelEndPass")).ScreenCenter().X;

        game.MoveClock(TimeSpan.FromSeconds(game.Pass.RemainingTime));
        game.Run(1.5f);

        Assert.NotEqual(LiveOpsStates.InProgress, game.Pass.State);
        Assert.False(game.IsShowing("LevelEndPass"));
        var strip = $"{popup}/LevelEndOffers";
        var cards = game.Find($"{strip}/Offers").Children.Count(card => card.Active);
        // Two bundles are left with two dots. A dot left over from the pass would make the second
        // number three.
        Assert.Equal((2, 2), (cards, game.Find($"{strip}/Dots").Children.Count(dot => dot.Active)));
        // The row stands on the first bundle, where the pass stood.
        Assert.Equal(
            first,
            ((UiNode)game.Find($"{strip}/Offers").Children.First(card => card.Active)).ScreenCenter().X,
            1f
        );
    }

    [Theory]
    [InlineData("Revive", false)]
    [InlineData("Revive", true)]
    [InlineData("LifeDeduction", false)]
    [InlineData("LifeDeduction", true)]
    [InlineData("LifeDeduction", false, true)]
    public void A_warning_on_screen_stops_naming_the_pass_when_the_season_ends_under_it(
        string popup,
        bool streak,
        bool infiniteLives = false
    )
    {
        using var game = TestSession.Start(TestPass.PlayingInASeason().Saving("BattlePassTutorialShown", true));
        game.PassStartScreens();
        if (infiniteLives)
            // Longer than the season, which the clock is moved past.
            game.Lives.ActivateInfiniteLives((int)game.Pass.RemainingTime + 3600);
        // Added before the popup opens, so that the streak and the pass are named together and one
        // of them can go while the other stays.
        if (streak)
            game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        var leave = $"{popup}/{(popup == "Revive" ? "CloseButton" : "HomeButton")}";
        if (popup == "Revive")
            game.TimeOut();
        else
            game.AskToLeave("HomeButton");
        // With a life to lose, the popup shows that first and the first press brings the warnings.
        // With infinite lives the warnings stand there at once, and a press would already leave.
        if (!infiniteLives)
            game.Click(leave);
        game.WaitUntil(() => game.IsShowing($"{popup}/Warnings"));
        game.Run(1);
        Assert.Contains(game.Texts(), text => text.Contains("your Golden Pass bones"));

        game.MoveClock(TimeSpan.FromSeconds(game.Pass.RemainingTime));
        game.Run(1.5f);

        Assert.NotEqual(LiveOpsStates.InProgress, game.Pass.State);
        Assert.DoesNotContain(game.Texts(), text => text.Contains("Golden Pass"));
        // The panel stays for as long as the streak is left to warn of; with the pass as its only
        // reason it has to go altogether.
        Assert.Equal(streak, game.IsShowing($"{popup}/Warnings"));
        Assert.Equal(streak, game.Texts().Contains("your win streak"));
        // With the panel gone, the popup's own content is back. It speaks of a life lost unless
        // lives are infinite, which they still are for an hour after the season.
        if (popup == "LifeDeduction" && !streak)
            Assert.Equal(!infiniteLives, game.Texts().Contains("You will lose a life!"));
        // What is left has been seen, or the popup's own content is back with nothing left to warn of: the next press goes.
        game.Click(leave);
        if (popup == "Revive")
            game.WaitFor(Views.LevelFail);
        else
            game.WaitUntil(() => !game.IsShowing(Views.GameplayView));
    }

    [Fact]
    public void The_pass_bought_in_the_lives_popup_over_a_revive_opens_as_bought_and_the_revive_waits_below()
    {
        // The pass's page opens in this test, and an unfinished tutorial would keep its close
        // button out of reach, so it is saved as already shown.
        using var game = TestSession.Start(TestPass.PlayingInASeason().Saving("BattlePassTutorialShown", true));
        game.TimeOut();
        game.Click("Revive/Lives/LivesButton");

        game.BuyOnTheSheet("LivesPopup/LevelEndPass");
        game.WaitFor(Views.BattlePassView);
        game.Run(2.3f);

        Assert.True(game.PassAccess.IsPremium);
        Assert.False(game.IsShowing(Views.LivesPopup));
        // Closing the page has to uncover the revive that was waiting, and its coins button must
        // still work.
        game.Click("BattlePassView/CloseButton");
        game.Click("ReviveWithCoinsButton");
        game.WaitUntil(() => !game.IsShowing(Views.Revive));
        // The revive puts 20 seconds on the level's timer; half a second is allowed for the frames
        // run since.
        Assert.Equal(20, game.Timer.Time, 0.5f);
    }

    /// <summary>
    /// The pass has four tiers, and the first two rows save one entry and six. Both have to end as
    /// four with the first flag kept. The last row cannot be read as a list, so one error is logged
    /// and the flags start unclaimed.
    /// </summary>
    [Theory]
    [InlineData("[{\"FreeRewardClaimState\":true,\"PremiumRewardClaimState\":false}]", 0)]
    [InlineData("[{\"FreeRewardClaimState\":true,\"PremiumRewardClaimState\":false},{},{},{},{},{}]", 0)]
    [InlineData("{not a list", 1)]
    public void A_saved_claim_list_of_another_length_keeps_its_flags_and_a_damaged_one_starts_afresh(
        string saved,
        int errors
    )
    {
        // A season of fourteen days from 19 February runs to 5 March, so the saved season is still
        // the current one at the first launch. A season already over would not keep its claims.
        var seasonStart = new DateTimeOffset(2026, 2, 19, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        using var game = new TestGame(
            TestPass
                .Options()
                .Saving(HeadlessOptions.PassState, (int)LiveOpsStates.InProgress)
                .Saving("BattlePassStartTime", seasonStart)
                .Saving("BattlePassTiersState", saved)
        );
        game.Run(1);

        Assert.Equal(4, game.PassAccess.TiersStates.Count);
        Assert.Equal(errors == 0, game.PassAccess.GetTierState(0).FreeRewardClaimState);
        Assert.Equal(errors, game.TakeErrors().Count);
    }

    /// <summary>
    /// The first two starts lie outside what a .NET date can hold. The third can still be dated,
    /// 799 seconds before the last second of the year 9999, but a season added to it runs past the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(LiveOpsStates.InProgress, long.MaxValue)]
    [InlineData(LiveOpsStates.InProgress, long.MinValue)]
    [InlineData(LiveOpsStates.CoolDown, 253402300000)]
    public void A_saved_season_start_beyond_the_calendar_gives_way_to_the_season_of_now(LiveOpsStates state, long start)
    {
        using var game = new TestGame(
            TestPass
                .Options()
                .Saving(HeadlessOptions.PassState, (int)state)
                .Saving("BattlePassStartTime", start)
                .Saving("BattlePassUnlocked", true)
        );
        game.Run(1);

        // Compares the start in use with the one reckoned from the clock of now, so the test needs
        // no date of its own.
        Assert.Equal(game.Pass.SeasonStart(), game.Pass.GetStartTime());
    }

    /// <summary>The first and last value of each run that counts up, out of texts such as "7/10".</summary>
    private static List<(int From, int To)> Segments(List<string> shown)
    {
        // The texts 7/10, 9/10, 10/10, 0/10 and 3/10 give the runs 7 to 10 and 0 to 3. A value
        // equal to the last one stays in its run, and a lower one opens a new run that starts and
        // ends on it. No texts give no runs.
        List<(int From, int To)> runs = [];
        foreach (var value in shown.Select(text => int.Parse(text.Split('/')[0])))
        {
            if (runs.Count > 0 && value >= runs[^1].To)
                runs[^1] = (runs[^1].From, value);
            else
                runs.Add((value, value));
        }
        return runs;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_season_of_a_clock_far_ahead_gives_way_to_the_season_of_now_when_the_clock_is_set_right(bool joined)
    {
        // The game first starts in the year 2100, so whatever season it saves lies far ahead of
        // the one that counts once the clock is right.
        using var game = new TestGame(TestPass.Options() with { Start = new(2100, 1, 1, 12, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        if (joined)
            game.JoinPass();
        else
        {
            // Left unjoined, the season ends, and the pass waits in the gap for the next one.
            game.WaitFor(Views.BattlePassJoinView);
            game.Click("BattlePassJoinView/CloseButton");
            game.QuitAndRelaunch(game.Pass.GetEndTime() - game.Clock.GetUtcNow().UtcDateTime + TimeSpan.FromHours(1));
            game.WaitFor(Views.TreasureQuestJoinView);
            game.Click("TreasureQuestJoinView/CloseButton");
            Assert.True(game.Pass.IsInCoolDownState);
        }

        // The difference is negative: the relaunch sets the clock back from 2100 to the first
        // launch.
        game.QuitAndRelaunch(HeadlessGame.FirstLaunch - game.Clock.GetUtcNow());
        game.Run(2);

        Assert.Equal(new DateTime(2026, 3, 5, 0, 0, 0, DateTimeKind.Utc), game.Pass.GetEndTime());
        // A joined season stays joined under its new dates, while one left unjoined is offered
        // again. So the time left is read from the home's button in one case and from the
        // invitation in the other.
        Assert.Equal(joined, game.Pass.IsInProgress);
        Assert.Equal("2d 11h", game.Read(joined ? "PassButton/Timer" : "BattlePassJoinView/Timer"));
    }

    [Fact]
    public void A_claim_button_stays_within_its_own_tier()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(55);
        game.OpenThePass();
        game.Run(5);

        var claims = game.FindAll("BattlePassView/FreeClaim").Cast<UiNode>().ToList();
        Assert.NotEmpty(claims);
        foreach (var claim in claims)
        {
            // GetAbove climbs from the button to the tier that holds it. IsType fails on null too,
            // so a claim outside any tier is caught here.
            var row = Assert.IsType<UiNode>(claim.GetAbove<BattlePassTierView>()?.Node).WorldRect;
            // The part that two boxes share equals the claim's own box only if the claim lies
            // wholly within the row.
            Assert.True(row.Intersect(claim.WorldRect) == claim.WorldRect, $"{claim.WorldRect} leaves its tier {row}.");
        }
    }

    [Fact]
    public void A_pass_that_the_console_unlocks_at_home_takes_its_button_away_while_its_season_waits_to_be_joined()
    {
        // Saved at level 3, where the pass is still locked and the home shows its locked button.
        using var game = new TestGame(TestPass.Options().Saving("CurrentLevel", 3).Saving("PreDefinedLevel", 3));
        game.Run(2);
        Assert.True(game.IsShowing("LockedPassButton"));

        game.OpenConsole();
        game.TypeOption("LevelToStart", "13");
        game.PressOption("GoToLevel");
        game.Run(2);

        // Unlocked but not joined, the pass has neither button: the locked one has lost its
        // reason, and the other one waits for the player to join.
        Assert.Equal(LiveOpsStates.Available, game.Pass.State);
        Assert.False(game.IsShowing("PassButton"));
        Assert.False(game.IsShowing("LockedPassButton"));
    }

    [Fact]
    public void A_level_started_while_a_win_s_bones_fly_onto_the_home_button_leaves_no_bones_count_standing_on_it()
    {
        using var game = new TestGame(TestPass.WithTheQuest());
        game.WinInTheQuestAndThePass();

        // Pressed with no frames run in between, so that the bones of the win are cut off in their
        // flight by the new level.
        game.Click("StartButton");
        game.WaitFor(Views.GameplayView);
        game.PassStartScreens();
        game.WinAndGoOn();
        game.WaitFor(Views.TreasureQuestView);
        game.Run(0.5f);

        // After the second win, a count left from the flight that was cut off would still be read
        // here.
        Assert.Equal(0, game.BonesOnPassButton);
    }

    [Fact]
    public void The_first_tier_s_free_card_puts_no_badge_on_the_button_of_a_season_just_joined()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Run(1);

        Assert.True(game.IsShowing("BattlePassButton"));
        // The first free card can be claimed from the moment of joining, yet it alone does not
        // count as news for the button.
        Assert.False(game.IsShowing("BattlePassButton/Notification"));
    }

    [Fact]
    public void Claiming_every_reached_card_clears_the_badge_and_the_bank_fills_beyond_the_last_tier()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.BuyPass();
        game.Pass.UpdateEventProgress(55);
        game.OpenThePass();
        game.Run(5);
        Assert.Equal("100/200", game.Read("BankProgress"));
        // The 55 bones have reached all four tiers and gone on into the bank. The count is of
        // tiers and not of cards, so a tier with two open rewards counts once.
        Assert.Equal(4, game.PassAccess.GetUnclaimedTiersCount());

        // The buttons are looked up afresh in each round, because a claim changes what is left to
        // press. The loop ends when no free or golden claim can be clicked, so it relies on each
        // claim taking its button away.
        while (
            game.FindAll("BattlePassView/FreeClaim")
                .Concat(game.FindAll("BattlePassView/PremiumClaim"))
                .FirstOrDefault(node => game.CanClick(node.Path))
                is { } claim
        )
        {
            game.Click(claim.Path);
            game.Run(1);
        }
        game.Click("BattlePassView/CloseButton");
        game.Run(1);

        Assert.Equal(0, game.PassAccess.GetUnclaimedTiersCount());
        Assert.False(game.IsShowing("BattlePassButton/Notification"));
    }

    // The card that the tutorial's hand points at keeps its reward's count readable.
    private static void AssertHandClearOf(TestGame game, string card)
    {
        var hand = ((UiNode)game.Find("TutorialHand")).WorldRect;
        // Single demands exactly one visible label that starts with x, so a card with no count
        // fails here instead of passing unmeasured.
        var count = Assert.Single(
            game.Find(card).GetAllBelow<Label>(),
            label => label.Node.ActiveInScene && label.Text.StartsWith('x')
        );
        Assert.True(count.Node.WorldRect.Intersect(hand).IsEmpty, $"The hand at {hand} covers \"{count.Text}\".");
    }
}
