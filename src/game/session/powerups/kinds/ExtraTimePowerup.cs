namespace KVKit.Powerups;

/// <summary>Flies to the clock, which stands still meanwhile, and adds its seconds.</summary>
public class ExtraTimePowerup(
    Template<ExtraTimePowerupProductionObject> production,
    int extraTime,
    PowerupTypes type = PowerupTypes.ExtraTime
) : BasePowerup(type, CurrencySink.ExtraTime)
{
    private static ILevelTimer Timer => Systems.LevelSystem.LevelTimer;

    protected override BasePowerupProductionObject? Launch(BasePowerupProductionData data)
    {
        if (Systems.CameraSystem.Camera is not { } camera)
            return null;

        var clockOnScreen = Ui.ToScreen(Systems.InGamePanelSystem.GameplayClockPosition);
        var clock = camera.ScreenRay(clockOnScreen).HitGround(data.StartPosition.Y) ?? data.StartPosition;
        var watch = production.Instantiate();
        Timer.Hold(this);
        watch.InitializeAndPlayAnimation(data with { EndPosition = clock, Callback = AddTime });
        return watch;
    }

    private void AddTime()
    {
        Spend();
        Timer.ExtendTime(extraTime, startTimer: false);
        Timer.Release(this);
    }
}

/// <summary>Extra time as a gift of the streak's plane, which comes from no inventory.</summary>
public sealed class ExtraTimeStreakPowerup(Template<ExtraTimePowerupProductionObject> production, int extraTime)
    : ExtraTimePowerup(production, extraTime, PowerupTypes.ExtraTimeStreakPlane)
{
    protected override void Spend() => LogUse("streak");
}
