using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The strip of offers at the foot of the revive and lives popups: a reminder, the cards, and dots.</summary>
public static class LevelEndOffersLayout
{
    public const float Height = 520;
    private const float PageWidth = 960;
    private const float RewardsWidth = 560;
    private static readonly Vector2 TimeTagAt = new(380, 120);

    public static LevelEndOffersView Build(bool marksReviveTime)
    {
        var refs = new LevelEndOffersViewRefs
        {
            CanShowReviveFloater = marksReviveTime,
            FloaterPosition = TimeTagAt,
            Toggle = () => Rounded(Theme.Cream).Size(30),
            ReviveTimeFloater = () =>
                // On its card's corner, out of the row that lays the card out.
                Plate(Theme.Alert, Row(Icon(Icons.Clock, 48), Small("TIME").OneLine()).Gap(6))
                    .Size(170, 64)
                    .At(TimeTagAt.X, TimeTagAt.Y)
                    .Named("ReviveFloater"),
        };
        var row = Row().Gap(20).Named("Offers").As(out refs.OffersContainer);
        var pager = new UiNode("Pager").Size(PageWidth, 340).Clipped().With(row.At(0, 0));
        refs.SimpleScroll = pager.Add(new PageSnapper(row, PageWidth));
        return Column(
                Small().Aligned(TextAlign.Center).As(out refs.RewardText),
                pager,
                Row().Gap(18).Named("Dots").As(out refs.ToggleContainer)
            )
            .Gap(14)
            .Named("LevelEndOffers")
            .Inactive()
            .Add(new LevelEndOffersView(refs));
    }

    /// <summary>A bundle on one page: its name over its rewards, and its price.</summary>
    public static BasicIAPBundleView Card()
    {
        var (buy, price) = MarketLayout.BuyButton(250);
        Template<RewardView> item = () => Reward(out _, 110);
        var rewards = Row().Gap(44).Named("Rewards");
        // A bundle of many rewards shrinks rather than run out of its card.
        rewards.Add(new FitWidth(RewardsWidth));
        // The counts hang below their icons: the gaps and the foot leave them room.
        return Page(Column(Heading().OneLine().As(out var name), rewards).Gap(8).Width(RewardsWidth), buy)
            .Named("LevelEndBundle")
            .Add(new BasicIAPBundleView(buy, price, name, rewards, rewards, null, item, item));
    }

    /// <summary>The pass on one page: its trophy and what it opens, for it has no rewards of its own to show.</summary>
    public static BasicSingleIAPView Pass()
    {
        var (buy, price) = MarketLayout.BuyButton(250);
        var words = Column(Heading("Golden Pass"), Caption(MarketLayout.PassPitch).WrappedAt(360)).Gap(8);
        return Page(
                Row(Icon(Icons.Trophy, 150), words).Gap(24).Width(RewardsWidth),
                Reward(out var reward, 1).Inactive(),
                buy
            )
            .Named("LevelEndPass")
            .Add(new BasicSingleIAPView(buy, price, reward));
    }

    private static UiNode Page(params IEnumerable<IPlaced> content) =>
        Row(content)
            .Gap(30)
            .Padded(new Insets(30, 24, 30, 52))
            .Width(PageWidth - 20)
            .Backed(new BoxSprite(Theme.Cream, 56, Theme.Ink, RimWidth: 6));
}
