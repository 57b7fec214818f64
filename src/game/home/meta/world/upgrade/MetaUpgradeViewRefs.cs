namespace KVKit.Meta;

/// <summary>The parts of the upgrade view.</summary>
public sealed class MetaUpgradeViewRefs : BaseFullScreenViewRefs
{
    /// <summary>Keeps the pointer from the home screen beneath.</summary>
    public UiNode Blocker;
    public UiNode Header;
    public UiNode Footer;
    public UiNode MetaBanner;
    public Label MetaName;
    public Image FillBar;
    public Label ProgressText;
    public HoldButton UpgradeButton;
    public Image UpgradeButtonFill;
    public Label MetaCurrencyText;
    public UiParticles ConfettiParticles;
    public UiParticles WorldParticles;
    public UiParticles WorldCompleteParticles;
    public Animator WorldCompleteAnimator;
}
