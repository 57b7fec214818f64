using Microsoft.Extensions.Time.Testing;
using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>Where one shot is taken. It closes whatever app it started.</summary>
internal sealed class Studio(Screenshots screenshots, string folder, string name, Cell size) : IDisposable
{
    private readonly List<string> _errors = [];
    private IDisposable? _app;

    public Cell Size => size;

    /// <summary>Starts the real game at the picture's size, with the live events quiet and no limited offer.</summary>
    public HeadlessGame Launch(HeadlessOptions? options = null) =>
        LaunchAsGiven((options ?? new HeadlessOptions()).WithQuietLiveOps().WithLimitedOffersOver());

    /// <summary>
    /// Starts the real game at the picture's size, with these options alone. Every game of a shot starts here, so
    /// that an error it logs fails the shot.
    /// </summary>
    public HeadlessGame LaunchAsGiven(HeadlessOptions options)
    {
        CloseApp();
        var game = new HeadlessGame(options with { ScreenSize = size });
        _app = game;
        return game;
    }

    /// <summary>Starts an engine with no game in it, and returns the root of its scene.</summary>
    public Node Bare()
    {
        CloseApp();
        _app = new Runtime(
            new RuntimeOptions
            {
                Clock = new FakeTimeProvider(),
                Random = new Random(1),
                Log = KeepError,
                SaveFolder = new MemorySaveFolder(),
                ScreenSize = size,
            }
        );
        return Scenes.Active.Root;
    }

    /// <summary>Starts a bare engine whose camera looks at the origin as it does at a board of that many columns.</summary>
    public Node Lawn(float columns = 8)
    {
        var (root, lawn) = (Bare(), Theme.Lawn);
        var camera = root.AddChild(new Node("Camera") { LocalEuler = new Vector3(75, 0, 0) });
        camera.Position = camera.Forward * -50;
        camera.Add(new Camera { OrthographicSize = columns / Screen.Aspect / 2, Background = lawn });
        var ground = new MeshBuilder().Quad(new Vector2(200)).Build();
        root.AddChild(MeshRenderer.Create("Lawn", ground, new Material { Color = lawn }, Vector3.UnitY * -0.01f));
        return root;
    }

    /// <summary>The real game, a second into this level.</summary>
    public HeadlessGame Playing(BraxelLevelData level)
    {
        var game = Launch(new HeadlessOptions().WithLevel(level));
        game.EnterLevel();
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Steps the engine alone, one frame at least, so a game's wall clock stands still meanwhile, where the game's own
    /// <see cref="HeadlessGame.Run"/> moves it with the frames.
    /// </summary>
    public void Run(float seconds)
    {
        for (var frames = Math.Max(1, Maths.RoundToInt(seconds / HeadlessGame.FrameTime)); frames > 0; frames--)
            Runtime.Current.Step(HeadlessGame.FrameTime);
    }

    /// <summary>Saves the running app's picture under the shot's name, with the suffix if there is one.</summary>
    public void Snap(string? suffix = null)
    {
        // A view that turns the window, as the level editor does, keeps its orientation.
        var turned = Screen.IsLandscape != size.X > size.Y;
        Screen.Resize(turned ? size.Y : size.X, turned ? size.X : size.Y);
        var path = Path.Combine(folder, suffix is null ? $"{name}.png" : $"{name}-{suffix}.png");
        screenshots.Save(path);
        Console.WriteLine(path);
    }

    /// <summary>Runs the app on for so many seconds, then saves its picture.</summary>
    public void Snap(float after, string? suffix)
    {
        Run(after);
        Snap(suffix);
    }

    public void Dispose()
    {
        CloseApp();
        if (_errors.Count > 0)
            throw new InvalidOperationException(string.Join('\n', _errors));
    }

    private void CloseApp()
    {
        if (_app is HeadlessGame game)
            _errors.AddRange(game.TakeErrors());
        _app?.Dispose();
    }

    private void KeepError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }
}
