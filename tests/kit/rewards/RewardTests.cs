namespace Tintrove.Tests;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame _game = new(new() { Saved = { ["Coins"] = 0 } });

    private IRewardSystem Rewards => _game.Systems.RewardSystem;
    private IEnumerable<string> Items => _game.Analytics.Events.Where(line => line.StartsWith("item"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AmountsAreCutToWholeNumbersAndOnlyNamedSourcesAreLogged()
    {
        Rewards.GiveRewards([new(RewardType.Currency1, 2.9f), new(RewardType.Currency1, 10)], RewardSourceType.none);
        Rewards.GiveReward(new(RewardType.Currency1, 50), RewardSourceType.battle_pass);

        Assert.Equal(62, _game.Systems.CurrencySystem.GetCurrency(CurrencyType.Coin));
        Assert.Equal(["item battle_pass Coin 50"], Items);
    }

    [Fact]
    public void EachKindGoesToItsGoodsAndAnUnknownOneIsReported()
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

        Assert.Equal(
            "TimeFreeze PickTrain Punch Rocket ExtraTime RemoveAds none",
            string.Join(' ', Items.Select(line => line.Split(' ')[2]))
        );
        Assert.Contains(new LogEntry(LogLevel.Warning, "Unhandled reward type: Stars"), _game.Log);
    }

    [Theory]
    [InlineData(RewardType.Lives, 45, "45m")]
    [InlineData(RewardType.Lives, 60, "1hr")]
    [InlineData(RewardType.Lives, 150, "2hrs 30m")]
    [InlineData(RewardType.NoAds, 3, "NO ADS")]
    [InlineData(RewardType.IncreaseTotalLives, 3, "+3")]
    [InlineData(RewardType.Currency1, 2.5f, "2.5")]
    [InlineData(RewardType.Booster5, 2, "x2")]
    [InlineData(RewardType.Stars, 2, "2")]
    public void ARewardReadsByItsKind(RewardType kind, float amount, string text)
    {
        var view = Widgets.Reward(out _);

        view.Initialize(amount, Rewards.GetRewardData(kind), hasPrefixWithBoosterAmount: true);

        Assert.Equal(text, view.Node.GetAllBelow<Label>().Single().Text);
    }

    [Theory]
    [InlineData(99, RewardContext.Default, false)]
    [InlineData(100, RewardContext.Default, true)]
    [InlineData(-1, RewardContext.Default, true)]
    [InlineData(100, RewardContext.BattlePass, false)]
    public void TheIconIsThatOfTheTierElseOfTheLastTierElseTheDefault(int amount, RewardContext context, bool isPile) =>
        Assert.Same(
            isPile ? Icons.Coins : Icons.Coin,
            Rewards.GetRewardData(RewardType.Currency1).GetRewardSprite(amount, context)
        );
}
