using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>What lies over a level being played. Only its buttons stop the pointer.</summary>
public static class GameplayLayout
{
    public static GameplayView Build()
    {
        var refs = new GameplayViewRefs
        {
            // On a marked wall and on the long dog along the foot, on the levels that introduce the hammer and the fetch.
            HandTutorialPositionForPunch = new(0.5f, 0, 3.5f),
            HandTutorialPositionForMagnet = new(3, 0, 0.5f),
        };
        var root = Hud(
            refs,
            TopHud().As(out refs.TopHudView),
            // Over a running level, the shop would open with the clock still going.
            CornerCoins(out refs.CurrencyView, leadsToMarket: false),
            // The top bar already names the level; this label is kept for the view but not shown twice.
            Small().OneLine().Named("LevelLabel").Inactive().As(out refs.LevelText),
            Box(TutorialLayout.TappingHand().As(out refs.HandsContainer))
                .Fill()
                .Inactive()
                .As(out refs.BoosterTutorialOverlay),
            Flights(out refs.RewardAnimationController, refs.CurrencyView)
        );
        // Outside what grows in as the level starts: the buttons wait out of sight to slide in by themselves, and a
        // screen at less than its size would draw them in sight meanwhile.
        root.AddChild(BoosterBarLayout.Build().As(out refs.BoostersView)).Node.SiblingIndex = 1;
        return root.Add(new GameplayView(refs));
    }

    public static HudWarningView TimeWarning()
    {
        var refs = new HudWarningViewRefs();
        var glow = Picture(new VignetteSprite()).Tinted(Theme.Alert).Bleeding().Fill();
        glow.Looping(clip => clip.Append(glow.TweenFade(0.75f, 0.5f).From(0.15f).WithEase(Ease.InOutSine)));
        return Hud(refs, glow.Inactive().AsNode(out refs.WarningObj)).Add(new HudWarningView(refs));
    }

    /// <summary>The coins keep one place on every screen of a level.</summary>
    internal static CurrencyView CornerCoins(out CurrencyView view, bool leadsToMarket = true) =>
        CoinCounter(out view, leadsToMarket).Dock(Anchor.TopLeft, 30, -62);

    private static GameplayTopHudView TopHud()
    {
        var refs = new GameplayTopHudViewRefs();
        return Hud(
                refs,
                Box(
                        Plate(Theme.Violet, Small().OneLine().At(Anchor.Top, 0, -42).As(out refs.LevelText))
                            .Size(400, 200)
                            .Dock(Anchor.Top),
                        Box().Size(0).At(Anchor.Top, 0, -122).As(out refs.TimerContainer),
                        DifficultyTag(SessionArt.Hard).As(out refs.HardIcon),
                        DifficultyTag(SessionArt.SuperHard).As(out refs.SuperHardIcon),
                        IconButton(Icons.Pause, out refs.PauseButton).Dock(Anchor.TopRight, -44)
                    )
                    .DockAcross(Anchor.Top, 280)
                    .As(out refs.TopHud)
            )
            .Add(new GameplayTopHudView(refs));
    }

    private static UiNode DifficultyTag(Sprite flame) => Icon(flame, 112).At(Anchor.Top, 186, -20).Rotated(-12).Node;
}
