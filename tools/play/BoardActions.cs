using Tintrove.Content;

namespace Tintrove.Tools;

/// <summary>Plays the board by pointer. Board points are (x, z) on the ground; a cell stands for its centre.</summary>
public static class BoardActions
{
    private const float LongestHold = 10;
    private const int StillFrames = 3;
    private const float StillDistance = 0.002f;

    // A glide moves at 30 frames a second, as a slower phone draws: half the frames of 60 to run.
    private const float GlideFrameTime = 1 / 30f;

    extension(HeadlessOptions options)
    {
        /// <summary>A launch at which every level is this one. A shipped tutorial starts at the number of its steps.</summary>
        public HeadlessOptions WithLevel(BraxelLevelData level)
        {
            var saved = new Dictionary<string, object>(options.Saved);
            var index = level.IsFtueLevel ? TutorialIndexOf(level) : 0;
            if (index > 0)
                saved["CurrentLevel"] = saved["PreDefinedLevel"] = index;

            var levels = new LevelCatalogue([.. Enumerable.Repeat(level, index + 1)], [level]);
            return options with
            {
                Saved = saved,
                Services = services => (options.Services?.Invoke(services) ?? services) with { Levels = levels },
            };
        }
    }

    extension(HeadlessGame game)
    {
        public BoardSystem Board =>
            Scenes.Find(nameof(GameType.Tintrove))?.Root.Find("Board")?.Get<BoardSystem>()
            ?? throw game.Failure("The game scene is not loaded.");

        /// <summary>Starts the level unless the launch did, and waits out or dismisses what introduces it.</summary>
        public void EnterLevel()
        {
            if (game.Board.State == BoardState.Unloaded)
                game.Systems.GameSystem.LoadGame();
            game.PassStartScreens();
        }

        public Vector2 ScreenPointOf(Vector2 boardPoint) =>
            game.Systems.CameraSystem.Camera?.WorldToScreen(boardPoint.OnGround())
            ?? throw game.Failure("The game scene has no camera yet.");

        public void Press(Vector2 point) => game.PointerDown(game.ScreenPointOf(point));

        public void Press(Cell cell) => game.Press(CentreOf(cell));

        /// <summary>Moves the pointer, and holds it there until the piece rests or has left.</summary>
        public void MoveTo(Vector2 point)
        {
            game.PointerMove(game.ScreenPointOf(point));
            var (board, stillFor) = (game.Board, 0);
            var last = PiecePlaces(board);
            game.TryWaitUntil(
                () =>
                {
                    var now = PiecePlaces(board);
                    var isStill =
                        now.Count == last.Count
                        && now.Zip(last, Vector3.Distance).All(distance => distance < StillDistance);
                    (last, stillFor) = (now, isStill ? stillFor + 1 : 0);
                    return stillFor > StillFrames;
                },
                LongestHold
            );
        }

        public void MoveTo(Cell cell) => game.MoveTo(CentreOf(cell));

        public void Release() => game.PointerUp();

        /// <summary>Presses on the first point, follows the others, lets go, and waits for the board's rest.</summary>
        public void Drag(IReadOnlyList<Vector2> points)
        {
            game.Press(points[0]);
            foreach (var point in points.Skip(1))
                game.MoveTo(point);
            game.Release();
            game.WaitForRest();
        }

        public void Drag(params Cell[] cells) => game.Drag([.. cells.Select(CentreOf)]);

        /// <summary>
        /// As <see cref="Drag(IReadOnlyList{Vector2})"/>, but the pointer glides from point to point at a hand's
        /// speed, in cells a second, and holds at the last until the piece rests or has left.
        /// </summary>
        public void DragAtPace(IReadOnlyList<Vector2> points, float cellsPerSecond)
        {
            var (at, step) = (points[0], cellsPerSecond * GlideFrameTime);
            game.Press(at);
            foreach (var point in points.Skip(1))
            {
                while (Vector2.Distance(at, point) > step)
                {
                    at += Vector2.Normalize(point - at) * step;
                    Input.MovePointer(game.ScreenPointOf(at));
                    game.Step(frameTime: GlideFrameTime);
                }
                at = point;
            }
            game.MoveTo(at);
            game.Release();
            game.WaitForRest();
        }

        /// <summary>As long as the longest dog on the board may take to go down its gate, on top of the usual wait.</summary>
        public void WaitForRest()
        {
            var board = game.Board;
            var longest = board.Trains.Trains.Select(train => train.Size).DefaultIfEmpty(0).Max();
            var patience = HeadlessGame.DefaultPatience + longest / TrainTuning.Trains().ExitSpeed;
            game.WaitUntil(() => board.IsAtRest, patience, what: "the board to come to rest");
        }

        /// <summary>Makes each drag in turn, for as long as the level goes on.</summary>
        public void Play(IEnumerable<IReadOnlyList<Vector2>> drags)
        {
            foreach (var drag in drags.TakeWhile(_ => game.Board.State == BoardState.Playing))
                game.Drag(drag);
        }

        /// <summary>The cells that read as this type, row by row from the bottom.</summary>
        public List<Cell> CellsOf(TileType type)
        {
            var board = game.Board;
            return [.. board.Tiles.TileDataCache.Cells().Where(cell => board.Grid[cell].Type == type)];
        }
    }

    public static Vector2 CentreOf(Cell cell) => TileGrid.GridToWorld(cell).XZ();

    private static int TutorialIndexOf(BraxelLevelData level) =>
        ShippedLevels
            .Catalogue()
            .PreDefinedLevelsData.TakeWhile(shipped => shipped.IsFtueLevel)
            .Index()
            .FirstOrDefault(shipped => shipped.Item.LevelUId == level.LevelUId)
            .Index;

    private static List<Vector3> PiecePlaces(BoardSystem board) =>
        [
            .. board.Trains.Trains.Select(train => train.SplineComputer).SelectMany(EndsOf),
            .. board.Blocks.BlocksOnBoard.Select(block => block.Node.Position),
        ];

    private static Vector3[] EndsOf(Spline body) => [body[0], body[body.Count - 1]];
}
