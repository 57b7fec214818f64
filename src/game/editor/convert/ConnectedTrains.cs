/*
 * Finds trains whose end cells coincide and builds, for each chain, one extra train whose cells
 * run through all the members. Connect drives it: a symmetric neighbour matrix comes first, then
 * chains are walked from trains with one neighbour, then each member gets a direction, and last
 * the parents are laid out. Members are known throughout by their position in the list passed in,
 * so that list must keep its order while the ids are in use.
 */
namespace KV.LevelEditor;

/// <summary>Joins trains that share an end cell into chains, each with a parent record that plays them as one.</summary>
public static class ConnectedTrains
{
    /// <summary>Marks the members of every chain and returns one parent for each chain, in the order of its first end.</summary>
    public static List<TrainCreationData> Connect(IReadOnlyList<TrainCreationData> trains)
    {
        var matrix = SetTrainsConnectionData(trains);
        List<ConnectionData> connections = [];
        List<List<int>> groups = [];
        for (var i = 0; i < trains.Count; i++)
        {
            // The far end of a chain also has one neighbour, so without this check the same chain
            // would be found again in reverse.
            if (groups.Any(group => group.Contains(i)))
                continue;
            if (GroupFrom(matrix, i) is not [_, ..] group)
                continue;

            groups.Add([i, .. group]);
            connections.Add(
                new ConnectionData
                {
                    ConnectedTrainIDs = [i, .. group],
                    TrainDirections = [.. group.Select(_ => true), true],
                }
            );
        }
        // Fills the directions in place, over the initial true values; the parents read them, so
        // this must come first.
        foreach (var connection in connections)
            SetDirections(trains, connection);
        return [.. connections.Select(connection => GenerateParentConnectedTrainsData(trains, connection))];
    }

    /// <summary>Two trains are joined when one's first or last cell is the other's first or last.</summary>
    public static bool[,] SetTrainsConnectionData(IReadOnlyList<TrainCreationData> trains)
    {
        var matrix = new bool[trains.Count, trains.Count];
        for (var i = 0; i < trains.Count; i++)
        {
            // Each pair is tested once and mirrored, and the diagonal stays false, so no train is
            // its own neighbour.
            for (var j = i + 1; j < trains.Count; j++)
            {
                if (!AreJoined(trains[i], trains[j]))
                    continue;

                trains[i].ConnectionData.IsConnected = trains[j].ConnectionData.IsConnected = true;
                matrix[i, j] = matrix[j, i] = true;
            }
        }
        return matrix;
    }

    public static List<int> GetConnectedTrainsFromMatrix(bool[,] matrix, int index) =>
        [.. Enumerable.Range(0, matrix.GetLength(0)).Where(k => matrix[index, k])];

    /// <summary>
    /// Each pattern needs at least two cells, so a train of one cell joins nothing.
    /// </summary>
    public static bool AreJoined(TrainCreationData a, TrainCreationData b) =>
        a.StartingCells is [var aFirst, .., var aLast]
        && b.StartingCells is [var bFirst, .., var bLast]
        && (aFirst == bFirst || aLast == bLast || aFirst == bLast || bFirst == aLast);

    /// <summary>A chain grows only from one of its ends: a train with exactly one neighbour.</summary>
    private static List<int>? GroupFrom(bool[,] matrix, int start)
    {
        var neighbours = GetConnectedTrainsFromMatrix(matrix, start);
        if (neighbours.Count != 1)
            return null;

        List<int> group = [.. neighbours];
        while (true)
        {
            // With trains 0-1-2 and start 0, the group goes from [1] to [1, 2], then stops because
            // 2 leads only back to 1.
            var next = GetConnectedTrainsFromMatrix(matrix, group[^1]);
            if (next.All(k => group.Contains(k) || k == start))
            {
                group.Remove(start);
                return group;
            }
            group = [.. group.Concat(next.Where(k => k != start)).Distinct()];
        }
    }

    private static void SetDirections(IReadOnlyList<TrainCreationData> trains, ConnectionData connection)
    {
        var (ids, directions) = (connection.ConnectedTrainIDs, connection.TrainDirections);
        for (var k = 0; k + 1 < ids.Length; k++)
        {
            // True means the cells are read first to last. Cells P,Q,R and T,S,R share their last,
            // giving (true, false): the second is reversed so that both meet at R. A pair with no
            // shared end keeps its directions.
            var (a, b) = (trains[ids[k]].StartingCells, trains[ids[k + 1]].StartingCells);
            (bool, bool)? pair =
                a[0] == b[0] ? (false, true)
                : a[^1] == b[^1] ? (true, false)
                : a[0] == b[^1] ? (false, false)
                : a[^1] == b[0] ? (true, true)
                : null;
            if (pair is var (first, second))
                (directions[k], directions[k + 1]) = (first, second);
        }
    }

    private static TrainCreationData GenerateParentConnectedTrainsData(
        IReadOnlyList<TrainCreationData> trains,
        ConnectionData connection
    )
    {
        // Neighbours both hold the cell they meet at, so Distinct keeps it once: P,Q,R and R,S,T
        // become P,Q,R,S,T.
        var cells = connection
            .ConnectedTrainIDs.Zip(connection.TrainDirections)
            .SelectMany(member =>
                member.Second ? trains[member.First].StartingCells : trains[member.First].StartingCells.Reverse()
            )
            .Distinct();
        return new TrainCreationData
        {
            StartingCells = [.. cells],
            Colors = [GameColors.Aqua],
            MechanicData = new TrainMechanicData(TrainMechanicType.Connected, 0, 0),
            ConnectionData = connection,
        };
    }
}
