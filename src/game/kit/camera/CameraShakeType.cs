namespace KVKit.GameCamera;

/// <summary>How hard the camera shakes.</summary>
public enum CameraShakeType
{
    Light,
    Medium,
    Hard,
}
