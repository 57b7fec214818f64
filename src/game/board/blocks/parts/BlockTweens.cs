namespace KV.Loopwick.Board.Blocks;

/// <summary>The small scale effects that blocks share. They are for nodes whose scale is 1 at rest.</summary>
internal static class BlockTweens
{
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

        public void ShrinkAway(float duration, Ease ease) =>
            node.TweenScale(0, duration).WithEase(ease).OnComplete(() => node.Active = false);
    }
}
