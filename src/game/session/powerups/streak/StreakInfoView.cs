namespace KVKit.Powerups;

/// <summary>The words about the streak.</summary>
public sealed class StreakTextsData(TextData progressInfoText) : BaseTextsData
{
    public string ProgressInfoText => GetLocalizedString(progressInfoText);
}

/// <summary>Explains the streak.</summary>
public sealed class StreakInfoView(StreakInfoViewRefs refs, StreakTextsData texts)
    : BasePopUpView<StreakInfoViewRefs>(refs)
{
    protected override void InitializeTexts() => ViewRefs.ProgressInfoText.Text = texts.ProgressInfoText;

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += Close;
        ViewRefs.StartButton.Clicked += Close;
    }

    private void Close()
    {
        PlayButtonImpact();
        HideSelf();
    }
}
