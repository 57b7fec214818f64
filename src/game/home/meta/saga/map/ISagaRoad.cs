namespace KVKit.Meta;

/// <summary>A place on the road: how far it lies from the middle, and the trail that leads up to it.</summary>
public readonly record struct SagaSpot(float X, Sprite Trail);

/// <summary>The road behind a map's cells. Each level and gate since the game's start has a row of its own.</summary>
public interface ISagaRoad
{
    /// <summary>Lays the road so that the map's lowest cell stands on that row.</summary>
    void Lay(int firstRow, int? gateRow);

    SagaSpot SpotAt(int row);
}
