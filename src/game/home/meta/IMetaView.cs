namespace KVKit.Meta;

/// <summary>A home panel that shows a meta.</summary>
public interface IMetaView
{
    void Enable();
    void Disable();
    void SetMetaTransform(BaseMetaContainer meta, bool state);
    void SetMetaButtonState(bool state);
}

/// <summary>The home panel, as the upgrade view sees it.</summary>
public interface IMetaWorldView
{
    /// <summary>The upgrade is over: brings the menu back and starts the popup queue.</summary>
    void MoveIn();
    void MoveOut();
    void UpdateBgColor();
}
