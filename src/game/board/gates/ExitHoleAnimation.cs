/*
 * Builds the tweens that move a gate's model for ExitHole. SetOpen blends the mesh between shut
 * and open, Swallow plays a train's passage and leaves the model raised at scale 0, and Regrow
 * brings it back from there for the next colour. The opening and the regrowth are remembered so
 * that a later call can cut short the one or finish the other. Each tween is targeted at the
 * owner, which is how the owner stops them.
 */
namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The motions of a gate's model. They end when the owner's tweens are killed.</summary>
internal sealed class ExitHoleAnimation(ExitHoleRefs refs, ExitHoleSystemConfigs configs, ExitHole owner)
{
    private const float OpeningTime = 0.2f;
    private const float RaisedHeight = 0.51f;
    private const float RaisedScale = 1.125f;

    private Tween? _opening;
    private Sequence? _regrowth;

    public void SetOpen(bool isOpen)
    {
        // Killed, not completed, so that a gate reversed halfway blends on from its current weight
        // without a jump.
        _opening?.Kill();
        _opening = Tweens
            .To(
                () => refs.Renderer.BlendWeight,
                weight => refs.Renderer.BlendWeight = weight,
                isOpen ? 1 : 0,
                OpeningTime
            )
            .WithTarget(owner);
    }

    /// <summary>Rocks once for each cell of the train, then rises and shrinks away.</summary>
    public Sequence Swallow(int trainSize, float exitingSpeed, Cell incomingDirection, Action onRaised)
    {
        // Completed, not killed: this brings the model down to height 0 and scale 1 and swaps the
        // tiles back before the rocking starts.
        _regrowth?.Complete();
        return Tweens
            .Sequence()
            .Append(Rock(trainSize, exitingSpeed, incomingDirection))
            .AppendCallback(() => refs.ModelTransform.LocalRotation = Quaternion.Identity)
            .Append(refs.ModelTransform.TweenLocalMoveY(RaisedHeight, configs.ExitSequenceMoveUpTime))
            .Join(refs.ModelTransform.TweenScale(RaisedScale, configs.ExitSequenceMoveUpTime))
            .AppendCallback(() => refs.BorderTileTransform.Active = false)
            .AppendCallback(onRaised)
            .Append(
                refs.ModelTransform.TweenScale(0, configs.ExitSequenceScaleDownTime).WithEase(configs.ScaleDownEase)
            )
            .WithTarget(owner);
    }

    /// <summary>
    /// Swallow's ending in reverse: the model grows while still raised, the border tile replaces
    /// the open one beneath it, and then it settles to the floor.
    /// </summary>
    public void Regrow() =>
        _regrowth = Tweens
            .Sequence()
            .Append(refs.ModelTransform.TweenScale(RaisedScale, configs.ExitSequenceScaleDownTime))
            .AppendCallback(() => (refs.BorderTileTransform.Active, refs.OpenTile.Active) = (true, false))
            .Append(refs.ModelTransform.TweenLocalMoveY(0, configs.ExitSequenceMoveUpTime))
            .Join(refs.ModelTransform.TweenScale(1, configs.ExitSequenceMoveUpTime))
            .WithTarget(owner);

    /// <summary>
    /// Each cell takes two half-swings of 0.5 / exitingSpeed, so the rocking lasts trainSize /
    /// exitingSpeed. Three cells at speed 2 make 6 loops of 0.25 seconds, 1.5 in all. The speed
    /// must be above zero.
    /// </summary>
    private Tween Rock(int trainSize, float exitingSpeed, Cell incomingDirection)
    {
        var angles = (incomingDirection.X != 0 ? Vector3.UnitX : Vector3.UnitZ) * configs.ExitSequenceShakeRotation;
        var steps = 0;
        // Sets the starting pose now, without waiting for the tween's first step.
        Lean(0);
        return Tweens
            .Value(0f, 1f, 0.5f / exitingSpeed, Lean)
            .WithEase(configs.YoyoScalingEase)
            .WithLoops(trainSize * 2, LoopMode.Yoyo)
            .OnLoop(() =>
            {
                // Counts half-swings and plays on every other one, starting with the first, so 6
                // loops burst at counts 0, 2 and 4: once for each cell.
                if (steps++ % 2 == 0)
                    System.Array.ForEach(refs.Particles, particles => particles.Play());
            });

        void Lean(float amount)
        {
            // At 0 the model leans fully one way at scale 1, at 0.5 it is upright, and at 1 it
            // leans the other way at its largest. An even number of loops ends back at 0, still
            // leaning, so Swallow straightens it afterwards.
            refs.ModelTransform.LocalEuler = Vector3.Lerp(-angles, angles, amount);
            refs.ModelTransform.LocalScale = new Vector3(float.Lerp(1, configs.ExitSequenceMaxScale, amount));
        }
    }
}
