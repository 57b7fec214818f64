/*
 * Colours the padlock and answers a key: it shrinks away and hides if the lock will open, and
 * jolts if it stays shut.
 */
namespace KV.Loopwick.Board;

/// <summary>The padlock on a locked train.</summary>
public sealed class Lock(Node keyhole, MeshRenderer[] renderers) : Component
{
    private const float Duration = 0.5f;
    private const float Punch = 0.1f;

    /// <summary>Where a key flies to.</summary>
    public Node Keyhole => keyhole;

    public void Paint(ComponentColorData colors)
    {
        foreach (var renderer in renderers)
            renderer.Paint(colors.MainColor, colors.EmissionColor);
    }

    public void PlayInsertKeyAnimation(bool willOpen)
    {
        // Finishes a jolt still running, so that keys in quick succession don't start the next
        // motion from a half-punched scale.
        Node.CompleteTweens();
        if (willOpen)
            FadeOut();
        else
            Node.PunchScale(new Vector3(Punch), Duration);
    }

    public void FadeOut() =>
        Node.TweenScale(0, Duration).WithEase(Ease.OutBounce).OnComplete(() => Node.Active = false);
}
