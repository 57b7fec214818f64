namespace KVKit.Meta;

/// <summary>The meta of a build without one: nothing to show, nothing to build.</summary>
public sealed class NoMeta : BaseMeta, IMetaUpgrade
{
    public override void LoadMeta(IMetaView metaView, bool canPlayAnim)
    {
        base.LoadMeta(metaView, canPlayAnim);
        metaView.Disable();
        metaView.SetMetaButtonState(false);
        metaView.SetMetaTransform(GetMetaContainer(), false);
    }

    public override IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view) => this;

    public float GetMetaProgress() => 0;

    public BaseMetaWorld? GetMetaWorld() => null;

    public MetaWorldTemplate? GetMetaWorldAtIndex(int index) => null;

    public void SpawnNextMetaWorld() { }

    public void SetWorldState(bool state) { }

    public void ResetTransform(bool state) { }
}

/// <summary>An empty container, which only starts the level.</summary>
public sealed class NoMetaContainer : BaseMetaContainer;
