/*
 * Builds the completion screen as an empty frame and, separately, the basic panel of crown, prizes
 * and buttons. Basic creates the refs, and each helper fills its own fields in them while it
 * builds its piece. Celebration then wraps the pieces in the rays, ribbon and confetti and fills
 * the remaining fields, so the view is constructed last, over complete refs. Inside Celebration
 * the corner coins must come before Flights, which reads refs.CurrencyView as soon as its
 * arguments are evaluated.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The completion screen's frame, its basic panel, and the pieces that both panels share.</summary>
public static class LevelCompleteLayout
{
    /// <summary>
    /// The view receives both sizes, so the next button can take the full width alone or the small
    /// one beside the video button.
    /// </summary>
    internal static readonly Vector2 NextSize = new(520, 164);
    internal static readonly Vector2 NextSmallSize = new(364, 164);
    internal const float PanelGap = 20;

    public static LevelCompleteView Frame()
    {
        var refs = new LevelCompleteViewRefs();
        // The container is left empty and handed to the view. Basic is not called from here.
        return FullScreen(refs, Box().Fill().As(out refs.LevelCompleteViewContainer)).Add(new LevelCompleteView(refs));
    }

    public static BasicLevelCompleteView Basic()
    {
        var refs = new BasicLevelCompleteViewRefs();
        // The content is built before Celebration itself runs, so Crown, Rewards and ClaimButtons
        // cannot use the fields that Celebration fills, such as CurrencyView.
        return Celebration(
                refs,
                Crown(refs),
                Rewards(
                    refs,
                    Row(Coins(refs), Prize(Icons.Brick, out refs.RewardMetaCurrency).As(out refs.SecondRewardObject))
                ),
                ClaimButtons(refs)
            )
            .Add(
                new BasicLevelCompleteView(
                    refs,
                    new() { NextButtonBaseSize = NextSize, NextButtonSmallBaseSize = NextSmallSize }
                )
            );
    }

    /// <summary>Rays, a panel with the content, confetti, and the counter that the coins fly to.</summary>
    internal static UiNode Celebration(BaseLevelCompleteViewRefs refs, params IEnumerable<IPlaced> content) =>
        Box(
                Rays(2000).Faded(0.4f).At(0, 160),
                Panel(
                        Ribbon("Level Complete!").At(Anchor.Top, 0, -8),
                        RoundButton(Icons.Home, out refs.HomeButton).Size(116).At(Anchor.TopLeft, 100, -150),
                        Body().Tinted(Theme.Muted).As(out refs.LevelText)
                    )
                    .With(content)
                    .Gap(PanelGap)
                    .Padded(new Insets(40, 116, 40, 96))
                    .Named("Panel")
                    .PoppingIn(),
                new UiNode().Add(new Confetti()).Bleeding().Fill(),
                GameplayLayout.CornerCoins(out refs.CurrencyView),
                Flights(out refs.RewardAnimationController, refs.CurrencyView)
            )
            .Fill();

    /// <summary>
    /// The empty node marks where the coins set out from. At 96 from the left it lies close to the
    /// middle of the icon, which is at 40 + 104 / 2 = 92.
    /// </summary>
    internal static UiNode Coins(BaseLevelCompleteViewRefs refs) =>
        Prize(Icons.Coin, out refs.RewardCoins).With(Space(0).At(Anchor.Left, 96).As(out refs.CoinSpawnTransform));

    /// <summary>
    /// The amount has a fixed box, so the card keeps its width whatever number is written later.
    /// The title style loses its outline, as the text is in ink on a card.
    /// </summary>
    internal static UiNode Prize(Sprite icon, out Label amount) =>
        Card(
                Icon(icon, 104),
                Text("", Theme.Title with { Color = Theme.Ink, Outline = default })
                    .OneLine()
                    .Size(160, 100)
                    .As(out amount)
            )
            .Padded(40, 16)
            .Gap(12);

    /// <summary>
    /// The video button has the small width from the start, to match the next button's small size.
    /// The next button gets no width here, since its sizes go to the view.
    /// </summary>
    internal static UiNode ClaimButtons(BaseLevelCompleteViewRefs refs) =>
        Row(
            Button(
                    ButtonColor.Orange,
                    out refs.CoinMultiplierButtonRV,
                    Row(Icon(Icons.Video, 80), Heading().As(out refs.CoinMultiplierValue), Icon(Icons.Coin, 64)).Gap(10)
                )
                .Width(NextSmallSize.X),
            Button(ButtonColor.Green, out refs.NextButton, ButtonText(TextConstants.Next).As(out refs.NextButtonText))
        );

    private static CrownCompletionBadge Crown(BaseLevelCompleteViewRefs refs)
    {
        // The delays are staggered, so the crown appears before the words. The label starts empty
        // and goes to the badge, which is the only one here to get hold of it.
        var badge = Column(
                Icon(SessionArt.Crown, 260).PoppingIn(0.3f),
                Title().OneLine().PoppingIn(0.55f).As(out var cheer)
            )
            .Gap(0)
            .Add(new CrownCompletionBadge(cheer));
        refs.LevelCompleteBadge = badge;
        return badge;
    }

    private static UiNode Rewards(BaseLevelCompleteViewRefs refs, UiNode prizes) =>
        Column(prizes, MechanicLayouts.Progress().As(out refs.MechanicUnlockProgressView)).Gap(24).Padded(0, 16);
}
