/*
 * Builds the coin counter, the reward icons and the layer on which rewards fly. The coin counter
 * must exist before Flights is called, since coins fly to its icon and their splash hangs on it.
 * RewardsWiring uses FlyingItem as the template of a booster in flight, and the booster view made
 * here is given the matching list of types.
 */
namespace Tintrove.Content;

public static partial class Widgets
{
    /// <summary>
    /// Should hold the same types that RewardsWiring builds with Item, as those fly as
    /// BoosterItemView.
    /// </summary>
    private static readonly RewardType[] FlyingItems =
    [
        RewardType.Booster1,
        RewardType.Booster2,
        RewardType.Booster3,
        RewardType.Booster4,
        RewardType.Booster5,
    ];

    /// <summary>
    /// Shared by the coin splash, the booster splash and, with other emission values, the trail; a
    /// new colour or size shows in all three.
    /// </summary>
    private static readonly ParticleStyle SplashStyle = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Theme.Gold, Theme.Cream],
        Burst = 7,
        Lifetime = (0.3f, 0.5f),
        Size = (30, 56),
        Speed = (220, 420),
        Spread = 180,
    };

    public const float CoinCounterWidth = 290;
    public const float CoinCounterHeight = 96;

    /// <summary>The player's coins, as a pill that opens the market unless it stands where the market is.</summary>
    public static CurrencyView CoinCounter(out CurrencyView view, bool leadsToMarket = true)
    {
        var refs = new CurrencyViewRefs();
        var pill = Pill(Icon(Icons.Coin, 100).AsNode(out refs.Icon), out refs.AmountText)
            .Fill()
            .Clickable(out refs.MarketButton);
        if (leadsToMarket)
            pill.AddChild(Badge(Icons.Plus).Size(50).At(Anchor.Left, 86, -30));
        // The button is built in either case because the refs need it; away from the market link
        // it is merely disabled, and the plus is left out.
        refs.MarketButton.Enabled = leadsToMarket;
        return view = Box(pill)
            .Size(CoinCounterWidth, CoinCounterHeight)
            .Named("CoinCounter")
            .Add(new CurrencyView(refs, CurrencyType.Coin));
    }

    /// <summary>The layer on which a view's rewards fly. It goes last in the view, so that they fly over all of it.</summary>
    public static RewardAnimationController Flights(
        out RewardAnimationController controller,
        CurrencyView coinCounter,
        Node? starIcon = null,
        Node? boostersTarget = null,
        bool counterSlidesIn = false
    )
    {
        var layer = Box().Fill().Named("Flights");
        var splash = coinCounter.Icon.AddChild(UiParticles.Create("Splash", SplashStyle));
        // Stars and boosters are optional: without a target their controller stays null. When
        // there is one, the booster view joins the layer before this controller does, as the
        // initialiser runs ahead of the outer Add.
        return controller = layer.Add(
            new RewardAnimationController(
                new CurrencyAnimationController(RewardType.Currency1, coinCounter.Icon, layer, splash)
            )
            {
                Stars = starIcon is null ? null : new StarsAnimationController(RewardType.Stars, starIcon, layer),
                Boosters = boostersTarget is null ? null : layer.Add(ItemFlights(boostersTarget, layer)),
                SlidingCurrencyView = counterSlidesIn ? coinCounter.Node : null,
            }
        );
    }

    /// <summary>An icon with its amount across its foot, or lowered by a drop to clear art that fills its box.</summary>
    public static RewardView Reward(out RewardView view, float size = 180, float drop = 0) =>
        view = Box(
                Icon(null, size).As(out var icon),
                Heading().OneLine().At(Anchor.Bottom, 0, -drop).As(out var amount)
            )
            .Size(size)
            .Add(new RewardView(amount, icon));

    /// <summary>
    /// The trail turns the burst off and emits at a steady rate instead. It is listed before the
    /// icon so that it is drawn behind it.
    /// </summary>
    internal static BoosterItemView FlyingItem(Sprite sprite) =>
        Box(
                UiParticles.Create("Trail", SplashStyle with { Burst = 0, Rate = 30 }).As(out var trail),
                Icon(sprite, 170).AsNode(out var icon)
            )
            .Add(new BoosterItemView(icon, trail));

    /// <summary>
    /// The splash is a child of the layer and not of the target, unlike the coins' splash, which
    /// belongs to the counter's icon.
    /// </summary>
    private static BoosterAnimationView ItemFlights(Node target, Node layer) =>
        new(FlyingItems, target, layer.AddChild(UiParticles.Create("Splash", SplashStyle)));
}
