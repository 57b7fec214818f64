using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>
/// Two recording modules in the game scene of every launch, one first below the scene's modules and one last, so
/// that each phase reaches the level flow, the first, the board and then the last. Each heard phase reads
/// "First:Load" or "Last:Load".
/// </summary>
internal sealed class SceneModules
{
    public List<string> Heard { get; } = [];

    /// <summary>What the first recording module saw as a level loaded: the camera framed, the board not yet built.</summary>
    public List<(Vector3 Camera, int Dogs)> Loads { get; } = [];

    public HeadlessOptions Over(HeadlessOptions options)
    {
        var before = options.BeforeFirstFrame;
        return options with
        {
            BeforeFirstFrame = () =>
            {
                before?.Invoke();
                // This handler joins before the game's own, so the scene's controller finds the recorders.
                Scenes.Loaded += (scene, _) =>
                {
                    if (scene.Name != nameof(GameType.Tintrove))
                        return;
                    var world = scene.Root.Find("World")!;
                    world.AddChild(new Node("First")).Add(new Recorder("First", this)).Node.MoveToBack();
                    world.AddChild(new Node("Last")).Add(new Recorder("Last", this));
                };
            },
        };
    }

    /// <summary>What each phase should read: the first recording module hears it, then the last.</summary>
    public static List<string> Phases(params string[] phases) =>
        [.. phases.SelectMany(phase => new[] { $"First:{phase}", $"Last:{phase}" })];

    public List<string> Take()
    {
        List<string> heard = [.. Heard];
        Heard.Clear();
        return heard;
    }

    private sealed class Recorder(string name, SceneModules modules) : Component, IModule
    {
        private void Hear(string phase) => modules.Heard.Add($"{name}:{phase}");

        public void RegisterEvents() => Hear(nameof(RegisterEvents));

        public void UnregisterEvents() => Hear(nameof(UnregisterEvents));

        public void Initialise(BraxelLevelData levelData) => Hear(nameof(Initialise));

        public void PreLoad() => Hear(nameof(PreLoad));

        public void Load(BraxelLevelData levelData)
        {
            Hear(nameof(Load));
            if (name == "First")
            {
                var camera = Configs.SystemConfigs.CameraSystem.Camera!.Node.Position;
                var board = Node.Parent!.Find("Board")!.Require<BoardSystem>();
                modules.Loads.Add((camera, board.Trains.Trains.Count));
            }
        }

        public void PostLoad() => Hear(nameof(PostLoad));

        public void StartLevel() => Hear(nameof(StartLevel));

        public void Unload() => Hear(nameof(Unload));

        public void Restart() => Hear(nameof(Restart));

        public void Fail() => Hear(nameof(Fail));

        public void Complete() => Hear(nameof(Complete));
    }
}
