namespace KV.Loopwick.Board.Trains;

/// <summary>Turns train records into trains, and joins the members of connected ones.</summary>
public sealed class TrainFactory(TrainPrefabsSO prefabs, Node vehicleParent)
{
    /// <summary>Where the trains it makes go.</summary>
    public Node Parent => vehicleParent;

    /// <summary>All but the members, which are reached through their parents.</summary>
    public ITrain[] CreateTrains(IReadOnlyList<TrainCreationData> data, ITrainHandler handler)
    {
        var trains = data.Select(record => CreateTrain(record, handler)).ToArray();
        foreach (var (train, record) in trains.Zip(data))
        {
            if (train is ConnectedTrain parent)
                parent.ConnectTrains(
                    record.ConnectionData.ConnectedTrainIDs.Select(i => trains[i]).OfType<BaseTrain>()
                );
        }
        return [.. trains.Where((_, i) => !data[i].ConnectionData.IsConnected).OfType<ITrain>()];
    }

    /// <summary>A train that is not initialised yet, and the template of what it carries.</summary>
    public BaseTrain? CreateTrain(TrainCreationData data, Node parent, out Template<BaseActivator>? activator)
    {
        (var trainPrefab, activator) = prefabs.GetTrainPrefab(data);
        return trainPrefab?.Instantiate(parent);
    }

    /// <summary>The same, painted at once while a level is being edited.</summary>
    public BaseTrain? CreateTrain_Editor(TrainCreationData data, Node parent, out Template<BaseActivator>? activator)
    {
        var train = CreateTrain(data, parent, out activator);
        if (Configs.SystemConfigs.EditorLevelSystem.IsInLevelEdit && train is not ConnectedTrain)
            train?.SetTrainColor_Editor(data.Colors);
        return train;
    }

    private BaseTrain? CreateTrain(TrainCreationData data, ITrainHandler handler)
    {
        var train = CreateTrain(data, vehicleParent, out var activator);
        train?.Initialize(handler, data, activator);
        return train;
    }
}
