namespace KVKit.LevelHud;

/// <summary>The pieces of the in-level view.</summary>
public sealed class GameplayViewRefs : BaseFullScreenViewRefs
{
    public GameplayTopHudView TopHudView;
    public Label LevelText;
    public BoostersView BoostersView;
    public CurrencyView CurrencyView;
    public RewardAnimationController RewardAnimationController;

    public UiNode BoosterTutorialOverlay;

    /// <summary>A hand that taps for as long as it is shown.</summary>
    public UiNode HandsContainer;

    /// <summary>The board points that the hand presses, where it teaches the fetch and the hammer.</summary>
    public Vector3 HandTutorialPositionForMagnet;
    public Vector3 HandTutorialPositionForPunch;
}
