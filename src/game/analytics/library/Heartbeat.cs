namespace Korvane.Analytics;

/// <summary>Tells of a player who has sent nothing for a while, at most ten times an install.</summary>
public sealed class Heartbeat
{
    public const float HeartbeatInterval = 30.0f;
    public const int MaxHeartbeatCount = 10;

    private readonly GlobalData _globalData;
    private float _timeSinceLastEvent;

    public Heartbeat(GlobalData globalData)
    {
        _globalData = globalData;
        Dispatcher.OnEventLogged += ResetHeartbeat;
    }

    public void Tick(float tickInterval)
    {
        if (_globalData.HeartbeatCount >= MaxHeartbeatCount)
            return;

        _timeSinceLastEvent += tickInterval;
        if (_timeSinceLastEvent < HeartbeatInterval)
            return;

        _globalData.HeartbeatCount++;
        KA.Heartbeat();
        _globalData.Save();
        _timeSinceLastEvent = 0;
    }

    public void ResetHeartbeat() => _timeSinceLastEvent = 0;
}
