/*
 * Turns loose coloured cells into ordered dogs, and dogs that share end cells into chains. Add
 * stores a mark for each dog cell; once all are in, ToRecords picks a head, follows it to its tail
 * and takes those marks off a working list, until no head is found. Chains then works on the
 * finished records, marking members as connected and making a parent for each chain.
 */
namespace Tintrove.Tools;

/// <summary>Gathers the cells of a sketch's dogs and joins them up into train records.</summary>
internal sealed class SketchDogs
{
    private readonly List<Mark> _marks = [];

    public void Add(Cell cell, GameColors[] colors, int frost, string arrow)
    {
        Cell? step = arrow switch
        {
            "<" => Cell.Left,
            ">" => Cell.Right,
            "^" => Cell.Up,
            "v" => Cell.Down,
            _ => null,
        };
        // Without an arrow step is null, which makes the sum, and so Ahead, null too.
        _marks.Add(new Mark(cell, colors, frost, cell + step));
    }

    /// <summary>The dogs in the reading order of their heads, then the parents of their chains.</summary>
    public TrainCreationData[] ToRecords()
    {
        // Rows count upwards from the bottom, so the highest Y is read first.
        var left = _marks.OrderByDescending(mark => mark.Cell.Y).ThenBy(mark => mark.Cell.X).ToList();
        List<TrainCreationData> dogs = [];
        while (left.Find(mark => IsHead(mark, left)) is { } head)
            dogs.Add(ToRecord(TakeBody(head, left)));
        return left is [var stray, ..]
            ? throw new FormatException($"The dog at {stray.Cell} has no head; draw it with arrows.")
            : [.. dogs, .. Chains(dogs)];
    }

    /// <summary>
    /// In R R R the outer cells have one bare neighbour and the middle one has two, so the left
    /// cell, found first, is the head. With arrows, the head is the cell that is pointed at but has
    /// no arrow itself.
    /// </summary>
    private bool IsHead(Mark mark, List<Mark> left) =>
        mark.Ahead is null && (!IsBare(mark) || BareNeighbors(mark, left).Count <= 1);

    // Neither has an arrow nor is pointed at.
    private bool IsBare(Mark mark) => mark.Ahead is null && !_marks.Exists(other => other.Follows(mark));

    private List<Mark> BareNeighbors(Mark mark, List<Mark> left) =>
        left.FindAll(other => other.Touches(mark) && IsBare(other));

    private List<Mark> TakeBody(Mark head, List<Mark> left)
    {
        List<Mark> body = [head];
        // Removing the last cell stops the search from turning back. When nothing follows it, the
        // same cell is tried again, Remove returns false and the loop ends.
        while (left.Remove(body[^1]))
        {
            var next = IsBare(head) ? BareNeighbors(body[^1], left) : left.FindAll(mark => mark.Follows(body[^1]));
            if (next.Count > 1)
                throw new FormatException($"The dog at {body[^1].Cell} forks; draw it with arrows.");
            body.AddRange(next);
        }
        return body;
    }

    private static TrainCreationData ToRecord(List<Mark> body)
    {
        // One cell can speak for the whole dog: the highest frost counts, and below, the longest
        // list of colours.
        var frost = body.Max(mark => mark.Frost);
        return new TrainCreationData
        {
            TrainSize = body.Count,
            Position = body[0].Cell,
            Colors = body.Select(mark => mark.Colors).OrderBy(colors => colors.Length).Last(),
            StartingCells = [.. body.Select(mark => mark.Cell)],
            MechanicData = new(frost > 0 ? TrainMechanicType.Frozen : TrainMechanicType.Simple, 0, frost),
        };
    }

    /// <summary>
    /// A chain starts from a dog with exactly one shared end; ChainFrom collects those in the
    /// middle. IsConnected stops the dog at the far end from starting the same chain again.
    /// </summary>
    private static IEnumerable<TrainCreationData> Chains(List<TrainCreationData> dogs)
    {
        bool IsJoint(Cell cell) => dogs.Count(dog => HasEnd(dog, cell)) > 1;

        foreach (var dog in dogs)
        {
            var (head, tail) = (dog.StartingCells[0], dog.StartingCells[^1]);
            if (!dog.ConnectionData.IsConnected && IsJoint(head) != IsJoint(tail))
                yield return ChainFrom(IsJoint(head) ? tail : head, dogs);
        }
    }

    /// <summary>
    /// Walks from dog to dog through their shared cells. R R R+B B B gives ids 0 and 1, both
    /// directions true, and 3 + 3 - 1 = 5 cells, because Skip(1) drops the cell that body already
    /// ends with.
    /// </summary>
    private static TrainCreationData ChainFrom(Cell freeEnd, List<TrainCreationData> dogs)
    {
        List<Cell> body = [freeEnd];
        var links = new ConnectionData();
        while (dogs.Find(dog => !dog.ConnectionData.IsConnected && HasEnd(dog, body[^1])) is { } member)
        {
            var isForward = member.StartingCells[0] == body[^1];
            member.ConnectionData.IsConnected = true;
            links.ConnectedTrainIDs = [.. links.ConnectedTrainIDs, dogs.IndexOf(member)];
            links.TrainDirections = [.. links.TrainDirections, isForward];
            body.AddRange((isForward ? member.StartingCells : member.StartingCells.Reverse()).Skip(1));
        }
        return new TrainCreationData
        {
            Colors = [default],
            StartingCells = [.. body],
            MechanicData = new(TrainMechanicType.Connected, 0, 0),
            ConnectionData = links,
        };
    }

    private static bool HasEnd(TrainCreationData dog, Cell cell) =>
        dog.StartingCells[0] == cell || dog.StartingCells[^1] == cell;

    private sealed record Mark(Cell Cell, GameColors[] Colors, int Frost, Cell? Ahead)
    {
        /// <summary>
        /// Two dogs can share a cell, so the colour decides which of them the arrow means.
        /// </summary>
        public bool Follows(Mark other) => Colors[0] == other.Colors[0] && Ahead == other.Cell;

        public bool Touches(Mark other) => Colors[0] == other.Colors[0] && TileGrid.Sides.Contains(other.Cell - Cell);
    }
}
