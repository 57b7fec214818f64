namespace KVKit.UI;

/// <summary>A counter or panel, usually inside another view, whose host calls its <c>Show</c>.</summary>
public abstract class BaseResourceView<T>(T viewRefs) : BaseUIViewController<T>(viewRefs)
    where T : BaseUIViewRefs;
