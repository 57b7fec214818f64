namespace KVKit.GameCamera;

/// <summary>The game scene's camera.</summary>
public sealed class CameraRefs
{
    public Camera Camera;
}
