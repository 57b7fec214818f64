/*
 * Dresses, pops in and resets one avatar of the quest's views. Initialize records the container's
 * resting pose, which the pop grows to and Reset restores, so it comes before both. The container
 * and the profile inside it are exposed for callers to move, and Reset undoes what was done to
 * either.
 */
namespace KVKit.LiveOps;

/// <summary>The parts of one avatar: the box that moves and sinks, and the sticker in its frame that jumps.</summary>
public sealed record AvatarParts(
    UiNode Container,
    UiNode ProfileContainer,
    Image Avatar,
    Image Frame,
    UiParticles WaterParticles,
    UiParticles SplashParticle,
    UiGroup Group
);

/// <summary>One player of the quest's crowd, or the player.</summary>
public sealed class TreasureQuestUserAvatar(AvatarParts parts, ProfileConfigs profileConfigs) : UiComponent
{
    private const float PopTime = 0.15f;
    private Vector3 _defaultContainerPosition;
    private Vector3 _containerScale = Vector3.One;

    public UiNode Container => parts.Container;
    public UiNode Profile => parts.ProfileContainer;

    /// <summary>
    /// Call it while the container is at rest, since the pose it reads becomes the default. The
    /// avatar stays hidden until a sticker is set.
    /// </summary>
    public void Initialize()
    {
        _defaultContainerPosition = parts.Container.LocalPosition;
        _containerScale = parts.Container.LocalScale;
        Node.Active = false;
    }

    public void UpdateSticker(Sprite sticker, bool isUser)
    {
        parts.Avatar.Sprite = sticker;
        Node.Active = true;
        // A pop still running would fight the new one over the same scale.
        parts.Container.KillTweens();
        parts.Container.TweenScale(_containerScale, PopTime).From(Vector3.Zero).WithEase(Ease.OutBack);
        parts.Frame.Color = profileConfigs.FrameColor(isUser);
    }

    /// <summary>
    /// Shows the avatar at once, without the pop, and leaves the container's scale and tweens
    /// alone.
    /// </summary>
    public void ForceUpdateSticker(Sprite sticker, bool isUser)
    {
        parts.Avatar.Sprite = sticker;
        Node.Active = true;
        parts.Frame.Color = profileConfigs.FrameColor(isUser);
        SetWaterParticlesState(false);
        SetSplashParticleState(false);
    }

    public void UpdateStickerAndFrame(Sprite sticker, bool isUser)
    {
        // This call already sets a crowd colour, and the next line sets the frame again. A crowd
        // avatar thus takes two colour draws from Dice, and dropping one would shift the later
        // picks of a seeded crowd.
        UpdateSticker(sticker, isUser: false);
        parts.Frame.Color = profileConfigs.FrameColor(isUser);
    }

    public void Reset()
    {
        // Tweens are stopped before the pose is written, or a running one would overwrite it on
        // its next update.
        parts.ProfileContainer.KillTweens();
        parts.Container.KillTweens();
        parts.Container.LocalPosition = _defaultContainerPosition;
        parts.Container.LocalScale = _containerScale;
        parts.ProfileContainer.LocalPosition = Vector3.Zero;
        parts.ProfileContainer.LocalScale = Vector3.One;
        parts.ProfileContainer.LocalEuler = Vector3.Zero;
        parts.Group.KillTweens();
        parts.Group.Alpha = 1;
        Node.Active = false;
        SetWaterParticlesState(false);
        SetSplashParticleState(false);
    }

    /// <summary>Fades the sinking avatar into the water.</summary>
    public Tween Sink(float duration) => parts.Group.TweenFade(0, duration);

    public void SetState(bool state) => Node.Active = state;

    public void SetWaterParticlesState(bool state) => Switch(parts.WaterParticles, state);

    public void SetSplashParticleState(bool state) => Switch(parts.SplashParticle, state);

    private static void Switch(UiParticles particles, bool state)
    {
        // The node is switched on before Play, and switching off just hides it.
        particles.Node.Active = state;
        if (state)
            particles.Play();
    }
}
