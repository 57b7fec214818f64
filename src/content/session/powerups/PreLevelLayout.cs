using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The popup before a level.</summary>
public static class PreLevelLayout
{
    private const float FlameSize = 150;
    private const float ButtonSide = 220;

    /// <summary>How far the tilted flame, centred on the ribbon's left end, reaches into it.</summary>
    private const float FlameReach = FlameSize * 0.6f;

    internal static readonly BasePreLevelPopupConfigs Looks = new(
        Look(LevelDifficultyType.Normal, Theme.Warm, Theme.Dim),
        Look(LevelDifficultyType.Hard, Theme.Alert, Theme.Alert.Shade(1)),
        Look(LevelDifficultyType.SuperHard, Theme.DeepViolet, Theme.Violet.Shade(1))
    );

    public static PreLevelBoostersView Build()
    {
        var refs = new PreLevelBoostersViewRefs
        {
            Powerups = [PowerupButton(PowerupTypes.Rocket), PowerupButton(PowerupTypes.ExtraTime)],
        };
        var ribbon = Ribbon(out refs.LevelText)
            .With(
                Flame(SessionArt.Hard, "HardFlame").As(out refs.HardIcon),
                Flame(SessionArt.SuperHard, "SuperHardFlame").As(out refs.SuperHardIcon)
            );
        // The flame stands over the ribbon's left end: a long level number shrinks rather than run under it, and stays
        // centred with as much room on the right.
        refs.LevelText.Fill(FlameReach, 12, FlameReach, 26);
        refs.HeaderImage = ribbon.Require<Image>();
        return Popup(
                refs,
                ribbon,
                CloseButton(out refs.CloseButton),
                StreakLayouts.Gauge(refs),
                Body("Pick your powerups"),
                Row(
                        Column(refs.Powerups[0], Caption("Blast a block")).Gap(44),
                        Column(refs.Powerups[1], Caption($"+{PowerupsWiring.ExtraSeconds} seconds")).Gap(44)
                    )
                    .Gap(80),
                Space(16),
                PlayButtonLayout.Build(out refs.StartButton, out refs.PlayButtonLevel).As(out refs.PlayButtonView)
            )
            .With(GameplayLayout.CornerCoins(out refs.CurrencyView))
            .Add(new PreLevelBoostersView(refs, Looks));
    }

    private static BaseBasePreLevelDifficultyViewData Look(
        LevelDifficultyType difficulty,
        Color ribbon,
        Color backdrop
    ) => new(difficulty, new RibbonSprite(ribbon), backdrop, Theme.OutlineOn(ribbon));

    private static UiNode Flame(Sprite flame, string name) =>
        Icon(flame, FlameSize).At(Anchor.Left, 0, 24).Rotated(12).Named(name).Node;

    private static PreLevelPowerupUseView PowerupButton(PowerupTypes type)
    {
        var powerup = Configs.SystemConfigs.PreLevelPowerupsSystem.GetPowerup(type);
        var refs = new PreLevelPowerupUseViewRefs();
        refs.Container = Box(
                Box(
                        Plate(Theme.Honey, FaceIcon(powerup.PowerupSprite)).Fill(),
                        StockWidgets.Price(out refs.CostText).As(out refs.CoinState),
                        StockWidgets.Video().As(out refs.RVDrivenState),
                        // Its tick on the upper corner, which a powerup in hand leaves free, and the count over it,
                        // so that choosing one still shows how many are left.
                        Box(
                                Plate(Theme.Go, FaceIcon(powerup.PowerupSprite)).Fill(),
                                Badge(Icons.Tick).Blocking().Named("Tick")
                            )
                            .Fill()
                            .Named("Selected")
                            .As(out refs.SelectedState),
                        StockWidgets.Count(out refs.CountText).As(out refs.InventoryState)
                    )
                    .Fill()
                    .As(out refs.UnlockedState),
                StockWidgets.Padlock(out refs.UnlockLevelText).As(out refs.LockedState)
            )
            .Fill();
        // Over its own button: the heading above and the captions below leave no room around it.
        var bubble = Bubble(Body().WrappedAt(ButtonSide + 20).As(out refs.UnlockLevelBubbleText))
            .Padded(24, 16)
            .At(0, 0)
            .Inactive()
            .As(out refs.UnlockBubbleObject);
        return Box(refs.Container, bubble)
            .Size(ButtonSide)
            .Clickable(out refs.Button, $"{type}Button")
            .Add(new PreLevelPowerupUseView(powerup, refs));
    }
}
