/*
 * Plays the battle pass page and its popups in a simulated game and checks what a player would
 * see, hear and be paid. Each test builds its own TestGame, joins the pass, usually sets a number
 * of keys with UpdateEventProgress, opens the page, and then steps frames while reading nodes by
 * path. The order matters: keys added before an opening are the new progress which that opening
 * animates, so tests of settled behaviour let the page run for a few seconds first. Tests of
 * motion sample node positions, scales or fills frame by frame, while the small helpers at the end
 * of their sections and of the class turn nodes into rectangles and visibility answers.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>
/// The numbers below rest on the pass that TestPass.Options sets up. Tier1, Tier2 and Tier3 are
/// reached at 10, 20 and 30 keys, and Tier0 can be claimed with none. Keys past 30 go to the bank
/// in increments of 10, up to 70. The free rewards of Tier0 and Tier2 are 100 coins each, Tier3's
/// is not coins, and Tier1 has no free card. Changing those tiers breaks many of the expected
/// values here.
/// </summary>
public sealed class PassViewTests
{
    /// <summary>
    /// Runs in a tall and a wide window, because the counter waits outside the window and where
    /// that lies depends on the window's shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Claimed_coins_bring_the_counter_in_for_their_flight_and_any_other_reward_pops_up_from_its_card(
        int width,
        int height
    )
    {
        using var game = OpenWithThreeTiers(new(width, height));
        var counter = (UiNode)game.Find("BattlePassView/CoinCounter");
        Assert.False(OnScreen(counter));

        // The reward that isn't coins goes first, so the counter's absence afterwards shows that a
        // claim alone doesn't bring it in. The stamp is read before any further time runs, to
        // catch it still transparent.
        game.Click("Tier3/FreeClaim");
        var stamp = game.Find("Tier3/FreeCard/Stamp").Get<UiGroup>()!;
        Assert.Equal(0, stamp.Alpha);
        game.Run(0.3f);
        Assert.True(game.IsShowing("Tier3/FreeCard/RewardPopUp"));
        Assert.Equal(1, stamp.Alpha);
        game.Run(3);
        Assert.False(game.IsShowing("Tier3/FreeCard/RewardPopUp"));
        Assert.False(OnScreen(counter));

        // The balance is read before the click, as the claim may pay at once while the counter
        // only shows the sum when the coins arrive.
        var coins = game.Coins;
        game.Click("Tier2/FreeClaim");
        game.Run(0.5f);
        Assert.True(OnScreen(counter));
        Assert.False(game.IsShowing("Tier2/FreeCard/RewardPopUp"));
        // Waits for the text rather than a fixed time, so the test doesn't depend on the length of
        // the flight. The second that follows is for the counter to leave.
        game.WaitUntil(() => game.Read("BattlePassView/CoinCounter") == $"{coins + 100}");
        game.Run(1);
        Assert.False(OnScreen(counter));
    }

    [Fact]
    public void Coins_claimed_while_others_fly_keep_the_counter_in_until_the_last_of_them_lands()
    {
        // A window tall enough to show both coin cards at once.
        using var game = OpenWithThreeTiers(new(700, 1600));
        var counter = (UiNode)game.Find("BattlePassView/CoinCounter");
        var coins = game.Coins;

        // The second claim comes 0.7 s after the first, so that the two flights overlap. A counter
        // that left on the first landing would be gone when the second group arrives.
        game.Click("Tier0/FreeClaim");
        game.Run(0.7f);
        game.Click("Tier2/FreeClaim");
        // The icons are collected after both claims, so the wait below covers both flights.
        var icons = game.FindAll("FlyingCurrency1");
        game.WaitUntil(() => !icons.Any(icon => icon.Active));
        Assert.True(OnScreen(counter));
        // Two claims of 100 coins each, so the text must have risen by 200 by the time the last
        // icon goes inactive.
        Assert.Equal($"{coins + 200}", game.Read("BattlePassView/CoinCounter"));
        game.Run(1);
        Assert.False(OnScreen(counter));
    }

    [Fact]
    public void A_double_tap_on_a_claim_pays_once_and_brings_no_bubble_until_the_stamp_is_down()
    {
        using var game = OpenWithThreeTiers();
        var (coins, clicks) = (game.Coins, game.Audio.Count(SoundType.ButtonClick));

        // The point is taken once, before the first tap, because the button goes away on being
        // claimed and the later taps must still hit the same spot.
        var claim = game.RestingPointOf("Tier2/FreeClaim");
        game.Tap(claim);
        game.Tap(claim);
        Assert.DoesNotContain("You have claimed this reward!", game.Texts());
        // The third tap falls within the time the stamp takes to come down, when the spot must
        // neither pay again nor explain itself.
        game.Run(0.2f);
        game.Tap(claim);
        game.Run(2);
        // Three taps so far, yet one payment of 100 and one click sound: a tap that was swallowed
        // must be silent too.
        Assert.Equal((coins + 100, clicks + 1), (game.Coins, game.Audio.Count(SoundType.ButtonClick)));

        // With the stamp down, the same spot belongs to a claimed card, and the tap now brings the
        // bubble that was absent above.
        game.Tap(claim);
        Assert.Contains("You have claimed this reward!", game.Texts());
    }

    [Fact]
    public void The_counter_that_claimed_coins_fly_to_opens_no_shop_beneath_the_page()
    {
        using var game = OpenWithThreeTiers();
        game.Click("Tier2/FreeClaim");
        game.Run(0.5f);
        // Taps the counter by its place on the screen while the coins are flying, so the touch
        // goes to whatever lies there, including something beneath the page if the counter lets it
        // through.
        game.Tap(((UiNode)game.Find("BattlePassView/CoinCounter")).ScreenCenter());
        game.Run(1);

        Assert.False(game.IsShowing(Views.Shop));
        // Looks again after the page has closed, since a shop opened beneath it could come to
        // light only then.
        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.Shop));
    }

    [Fact]
    public void New_keys_fill_the_tiers_they_cross_one_after_the_other_and_their_claims_pop_in_once_the_bars_are_full()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // 25 keys fill Tier1 (10) and Tier2 (20) and leave Tier3 half full, 5 of 10, which is the
        // 0.5 checked at the end.
        game.Pass.UpdateEventProgress(25);
        game.OpenThePass();
        var (first, second) = (Bar(game, "Tier1"), Bar(game, "Tier2"));
        var (oneAhead, claimSeenEarly) = (false, game.IsShowing("Tier2/FreeClaim"));
        // Stays null until the claim shows, which also ends the loop. If it never shows within 240
        // frames, the comparison with 1 fails instead of the test hanging.
        float? fillWhenClaimShows = null;
        for (var frame = 0; frame < 240 && fillWhenClaimShows is null; frame++)
        {
            game.Step();
            // Both conditions must hold in the same frame, and one such frame is enough. Bars
            // filling side by side would never give it, as the second would have left 0 before the
            // first reached 0.7.
            oneAhead |= first.FillAmount >= 0.7f && second.FillAmount <= 0;
            if (game.IsShowing("Tier2/FreeClaim"))
                fillWhenClaimShows = second.FillAmount;
        }

        Assert.True(oneAhead, "Tier 1's bar was nearly full before tier 2's began.");
        Assert.False(claimSeenEarly);
        Assert.Equal(1, fillWhenClaimShows);
        Assert.Equal(0.5f, Bar(game, "Tier3").FillAmount, 0.01f);
    }

    [Fact]
    public void New_keys_run_the_list_from_the_tier_last_shown_to_the_one_in_progress_and_then_it_glides_to_the_first_claim()
    {
        // The authored pass, whose tiers reach far below the first.
        using var game = new TestGame(TestPass.Options() with { BeforeFirstFrame = null });
        game.JoinPass();
        // Landing exactly on the target of tier 5 makes tier 6 the one in progress, so that is
        // where the list has to end up.
        game.Pass.UpdateEventProgress(game.Pass.GetTierData(5).Target);
        game.OpenThePass();
        // One frame only, to see the list where it starts. Nothing has been shown yet, so it
        // starts at the top with Tier6 out of view.
        game.Step();
        Assert.True(InView(game, "Tier0"));
        Assert.False(InView(game, "Tier6"));
        game.Run(6);
        Assert.True(InView(game, "Tier6"));
        Assert.False(InView(game, "Tier0"));
        // The new progress must be marked as seen by now; otherwise the second opening would
        // replay the run instead of gliding to the first claim.
        Assert.False(game.PassAccess.IsNewProgressMade());
        game.Click("BattlePassView/CloseButton");

        game.OpenThePass();
        List<float> positions = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // The position is recorded before the step, so the first entry is where the list stood
            // as the page opened.
            positions.Add(Scroller(game).Position);
            game.Step();
        }
        Assert.True(positions[0] > positions[^1] + 500, $"The list went from {positions[0]} to {positions[^1]}.");
        // A list equal to its own descending sort never moved back the other way; frames at rest
        // give equal neighbours, which are allowed.
        Assert.Equal(positions.OrderDescending(), positions);
        Assert.True(InView(game, "Tier1"));
    }

    /// <summary>
    /// Keys past 30 count for the bank: 45 leaves 15 there, one full increment of 10, while 38
    /// leaves 8 and fills none. The last case opens once at 80 keys, where coins do fly, and then
    /// adds 10 more.
    /// </summary>
    [Theory]
    [InlineData(0, 45, true)]
    [InlineData(0, 38, false)]
    [InlineData(80, 10, false)] // The bank is full from 70 keys on: 90 fill an increment that brings no coin.
    public void A_bank_increment_filled_since_the_last_opening_flies_its_coins_into_the_bank(
        int shown,
        int keys,
        bool flies
    )
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        if (shown > 0)
        {
            game.Pass.UpdateEventProgress(shown);
            game.OpenThePass();
            // Confirms that the first opening played its flight, so that a false result at the end
            // can't come from a bank whose coins never fly.
            Assert.True(BankCoinsLand(game), "The bank's first coins didn't fly in.");
            game.Run(2);
            game.Click("BattlePassView/CloseButton");
            // The page must be fully closed before more keys are added, so that they belong to the
            // next opening.
            game.WaitUntil(() => !game.IsShowing(Views.BattlePassView));
        }
        game.Pass.UpdateEventProgress(keys);
        game.OpenThePass();

        Assert.Equal(flies, BankCoinsLand(game));
    }

    [Theory]
    [InlineData("BattlePassView/InfoButton", "BattlePassInfoView/CloseButton")]
    [InlineData("BattlePassView/BuyButton", "BattlePassPurchaseView/CloseBtn")]
    public void The_bank_s_coins_fly_unseen_under_a_popup_opened_over_the_pass_and_show_again_once_it_closes(
        string opens,
        string closes
    )
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(45);
        game.OpenThePass();
        game.Click(opens);
        var coins = game.Find("BankRow/BankCoins/CoinTarget");
        // Skips the target node itself and looks at what hangs under it: the coins are in flight
        // while any descendant is active in the scene.
        bool Flying() => coins.SelfAndDescendants().Skip(1).Any(node => node.ActiveInScene);

        // The coins must be flying before their visibility is sampled, or the count of zero below
        // would hold for want of coins.
        Assert.True(game.TryWaitUntil(Flying, seconds: 6), "The bank's coins didn't fly.");
        var seen = 0;
        // The step sits in the loop's increment, so the first sample is taken in the very frame in
        // which the flight was found.
        for (var frame = 0; frame < 20; frame++, game.Step())
            seen += InSight(coins) ? 1 : 0;
        Assert.Equal(0, seen);

        game.Tap(game.PointOf(closes));
        game.WaitUntil(() => game.OpenViews()[^1] == Views.BattlePassView, 1, "the popup to close");
        // Both halves are needed: InSight looks only at transparency, so it could be true for
        // coins that had already landed and gone inactive.
        Assert.True(Flying() && InSight(coins), "The coins still in flight stayed hidden.");
    }

    /// <summary>
    /// Walks from the node up to the root, since a group that is fully transparent hides everything
    /// below it. Only an alpha of exactly 0 counts as hidden; a group part way through a fade is in
    /// sight.
    /// </summary>
    private static bool InSight(Node node)
    {
        for (Node? part = node; part is not null; part = part.Parent)
            if (part.Get<UiGroup>() is { Alpha: 0 })
                return false;
        return true;
    }

    /// <summary>
    /// Takes the swelling of the BankCoins node as the sign that coins have landed: its scale has
    /// to pass 1.01. Steps the game itself, so the caller's game has moved on afterwards, by up to
    /// 600 frames when nothing lands.
    /// </summary>
    private static bool BankCoinsLand(TestGame game)
    {
        var coins = game.Find("BankRow/BankCoins");
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            if (coins.LocalScale.X > 1.01f)
                return true;
        }
        return false;
    }

    [Fact]
    public void A_tier_with_an_empty_slot_keeps_its_bar_and_its_other_card_in_line_with_the_rest()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(1);

        // First makes sure that Tier1's free card really is missing; the alignment with Tier0,
        // which has both cards, would prove nothing otherwise.
        Assert.False(game.IsShowing("Tier1/FreeCard"));
        Assert.Equal(X(game, "Tier0/TierBar"), X(game, "Tier1/TierBar"), 0.5f);
        Assert.Equal(X(game, "Tier0/PremiumCard"), X(game, "Tier1/PremiumCard"), 0.5f);
    }

    [Fact]
    public void The_pass_settles_from_a_touch_larger_as_it_opens()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // Opens through the button and samples from the first frame after it, because the effect
        // is over within 30 frames.
        game.Click("PassButton");
        List<float> scales = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            scales.Add(game.Find("BattlePassView/Container").LocalScale.X);
        }

        // The lower bound keeps the page from shrinking below its size on the way. The first frame
        // must already be above 1.005, so the page doesn't grow first and then settle.
        Assert.InRange(scales.Min(), 0.99f, 1.02f);
        Assert.True(scales[0] > 1.005f, $"The first frame shows the page at {scales[0]}.");
        Assert.Equal(1, scales[^1], 0.001f);
    }

    [Fact]
    public void The_background_s_bones_drift_a_whole_cell_and_start_again_unseen()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        var pattern = (UiNode)game.Find("BattlePassView/Pattern");
        var bones = pattern.Children.Cast<UiNode>().ToList();
        game.Run(1);
        var start = Looks(bones);
        // Half of the 50 seconds in which the pattern comes round. The bones must look different
        // here, or a pattern that stood still would pass the check after the second half.
        game.Idle(25);
        Assert.NotEqual(start, Looks(bones));
        game.Idle(25);
        Assert.Equal(start, Looks(bones));

        // Drifted by one cell, the lattice shows the bones where they started, each turned as the one it covers.
        var moved = Looks(bones.Select(bone => (bone.WorldRect.Center + new Vector2(300, 420), bone.LocalEuler.Z)));
        // Bones near the edge may have no partner after the shift, so only those whose centre was
        // in the window at the start must be matched. The first argument is the superset: a bone
        // seen at (100, 200) needs another that started at (-200, -220) with the same turn.
        Assert.Subset(moved.ToHashSet(), start.Where(bone => Ui.Window.Contains(bone.At)).ToHashSet());
    }

    /// <summary>
    /// Reads the live nodes into a finished list, so a result kept from earlier doesn't change as
    /// the bones drift on.
    /// </summary>
    private static List<(Vector2 At, float Turn)> Looks(IEnumerable<UiNode> bones) =>
        Looks(bones.Select(bone => (bone.WorldRect.Center, bone.LocalEuler.Z)));

    /// <summary>
    /// Rounds to whole units and degrees, so that small floating-point differences don't make two
    /// equal arrangements compare as different.
    /// </summary>
    private static List<(Vector2 At, float Turn)> Looks(IEnumerable<(Vector2 At, float Turn)> bones) =>
        [
            .. bones.Select(bone =>
                (new Vector2(MathF.Round(bone.At.X), MathF.Round(bone.At.Y)), MathF.Round(bone.Turn))
            ),
        ];

    private static float X(TestGame game, string path) => ((UiNode)game.Find(path)).WorldRect.Center.X;

    [Fact]
    public void A_claim_that_leaves_a_reward_in_its_own_tier_glides_the_list_there_rather_than_jumping()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // With the pass bought, Tier2 holds a premium reward beside its free one. Claiming the
        // free one therefore leaves the list with a reward to show in the same tier.
        game.BuyPass();
        game.Pass.UpdateEventProgress(30);
        game.OpenThePass();
        game.Run(6);
        var from = Scroller(game).Position;

        game.Click("Tier2/FreeClaim");
        // Starts with the position before the click, so a jump made in the first frame is counted
        // as a step too.
        List<float> positions = [from];
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            positions.Add(Scroller(game).Position);
        }
        // Compares each position with the next one. Moving 300 in total, no single frame may cover
        // 100 or more; a jump would cover the whole distance at once.
        var (distance, steps) = (
            MathF.Abs(positions[^1] - from),
            positions.Zip(positions.Skip(1), (a, b) => MathF.Abs(b - a)).ToList()
        );
        Assert.True(distance > 100, $"The list went from {from} to {positions[^1]}.");
        Assert.True(steps.Max() < distance / 3, $"The list moved {steps.Max()} of {distance} in one frame.");
    }

    /// <summary>
    /// The scroller's Position grows towards the later tiers, so gliding back to an early tier
    /// makes it fall.
    /// </summary>
    private static ScrollView Scroller(TestGame game) => game.Find("BattlePassView/List").Get<ScrollView>()!;

    /// <summary>
    /// True only when the whole row lies inside the list: a row cut by an edge has a smaller
    /// intersection and counts as out of view.
    /// </summary>
    private static bool InView(TestGame game, string tier)
    {
        var list = ((UiNode)game.Find("BattlePassView/List")).WorldRect;
        var row = ((UiNode)game.Find($"BattlePassView/{tier}")).WorldRect;
        return list.Intersect(row) == row;
    }

    // Reaching is "at least": bones exactly on the last tier's target have reached it, and the bank starts from there.
    [Fact]
    public void Keys_that_end_on_the_last_tier_s_target_settle_the_bar_on_the_bank()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(30);
        game.OpenThePass();
        game.Run(4);

        // All 30 keys are used up by the tiers, so the bank begins with none of its first 10, and
        // the bar has no tier icon to show.
        Assert.Equal("0/10", game.Read("KeysProgress"));
        Assert.False(game.IsShowing("KeysBar/TierIcon"));
    }

    [Fact]
    public void Keys_that_end_on_a_tier_s_target_settle_the_bar_on_the_next_tier_with_its_icon_at_rest()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // 20 keys are exactly Tier2's target, so the bar has to turn over to tier 3 with nothing
        // on it yet instead of resting at 10/10.
        game.Pass.UpdateEventProgress(20);
        game.OpenThePass();
        game.Run(4);

        Assert.Equal("0/10", game.Read("KeysProgress"));
        Assert.Equal("3", game.Read("KeysBar/TierIcon"));
        // The icon pulses as a tier fills, so its scale is checked to have come back to 1.
        Assert.Equal(1, game.Find("KeysBar/TierIcon").LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_tier_filled_on_the_keys_bar_sparkles_from_just_before_its_icon_pulses_until_just_after()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // 10 keys fill one tier only, which gives one burst of sparkles and one pulse to time.
        game.Pass.UpdateEventProgress(10);
        game.OpenThePass();
        var (icon, sparkles) = (game.Find("KeysBar/TierIcon"), game.Find("KeysBar/BarSparkles").Get<UiParticles>()!);
        game.WaitUntil(() => sparkles.IsEmitting);
        var (sparkling, grownAt, restedAt) = (0f, (float?)null, (float?)null);
        // The limit of 2 seconds ends the loop if the sparkles never stop; the last check then
        // fails on the measured length.
        while (sparkles.IsEmitting && sparkling < 2)
        {
            // The length of the coming frame is added before it is played, so the times noted
            // below are those at the end of the frame. The ??= keeps the first moment of each
            // kind.
            sparkling += game.NextFrameTime;
            game.Step();
            if (icon.LocalScale.X > 1.001f)
                grownAt ??= sparkling;
            else if (grownAt is not null)
                restedAt ??= sparkling;
        }

        // Sparkles for 0.4 s; the icon's pulse of 0.2 s starts 0.1 s in.
        var frame = game.NextFrameTime;
        // Each moment can only be seen at a frame's end, so one frame is allowed either way. A
        // pulse that never came leaves null here and fails the test.
        Assert.Equal(0.1f, grownAt!.Value, frame);
        Assert.Equal(0.3f, restedAt!.Value, frame);
        Assert.Equal(0.4f, sparkling, frame);
    }

    [Fact]
    public void A_pass_closed_while_its_keys_bar_pulses_opens_again_with_the_bar_at_rest()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(20);
        game.OpenThePass();
        var icon = game.Find("KeysBar/TierIcon");
        // Closes in the middle of the pulse, the moment at which a scale above 1 could be left
        // behind.
        game.WaitUntil(() => icon.LocalScale.X > 1.1f);
        game.Click("BattlePassView/CloseButton");
        game.WaitUntil(() => !game.IsShowing(Views.BattlePassView));

        game.OpenThePass();
        game.Run(2);
        // The node found before the closing is read again, so the check is on the very icon that
        // was interrupted. No new keys came in between, so nothing should set it pulsing or the
        // sparkles playing.
        Assert.Equal(1, icon.LocalScale.X, 0.001f);
        Assert.False(game.Find("KeysBar/BarSparkles").Get<UiParticles>()!.IsPlaying);
    }

    [Fact]
    public void The_join_popup_and_the_home_s_pass_button_tell_the_season_s_time_left()
    {
        using var game = new TestGame(TestPass.Options());
        game.WaitFor(Views.BattlePassJoinView);
        var left = Utility.GetTimeInDaysFormat(game.Pass.RemainingTime);
        Assert.Contains(left, game.Texts());

        game.Click("BattlePassJoinView/JoinButton");
        game.WaitFor(Views.BattlePassView);
        game.Click("BattlePassView/CloseButton");
        game.Run(1);
        // The remaining time is read afresh, because it has gone on falling since the popup was
        // checked.
        Assert.Equal(Utility.GetTimeInDaysFormat(game.Pass.RemainingTime), game.Read("PassButton/Timer"));
    }

    [Fact]
    public void A_page_left_open_past_the_season_s_end_keeps_the_season_s_extra_lives_and_pays_the_other_cards()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.BuyPass();
        // 25 keys reach Tier1 and Tier2, whose premium cards hold the two kinds of reward compared
        // here: extra lives tied to the season, and a booster that isn't.
        game.Pass.UpdateEventProgress(25);
        game.OpenThePass();
        game.Run(3);
        // The clock is moved with the page open, and the game then runs on so that it can notice
        // the end before a card is touched.
        game.Clock.AdjustTime(game.Pass.GetEndTime() + TimeSpan.FromMinutes(1));
        game.Run(1.5f);
        Assert.Equal(5, game.Lives.MaxLives);

        game.Click("Tier1/PremiumClaim");
        game.Run(0.5f);
        // The title's "keeps" means withholds: the limit stays at 5, the claim isn't recorded as
        // taken, and a message tells why.
        Assert.Equal(5, game.Lives.MaxLives);
        Assert.False(game.PassAccess.GetTierState(1).PremiumRewardClaimState);
        Assert.Contains("This reward ended with the season.", game.Texts());

        var freezes = game.Systems.BoostersSystem.GetCurrentBoosterAmount(BoosterType.TimeFreeze);
        game.Click("Tier2/PremiumClaim");
        game.Run(1);
        Assert.Equal(freezes + 1, game.Systems.BoostersSystem.GetCurrentBoosterAmount(BoosterType.TimeFreeze));
    }

    [Fact]
    public void A_join_popup_whose_season_ends_while_it_waits_its_turn_is_not_shown_and_the_queue_goes_on()
    {
        // Marks the quest's popup as not yet shown, which puts it in front and leaves the pass's
        // join popup waiting behind it.
        using var game = new TestGame(TestPass.Options().Saving(HeadlessOptions.QuestPopupShown, false));
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Clock.AdjustTime(game.Pass.GetEndTime() + TimeSpan.FromMinutes(1));
        game.Run(1.5f);

        game.Click("TreasureQuestJoinView/CloseButton");
        game.Run(1);

        Assert.NotEqual(LiveOpsStates.Available, game.Pass.State);
        Assert.False(game.IsShowing(Views.BattlePassJoinView));
        // A clickable start button shows that the skipped popup neither blocks the queue nor
        // leaves something lying over the home screen.
        Assert.True(game.CanClick("StartButton"));
    }

    [Fact]
    public void A_join_popup_left_open_past_the_season_s_end_says_it_is_finished_and_joins_nothing_until_the_next()
    {
        using var game = new TestGame(TestPass.Options());
        game.WaitFor(Views.BattlePassJoinView);
        game.Clock.AdjustTime(game.Pass.GetEndTime() + TimeSpan.FromMinutes(1));
        game.Run(1.5f);
        Assert.Contains("Finished", game.Texts());

        // The button still answers after the end, but must only close the popup: no page opens and
        // nothing is joined.
        game.Click("BattlePassJoinView/JoinButton");
        game.Run(1);
        Assert.False(game.IsShowing(Views.BattlePassJoinView));
        Assert.False(game.IsShowing(Views.BattlePassView));
        Assert.False(game.Pass.IsJoined());

        // The start time now read is that of the season to come, so the clock moves into it. The
        // relaunch then shows that the refused join left nothing behind that prevents a new one.
        game.Clock.AdjustTime(game.Pass.GetStartTime() + TimeSpan.FromMinutes(1));
        game.Run(1.5f);
        game.KillAndRelaunch();
        game.WaitFor(Views.TreasureQuestJoinView);
        game.Click("TreasureQuestJoinView/CloseButton");
        game.JoinPass();
        Assert.Equal(LiveOpsStates.InProgress, game.Pass.State);
    }

    [Fact]
    public void The_season_s_time_on_the_page_and_its_sale_counts_the_time_the_game_spent_minimised()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(3);
        game.Click("BattlePassView/BuyButton");
        game.WaitFor(Views.BattlePassPurchaseView);
        game.Run(1);
        // Kept to prove that the pause changed the shown text; without that, two labels that never
        // updated could still match.
        var before = game.Read("BattlePassPurchaseView/SeasonTime");

        game.PauseFor(TimeSpan.FromHours(5));
        game.Run(1);

        var left = Utility.GetTimeInDaysFormat(game.Pass.RemainingTime);
        Assert.NotEqual(before, left);
        Assert.Equal(left, game.Read("BattlePassPurchaseView/SeasonTime"));
        Assert.Equal(left, game.Read("BattlePassView/SeasonTime"));
    }

    [Fact]
    public void The_season_s_time_on_the_page_and_its_sale_keeps_to_the_clock_when_frames_come_slowly()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // One minute is left, so the labels count in seconds, which the parsing below depends on.
        game.Clock.AdjustTime(game.Pass.GetEndTime() - TimeSpan.FromMinutes(1));
        game.OpenThePassSale();

        // Five frames a second: the game's own time, which a frame advances by at most a tenth of one, runs at half
        // the clock's pace.
        game.Step(150, frameTime: 0.2f);
        foreach (var view in (string[])["BattlePassView", "BattlePassPurchaseView"])
        {
            // A tick comes every two seconds at this pace.
            var shown = int.Parse(game.Read($"{view}/SeasonTime").TrimEnd('s'));
            Assert.InRange(shown - game.Pass.RemainingTime, 0, 2);
        }

        // Another 32 s bring the total to 62, past the minute that was left, so both labels must
        // have gone over to the closing word.
        game.Step(160, frameTime: 0.2f);
        Assert.Equal(
            ("COMPLETED", "COMPLETED"),
            (game.Read("BattlePassView/SeasonTime"), game.Read("BattlePassPurchaseView/SeasonTime"))
        );
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(480, 1040)]
    public void The_header_s_buttons_stand_clear_of_the_tails_of_its_ribbon(int width, int height)
    {
        using var game = new TestGame(TestPass.Options() with { ScreenSize = new(width, height) });
        game.JoinPass();
        game.OpenThePass();
        game.Run(3);

        var close = ((UiNode)game.Find("BattlePassView/CloseButton")).WorldRect;
        // Relies on the order of the row's children: the info button first, then the ribbon.
        var row = game.Find("BattlePassView/CloseButton").Parent!.Children.Cast<UiNode>().ToList();
        var (info, ribbon) = (row[0].WorldRect, row[1].WorldRect);
        // The tails reach out beyond the ribbon's own rectangle, and their length shrinks with it:
        // a ribbon shown 75 high has tails of half RibbonSprite.Tail. They are therefore added on
        // both sides before comparing.
        var scale = ribbon.Height / 150;
        var (left, right) = (ribbon.Min.X - RibbonSprite.Tail * scale, ribbon.Max.X + RibbonSprite.Tail * scale);
        Assert.True(info.Max.X <= left, $"The info button at {info} lies under a tail reaching {left}.");
        Assert.True(close.Min.X >= right, $"The close button at {close} lies over a tail reaching {right}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(480, 1040)]
    public void A_card_at_the_top_of_the_list_explains_itself_below_rather_than_over_the_header(int width, int height)
    {
        using var game = new TestGame(TestPass.Options() with { ScreenSize = new(width, height) });
        game.JoinPass();
        game.OpenThePass();
        game.Run(3);
        // Claimed first, so that the later click on this card finds no reward waiting and brings
        // up its bubble.
        game.Click("Tier0/FreeClaim");
        game.Run(3);
        var list = ((UiNode)game.Find("BattlePassView/List")).WorldRect;
        // Measures the bubble while it is up, then waits 2 s, because both cards show theirs in
        // the same Floater node and the second must not be mistaken for the first.
        Rect BubbleOver(string card)
        {
            game.Click(card);
            game.Run(0.5f);
            var bubble = ((UiNode)game.Find("BattlePassView/Floater/Bubble")).WorldRect;
            game.Run(2);
            return bubble;
        }

        var top = ((UiNode)game.Find("Tier0/FreeCard")).WorldRect;
        var below = BubbleOver("Tier0/FreeCard");
        // Y grows upwards here, so below the card means that the bubble's top edge is no higher
        // than the card's bottom edge.
        Assert.True(below.Max.Y <= top.Min.Y, $"The bubble at {below} is not below its card at {top}.");
        Assert.True(below.Max.Y <= list.Max.Y, $"The bubble at {below} rises past the list at {list}.");

        var lower = ((UiNode)game.Find("Tier3/FreeCard")).WorldRect;
        var above = BubbleOver("Tier3/FreeCard");
        // Further down the list the bubble goes above its card, and may overlap the card's top by
        // up to 40.
        Assert.True(above.Min.Y >= lower.Max.Y - 40, $"The bubble at {above} is not above its card at {lower}.");
    }

    [Theory]
    [InlineData("Tier3/FreeCard", -1)]
    [InlineData("Tier1/PremiumCard", 1)]
    public void A_card_s_bubble_goes_with_its_card_as_the_list_scrolls(string card, int wheel)
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.OpenThePass();
        game.Run(3);
        // Turning the wheel the positive way scrolls back towards the first tier, which needs a
        // list that isn't already there, so this case starts from the end.
        if (wheel > 0)
            Scroller(game).Position = Scroller(game).MaxPosition;
        game.Run(0.5f);
        game.Click(card);
        game.Run(0.3f);
        var from = ((UiNode)game.Find(card)).WorldRect.Center;

        // The wheel acts on what lies under the pointer, so the pointer is put over the list
        // first.
        game.PointerMove(game.PointOf("BattlePassView/List"));
        Input.TurnWheel(wheel);
        game.Run(0.5f);

        var aim = ((UiNode)game.Find(card)).WorldRect;
        // Guards the test itself: if the list had barely moved, a bubble that stayed behind would
        // still seem to be with its card.
        Assert.True(
            Vector2.Distance(aim.Center, from) > 100,
            $"The list moved the card from {from} to {aim.Center} only."
        );
        // The notch touches the card's edge, above it or, near the top of the list, below it.
        var notch = game.Find("BattlePassView/Floater").Children.OfType<UiNode>().Last().WorldRect;
        var gap = MathF.Min(MathF.Abs(notch.Center.Y - aim.Max.Y), MathF.Abs(notch.Center.Y - aim.Min.Y));
        Assert.InRange(notch.Center.X, aim.Min.X, aim.Max.X);
        Assert.True(gap < notch.Height, $"The notch at {notch.Center} left the edge of its card at {aim.Center}.");
    }

    [Fact]
    public void A_card_s_bubble_goes_away_once_the_list_scrolls_its_card_out_of_sight()
    {
        // The shipped tiers, enough to scroll a card past the top of the list.
        using var game = new TestGame(TestPass.Options() with { BeforeFirstFrame = null });
        game.JoinPass();
        game.OpenThePass();
        game.Run(3);
        game.Click("Tier2/FreeCard");
        game.Run(0.3f);
        Assert.True(game.IsShowing("BattlePassView/Floater"));

        game.PointerMove(game.PointOf("BattlePassView/List"));
        // Five short turns rather than one, so the list travels far enough to carry the card past
        // its upper edge.
        for (var turn = 0; turn < 5; turn++)
        {
            Input.TurnWheel(-1);
            game.Run(0.2f);
        }

        var (card, list) = (
            ((UiNode)game.Find("Tier2/FreeCard")).WorldRect,
            ((UiNode)game.Find("BattlePassView/List")).WorldRect
        );
        // Shows that the card really has left the list, without which the missing bubble would
        // prove little.
        Assert.True(card.Center.Y > list.Max.Y, $"The card at {card.Center} is still in the list up to {list.Max.Y}.");
        Assert.False(game.IsShowing("BattlePassView/Floater"));
    }

    [Fact]
    public void A_tier_s_claim_reads_at_the_theme_s_small_size_inside_its_button()
    {
        using var game = OpenWithThreeTiers();

        var label = game.Find("Tier2/FreeClaim")
            .SelfAndDescendants()
            .Select(node => node.Get<Label>())
            .First(l => l is not null)!;
        Assert.Equal("Claim", label.Text);
        // The label may shrink its text to fit; up to a tenth below the theme's small size is
        // accepted.
        Assert.True(label.ShownFontSize >= Theme.Small.Size * 0.9f, $"Claim shrank to {label.ShownFontSize}.");
        var button = ((UiNode)game.Find("Tier2/FreeClaim")).WorldRect;
        var text = ((UiNode)label.Node).WorldRect;
        Assert.True(
            text.Min.X >= button.Min.X
                && text.Max.X <= button.Max.X
                && text.Min.Y >= button.Min.Y
                && text.Max.Y <= button.Max.Y,
            $"Claim at {text} leaves its button at {button}."
        );
    }

    [Fact]
    public void The_season_s_time_stays_inside_its_pill_on_the_page_once_the_season_is_completed()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // Two seconds are left and three are played, so the season ends while the page is open and
        // the label has to change in place.
        game.Clock.AdjustTime(game.Pass.GetEndTime() - TimeSpan.FromSeconds(2));
        game.OpenThePass();
        game.Run(3);

        var time = game.Find("BattlePassView/SeasonTime").Get<Label>()!;
        Assert.Equal("COMPLETED", time.Text);
        var row = (UiNode)time.Node.Parent!;
        // Clear of the pill's round ends.
        var pill = ((UiNode)row.Parent!).WorldRect.Grow(-16);
        foreach (var part in row.Children.Cast<UiNode>())
            Assert.True(
                part.WorldRect.Min.X >= pill.Min.X && part.WorldRect.Max.X <= pill.Max.X,
                $"{part.Name} at {part.WorldRect} reaches out of the pill at {pill}."
            );
    }

    [Fact]
    public void After_a_relaunch_the_keys_bar_opens_where_the_new_keys_start_rather_than_full()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(7);
        game.QuitAndRelaunch();
        game.OpenThePass();

        // Read straight after opening, before the bar has moved. The 7 keys were never shown, so
        // it must begin at 0 of tier 1 even though the relaunch has lost what the page last
        // displayed.
        Assert.Equal("0/10", game.Read("KeysProgress"));
        Assert.True(game.IsShowing("KeysBar/TierIcon"));
        Assert.Equal("1", game.Read("KeysBar/TierIcon"));
    }

    [Fact]
    public void Keys_won_past_the_bank_s_limit_open_the_keys_bar_on_the_bank_as_it_stands_after_a_relaunch()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        // 200 keys past the last tier is far more than the bank's 40, so the bank is already full
        // when the 5 further keys arrive.
        game.Pass.UpdateEventProgress(30 + 200);
        game.KeysBarWhileOpening();
        game.Click("BattlePassView/CloseButton");
        game.Pass.UpdateEventProgress(5);
        game.QuitAndRelaunch();
        game.OpenThePass();

        Assert.Equal("0/10", game.Read("KeysProgress"));
        Assert.False(game.IsShowing("KeysBar/TierIcon"));
    }

    [Fact]
    public void A_window_widened_while_the_pass_is_open_keeps_the_waiting_coin_counter_out_of_sight()
    {
        using var game = OpenWithThreeTiers(new(360, 640));
        var counter = (UiNode)game.Find("BattlePassView/CoinCounter");

        // The counter was placed out of sight for a window 360 wide. In one of 1280 that same
        // place could be visible, so it has to be worked out again after the resize.
        Screen.Resize(1280, 720);
        game.Step(2);
        Assert.False(OnScreen(counter));

        // Checks the other direction as well: after the resize the counter must still find its way
        // into the window.
        game.Click("Tier2/FreeClaim");
        game.Run(0.5f);
        Assert.True(OnScreen(counter));
    }

    [Fact]
    public void Coins_that_land_beneath_the_page_are_on_its_counter_when_it_comes_in_for_a_claim()
    {
        using var game = new TestGame(TestPass.Options());
        game.JoinPass();
        game.Pass.UpdateEventProgress(30);
        game.PressPlay();
        game.Win();
        // The win's coins fly once its screen has come in, beneath the page bought from the shop by then.
        game.Click("LevelComplete/MarketButton");
        game.Run(1);
        game.ScrollIntoView("BattlePassCard/BuyButton", "Market/List");
        game.BuyOnTheSheet("BattlePassCard");
        game.WaitFor(Views.BattlePassView);
        game.Run(3);
        // Read once the win's coins have had time to land, so the sum includes them.
        var coins = game.Coins;
        var counter = (UiNode)game.Find("BattlePassView/CoinCounter");

        game.Click("Tier2/FreeClaim");
        game.WaitUntil(() => OnScreen(counter));

        // The counter is read as it comes in, before the claimed coins arrive. It must show the
        // balance with the win's coins, not the older sum from before they landed beneath the
        // page.
        Assert.Equal($"{coins}", game.Read("BattlePassView/CoinCounter"));
        game.WaitUntil(() => game.Read("BattlePassView/CoinCounter") == $"{coins + 100}");
    }

    [Fact]
    public void The_open_page_makes_no_garbage_once_it_has_settled()
    {
        using var game = OpenWithThreeTiers();
        // Measured on the quietest frame, so an occasional allocation is tolerated but one made on
        // each frame is not.
        Assert.Equal(0, game.GarbageOfTheQuietestFrame());
    }

    /// <summary>The pass page, settled, with the keys of three tiers to claim.</summary>
    private static TestGame OpenWithThreeTiers(Cell? screen = null)
    {
        // Reaches exactly Tier3's target, so nothing goes to the bank. The 3 seconds let the
        // opening and the new keys play out, so tests start from a page at rest. Without a screen
        // size the options' own is kept. The caller owns the game and has to dispose of it.
        var options = TestPass.Options();
        var game = new TestGame(screen is { } size ? options with { ScreenSize = size } : options);
        game.JoinPass();
        game.Pass.UpdateEventProgress(30);
        game.OpenThePass();
        game.Run(3);
        return game;
    }

    /// <summary>
    /// The bar's FillAmount runs from 0 for an empty tier to 1 for a full one.
    /// </summary>
    private static Image Bar(TestGame game, string tier) => game.Find($"{tier}/TierBar").Get<Image>()!;

    /// <summary>
    /// Goes by the node's centre alone: a counter peeping in by less than half counts as off
    /// screen, and transparency isn't looked at.
    /// </summary>
    private static bool OnScreen(UiNode node) => Ui.Window.Contains(node.WorldRect.Center);
}
