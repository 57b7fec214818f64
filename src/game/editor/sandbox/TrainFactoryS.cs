namespace SplineSystem.Sample;

/// <summary>The template of a sandbox train of one cell count.</summary>
public sealed record TrainPrefab(int Size, Template<SplineController> Train);

/// <summary>Makes the sandbox's trains from their templates.</summary>
public sealed class TrainFactoryS
{
    public IReadOnlyList<TrainPrefab> TrainPrefabs { get; init; } = [];

    /// <summary>A train put together from a head, body segments and a tail.</summary>
    public Template<ProceduralSplineConnector>? ProceduralTrain { get; init; }

    public SplineController? CreateTrain(int size, Node parent)
    {
        var prefab = TrainPrefabs.FirstOrDefault(entry => entry.Size == size);
        if (prefab is null)
        {
            Logger.Error($"Unable to find a train prefab of size: {size}");
            return null;
        }
        return prefab.Train.Instantiate(parent);
    }

    public SplineController? CreateProceduralTrain(int size, Node parent)
    {
        if (ProceduralTrain is null)
        {
            Logger.Error("The sandbox has no procedural train");
            return null;
        }

        var train = ProceduralTrain.Instantiate(parent);
        train.Initialize(size - 2);
        return train.SplineController;
    }
}
