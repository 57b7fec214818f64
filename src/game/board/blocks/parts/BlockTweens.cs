namespace KV.Loopwick.Board.Blocks;

/// <summary>The small effects that blocks share. They are for nodes whose scale is 1 at rest.</summary>
internal static class BlockTweens
{
    private static readonly Vector3 UnscrewRise = new(0, 1, 0.5f);

    extension(Node node)
    {
        /// <summary>Swells once and returns. It replaces whatever tweens the node had.</summary>
        public void Bup(float amount, float duration, Ease ease)
        {
            node.CompleteTweens();
            node.LocalScale = Vector3.One;
            node.PunchScale(new Vector3(amount), duration, vibrato: 1).WithEase(ease);
        }

        public void BupAsCover()
        {
            var tuning = BlockSystemConfigs.Active;
            node.Bup(tuning.IceBreakBupScale, tuning.IceBreakBupDuration, tuning.IceBreakBupEase);
        }

        public void ShrinkAway(float duration, Ease ease, float to = 0) =>
            node.TweenScale(to, duration).WithEase(ease).OnComplete(() => node.Active = false);

        /// <summary>A screw and its screwdriver rise together, each making a full turn about its own axis.</summary>
        public Tween MoveWithUnscrew(Vector3 axis, float duration)
        {
            node.TweenLocalRotate(axis * -360, duration, Turn.By);
            return node.TweenMove(node.Position + UnscrewRise, duration);
        }
    }
}
