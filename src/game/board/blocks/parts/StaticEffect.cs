namespace KV.Loopwick.Board.Blocks;

/// <summary>The ice, wood or glass that covers a locked block.</summary>
public sealed class StaticEffect(MeshRenderer renderer, ParticleEmitter crackParticles, BreakEffect shatter) : Component
{
    public void Paint(Color color) => renderer.Color = color;

    public void Show()
    {
        renderer.KillTweens();
        renderer.Node.Active = true;
    }

    public void Hide() => renderer.Node.Active = false;

    public void Bup() => renderer.Node.BupAsCover();

    public void PlayBreakParticle() => crackParticles.Play();

    /// <summary>Flies apart, while the cover itself fades.</summary>
    public void Break(float fadeDuration = 0)
    {
        shatter.Burst(renderer.Color);
        if (fadeDuration == 0)
        {
            Hide();
            return;
        }

        Bup();
        renderer.TweenFade(0, fadeDuration).WithEase(Ease.Linear).OnComplete(Hide);
    }
}
