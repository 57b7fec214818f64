namespace KVKit.Boosters;

/// <summary>A booster that plays a production, and takes effect when the production says so.</summary>
public abstract class BaseBooster<TData, TProduction>(
    BoosterType boosterType,
    CurrencySink currencySinkType,
    Template<TProduction> productionPrefab
) : BaseBooster(boosterType, currencySinkType)
    where TData : BoosterApplicationData
    where TProduction : BaseBoosterProductionObject<TData>
{
    private TProduction? _productionObject;

    public override void ApplyBooster(BoosterApplicationData data)
    {
        var target = (TData)data;
        UseFromInventory();
        Execute(target);
    }

    protected virtual void TakeEffect(TData data)
    {
        BoosterController.BoosterExecutionComplete(this);
        data.AppliedCallback?.Invoke();
    }

    private void Execute(TData data)
    {
        HideBoosterExecutionView();
        TutorialCompleted();
        Systems.UserJourneySystem.BoosterUsed(BoosterType, 1);
        Systems.AnalyticsSystem.LogPowerupUsed(BoosterType.ToString());
        OnShowBoosterProduction(data, () => TakeEffect(data));
    }

    private void OnShowBoosterProduction(TData data, Action onComplete)
    {
        if (_productionObject is null or { IsDestroyed: true })
            _productionObject = productionPrefab.Instantiate();
        _productionObject.PlayBoosterProduction(data, onComplete);
    }
}
