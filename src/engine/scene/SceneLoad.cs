namespace Tintrove.Engine;

public enum SceneMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Replace,
    Additive,
}

/// <summary>A load in progress: the scene is built in one frame and activated in a later one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is built and only waits to be activated.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(string name, SceneMode mode) => (Scene, Mode) = (new Scene(name), mode);

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal Scene Scene { get; }
    internal SceneMode Mode { get; }
}
