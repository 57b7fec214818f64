/*
 * Builds the shop as a page of the home screen or as a screen over other views, both from the same
 * Page method. Page lays out the header, the purse and an empty scrolling column, and gives the
 * view templates from which it can make cards for that column. The cards share one frame and one
 * buy button, and carry a view component that holds the nodes it has to fill. The refs object
 * links layout and view, so it must be filled before the view is added.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The shop: a header with the coins and lives, and one scrolling column of cards.</summary>
internal static class MarketLayout
{
    private const string Name = "Shop";

    /// <summary>What the Golden Pass sells, wherever a card offers it.</summary>
    public const string PassPitch = "A golden reward at every tier, and a bank of coins.";

    // As tall as the home's bar, so that the band stands still as the shop's tab is chosen.
    private const float HeaderHeight = MainMenuLayouts.HeaderHeight;
    /// <summary>
    /// The list starts below the header and the purse together, so a taller purse pushes it down by
    /// as much.
    /// </summary>
    private const float PurseHeight = 140;
    /// <summary>
    /// Also sets the room for the packs: 960 less 30 of padding on each side leaves 900, just what
    /// three packs of 290 with two gaps of 15 take up. Change one and the others must follow.
    /// </summary>
    internal const float WideCardWidth = 960;

    /// <summary>A gift's amount hangs below its icon: the card leaves it room above its rim.</summary>
    private static readonly Insets GiftHang = new(0, 0, 0, 40);

    /// <summary>
    /// No close button is made here, so refs.CloseBtn stays unset and the view has to do without
    /// it.
    /// </summary>
    public static MarketView HomePage()
    {
        var refs = new MarketViewRefs { ScrollPositionForMainMenu = 260, ScrollPositionForGameplay = 80 };
        var root = GardenScreen(refs, Page(refs, closes: false));
        return root.Add(new MarketView(refs));
    }

    /// <summary>
    /// Differs from HomePage in its root and in having a close button; the scroll positions are
    /// written out in both and need changing together.
    /// </summary>
    public static MarketView OverOtherViews()
    {
        var refs = new MarketViewRefs { ScrollPositionForMainMenu = 260, ScrollPositionForGameplay = 80 };
        var root = FullScreen(refs, Page(refs, closes: true));
        return root.Add(new MarketView(refs));
    }

    /// <summary>
    /// Fills refs as it builds, so it has to run before the MarketView is created; both callers
    /// pass it as an argument to the root's builder.
    /// </summary>
    private static UiNode Page(MarketViewRefs refs, bool closes)
    {
        // These are templates, not cards: nothing is built until one is called, and each call
        // builds a new card.
        refs.PacksViewController = PackGroup;
        refs.BasicBundleIAPView = () => OfferLayouts.Bundle(timed: false);
        refs.TimedBundleIAPView = () => (TimedIAPBundleView)OfferLayouts.Bundle(timed: true);
        refs.RemoveAdsView = RemoveAds;
        // The cast holds because Gift adds a FreeDailyOfferIAPView when isVideo is false; changing
        // that branch would make this throw when a card is made.
        refs.DailyGiftView = () => (FreeDailyOfferIAPView)Gift(isVideo: false);
        refs.RVOfferView = () => Gift(isVideo: true);
        refs.BattlePassOfferView = Pass;
        var content = Column().Gap(36).Padded(new Insets(0, 40, 0, 80)).As(out refs.Content);
        // Relies on Column having put a LineLayout on its node; the view gets it to work on the
        // same column that the scroller moves.
        refs.VerticalLayoutGroup = content.Get<LineLayout>()!;
        var list = new UiNode("List")
            .Fill(0, HeaderHeight + PurseHeight, 0, 0)
            .Add(new ScrollView(content))
            .As(out refs.Scroller);
        var header = Bar(
                Anchor.Top,
                HeaderHeight,
                Title(Name).OneLine().At(0, 10),
                // The shop's own lie under a popup's panel; a popup's stand here, as they do in a level's corner.
                Box()
                    .Size(CoinCounterWidth, CoinCounterHeight)
                    .Dock(Anchor.Left, 40, 10)
                    .Named("PopupCoins")
                    .As(out refs.PopupCoinsPlace)
            )
            .Named("Header");
        if (closes)
            header.AddChild(CloseCross(out refs.CloseBtn, "CloseButton").Dock(Anchor.Right, -30, 10));
        // Docked to the top and then moved down by the header's height, so it fills the gap
        // between the header and the list.
        var purse = Box(
                LivesLayouts.Panel().Dock(Anchor.Left, 40, 0).As(out refs.LivesView),
                CoinCounter(out refs.CurrencyView, leadsToMarket: false).Dock(Anchor.Right, -40, 0)
            )
            .DockAcross(Anchor.Top, PurseHeight)
            .Offset(0, -HeaderHeight);
        // Flights takes refs.CurrencyView by value, so the purse, which sets it, must be built
        // first.
        var page = Box(list, header, purse, Flights(out refs.RewardAnimationController, refs.CurrencyView))
            .Fill()
            .Named("Container")
            .As(out refs.Container);
        return page;
    }

    private static PacksViewController PackGroup()
    {
        // Three packs across fill a card as wide as the others in the column.
        var grid = Grid(3).Gap(15, 26).Named("Packs");
        // Side by side, the packs show their prices at one size, not each at what its length leaves room for.
        grid.Add(new OneTextSize(FaceText, Theme.Title.Size));
        // The grid starts without packs: the controller gets Pack as a template, and the grid as
        // the place to put what it makes.
        return Column(Heading().OneLine().As(out var name), grid)
            .Gap(24)
            .Padded(new Insets(30, 36, 30, 44))
            .Width(WideCardWidth)
            .Backed(new BoxSprite(Theme.Cream, 60, Theme.Ink, RimWidth: 6))
            .Named("PackGroup")
            .Add(new PacksViewController(name, Pack, grid));
    }

    private static BasicSingleIAPView Pack()
    {
        var (buy, price) = BuyButton(260);
        return Column(Reward(out var reward, 190), buy)
            .Gap(44)
            .Padded(new Insets(16, 24, 16, 24))
            .Width(290)
            .Backed(new BoxSprite(Theme.Sand, 44))
            .Named("Pack")
            .Add(new BasicSingleIAPView(buy, price, reward));
    }

    /// <summary>
    /// The words are fixed here, so the reward shows its icon alone and keeps its label hidden.
    /// </summary>
    private static BasicSingleIAPView RemoveAds()
    {
        var (buy, price) = BuyButton(280);
        return WideCard(
                IconOnly(out var reward),
                Column(Heading("No Ads"), Caption("No banners and no breaks between levels.").WrappedAt(380)).Gap(8),
                buy
            )
            .Named("RemoveAds")
            .Add(new BasicSingleIAPView(buy, price, reward));
    }

    /// <summary>
    /// The trophy and the words stand for the pass. The reward is there because the view needs one
    /// to bind to, and it is inactive so that it doesn't show beside them.
    /// </summary>
    private static BasicSingleIAPView Pass()
    {
        var (buy, price) = BuyButton(280);
        return WideCard(
                Icon(Icons.Trophy, 170).Breathing(),
                Column(Heading("Golden Pass"), Caption(PassPitch).WrappedAt(380)).Gap(8),
                Reward(out var reward, 1).Inactive(),
                buy
            )
            .Named("BattlePassCard")
            .Add(new BasicSingleIAPView(buy, price, reward));
    }

    /// <summary>
    /// Makes both kinds of gift, which differ in their words, the button's colour and face, and the
    /// view added at the end.
    /// </summary>
    private static DailyOfferIAPView Gift(bool isVideo)
    {
        var label = Heading(BaseIAPView.FreeText).OneLine();
        // The cast gives both branches a common type. Either way the label is the same object that
        // the view receives, so its text can change with or without the video icon beside it.
        var content = isVideo ? Row(Icon(Icons.Video, 80), label).Gap(14) : (IPlaced)label;
        var buy = Button(isVideo ? ButtonColor.Orange : ButtonColor.Green, out var button, content, "BuyButton")
            .Width(280);
        // As wide as the button and stacked with it, so the two take the same place on the card
        // and swapping one for the other doesn't shift the rest.
        var timer = Row(Icon(Icons.Clock, 80), Heading().OneLine().As(out var time))
            .Gap(12)
            .Size(280, 120)
            .Named("Timer");
        var card = WideCard(
                Column(Reward(out var reward, 170)).Padded(GiftHang),
                Column(
                        Heading(isVideo ? "Video Gift" : "Daily Gift"),
                        Caption(isVideo ? "Watch a video for it." : "A present, every day.")
                    )
                    .Gap(8),
                Stack(buy, timer)
            )
            .Named(isVideo ? "VideoGift" : "DailyGift");
        // The daily gift needs the Free type, since Page casts to it.
        return isVideo
            ? card.Add(new DailyOfferIAPView(button, label, reward, time, timer))
            : card.Add(new FreeDailyOfferIAPView(button, label, reward, time, timer));
    }

    /// <summary>A reward shown by its icon alone, where the card's own text names it.</summary>
    internal static UiNode IconOnly(out RewardView view)
    {
        // The label is kept, though inactive, because RewardView is built with one.
        var (icon, label) = (Icon(null, 170), Small().Inactive());
        // Add returns the view it was given, so the assignment inside it sets the out parameter
        // and the box is then reached through the view's Node.
        return Box(icon, label).Size(170).Add(view = new RewardView(label, icon)).Node as UiNode ?? Box();
    }

    /// <summary>
    /// The content runs from left to right in the order given, within the 900 that the padding
    /// leaves.
    /// </summary>
    internal static UiNode WideCard(params IEnumerable<IPlaced> content) =>
        Row(content)
            .Gap(28)
            .Padded(new Insets(30, 30, 30, 30))
            .Width(WideCardWidth)
            .Backed(new BoxSprite(Theme.Cream, 60, Theme.Ink, RimWidth: 6));

    /// <summary>
    /// The price label is made first because it is used twice: as the button's face, and in the
    /// result, for a view to write the price into. The button comes from the out parameter, so the
    /// call's own result isn't kept.
    /// </summary>
    internal static (Button Button, Label Price) BuyButton(float width)
    {
        var price = ButtonText();
        Button(ButtonColor.Green, out var button, price, "BuyButton").Width(width);
        return (button, price);
    }
}
