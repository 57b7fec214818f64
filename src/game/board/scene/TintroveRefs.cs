namespace Tintrove;

/// <summary>The parts of the game scene that its controller needs.</summary>
public sealed class TintroveRefs : BaseGameRefs
{
    public TintroveCameraController CameraController;
    public GameBackgroundRefs GameBackgroundRefs;

    /// <summary>Shown only while a level is loaded.</summary>
    public Node[] UnloadableSceneObject;
}
