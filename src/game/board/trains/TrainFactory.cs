namespace KV.Loopwick.Board.Trains;

/// <summary>Turns train records into trains, and joins the members of connected ones.</summary>
public sealed class TrainFactory(TrainPrefabsSO prefabs, Node vehicleParent)
{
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

    private BaseTrain? CreateTrain(TrainCreationData data, ITrainHandler handler)
    {
        var (trainPrefab, activatorPrefab) = prefabs.GetTrainPrefab(data);
        var train = trainPrefab?.Instantiate(vehicleParent);
        train?.Initialize(handler, data, activatorPrefab);
        return train;
    }
}
