/*
 * Lays shared widgets on a bare canvas over a running game, since several of them need its systems
 * for their data. Each shot launches a game first, because Stage adds its canvas to the active
 * scene, and then initializes the widgets it got back through out parameters before playing them.
 * Views opened through the UI system are moved to layer 2, above the stage's layer 1.
 */
using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Tools;

/// <summary>The views and widgets that every screen shares.</summary>
internal sealed class KitShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [new("kit-rewards", Rewards), new("kit-pointers", Pointers), new("kit-warning", Warning)];

    private static void Rewards(Studio studio)
    {
        var game = studio.LaunchAsGiven(new());
        var all = game.Systems.RewardSystem.GetRewardsData();
        Stage(
            CoinCounter(out var counter).Dock(Anchor.TopLeft, 30, -40),
            Panel(Grid(3, all.Select(Shown)).Gap(64)),
            Button(ButtonColor.Green, out var play, "Play").At(Anchor.Bottom, 0, 180),
            Flights(out var flights, counter, boostersTarget: play.Node)
        );
        // The flights end at the counter and at the play button, so the counter is shown and
        // handed over before any reward is played.
        counter.Show(null);
        flights.Initialize(counter);
        game.Step();
        studio.Snap();

        flights.PlayRewardsAnimation([.. all.Select(data => new GameReward(data.RewardType, 12))], Vector3.UnitY * 560);
        // The two waits follow one animation: coins are caught at 1.1 seconds and boosters at 2.6.
        game.Run(1.1f);
        studio.Snap("coins");
        game.Run(1.5f);
        studio.Snap("boosters");

        static RewardView Shown(RewardViewDataObject data)
        {
            // Currency and lives show 150 and the rest 3, so both long and short amounts are tried
            // in the same card.
            Reward(out var view)
                .Initialize(
                    data.RewardType is RewardType.Currency1 or RewardType.Lives ? 150 : 3,
                    data,
                    hasPrefixWithBoosterAmount: true
                );
            return view;
        }
    }

    private static void Pointers(Studio studio)
    {
        var game = studio.LaunchAsGiven(new());
        var stage = Stage(
            IconButton(Icons.Hammer, out var booster, Theme.Honey).Size(190).At(0, -700),
            ScrollArrow(out _, Box(), Box(), cellSize: 100, visibleCells: 5).At(400, -700),
            Switch(out SwitchToggle toggle).At(-360, -700)
        );
        toggle.SetState(true);
        foreach (var (index, notch) in Enum.GetValues<FloaterNotchPosition>().Index())
        {
            // Gifts alternate between right and left. Index 0 sits at (260, 620), index 1 at
            // (-260, 420), and from index 2 on they share the height -200, leaving room for each
            // bubble.
            var gift = stage.AddChild(
                Icon(Icons.Gift, 140).At(index % 2 == 0 ? 260 : -260, index < 2 ? 620 - 200 * index : -200)
            );
            stage.AddChild(Floater(out var bubble)).Initialize();
            // Hiding is turned off so that the bubbles are still there when the picture is taken
            // over a second later.
            bubble.Show("Open it for a surprise!", gift.Node, notch, autoHide: false);
        }
        game.Systems.UISystem.ShowView(Views.GameFloaterView, "Unlocks at level 20").Node.Layer = 2;
        game.Run(1);
        studio.Snap();

        // The spotlight takes a fixed point, read from the hammer button once the stage has been
        // laid out.
        game.Systems.UISystem.ShowView(Views.TutorialMaskView, new Target(booster.Node.Position.XY())).Node.Layer = 2;
        game.Run(1);
        studio.Snap("spotlight");
    }

    private static void Warning(Studio studio)
    {
        var game = studio.LaunchAsGiven(new());
        var stage = WarningStage(out var warnings, WarningContext.Basic, Icon(Icons.BrokenHeart).AsNode(out var heart));
        Stage(Popup(new BaseUIViewRefs(), "Give up?", stage, Button(ButtonColor.Green, out var _, "Keep playing")));
        // The streak warning is registered before the view is initialized and shown, so that the
        // view has something to present.
        game.Systems.WarningSystem.AddWarning(WarningType.Streak);
        warnings.Initialize();
        warnings.ShowWarning(heart);
        game.Run(1);
        studio.Snap();
    }

    /// <summary>
    /// Puts the garden backdrop in before the content, so the widgets are drawn over it. It needs
    /// an active scene, hence a launched game.
    /// </summary>
    private static UiNode Stage(params IEnumerable<IPlaced> content) =>
        Scenes.Active.Root.AddChild(UiCanvas.Create("Stage", layer: 1)).With(Garden.Backdrop()).With(content);

    /// <summary>
    /// Gives the mask a position to light up, and ignores the click because no tutorial step
    /// follows.
    /// </summary>
    private sealed record Target(Vector2 TutorialPosition) : ITutorialMaskView
    {
        public void UseClicked() { }
    }
}
