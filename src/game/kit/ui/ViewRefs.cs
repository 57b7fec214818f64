namespace KVKit.UI;

/// <summary>The parts of a view that its opening animation moves. A view may lack either.</summary>
public class BaseUIViewRefs
{
    /// <summary>The backdrop that dims what lies beneath.</summary>
    public Image? Overlay;

    /// <summary>The panel that grows into place.</summary>
    public UiNode? ContainerRect;
}

/// <summary>The references of a screen.</summary>
public class BaseFullScreenViewRefs : BaseUIViewRefs;

/// <summary>The references of a popup.</summary>
public class BasePopUpViewRefs : BaseUIViewRefs;

/// <summary>The references of a counter or panel inside another view.</summary>
public class BaseResourceViewRefs : BaseUIViewRefs;

/// <summary>Where in the main scene the views live.</summary>
public sealed record UIViewRefs(UiNode ViewContainer);
