/*
 * Starts a scene of its own and wires up a small playable grid in it. Boot registers assets, the
 * console and the scene, then loads the scene, which runs Fill. Fill joins the grid controller,
 * camera, level loader and input under one node and lays the overlay on top. The tuning objects
 * made in Fill are shared by the models and the setter.
 */
using SplineSystem.Sample;
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>
/// A scene apart from the game, for tuning how a dog's body follows its spline: a plain grid with walls and dogs
/// to drag, and the debug options that tune them.
/// </summary>
public static class SandboxApp
{
    public const string Scene = "SandboxScene";

    private const float HandSize = 150;

    /// <summary>The game's assets are there as in the game, though none of its systems is started.</summary>
    public static void Boot(HostServices services)
    {
        // The order matters at the end: the scene must be registered under its name before Load
        // asks for it.
        ConfigAssets.Register(Profile.Saga, services);
        KitWiring.Register(services);
        DebugConsoleLayout.Register();
        DebugConsole.AddOptionContainer(DebugOptions.Current);
        Scenes.Register(Scene, Fill);
        Scenes.Load(Scene);
    }

    private static void Fill(Node root)
    {
        // Keep these as single instances: the dogs are built from the same two objects that
        // SplineSrSetter receives below, and separate copies would cut the setter off from them.
        var (trainConfigs, splineConfigs) = (TrainTuning.Trains(), SplineTuning.Body());
        var models = new SandboxModels(trainConfigs, splineConfigs);
        var grid = new GridController
        {
            CellFactory = models.Cells(),
            TrainFactoryS = models.Trains(),
            PathfindingConfigs = SplineTuning.Pathfinding(),
        };
        // A pitch of 90 degrees points the camera straight down at the board, with perspective
        // kept on.
        var camera = new Node("Camera") { LocalEuler = new Vector3(90, 0, 0) }.Add(
            new Camera { IsOrthographic = false, Background = Theme.Lawn }
        );
        var (cells, trains) = (new Node("Grid"), new Node("Trains"));
        var sandbox = root.AddChild(new Node("Sandbox").With(camera, cells, trains));
        sandbox.Add(new LevelLoader(SandboxLevels.All, grid, camera, cells, trains));
        sandbox.Add(new InputController(grid, camera));
        sandbox.Add(new SplineSrSetter(splineConfigs, trainConfigs));
        root.AddChild(Overlay());
    }

    private static UiNode Overlay()
    {
        var canvas = UiCanvas.Create("SandboxCanvas", layer: 10);
        // The pivot lies on the fingertip, so placing the icon at a point puts the fingertip
        // there, not the picture's centre.
        var hand = Icon(Icons.Hand, HandSize).Pivoted(Icons.HandFingertip).At(0, 0).Named("Pointer");
        // The clip shows the pressing hand for a quarter of a second and then restores the open
        // one.
        var animator = hand.Node.Add(
            new Animator
            {
                [MouseCreative.DownClip] = clip =>
                    clip.AppendCallback(() => hand.Sprite = Icons.HandPressing)
                        .AppendInterval(0.25f)
                        .AppendCallback(() => hand.Sprite = Icons.Hand),
            }
        );
        hand.Node.Add(new MouseCreative(canvas, animator));
        // The hand is added last so that it is drawn over the title and the button.
        canvas.With(
            Title("Spline sandbox").Dock(Anchor.Top, 0, -60),
            IconButton(Icons.Settings, out var options).Size(112).At(Anchor.TopRight, -90, -100),
            hand
        );
        options.Clicked += () => DebugConsole.ShowPanel(DebugOptions.IsSandboxCategory);
        return canvas;
    }
}
