/*
 * Hosts the meta's container in the main menu. Show has the meta loaded into this panel, and a
 * meta such as NoMeta answers by calling SetMetaTransform and SetMetaButtonState. Opening the
 * upgrade view or the list of worlds moves the menu out and passes this panel along as the model;
 * MoveIn later undoes the zoom and reports the end of the upgrade to the main menu.
 */
namespace KVKit.Meta;

/// <summary>The main menu's panel that holds the meta's container. Its model is the home context.</summary>
public sealed class MetaView(MetaViewRefs refs) : BaseFullScreenView<MetaViewRefs>(refs), IMetaView, IMetaWorldView
{
    private const float UpgradeZoom = 1.1f;
    private const float ZoomInDuration = 2;
    private const float ZoomOutDuration = 0.5f;

    /// <summary>
    /// Null until a meta calls SetMetaTransform, so calls on it are conditional.
    /// </summary>
    private BaseMetaContainer? _metaContainerView;
    /// <summary>
    /// What the meta last asked for, not what is visible: MoveOut and Disable hide the button
    /// without changing this, so MoveIn and Enable can restore it.
    /// </summary>
    private bool _metaButtonState;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Show(object? model)
    {
        base.Show(model);
        // Comes before the container's Show, since loading is what sets _metaContainerView.
        Systems.MetaSystem.LoadMeta(this, ModelAs<LoadHomeContextType>(model) == LoadHomeContextType.LevelComplete);
        UpdateBgColor();
        _metaContainerView?.Show(null);
    }

    public void ShowMetaUpgradeView()
    {
        Systems.GameMenuSystem.ForceMoveOut();
        Systems.UISystem.ShowView(Views.MetaUpgradeView, this);
        ZoomTo(UpgradeZoom, ZoomInDuration);
    }

    public void MoveIn()
    {
        ShowMetaButton(_metaButtonState);
        ZoomTo(1, ZoomOutDuration);
        Systems.GameMenuSystem.MainMenuSystem.MetaUpgradeCompleted();
    }

    public void MoveOut() => ShowMetaButton(false);

    public void UpdateBgColor() => ViewRefs.Background.Color = Systems.MetaSystem.MetaBgColor(-1);

    public void SetMetaTransform(BaseMetaContainer meta, bool state)
    {
        _metaContainerView = meta;
        // Parenting is followed by a reset of scale and rotation, so nothing carries over from a
        // former parent. The zoom sits on the panel's MetaContainer and is unaffected.
        meta.Node.SetParent(ViewRefs.MetaContainer, keepWorldPose: false);
        (meta.Node.LocalScale, meta.Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
        meta.ResetCanvas();
        meta.Node.Active = state;
    }

    public void SetMetaButtonState(bool state) => ShowMetaButton(_metaButtonState = state);

    public void Disable()
    {
        ShowMetaButton(false);
        ViewRefs.MetaContainer.Active = false;
    }

    public void Enable()
    {
        ShowMetaButton(_metaButtonState);
        Systems.GameMenuSystem.MainMenuSystem.AnimateInMainMenu();
        ViewRefs.MetaContainer.Active = true;
    }

    public void PlayButtonClicked() => _metaContainerView?.PlayButtonClicked();

    public void PlayMetaAnimation() => _metaContainerView?.PlayMetaAnimation();

    protected override void InitializeButtons() => ViewRefs.MetaButton.Clicked += MetaButtonClicked;

    private void MetaButtonClicked()
    {
        Systems.GameMenuSystem.ForceMoveOut();
        Systems.UISystem.ShowView(Views.MetaScrollView, this);
        PlayButtonImpact();
    }

    private void ShowMetaButton(bool state) => ViewRefs.MetaButton.Node.Active = state;

    private void ZoomTo(float scale, float duration)
    {
        // Stops a zoom still under way, or two tweens would drive the same scale.
        ViewRefs.MetaContainer.KillTweens();
        ViewRefs.MetaContainer.TweenScale(scale, duration);
    }
}
