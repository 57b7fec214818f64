namespace Tintrove;

/// <summary>Hands the scene's camera to the camera system.</summary>
public sealed class TintroveCameraController(CameraRefs cameraRefs) : Component
{
    public void Initialize() => Configs.SystemConfigs.CameraSystem.InitializeCamera(cameraRefs);

    public void EnableCameraFromEditor() => cameraRefs.Camera.Node.Active = true;

    public void DisableCameraFromEditor() => cameraRefs.Camera.Node.Active = false;
}
