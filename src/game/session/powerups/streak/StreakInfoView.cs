namespace KVKit.Powerups;

/// <summary>The words about the streak.</summary>
public sealed class StreakTextsData(TextData progressInfoText, TextData threeStarProgressInfoText) : BaseTextsData
{
    public string ProgressInfoText => GetLocalizedString(progressInfoText);

    /// <summary>Where a win short of three stars ends the streak too.</summary>
    public string ThreeStarProgressInfoText => GetLocalizedString(threeStarProgressInfoText);
}

/// <summary>Explains the streak.</summary>
public sealed class StreakInfoView(StreakInfoViewRefs refs, StreakTextsData texts)
    : BasePopUpView<StreakInfoViewRefs>(refs)
{
    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.ProgressInfoText.Text = OnlyThreeStarWinsCount
            ? texts.ThreeStarProgressInfoText
            : texts.ProgressInfoText;
    }

    /// <summary>Read at each showing, since the remote rules may come after the first.</summary>
    private static bool OnlyThreeStarWinsCount =>
        Configs.SystemConfigs.LevelSystem.LevelMode
            is StarTimerLevelSystem { Rules.CanBreakLiveOpsOnLevelComplete: true };

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += Close;
        ViewRefs.StartButton.Clicked += Close;
    }

    private void Close()
    {
        PlayButtonImpact();
        // Beneath it stands the powerups' Start.
        AnimateOut(HideSelf);
    }
}
