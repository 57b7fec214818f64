/*
 * Builds the node trees of the pass: its home button, main page and popups, and the rows and cards
 * of the tier list. The page and popup methods work alike: they create a refs object, let the
 * widget builders fill its fields through out parameters while the tree is laid out, and attach
 * the view last, built from the filled refs. Main hands TierRow and BankRow to its view as
 * factories; TierRow calls RewardCard twice, and RewardCard calls PopUp. The page, tiers, cards
 * and pop-ups share one Tuning instance, so a size read in one place agrees with the others.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The Golden Pass: its home button, its main view with the tier list, and its popups.</summary>
internal static class PassLayouts
{
    /// <summary>
    /// The ribbons of the main page, the join popup and the purchase popup read the button's name,
    /// so renaming the event there renames it in all three.
    /// </summary>
    private const string Title = BattlePassButton.Name;
    /// <summary>
    /// The list's column, a tier row and the bank's outer box take this width. A tier row needs 250
    /// + 60 + 180 + 60 + 250 = 800 of it, so widening a card or a gap by more than 140 in total
    /// would overflow the row.
    /// </summary>
    private const float RowWidth = 940;
    /// <summary>
    /// Side of a square reward card, and also the width of the FREE and GOLDEN captions, which
    /// keeps each caption centred over its column of cards.
    /// </summary>
    private const float CardSide = 250;
    private static readonly BattlePassViewConfigs Tuning = new();
    private static readonly Color Night = Color.Hex(0x2B1D5C);
    /// <summary>
    /// Spacing of the bones in Pattern, also given to the view as BGPatternCell: both must use the
    /// same cell, or the drift would jump where it loops. The turn depends on column minus row.
    /// Column 1, row 0 gives 13 % 4 = 1, so -15 degrees, and column 2, row 1 gives 13 again. Column
    /// minus row goes down to -10, and the added 12 keeps the remainder from turning negative.
    /// </summary>
    private static readonly Vector2 PatternCell = new(300, 420);

    // Above the pass view's own layer: the tutorial's dimmer, what a step lifts above it, and its hint.
    private const int TutorialLayer = 5;

    // The bank's coins fly from the header into the list, over both.
    private const int BankFlightLayer = 3;

    /// <summary>
    /// Takes the common event button from EventButtonLayout, with its refs, and adds a label for
    /// the collected keys and the animator that shows it. KeysText and Animator are set before the
    /// button is constructed, so it receives refs that already hold them. PassTuning passes this
    /// method on as a delegate, and each call builds a new button.
    /// </summary>
    public static BattlePassButton HomeButton()
    {
        var root = EventButtonLayout
            .Build(Icons.Bone, Theme.Honey, "Pass", out var refs, out _)
            .Named("BattlePassButton");
        var keys = Small().OneLine().Tinted(Theme.Go).At(60, 90).Named("Keys");
        root.AddChild(keys.Node);
        refs.KeysText = keys;
        // The count is invisible at rest because its scale is zero, not because it is inactive.
        // The collecting clip grows it to 1.3 in 0.2 s, holds it for 1.1 s and shrinks it in 0.2
        // s, 1.5 s in all, and ends at the same zero scale as Rest, so it can be played again from
        // there.
        root.Add(
            refs.Animator = new Animator
            {
                // A home put away mid-flight, by a level started at once, stops the count where it stood.
                EntryClip = "Rest",
                ["Rest"] = _ => keys.Node.LocalScale = Vector3.Zero,
                [BaseLiveOpsAnimationButton.CollectingTrigger] = clip =>
                    clip.Append(keys.Node.TweenScale(1.3f, 0.2f).From(Vector3.Zero).WithEase(Ease.OutBack))
                        .AppendInterval(1.1f)
                        .Append(keys.Node.TweenScale(0, 0.2f).WithEase(Ease.InBack))
                        .Unscaled(),
            }
        );
        return root.Add(new BattlePassButton(refs));
    }

    /// <summary>
    /// Builds the page in pieces, the list, header, floater and tutorial, and joins them at the end
    /// in drawing order. The list gets only its column headings here; rows come from the two
    /// factories in the refs.
    /// </summary>
    public static BattlePassView Main()
    {
        // TierView and BattlePassBankView are given the methods themselves, not their results: a
        // row is built when the factory is called, and each call gives a separate one.
        var refs = new BattlePassViewRefs
        {
            BGPatternCell = PatternCell,
            BattlePassConfigs = Tuning,
            TierView = TierRow,
            BattlePassBankView = BankRow,
        };
        // The gap is zero so that the progress bars of neighbouring tiers, each as tall as its
        // row, meet and read as one line.
        var content = Column().Gap(0).Width(RowWidth).Named("Tiers");
        // Pivot and both anchors sit at the top, so the column keeps its upper edge in place and
        // grows downwards as rows are added.
        content.Pivot = content.AnchorMin = content.AnchorMax = Anchor.Top;
        content.With(Box(Columns()).Size(RowWidth, Tuning.TicketsHeight));
        refs.Content = content;
        // The inset of 620 at the top leaves room for the header and for the coin counter docked
        // at -480. Clipping hides the rows that scroll up past that edge, which would otherwise
        // show behind the header.
        var list = Box(content).Fill(0, 620, 0, 0).Clipped().Named("List");
        refs.Scroller = list.Add(new ScrollView(content));
        // Three rows: the title between its two buttons, the season's time beside the buy button,
        // and the keys bar. The label inside the buy button is kept as ActivateText, apart from
        // the button, so its wording can be changed without touching the rest.
        var header = Column(
                Row(
                        IconButton(Icons.Info, out refs.InfoButton).Size(104),
                        Ribbon(Title, Theme.Honey).Width(560),
                        CloseCross(out refs.CloseButton)
                    )
                    // Wide enough for the ribbon's tails, which would lie over the buttons.
                    .Gap(RibbonSprite.Tail + 16),
                Row(
                        Box(
                                Picture(new BoxSprite(Theme.Ink.WithAlpha(0.82f))).Fill(),
                                Row(
                                        Icon(Icons.Clock, 60),
                                        // Narrower than the pill, so that COMPLETED shrinks inside its round ends.
                                        Body()
                                            .OneLine()
                                            .WrappedAt(220)
                                            .Tinted(Color.White)
                                            .Named("SeasonTime")
                                            .As(out refs.TimerText)
                                    )
                                    .Gap(10)
                            )
                            .Size(330, 84),
                        Button(Theme.Gold, out refs.BuyButton, ButtonText("Activate!").As(out refs.ActivateText))
                            .Size(380, 110)
                    )
                    .Gap(40),
                KeysBar(out refs.BattlePassItemView)
            )
            .Gap(20)
            .Dock(Anchor.Top, 0, -40)
            .Named("Header");
        // Built ahead of the tree because FullScreen needs it near the end of the list, above the
        // page's content but before the tutorial's nodes.
        var floater = Floater(out refs.Floater);
        var tutorial = new BattlePassFTUERefs { Layer = TutorialLayer };
        // The dimmer covers the page and blocks what lies under it, and is itself the tutorial's
        // continue button, so a tap anywhere on it counts. Its node and its group go to the
        // tutorial's refs separately.
        var dimmer = Solid(Theme.Dim)
            .Bleeding()
            .Blocking()
            .Fill()
            .Clickable(out tutorial.ContinueButton, "TutorialContinue")
            .OnLayer(TutorialLayer)
            .Grouped(out tutorial.BlockerGroup)
            .AsNode(out tutorial.Blocker);
        // The hint and the hand go on layer 7, two above the dimmer's 5, which leaves layer 6
        // between them for something that must stand over the dimmer but under the hint.
        var hint = Floater(out tutorial.Hint).OnLayer(TutorialLayer + 2).Named("TutorialHint");
        var hand = TutorialLayout.TappingHand().OnLayer(TutorialLayer + 2).Named("TutorialHand");
        tutorial.Hand = hand;
        refs.BattlePassFTUE = tutorial;
        // The order of the arguments matters twice. Later nodes are drawn over earlier ones on the
        // same layer, so the background comes first and the tutorial last. C# also evaluates
        // arguments from left to right, and Flights reads refs.CurrencyView, which CoinCounter
        // fills: moving Flights ahead of CoinCounter would hand it an unset field.
        var root = FullScreen(
            refs,
            Solid(Night).Bleeding().Blocking().Fill(),
            Pattern().AsNode(out refs.BGPattern),
            list,
            header,
            // Only the claimed coins' landing: a shop opened from here would open beneath the page.
            CoinCounter(out refs.CurrencyView, leadsToMarket: false).Dock(Anchor.TopRight, -20, -480),
            UiParticles.Create("Confetti", Confetti).At(Anchor.Top, 0, -300).As(out refs.Confetti),
            Flights(out refs.RewardAnimationController, refs.CurrencyView),
            floater,
            dimmer,
            hint,
            hand
        );
        // This has to follow FullScreen, which is given the refs. With no Overlay in them the
        // assignment is skipped and nothing is thrown.
        refs.Overlay?.Enabled = false;
        return root.Add(new BattlePassView(refs));
    }

    /// <summary>
    /// The info text and the timer are laid out empty and reached through the refs. The timer has a
    /// fixed size of 260 by 70, so the card around it keeps its width as the time left changes.
    /// </summary>
    public static BattlePassJoinView Join()
    {
        var refs = new BaseLiveOpsJoinViewRefs();
        return Popup(
                refs,
                Ribbon(Title, Theme.Honey),
                CloseButton(out refs.CloseButton),
                Box(Rays(520), Icon(Icons.Bone, 240).Breathing()).Size(300),
                Body().WrappedAt(ContentWidth - 40).Aligned(TextAlign.Center).As(out refs.JoinInfoText),
                Card(Icon(Icons.Clock, 76), Body().OneLine().Size(260, 70).Named("Timer").As(out refs.TimerText)),
                Button(ButtonColor.Green, out refs.JoinButton, "JOIN")
            )
            .Add(new BattlePassJoinView(refs));
    }

    /// <summary>
    /// Only the first rule's text goes to the refs, to be filled from outside. The other two are
    /// fixed here, and the last repeats the wording of TutorialStep3 in PassTuning.Texts, so a
    /// change to one should be made in both.
    /// </summary>
    public static BattlePassInfoView Info()
    {
        var refs = new BaseLiveOpsInfoViewRefs();
        return Popup(
                refs,
                Ribbon("How it works", Theme.Honey),
                CloseButton(out refs.CloseButton),
                Card(Icon(Icons.Bone, 100), Body().WrappedAt(560).As(out refs.InfoStep1Text)).Width(ContentWidth),
                Card(Icon(Icons.Gift, 100), Body("Claim each tier's reward once it is reached.").WrappedAt(560))
                    .Width(ContentWidth),
                Card(
                        Icon(SessionArt.Crown, 100),
                        Body("The Golden Pass opens the golden rewards and the bank.").WrappedAt(560)
                    )
                    .Width(ContentWidth)
            )
            .Add(new BattlePassInfoView(refs));
    }

    /// <summary>
    /// There is no corner cross: the green button is stored as CloseButton, which makes it the
    /// popup's way out. All the text is fixed, so the refs need nothing else.
    /// </summary>
    public static BattlePassFinishView Finish()
    {
        var refs = new BaseLiveOpsFinishViewRefs();
        return Popup(
                refs,
                Ribbon("Season over!", Theme.Honey),
                Box(Rays(520), Icon(Icons.Trophy, 260)).Size(300),
                Body("The Golden Pass season has ended. A new one begins soon!")
                    .WrappedAt(ContentWidth - 40)
                    .Aligned(TextAlign.Center),
                Button(ButtonColor.Green, out refs.CloseButton, "Okay")
            )
            .Add(new BattlePassFinishView(refs));
    }

    /// <summary>
    /// The grid starts empty. RewardView is a factory that builds one more reward of size 170 on
    /// each call, so the number of rewards needn't be known here, and they wrap after three in a
    /// row.
    /// </summary>
    public static BattlePassClaimRewardView ClaimRewards()
    {
        var refs = new BaseLiveOpsClaimRewardsViewRefs
        {
            RewardView = () => Reward(out _, 170),
            ClaimButtonDisableDuration = 1,
        };
        return Popup(
                refs,
                Ribbon("Your rewards", Theme.Honey),
                Body("The season is over. These rewards were still waiting for you:")
                    .WrappedAt(ContentWidth - 40)
                    .Aligned(TextAlign.Center),
                // The counts hang below their icons: the rows and the foot leave them room.
                Grid(3).Gap(30, 64).Padded(new Insets(0, 0, 0, 24)).Named("Rewards").As(out refs.RewardsContainer),
                Button(ButtonColor.Green, out refs.ClaimButton, "Claim")
            )
            .Add(new BattlePassClaimRewardView(refs));
    }

    /// <summary>
    /// The button reads Collect but is stored as CloseButton: the layout offers no separate claim
    /// button, so collecting and closing are the same tap. Only the balance is left for the view to
    /// fill.
    /// </summary>
    public static BattlePassClaimBankView ClaimBank()
    {
        var refs = new BattlePassClaimBankViewRefs();
        return Popup(
                refs,
                Ribbon("The bank", Theme.Honey),
                Box(Rays(520), Icon(Icons.Coins, 260)).Size(300),
                Body("The bones beyond the last tier filled the bank:")
                    .WrappedAt(ContentWidth - 40)
                    .Aligned(TextAlign.Center),
                Card(Icon(Icons.Coin, 90), Display().OneLine().Named("BankBalance").As(out refs.BankBalanceText)),
                Button(ButtonColor.Green, out refs.CloseButton, "Collect")
            )
            .Add(new BattlePassClaimBankView(refs));
    }

    /// <summary>
    /// Offers the pass, or says that it is not on sale. Both contents lie in one Stack, and
    /// SoldOutText is handed out as a node so that it can be shown or hidden. The card's own
    /// visibility is reached through IAPView, which is attached to the card and not to the popup.
    /// </summary>
    public static BattlePassPurchaseView Purchase()
    {
        var refs = new BattlePassPurchaseViewRefs();
        // The button and its price label come as a pair from the shop's own builder. Both go to
        // the purchase view below, while only the button is placed in the card, since the price is
        // part of it.
        var (buy, price) = MarketLayout.BuyButton(360);
        var card = Column(
                Box(Rays(520), Icon(SessionArt.Crown, 240).Breathing()).Size(300),
                Body("Every golden reward of the season, and the bank's coins at its end.")
                    .WrappedAt(ContentWidth - 60)
                    .Aligned(TextAlign.Center),
                Reward(out var reward, 1).Inactive(),
                buy
            )
            .Gap(30)
            .Named("PassCard");
        // The purchase view takes a reward node as its third argument, so the card carries one
        // although the offer shows none: it is built at size 1 and made inactive.
        refs.IAPView = card.Add(new BasicSingleIAPView(buy, price, reward));
        return Popup(
                refs,
                Ribbon(Title, Theme.Honey),
                CloseButton(out refs.CloseBtn),
                Card(Icon(Icons.Clock, 76), Body().OneLine().Size(260, 70).Named("SeasonTime").As(out refs.TimerText)),
                Stack(
                    card,
                    Body("The Golden Pass is not on sale right now.")
                        .WrappedAt(ContentWidth - 60)
                        .AsNode(out refs.SoldOutText)
                )
            )
            .Add(new BattlePassPurchaseView(refs));
    }

    /// <summary>
    /// Headings over the two card columns. The widths 250, 180 and 250 with gaps of 60 repeat those
    /// of TierRow, so both rows are 800 wide and line up; a change to the spine's width or the gap
    /// there must be made here too.
    /// </summary>
    private static UiNode Columns() =>
        Row(
                Caption("FREE").Tinted(Theme.Cream).OneLine().Width(CardSide),
                Space(180),
                Caption("GOLDEN").Tinted(Theme.Gold).OneLine().Width(CardSide)
            )
            .Gap(60)
            .At(0, -10);

    /// <summary>
    /// Hands the view out and returns it as well: the header places the returned one in its column,
    /// and the page's refs keep the other, which is the same object.
    /// </summary>
    private static BattlePassItemView KeysBar(out BattlePassItemView view)
    {
        var refs = new BattlePassItemViewRefs();
        // The gold bar is inset by 7 on each side of its dark backing, and its fill stretches with
        // the progress. The sparkles spread over 520 of the 560 width, so they stay within the
        // rounded ends.
        var bar = Box(
                Picture(new BarSprite(Theme.Gold)).Filled(FillMode.Stretch).Fill(7).As(out refs.FillBar),
                Small().OneLine().Tinted(Color.White).Named("KeysProgress").As(out refs.ItemProgressText),
                UiParticles.Create("BarSparkles", BarSparkles).As(out refs.BarParticles)
            )
            .Size(560, 64)
            .Backed(new BoxSprite(Theme.Ink), blocks: false);
        // The tier's number and the bank's coins have the same size of 110 and share one Stack, so
        // swapping one for the other at the end of the tiers moves nothing else in the bar.
        var tier = Box(Rounded(Theme.Lilac).Fill(), Heading().OneLine().As(out refs.TierNumberText))
            .Size(110)
            .Named("TierIcon");
        var bank = Box(Icon(Icons.Coins, 110), Small().OneLine().At(Anchor.Bottom, 0, -6).As(out refs.CoinAmountText))
            .Size(110);
        (refs.TierRewardView, refs.BankRewardView) = (tier, bank);
        // The view is constructed after the row's arguments have run, when the fields they fill
        // are set. Assigning it inside the return gives the out parameter its value in the same
        // step.
        return view = Row(
                Icon(Icons.Bone, 100).AsNode(out refs.ItemTransform),
                bar,
                Stack(tier, bank),
                IconButton(Icons.Info, out refs.InfoButton, Theme.Lilac).Size(84)
            )
            .Gap(16)
            .Named("KeysBar")
            .Add(new BattlePassItemView(refs));
    }

    /// <summary>
    /// Factory for one tier, called by the view through refs.TierView. Each call makes its own refs
    /// and nodes, so rows share nothing but Tuning, and the tier's number, fill and rewards are
    /// left for the view to set.
    /// </summary>
    private static BattlePassTierView TierRow()
    {
        var refs = new BattlePassTierViewRefs();
        // The star lies over the number in the same badge and is handed out as a node, so it can
        // be shown in the number's place.
        var badge = Box(
                Rounded(Theme.Lilac, 40).Fill(),
                Heading().OneLine().As(out refs.TierText),
                Icon(Icons.Star, 80).AsNode(out refs.StarIcon)
            )
            .Size(110)
            .AsNode(out refs.TierObject);
        // The bar is exactly as tall as the row and fills from the top, so progress runs down the
        // list from tier to tier. The glow comes before the badge and is drawn behind it; the
        // particles come last, in front.
        var spine = Box(
                Box(
                        Picture(new BarSprite(Theme.Gold))
                            .Filled(FillMode.FromTop)
                            .Fill(6)
                            .Named("TierBar")
                            .As(out refs.FillBar)
                    )
                    .Size(44, Tuning.TierHeight)
                    .Backed(new BoxSprite(Theme.Ink), blocks: false)
                    .AsNode(out refs.FillTransform),
                Glow(Theme.Gold, 220).As(out refs.Lines),
                badge.At(0, 0),
                UiParticles.Create("Sparkles", Sparkles).As(out refs.Particle)
            )
            .Size(180, Tuning.TierHeight);
        // Each card keeps its place, so that a tier with an empty slot lines up with the others.
        return Row(
                Box(RewardCard(out refs.FreeRewardView, premium: false)).Size(CardSide),
                spine,
                Box(RewardCard(out refs.PremiumRewardView, premium: true)).Size(CardSide)
            )
            .Gap(60)
            .Size(RowWidth, Tuning.TierHeight)
            .Named("Tier")
            .Add(new BattlePassTierView(refs, Tuning));
    }

    /// <summary>
    /// Builds one card for either column; premium changes only its colour, its names and whether
    /// the lock starts visible. The node is returned for the layout and the view goes out for the
    /// refs, because the caller wraps the node in a box of fixed size.
    /// </summary>
    private static UiNode RewardCard(out BattlePassRewardView view, bool premium)
    {
        var refs = new BattlePassRewardViewRefs();
        // The whole face is a button, and a smaller claim button lies on top of it, so the view
        // gets two separate sources of taps. FloaterRect is an empty box of size 10 that only
        // marks where a message should appear.
        var face = Box(
                Picture(new BoxSprite(premium ? Theme.Honey : Theme.Cream, 40, Theme.Ink, RimWidth: 6)).Fill(),
                Reward(out refs.RewardView, 150).At(0, 44),
                Box().Size(10).At(0, 60).AsNode(out refs.FloaterRect),
                // The face's usual margins leave a button this low room for text a third of its size.
                Button(ButtonColor.Green, out refs.ClaimButton, Small("Claim").OneLine().Fill(24, 6, 24, 12))
                    .Size(200, 78)
                    .At(Anchor.Bottom, 0, 16),
                // The stamp and the lock stand out over the card's corners, and a tap on them is a tap on the card.
                Box(Rounded(Theme.Go).Blocking().Fill(), Icon(Icons.Tick, 70))
                    .Size(96)
                    .At(Anchor.TopRight, -10, -10)
                    .Grouped(out refs.ClaimedMarkGroup)
                    .Named("Stamp")
                    .AsNode(out refs.ClaimedMark),
                Box(Rounded(Theme.Ink.WithAlpha(0.75f)).Blocking().Fill(), Icon(Icons.Lock, 66))
                    .Size(96)
                    .At(Anchor.TopLeft, 10, -10)
                    .Named("Lock")
                    .AsNode(out refs.Lock),
                PopUp(out refs.RewardAnimation)
            )
            .Size(CardSide)
            .Clickable(out refs.CardButton, premium ? "PremiumCard" : "FreeCard");
        // The free and the premium card of a row would otherwise carry equal button names; the
        // prefix tells them apart.
        refs.ClaimButton.Node.Named(premium ? "PremiumClaim" : "FreeClaim");
        // A free card still has its lock node, only inactive, so the view finds refs.Lock set on
        // both kinds and needs no null check.
        if (!premium)
            refs.Lock.Inactive();
        view = face.Add(new BattlePassRewardView(refs, Tuning));
        return face;
    }

    // A copy of the card's reward on a glow, that rises from it as it is claimed.
    private static UiNode PopUp(out BattlePassRewardAnimation animation)
    {
        // Has the same size, 150, and the same offset, 44, as the reward on the card, so the copy
        // starts exactly over the one it rises from. If the card's reward moves, this must move
        // with it.
        var container = Box(Glow(Theme.Gold, 260), Reward(out var reward, 150))
            .Size(150)
            .At(0, 44)
            .Grouped(out var group)
            .Named("RewardPopUp");
        animation = container.Add(new BattlePassRewardAnimation(container, group, reward, Tuning));
        return container;
    }

    /// <summary>
    /// Factory for the row about the bank. Its texts come from PassTuning.BankTexts, one for each
    /// combination of lock and progress, so the description is left empty here.
    /// </summary>
    private static BattlePassBankView BankRow()
    {
        var refs = new BattlePassBankViewRefs();
        var progress = Box(
                Picture(new BarSprite(Theme.Gold)).Filled(FillMode.Stretch).Fill(7).As(out refs.FillBar),
                Small().OneLine().Tinted(Color.White).Named("BankProgress").As(out refs.BankProgressText)
            )
            .Size(460, 64)
            .Backed(new BoxSprite(Theme.Ink), blocks: false);
        // The bar and its text are handed out as one node, so they can be hidden together while
        // the description beside the coins stays.
        refs.ProgressObj = progress;
        // CoinTarget is an empty point on the flight layer where the coins land. The lock blocks
        // taps but lies inside the clickable row, so a tap on it still reaches the bank's button.
        var row = Box(
                Picture(new BoxSprite(Theme.Honey, 44, Theme.Ink, RimWidth: 6)).Fill(),
                Row(
                        Box(
                                Icon(Icons.Coins, 170),
                                Box().Size(10).OnLayer(BankFlightLayer).Named("CoinTarget").AsNode(out refs.CoinTarget),
                                UiParticles.Create("Splash", Sparkles).As(out refs.SplashParticle)
                            )
                            .Size(170)
                            .Named("BankCoins")
                            .AsNode(out refs.BankIconTransform),
                        Column(Body().WrappedAt(520).As(out refs.BankDescription), progress).Gap(18)
                    )
                    .Gap(30),
                Box().Size(10).At(0, 80).AsNode(out refs.FloaterRect),
                Box(Rounded(Theme.Ink.WithAlpha(0.75f)).Blocking().Fill(), Icon(Icons.Lock, 66))
                    .Size(96)
                    .At(Anchor.TopLeft, 14, -14)
                    .Named("Lock")
                    .AsNode(out refs.LockedObj)
            )
            .Size(RowWidth - 40, Tuning.TierHeight - 40 + Tuning.BankHeight)
            .Clickable(out refs.Button, "Bank");
        // The outer box is 40 larger than the row in both directions, which leaves a margin of 20
        // on each side. The list measures this box, so the margin counts in its layout.
        return Box(row.At(0, 0))
            .Size(RowWidth, Tuning.TierHeight + Tuning.BankHeight)
            .Named("BankRow")
            .Add(new BattlePassBankView(refs, PassTuning.BankTexts));
    }

    // A lattice of faint bones, a cell wider and taller than a window of any usual shape, so that drifting by one cell
    // loops unseen: a bone's turn follows its diagonal, and so matches the one whose place it takes.
    private static UiNode Pattern() =>
        Box([
                .. from row in Enumerable.Range(-4, 9)
                from column in Enumerable.Range(-6, 13)
                select Icon(Icons.Bone, 120)
                    .Faded(0.06f)
                    .Rotated((column - row + 12) % 4 * 30 - 45)
                    .At(column * PatternCell.X + 150, row * PatternCell.Y),
            ])
            .Fill()
            .Named("Pattern");

    // A tier reached: a burst of gold from its badge.
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Theme.Gold, Color.White, Theme.Honey],
        Burst = 14,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Size = (18, 30),
        Speed = (250, 520),
        Spread = 180,
    };

    // Along the keys bar as it fills to a tier's end.
    private static readonly ParticleStyle BarSparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Theme.Gold, Color.White],
        Burst = 0,
        Rate = 40,
        Area = new Vector3(520, 30, 0),
        Lifetime = (0.3f, 0.6f),
        Size = (14, 26),
        Speed = (60, 160),
        Spread = 60,
    };

    /// <summary>
    /// One burst of 80 and no rate, so a play ends by itself, unlike BarSparkles, which has no
    /// burst and emits 40 a second while it runs. Gravity pulls the fast pieces back down within
    /// their life of up to two seconds.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Theme.Gold, Theme.Honey, Color.White, Theme.Lilac],
        Burst = 80,
        Duration = 0.1f,
        Lifetime = (1.2f, 2),
        Size = (26, 40),
        Speed = (700, 1500),
        Spread = 60,
        Gravity = 1300,
    };
}
