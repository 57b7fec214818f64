/*
 * Builds the offer to go on after the time has run out, for coins or for a video. The popup comes
 * first, and the level-end offers, coins, lives and flights are then laid around it. ReviveView is
 * constructed last, when all of these have filled their fields in refs.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The offer of more time.</summary>
public static class ReviveLayout
{
    /// <summary>
    /// Only running out of time has an entry, so another revive type would need its own. The
    /// message keeps two slots for the view to fill. Within this class the name Configs means this
    /// field, not the one PreLevelLayout reads.
    /// </summary>
    private static readonly ReviveViewConfigs Configs = new()
    {
        ReviveTypeViewConfigs = new Dictionary<ReviveType, ReviveTypeViewConfigs>
        {
            [ReviveType.OutOfTime] = new(Icons.Clock, "Out of time!", "Get {0} more {1} and keep going!"),
        },
        // Low enough that the title clears the lives under the coins, high enough to clear the offers.
        ContainerPosYWithOffers = 95,
    };

    public static ReviveView Build()
    {
        var refs = new ReviveViewRefs();
        var root = Popup(
            refs,
            Ribbon(out refs.ReviveHeader),
            CloseButton(out refs.CloseButton),
            WarningStage(out refs.WarningView, WarningContext.Basic, Offer(refs), height: 400),
            PriceButton(ButtonColor.Green, out refs.ReviveWithCoinsButton, out refs.ReviveCostText, "Play on")
                .Width(600),
            VideoButton(out refs.ReviveWithRVButton, "Free").Size(600, 144)
        );
        // The order counts: Flights reads refs.CurrencyView, which CornerCoins has to fill first,
        // and the blocker comes last to lie over everything else.
        return root.With(
                LevelEndOffersLayout
                    .Build(marksReviveTime: true)
                    .Dock(Anchor.Bottom, 0, 40)
                    .As(out refs.LevelEndOffersView),
                GameplayLayout.CornerCoins(out refs.CurrencyView),
                // Under the coins, clear of the HUD's pause button.
                LivesLayouts.Panel().Dock(Anchor.TopLeft, 30, -178).As(out refs.LivesPanel),
                Flights(out refs.RewardAnimationController, refs.CurrencyView),
                Blocker(out refs.Blocker)
            )
            .Add(new ReviveView(refs, Configs));
    }

    private static UiNode Offer(ReviveViewRefs refs) =>
        Column(
                Box(
                        Glow(Theme.Gold, 300),
                        Icon(null, 240).At(0, 0).As(out refs.ReviveIcon).Breathing(),
                        Display().At(135, -70).Rotated(8).As(out refs.ExtraTimeText)
                    )
                    .Size(260),
                Body().WrappedAt(620).As(out refs.ReviveMessage)
            )
            .Gap(16)
            .As(out refs.ReviveContainer);
}
