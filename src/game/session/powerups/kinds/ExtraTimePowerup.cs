namespace KVKit.Powerups;

/// <summary>Flies to the clock, wherever the window puts it meanwhile, and adds its seconds.</summary>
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

        var watch = production.Instantiate();
        Timer.Hold(this);
        watch.InitializeAndPlayAnimation(data with { EndPoint = Clock, Callback = AddTime });
        return watch;

        Vector3 Clock()
        {
            var clockOnScreen = Ui.ToScreen(Systems.InGamePanelSystem.GameplayClockPosition);
            return camera.ScreenRay(clockOnScreen).HitGround(data.StartPosition.Y) ?? data.StartPosition;
        }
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
