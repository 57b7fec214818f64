namespace KVKit.Meta;

/// <summary>All the worlds, the first at the bottom, and a preview of any that is unlocked. Its model is the home panel.</summary>
public sealed class MetaScrollView(MetaScrollViewRefs refs, MetaScrollViewAnimationConfig config)
    : BaseFullScreenView<MetaScrollViewRefs>(refs),
        IMetaScrollViewListener
{
    public const string CloudTrigger = "Play";

    private const float PopDuration = 0.25f;
    private const float SettleDuration = 0.35f;

    private readonly Dictionary<int, MetaWorld> _metaWorlds = [];
    private IMetaView? _metaViewHandler;
    private List<ScrollerData> _data = [];
    private Tween? _clouds;

    private static IMetaSystem MetaSystem => Configs.SystemConfigs.MetaSystem;

    private bool IsClouded => _clouds is { IsActive: true };

    public override void Show(object? model)
    {
        base.Show(model);
        _metaViewHandler = ModelAs<IMetaView>(model);
        _metaViewHandler.Disable();
        ShowList();
        ReloadCells();
        SettleOn(MetaSystem.GetMetaInProgress());
    }

    /// <summary>
    /// The home's meta comes back however the list goes, also when the editor's Play hides every view: it would
    /// otherwise stay away from the home for the rest of the run.
    /// </summary>
    public override void Hide()
    {
        _clouds?.Kill();
        PutPreviewsAway();
        base.Hide();
        _metaViewHandler?.Enable();
    }

    public void OnMetaWorldPressed(int worldIndex)
    {
        if (IsClouded)
            return;

        PlayCloudAnimation(() => ShowMetaWorld(_data[worldIndex]));
        PlayButtonImpact();
    }

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += Close;
        ViewRefs.HomeButton.Clicked += Close;
        ViewRefs.BackButton.Clicked += BackButtonPressed;
    }

    private void ReloadCells()
    {
        var upgrade = MetaSystem.GetMetaUpgradeSystem(null);
        var (inProgress, progress) = (MetaSystem.GetMetaInProgress(), upgrade.GetMetaProgress());
        _data =
        [
            .. Enumerable
                .Range(0, MetaSystem.GetWorldDataList().Count)
                .Select(upgrade.GetMetaWorldAtIndex)
                .OfType<MetaWorldTemplate>()
                .Select((world, index) => new ScrollerData(this, index, inProgress, progress, world)),
        ];
        ViewRefs.Scroller.Reload(_data.Count, (cell, row) => cell.SetData(_data[^(row + 1)]));
    }

    private void SettleOn(int worldIndex)
    {
        // Heights are shares of the list, from the bottom. The first worlds are reached from above, the rest from below.
        var height = (float)worldIndex / Math.Max(_data.Count - 1, 1);
        var scroller = ViewRefs.Scroller;
        scroller.NormalizedPosition = 1 - (worldIndex < 3 ? height + 0.15f : height * 0.7f);
        scroller.TweenTo((1 - height) * scroller.MaxPosition, SettleDuration).WithEase(Ease.OutBack);
    }

    // Opens as it is, with no growing in.
    protected override void AnimateIn() { }

    // The home's panel slides in beneath, bringing Settings under the close.
    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(HideSelf);
    }

    private void BackButtonPressed()
    {
        if (IsClouded)
            return;

        foreach (var preview in _metaWorlds.Values)
            preview.Node.TweenScale(0, PopDuration).WithEase(Ease.InBack);
        PlayCloudAnimation(ShowList);
        PlayButtonImpact();
    }

    private void PlayCloudAnimation(Action behindClouds)
    {
        ViewRefs.CloudAnimator.Speed = config.CloudAnimationSpeed;
        ViewRefs.CloudAnimator.Play(CloudTrigger);
        _clouds = Tweens.Delay(config.CloudActionDelay, behindClouds).Unscaled();
    }

    private void ShowList()
    {
        SetViewState(isScrollerActive: true, MetaSystem.MetaBgColor(-1));
        PutPreviewsAway();
    }

    // A preview sways for good, and would go on out of sight.
    private void PutPreviewsAway()
    {
        foreach (var preview in _metaWorlds.Values)
        {
            preview.Node.KillTweens();
            preview.Node.Active = false;
        }
    }

    private void ShowMetaWorld(ScrollerData data)
    {
        SetViewState(isScrollerActive: false, data.World.WorldData.BgTopColor);
        ViewRefs.MetaWorldName.Text = data.Title;
        if (!_metaWorlds.TryGetValue(data.Index, out var preview) || preview.WorldData != data.World.WorldData)
        {
            preview?.Node.Destroy();
            _metaWorlds[data.Index] = preview = (MetaWorld)data.World.Template.Instantiate(ViewRefs.MetaContainer);
        }

        preview.Node.KillTweens();
        (preview.Node.Active, preview.Node.LocalScale) = (true, Vector3.Zero);
        preview.PlayMetaObjectsIdleAnimations();
        preview.Node.TweenScale(1, PopDuration).WithEase(Ease.OutBack).WithDelay(PopDuration);
    }

    private void SetViewState(bool isScrollerActive, Color sky)
    {
        (ViewRefs.Container.Active, ViewRefs.MetaView.Active) = (isScrollerActive, !isScrollerActive);
        ViewRefs.Background.Color = sky;
    }
}
