namespace KVKit.Boosters;

/// <summary>A booster's animation. It changes nothing in the game itself.</summary>
public abstract class BaseBoosterProductionObject<T> : Component
    where T : BoosterApplicationData
{
    /// <summary>Calls back once, at the moment when the effect is due.</summary>
    public abstract void PlayBoosterProduction(T data, Action onComplete);
}

/// <summary>Frosts the screen. The countdown thaws it.</summary>
public sealed class FreezeTimeProductionObject : BaseBoosterProductionObject<FreezeTimeApplicationData>
{
    public override void PlayBoosterProduction(FreezeTimeApplicationData data, Action onComplete)
    {
        // A second freeze only lengthens the first.
        if (Configs.SystemConfigs.UISystem is var views && !views.IsViewActive(Views.FreezeTimeView))
            views.ShowView(Views.FreezeTimeView);
        onComplete();
    }
}

/// <summary>Takes effect at once, since the train's own leap is the show.</summary>
public sealed class PickTrainProductionObject : BaseBoosterProductionObject<PickTrainApplicationData>
{
    public override void PlayBoosterProduction(PickTrainApplicationData data, Action onComplete) => onComplete();
}
