namespace KVKit.LiveOps;

/// <summary>The join popup of an event: its time left, what joining means, and the two ways out.</summary>
public class BaseLiveOpsJoinViewRefs : BasePopUpViewRefs
{
    public Button CloseButton;
    public Button JoinButton;
    public Label TimerText;
    public Label JoinInfoText;
}

/// <summary>The rules screen of an event.</summary>
public class BaseLiveOpsInfoViewRefs : BaseFullScreenViewRefs
{
    public Button CloseButton;
    public Label InfoStep1Text;
}

/// <summary>The screen that pays an event's rewards.</summary>
public class BaseLiveOpsClaimRewardsViewRefs : BaseFullScreenViewRefs
{
    public Button ClaimButton;
    public UiNode RewardsContainer;
    public Template<RewardView> RewardView;

    /// <summary>How long the claim button ignores taps after the screen opens, so that none lands by mistake.</summary>
    public float ClaimButtonDisableDuration = 1;
}

/// <summary>The popup that tells an event is over.</summary>
public class BaseLiveOpsFinishViewRefs : BasePopUpViewRefs
{
    public Button CloseButton;
}
