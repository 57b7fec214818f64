namespace KVKit.Boosters;

/// <summary>A booster that plays a production, and takes effect when the production says so.</summary>
public abstract class BaseBooster<TData, TProduction>(
    BoosterType boosterType,
    CurrencySink currencySink,
    Template<TProduction> productionPrefab
) : BaseBooster(boosterType, currencySink)
    where TData : BoosterApplicationData
    where TProduction : BaseBoosterProductionObject<TData>
{
    private TProduction? _productionObject;

    public override void ApplyBooster(BoosterApplicationData data)
    {
        var target = (TData)data;
        Use();
        if (_productionObject is null or { IsDestroyed: true })
            _productionObject = productionPrefab.Instantiate();
        _productionObject.PlayBoosterProduction(target, () => TakeEffect(target));
    }

    protected virtual void TakeEffect(TData data)
    {
        Controller.BoosterExecutionComplete(this);
        data.AppliedCallback?.Invoke();
    }
}

/// <summary>Stops the countdown for <see cref="BaseBooster.Impact"/> seconds.</summary>
public sealed class FreezeTime(Template<FreezeTimeProductionObject> production)
    : BaseBooster<FreezeTimeApplicationData, FreezeTimeProductionObject>(
        BoosterType.TimeFreeze,
        CurrencySink.Freeze,
        production
    );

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
        Controller.BoosterExecutionComplete(this);
    }
}

/// <summary>Pulls blocks off the board.</summary>
public sealed class Magnet(Template<MagnetProductionObject> production)
    : BaseBooster<MagnetApplicationData, MagnetProductionObject>(BoosterType.Magnet, CurrencySink.Magnet, production);
