namespace KVKit.LiveOps;

/// <summary>The lock on what the premium pass opens: it jiggles, swells and pops away.</summary>
public static class PassLock
{
    /// <summary>Shows the lock closed, and opens it after the delay; more can be appended after.</summary>
    public static Sequence Open(UiNode lockNode, float delay)
    {
        lockNode.KillTweens();
        lockNode.Active = true;
        lockNode.LocalScale = Vector3.One;
        return Tweens
            .Sequence()
            .AppendInterval(delay)
            .Append(lockNode.PunchRotation(new Vector3(0, 0, 20), 0.2f))
            .Append(lockNode.TweenScale(1.3f, 0.1f).WithEase(Ease.OutQuad))
            .Append(lockNode.TweenScale(0, 0.2f).WithEase(Ease.InBack))
            .Unscaled()
            .WithTarget(lockNode);
    }
}
