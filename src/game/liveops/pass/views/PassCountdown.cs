namespace KVKit.LiveOps;

/// <summary>The season's time left on a label, counted down by the clock's ticks.</summary>
public sealed class PassCountdown(Label text)
{
    private int _remaining;

    /// <summary>Reads the season's time again, as ticks stop while the app is away.</summary>
    public void Read()
    {
        _remaining = Configs.SystemConfigs.LiveOpsSystem.BattlePass!.RemainingTime;
        Show();
    }

    public void Tick()
    {
        _remaining--;
        Show();
    }

    private void Show() => text.Text = _remaining <= 0 ? "COMPLETED" : Utility.GetTimeInDaysFormat(_remaining);
}
