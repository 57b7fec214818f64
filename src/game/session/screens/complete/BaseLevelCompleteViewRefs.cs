/*
 * Holds the labels, buttons and helper views that BaseLevelCompleteView fills, switches and
 * listens to, with no logic of its own.
 */
namespace KVKit.LevelScreens;

/// <summary>The pieces that every completion panel has.</summary>
public abstract class BaseLevelCompleteViewRefs
{
    public Label LevelText;
    public BaseLevelCompletionBadge LevelCompleteBadge;
    public Label RewardCoins;

    /// <summary>Where the coins take off.</summary>
    public UiNode CoinSpawnTransform;

    public MechanicUnlockProgressView MechanicUnlockProgressView;
    public Button NextButton;
    public Label NextButtonText;
    public Button HomeButton;
    /// <summary>
    /// Active only while the video bonus is offered.
    /// </summary>
    public Button CoinMultiplierButtonRV;
    public Label CoinMultiplierValue;
    /// <summary>
    /// Also the counter that RewardAnimationController is initialized with.
    /// </summary>
    public CurrencyView CurrencyView;
    public RewardAnimationController RewardAnimationController;
}
