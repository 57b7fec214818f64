namespace KVKit.LiveOps;

/// <summary>
/// The season's time left on a label, read from the clock at every showing: the one-second ticks follow the game's own
/// time, which falls behind when frames come slowly and stops while the app is away.
/// </summary>
public sealed class PassCountdown(Label text)
{
    public void Show()
    {
        var remaining = Configs.SystemConfigs.LiveOpsSystem.BattlePass!.RemainingTime;
        text.Text = remaining <= 0 ? "COMPLETED" : Utility.GetTimeInDaysFormat(remaining);
    }
}
