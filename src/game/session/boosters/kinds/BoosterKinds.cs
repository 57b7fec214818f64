namespace KVKit.Boosters;

/// <summary>Stops the countdown for <see cref="BaseBooster.Impact"/> seconds.</summary>
public sealed class FreezeTime(Template<FreezeTimeProductionObject> production)
    : BaseBooster<FreezeTimeApplicationData, FreezeTimeProductionObject>(
        BoosterType.TimeFreeze,
        CurrencySink.Freeze,
        production
    )
{
    private const string OutOfTimeText = "The clock has run out";

    // Where a time-out ends nothing, the level goes on with a clock that has no time left to hold.
    public override string? UselessReason => Systems.LevelSystem.LevelTimer.Time > 0 ? null : OutOfTimeText;
}

/// <summary>Smashes a block, or opens a cell beside the board.</summary>
public sealed class Punch(Template<PunchProductionObject> production)
    : BaseBooster<PunchApplicationData, PunchProductionObject>(BoosterType.Punch, CurrencySink.Punch, production);

/// <summary>Lifts a train into a gate of its colour.</summary>
public sealed class PickTrain(Template<PickTrainProductionObject> production)
    : BaseBooster<PickTrainApplicationData, PickTrainProductionObject>(
        BoosterType.PickTrain,
        CurrencySink.PickTrain,
        production
    )
{
    // The train leaves while the booster is still in hand.
    protected override void TakeEffect(PickTrainApplicationData data)
    {
        data.AppliedCallback?.Invoke();
        BoosterController.BoosterExecutionComplete(this);
    }
}

/// <summary>Pulls blocks off the board.</summary>
public sealed class Magnet(Template<MagnetProductionObject> production)
    : BaseBooster<MagnetApplicationData, MagnetProductionObject>(BoosterType.Magnet, CurrencySink.Magnet, production);
