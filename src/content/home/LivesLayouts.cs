/*
 * Builds the lives counter of the top bar, the refill popup and the warning before a life is lost.
 * Each method creates a refs object, lets the widgets fill it through out parameters while the
 * tree is put together, and adds the view that works on those refs last. The warning contains a
 * counter of its own, made by the same Panel method that the main menu's header calls. Because the
 * refs are filled step by step, the order of the calls matters wherever one piece reads what
 * another has set.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The lives widget, the popup that sells lives, and the one that warns of losing one.</summary>
public static class LivesLayouts
{
    /// <summary>
    /// HeartFlights and LivesPopupView both get this object, so the popup and its flying hearts
    /// follow the same settings.
    /// </summary>
    private static readonly LivesViewConfigs Tuning = new() { Buttons = Theme.Buttons, ContianerPosYWithOffers = 90 };

    /// <summary>
    /// The main menu also reserves an empty slot of this size over its header, so a change here
    /// moves the popup's coins along with the bar's.
    /// </summary>
    public const float PanelWidth = 290;
    public const float PanelHeight = 96;

    public static LivesPanelView Panel()
    {
        var refs = new LivesPanelViewRefs();
        var heart = Icon(Icons.Heart, 112)
            .With(Heading().On(Theme.Alert).OneLine().Size(76).At(-2, 4).Named("Count").As(out refs.LivesCountText));
        // The heart with its count and the infinite heart are separate references at the left of
        // the pill, so the view can switch each by itself. The whole pill takes the click; the
        // plus badge is only a picture on it.
        var pill = Pill(heart.AsNode(out refs.LivesCountObject), out refs.LivesInfoText)
            .With(
                Icon(Icons.InfiniteHeart, 112).At(Anchor.Left, 50).AsNode(out refs.InfiniteLivesObject),
                Badge(Icons.Plus).Size(50).At(Anchor.Left, 88, -32).As(out refs.LivesButtonObject)
            )
            .Fill()
            .Clickable(out refs.LivesButton);
        // The label exists only once Pill has handed it out, so it is named afterwards.
        refs.LivesInfoText.Named("Time");
        return Box(pill).Size(PanelWidth, PanelHeight).Named("Lives").Add(new LivesPanelView(refs));
    }

    public static LivesPopupView Refill()
    {
        var refs = new LivesPopupViewRefs();
        // The list is made at once because it is used twice below, in the box and in HeartFlights.
        // A lazy query would run twice and give the flights hearts that are not on the screen.
        var smallHearts = Enumerable
            .Range(0, LivesPopupView.RefillHearts)
            .Select(_ => Icon(Icons.Heart, 130).Named("FlyingHeart").Inactive())
            .ToList();
        // The big heart is caught in a local on the way, since HeartFlights needs it further down.
        // The clock, the full notice and the unlimited time are three cards in one stack, each
        // with its own reference.
        var root = Popup(
            refs,
            "Lives",
            CloseButton(out refs.CloseButton),
            Box(
                    Rays(560),
                    Icon(Icons.Heart, 330)
                        .With(Display().On(Theme.Alert).At(0, 12).Named("Count").As(out refs.LivesCount))
                        .AsNode(out var bigHeart)
                )
                .Size(380),
            Stack(
                Card(Body("Next life in"), Icon(Icons.Clock, 76), Body().OneLine().Size(150, 70).As(out refs.ClockTime))
                    .Gap(16)
                    .As(out refs.ClockObject),
                Card(Body("Your lives are full!").Height(76)).As(out refs.LivesFullObject),
                Card(
                        Body("Unlimited for"),
                        Icon(Icons.InfiniteHeart, 76),
                        Body().OneLine().Size(210, 70).As(out refs.UnlimitedTime)
                    )
                    .Gap(16)
                    .As(out refs.UnlimitedObject)
            ),
            PriceButton(ButtonColor.Green, out refs.CoinLiveRefillButton, out refs.LiveRefillCostText, "Refill")
                .Width(600),
            Button(
                    ButtonColor.Orange,
                    out refs.AdLiveRefillButton,
                    Row(Icon(Icons.Video, 92), Heading().As(out refs.LivesOnRVText), Icon(Icons.Heart, 84)).Gap(16)
                )
                .Size(600, 144)
        );
        // Arguments are evaluated from first to last, and CoinCounter sets the CurrencyView that
        // Flights reads. Put Flights first and it would get the field before it is set.
        return root.With(
                // Over a level's offers the panel sits low, clear of the coins.
                MainMenuLayouts.CoinsOverHeader(CoinCounter(out refs.CurrencyView)),
                LevelEndOffersLayout
                    .Build(marksReviveTime: false)
                    .Dock(Anchor.Bottom, 0, 40)
                    .As(out refs.LevelEndOffersView),
                Box(smallHearts).Add(new HeartFlights(bigHeart, smallHearts, Tuning)).As(out refs.Hearts),
                Flights(out refs.RewardAnimationController, refs.CurrencyView),
                Blocker(out refs.Blocker)
            )
            .Add(new LivesPopupView(refs, Tuning));
    }

    public static LifeDeductionView Deduction()
    {
        var refs = new LifeDeductionViewRefs();
        var loss = Column(Icon(Icons.BrokenHeart, 280).Breathing(), Body("You will lose a life!")).Gap(20);
        // The notice and the counter have references of their own inside the container, so the
        // notice can go while the counter stays, or both can go together.
        var life = Column(loss.As(out refs.LossNotice), Panel().As(out refs.LivesPanel))
            .Gap(20)
            .As(out refs.LifeContainer);
        return Popup(
                refs,
                Ribbon(out refs.Title),
                CloseButton(out refs.CloseButton),
                WarningStage(out refs.WarningView, WarningContext.Basic, life),
                Button(ButtonColor.Green, out refs.ResumeButton, "Keep playing").Width(600),
                Button(ButtonColor.Orange, out refs.ReplayButton, Heading("Restart")).Size(600, 144),
                Button(Theme.Alert, out refs.HomeButton, Heading("Quit")).Size(600, 144)
            )
            .With(Blocker(out refs.Blocker))
            .Add(new LifeDeductionView(refs));
    }
}
