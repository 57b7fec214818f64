/*
 * Picks the templates for one train record: the mechanic chooses a list, the count of starting
 * cells chooses the entry in it, and the activator type chooses the carried item. TrainFactory
 * calls GetTrainPrefab for each record and instantiates the train from the result. A failed lookup
 * is logged and gives null instead of throwing, and a null train template means no train for that
 * record.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>The template of one kind of train at one cell count.</summary>
public sealed record TrainPrefab(int Size, Template<BaseTrain> Prefab);

/// <summary>The template of one kind of carried item.</summary>
public sealed record ActivatorPrefab(ActivatorType Type, Template<BaseActivator> Prefab);

/// <summary>The templates that one train record needs.</summary>
public readonly record struct PrefabData(Template<BaseTrain>? TrainPrefab, Template<BaseActivator>? ActivatorPrefab);

/// <summary>The templates of trains and of what they carry.</summary>
public sealed class TrainPrefabsSO
{
    public required IReadOnlyList<TrainPrefab> SimpleTrainPrefabs { private get; init; }
    public required IReadOnlyList<TrainPrefab> LockedTrainPrefabs { get; init; }
    public required IReadOnlyList<TrainPrefab> FrozenTrainPrefabs { get; init; }
    public required IReadOnlyList<TrainPrefab> OffTrainPrefabs { get; init; }
    public required Template<BaseTrain> ConnectedTrainPrefab { get; init; }
    public required IReadOnlyList<ActivatorPrefab> ActivatorPrefabs { get; init; }

    /// <summary>The marker over each train that the pick-train booster could take.</summary>
    public required Template<Arrow> ArrowPrefab { get; init; }

    public IReadOnlyList<TrainPrefab> GetSimpleTrainPrefabs() => SimpleTrainPrefabs;

    public PrefabData GetTrainPrefab(TrainCreationData data)
    {
        var kind = data.MechanicData.MechanicType;
        // A connected train has one template for every length and gets no item of its own, so
        // neither lookup runs.
        if (kind == TrainMechanicType.Connected)
            return new PrefabData(ConnectedTrainPrefab, null);

        var sizes = kind switch
        {
            TrainMechanicType.None or TrainMechanicType.Simple => SimpleTrainPrefabs,
            TrainMechanicType.Locked => LockedTrainPrefabs,
            TrainMechanicType.Frozen => FrozenTrainPrefabs,
            TrainMechanicType.Off => OffTrainPrefabs,
            _ => null,
        };
        if (sizes is not null)
            return new(GetTrainPrefab(sizes, data.StartingCells.Length), GetActivatorPrefab(data.ActivatorData.Type));

        Logger.Error($"Train mechanic type: {kind} does not exist");
        // Both templates are null. TrainFactory keeps the null train in its array, so the indices
        // in ConnectedTrainIDs still match the records.
        return default;
    }

    private static Template<BaseTrain>? GetTrainPrefab(IReadOnlyList<TrainPrefab> sizes, int size)
    {
        // Only an exact size matches, and the first of duplicates wins: with entries for 2 and 3
        // cells, a train of 4 gets null.
        var entry = sizes.FirstOrDefault(entry => entry.Size == size);
        if (entry is null)
            Logger.Error($"Unable to find a train prefab of size: {size}");
        return entry?.Prefab;
    }

    private Template<BaseActivator>? GetActivatorPrefab(ActivatorType type)
    {
        var entry = ActivatorPrefabs.FirstOrDefault(entry => entry.Type == type);
        // Type None asks for no item, so a miss there stays silent.
        if (entry is null && type != ActivatorType.None)
            Logger.Error($"Unable to find an Activator prefab of type: {type}");
        return entry?.Prefab;
    }
}
