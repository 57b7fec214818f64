namespace KV.Loopwick.Board.Blocks;

/// <summary>The ice, wood or glass that covers a locked block.</summary>
public class StaticEffect(MeshRenderer renderer, ParticleEmitter crackParticle, BreakEffect breakEffect) : Component
{
    private float? _fullAlpha;

    protected MeshRenderer Renderer => renderer;

    /// <summary>Shows it whole, also after it has broken.</summary>
    public void Reset()
    {
        renderer.KillTweens();
        renderer.Alpha = _fullAlpha ?? renderer.Alpha;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void Bup() => Node.BupAsCover();

    public void PlayBreakParticle() => crackParticle.Play();

    /// <summary>Flies apart, while the cover itself fades.</summary>
    public void Break(float fadeDuration = 0)
    {
        breakEffect.Burst(renderer.Color);
        if (fadeDuration > 0)
            FadeOut(fadeDuration);
        else
            Hide();
    }

    private void FadeOut(float duration)
    {
        _fullAlpha ??= renderer.Alpha;
        Bup();
        renderer.TweenFade(0, duration).WithEase(Ease.Linear).OnComplete(Hide);
    }
}
