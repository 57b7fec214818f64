namespace KVKit.LiveOps;

/// <summary>The pass's home button: a bar of the tier in progress, a badge of the tiers to claim, and the keys flying in.</summary>
public sealed class BattlePassButton(LiveOpsButtonRefs refs) : BaseLiveOpsAnimationButton(LiveOpsType.BattlePass, refs)
{
    public const string Name = "Golden Pass";

    private BattlePassSystem Pass => (BattlePassSystem)LiveOpsSystem;
    private BattlePassAccessSystem Access => Pass.BattlePassAccessSystem;

    protected override int UnlockingLevel() => LiveOpsSystem.UnlockingLevel;

    protected override string LiveOpsName() => Name;

    protected override int NotificationCount() => Access.GetUnclaimedTiersCount();

    protected override bool CanShowButton() => LiveOpsSystem.IsInProgress || LiveOpsSystem.IsUnavailable;

    protected override bool CanShowOpenState() => NotificationCount() > 0;

    protected override float GetProgress(bool isCurrentProgress)
    {
        var bank = Math.Max(Access.Configs.BankTarget, 1);
        if (isCurrentProgress)
        {
            if (NotificationCount() > 0)
                return 1;
            return Access.IsBankActive()
                ? (float)(Access.CurrentBankProgress() % bank) / bank
                : Fraction(Access.CurrentTierProgress(), Access.CurrentTierTarget());
        }
        // Where the bar stood before the keys of the wins since it last showed, not where the pass's page last showed
        // them: the wins before those have filled it on the way home already. A bar that has run past its end since
        // starts empty.
        var before = Access.ShareBefore(Pass.ProgressUnshown);
        return GetProgress(true) < before ? 0 : before;
    }

    protected override void OnUnlockedButtonClick()
    {
        base.OnUnlockedButtonClick();
        if (Pass.CanShowJoinPopup())
            Systems.UISystem.ShowView(Views.BattlePassJoinView);
        else
            Systems.UISystem.ShowView(Views.BattlePassView, new BattlePassViewData(false, false, null));
    }

    private static float Fraction(int part, int whole) => whole <= 0 ? 1 : (float)part / whole;
}
