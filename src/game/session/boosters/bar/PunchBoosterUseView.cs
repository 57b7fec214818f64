namespace KVKit.Boosters;

/// <summary>The hammer's button. Given a lock icon, it is locked on a board that has no cell left to open.</summary>
public sealed class PunchBoosterUseView(BaseBooster booster, BoosterUseViewRefs refs, UiNode? lockIconObj = null)
    : BaseBoosterUseView(booster, refs)
{
    public override void Initialize(IBoosterUseView bar)
    {
        base.Initialize(bar);
        OnObstaclesCountUpdated(EventManager.DoFireGetObstaclesCountEvent());
        EventManager.OnObstaclesCountUpdated += OnObstaclesCountUpdated;
    }

    private void OnObstaclesCountUpdated(int count)
    {
        if (!IsUnlocked || lockIconObj is null)
            return;

        UseButton.Interactable = count > 0;
        lockIconObj.Active = !UseButton.Interactable;
    }
}
