namespace KV.Loopwick.Board;

/// <summary>Keeps its node facing the same way as the camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
