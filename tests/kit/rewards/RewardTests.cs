/*
 * Gives rewards through the reward system of a running test game and checks what arrives: coins,
 * boosters, lives, the analytics line, and the text and icon a reward is shown with. Rewards and
 * Items look into _game on each use, so they follow the game through a relaunch. Amounts that
 * depend on the starting stock are compared with a value read beforehand, except for coins, which
 * the saved data sets to zero.
 */
namespace Tintrove.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame _game = new(new() { Saved = { ["Coins"] = 0 } });

    private IRewardSystem Rewards => _game.Systems.RewardSystem;
    /// <summary>
    /// Such a line reads as the word item, the source, the goods and the amount, parted by spaces.
    /// </summary>
    private IEnumerable<string> Items => _game.Analytics.Events.Where(line => line.StartsWith("item"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Amounts_are_cut_to_whole_numbers_and_only_named_sources_are_logged()
    {
        // 2.9 is cut to 2, so the total is 2 + 10 + 50 = 62; rounding would make it 63. These two
        // have the source none and leave no line.
        Rewards.GiveRewards([new(RewardType.Currency1, 2.9f), new(RewardType.Currency1, 10)], RewardSourceType.none);
        Rewards.GiveReward(new(RewardType.Currency1, 50), RewardSourceType.battle_pass);

        Assert.Equal(62, _game.Systems.CurrencySystem.GetCurrency(CurrencyType.Coin));
        Assert.Equal(["item battle_pass Coin 50"], Items);
    }

    [Fact]
    public void Each_kind_goes_to_its_goods_and_an_unknown_one_is_reported()
    {
        RewardType[] kinds =
        [
            RewardType.Booster1,
            RewardType.Booster2,
            RewardType.Booster3,
            RewardType.Booster4,
            RewardType.Booster5,
            RewardType.NoAds,
            RewardType.Stars,
        ];

        Rewards.GiveRewards(kinds.Select(kind => new GameReward(kind, 1)), RewardSourceType.free_gift);

        // The third word of each line names the goods, in the order of the kinds. Stars have no
        // goods: their line says none, and a warning is logged.
        Assert.Equal(
            "TimeFreeze PickTrain Punch Rocket ExtraTime RemoveAds none",
            string.Join(' ', Items.Select(line => line.Split(' ')[2]))
        );
        Assert.Contains(new LogEntry(LogLevel.Warning, "Unhandled reward type: Stars"), _game.Log);
    }

    /// <summary>
    /// Lives are minutes, so 150 reads as two hours and thirty. NoAds leaves its amount out, and
    /// Currency1 keeps its fraction, although giving it would cut it off.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Lives, 45, "45m")]
    [InlineData(RewardType.Lives, 60, "1hr")]
    [InlineData(RewardType.Lives, 150, "2hrs 30m")]
    [InlineData(RewardType.NoAds, 3, "NO ADS")]
    [InlineData(RewardType.IncreaseTotalLives, 3, "+3")]
    [InlineData(RewardType.Currency1, 2.5f, "2.5")]
    [InlineData(RewardType.Booster5, 2, "x2")]
    [InlineData(RewardType.Stars, 2, "2")]
    public void A_reward_reads_by_its_kind(RewardType kind, float amount, string text)
    {
        var view = Widgets.Reward(out _);

        view.Initialize(amount, Rewards.GetRewardData(kind), hasPrefixWithBoosterAmount: true);

        // Single also fails if the view shows a second label.
        Assert.Equal(text, view.Node.GetAllBelow<Label>().Single().Text);
    }

    /// <summary>
    /// By default the icon changes from coin to pile between 99 and 100. -1 fits no tier and takes
    /// the last one's pile, while BattlePass falls back to the default coin even for 100.
    /// </summary>
    [Theory]
    [InlineData(99, RewardContext.Default, false)]
    [InlineData(100, RewardContext.Default, true)]
    [InlineData(-1, RewardContext.Default, true)]
    [InlineData(100, RewardContext.BattlePass, false)]
    public void The_icon_is_that_of_the_tier_else_of_the_last_tier_else_the_default(
        int amount,
        RewardContext context,
        bool isPile
    ) =>
        Assert.Same(
            isPile ? Icons.Coins : Icons.Coin,
            Rewards.GetRewardData(RewardType.Currency1).GetRewardSprite(amount, context)
        );

    [Theory]
    [InlineData(RewardType.Booster1, new[] { 2, 0, 0, 0, 0 })]
    [InlineData(RewardType.Booster2, new[] { 0, 2, 0, 0, 0 })]
    [InlineData(RewardType.Booster3, new[] { 0, 0, 2, 0, 0 })]
    [InlineData(RewardType.Booster4, new[] { 0, 0, 0, 2, 0 })]
    [InlineData(RewardType.Booster5, new[] { 0, 0, 0, 0, 2 })]
    public void A_booster_is_added_to_its_own_stock_for_good(RewardType kind, int[] gains)
    {
        // The gain is what counts, since a new game may already hold some boosters.
        var before = Stocks();

        Rewards.GiveReward(new(kind, 2), RewardSourceType.none);
        // Quitting and starting again shows that the boosters were saved, not just held in memory.
        _game.QuitAndRelaunch();

        Assert.Equal(gains, Stocks().Zip(before, (now, then) => now - then));

        // The order must match the columns of gains. Three kinds are kept by BoostersSystem and
        // two by PreLevelPowerupsSystem.
        int[] Stocks() =>
            [
                _game.Systems.BoostersSystem.GetCurrentBoosterAmount(BoosterType.TimeFreeze),
                _game.Systems.BoostersSystem.GetCurrentBoosterAmount(BoosterType.PickTrain),
                _game.Systems.BoostersSystem.GetCurrentBoosterAmount(BoosterType.Punch),
                _game.Systems.PreLevelPowerupsSystem.GetInventory(PowerupTypes.Rocket),
                _game.Systems.PreLevelPowerupsSystem.GetInventory(PowerupTypes.ExtraTime),
            ];
    }

    [Fact]
    public void Unlimited_lives_are_given_in_minutes()
    {
        Rewards.GiveReward(new(RewardType.Lives, 30), RewardSourceType.none);

        // After 29 of the 30 minutes the lives are still unlimited, and one minute more ends them.
        // The short run after each jump gives the game frames in which to notice the new time.
        _game.MoveClock(TimeSpan.FromMinutes(29));
        _game.Run(1.1f);
        Assert.True(_game.Systems.LivesSystem.IsInfiniteLivesActive);

        _game.MoveClock(TimeSpan.FromMinutes(1));
        _game.Run(1.1f);
        Assert.False(_game.Systems.LivesSystem.IsInfiniteLivesActive);
    }

    [Fact]
    public void A_larger_maximum_of_lives_holds_until_it_is_reset()
    {
        var lives = _game.Systems.LivesSystem;
        var usual = lives.MaxLives;

        Rewards.GiveReward(new(RewardType.IncreaseTotalLives, 2), RewardSourceType.none);
        // Far more than fits, so the count stops at the raised maximum.
        lives.AddLives(100);
        Assert.Equal((usual + 2, usual + 2), (lives.MaxLives, lives.LivesCount));

        Rewards.ResetMaxLives();
        // The reset lowers the maximum but takes no lives away, so the count may stand above it.
        Assert.Equal((usual, usual + 2), (lives.MaxLives, lives.LivesCount));
    }
}
