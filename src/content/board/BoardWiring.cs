/*
 * Builds the game scene under the root that the scene loader passes in. Fill makes the camera
 * first, since the board's input and the garden both take it, then the board system, whose tiles
 * the planters need. Everything visible hangs under one World node, which TintroveController
 * receives together with the level flow that the board system also holds.
 */
namespace Tintrove.Content;

/// <summary>The game scene: the camera, the board and the garden round it.</summary>
public static class BoardWiring
{
    public static void Register() => Scenes.Register(nameof(GameType.Tintrove), Fill);

    private static void Fill(Node root)
    {
        // The framing places the camera for the tilt of the running tuning, so the camera looks down at that tilt.
        var tilt = Configs.GameConfigs.CameraSystemConfigs.TiltAngle;
        // The tilt turns the node about its x axis, in degrees. Only the angle is set here; the
        // position is left to the framing.
        var camera = new Node("Camera") { LocalEuler = new Vector3(tilt, 0, 0) }.Add(
            new Camera { Background = Theme.Lawn }
        );
        var (board, flow) = (new Node("Board"), new LevelFlow());
        var system = board.Add(new BoardSystem(board, Assets(), board.Add(new LoopwickInput(camera)), flow));
        var garden = BoardGarden.Create(camera);
        var planters = new Node("Planters").Add(new BoardPlanters(system.Tiles));
        // Starts inactive, so nothing under it shows until the world is switched on. The
        // controller sits on the parent node and so stays active meanwhile.
        var world = new Node("World").With(camera, board, garden, planters).Inactive();

        var refs = new TintroveRefs
        {
            CameraController = camera.Node.Add(new TintroveCameraController(new CameraRefs { Camera = camera })),
            GameBackgroundRefs = new GameBackgroundRefs { MeshRenderer = garden.Lawn },
            UnloadableSceneObject = [world],
        };
        root.AddChild(new Node(nameof(GameType.Tintrove)).With(world)).Add(new TintroveController(refs, flow, world));
    }

    /// <summary>
    /// Needs both GameConfigs and SystemConfigs to be registered, as the tutorial's settings are
    /// taken from the running system and not built anew.
    /// </summary>
    private static BoardAssets Assets() =>
        new()
        {
            TilePrefabs = TileModels.Prefabs,
            TileColors = TileModels.Colors,
            BorderPrefabs = BorderModels.Prefabs,
            ExitHolePrefabs = GateModels.Prefabs,
            ExitHoleConfigs = new()
            {
                ExitSequenceMaxScale = 1.18f,
                ExitSequenceShakeRotation = 7,
                ScaleDownEase = Ease.InBack,
                ExitSequenceScaleDownTime = 0.14f,
            },
            ObstacleFactory = RockModels.Factory,
            TrainPrefabs = new TrainsWiring(TrainTuning.Trains(), SplineTuning.Board).Prefabs(),
            PathfindingConfigs = SplineTuning.Pathfinding(),
            TutorialConfigs = Configs.SystemConfigs.GameplayTutorialSystem.TutorialConfigs,
        };
}
