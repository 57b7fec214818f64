namespace KVKit.Configurations;

/// <summary>Tells the view system where its views go, before anything in the main scene starts.</summary>
public sealed class ReferenceInjector(UIViewRefs uiViewRefs, SystemConfig systemConfig) : Component
{
    protected override void OnCreate() => systemConfig.UISystem.Inject(uiViewRefs);
}
