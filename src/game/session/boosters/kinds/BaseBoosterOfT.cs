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

    public override void ApplyBooster(BoosterApplicationData data) => Execute((TData)data);

    protected virtual void TakeEffect(TData data)
    {
        BoosterController.BoosterExecutionComplete(this);
        data.AppliedCallback?.Invoke();
    }

    private void Execute(TData data)
    {
        HideBoosterExecutionView();
        TutorialCompleted();
        OnShowBoosterProduction(data, () => Land(data));
    }

    // Spent as it takes effect: a hammer takes a while to fall, and its block may have gone meanwhile.
    private void Land(TData data)
    {
        if (data.HasTarget())
        {
            UseFromInventory();
            Systems.UserJourneySystem.BoosterUsed(BoosterType, 1);
            Systems.AnalyticsSystem.LogPowerupUsed(BoosterType.ToString());
        }
        TakeEffect(data);
    }

    private void OnShowBoosterProduction(TData data, Action onComplete)
    {
        if (_productionObject is null or { IsDestroyed: true })
            _productionObject = productionPrefab.Instantiate();
        _productionObject.PlayBoosterProduction(data, onComplete);
    }
}
