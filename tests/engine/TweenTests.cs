/*
 * Checks tweens from start value to completion: delays, loops, sequences, eases, shakes, turns,
 * paths, and finding tweens by target. Most tests start tweens on one node, run the engine for a
 * set time and compare the node with a value worked out from the ease. Shakes and eases are also
 * evaluated directly as functions, without the clock. Expected values rest on the default ease,
 * out quad, unless a test sets another; it has covered 0.75 of the way at half time.
 */
namespace Tintrove.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly Node _node;

    public TweenTests() => _node = _engine.Root.AddChild(new Node());

    private float X => _node.LocalPosition.X;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_start_value_is_read_after_the_delay_and_the_default_ease_is_out_quad()
    {
        _node.TweenMoveX(10, 1).WithDelay(0.5f);
        _node.LocalPosition = new(2, 0, 0);
        _engine.Run(1);

        // Half the tween has run: 2 + (10 - 2) * 0.75 = 8. A start value read at creation would
        // give 7.5.
        Assert.Equal(8, X, 3);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.Yoyo, 3, 0)]
    [InlineData(LoopMode.Incremental, 5, 8)]
    public void Loops(LoopMode mode, float inSecondLoop, float atEnd)
    {
        _node.TweenMoveX(4, 1).WithEase(Ease.Linear).WithLoops(2, mode);
        _engine.Run(1.25f);
        // A quarter into the second loop, Restart is at 0 + 1, Yoyo is on its way back at 4 - 1,
        // and Incremental builds on the first loop at 4 + 1.
        Assert.Equal(inSecondLoop, X, 3);
        _engine.Run(2);
        Assert.Equal(atEnd, X, 3);
    }

    [Fact]
    public void A_sequence_plays_its_timeline_in_order_on_every_loop_even_when_completed_at_once()
    {
        List<float> seen = [];
        Tweens
            .Sequence()
            .Append(_node.TweenMoveX(1, 1))
            .Join(_node.TweenScale(3, 2))
            .AppendCallback(() => seen.Add(X + _node.LocalScale.X))
            .AppendInterval(1)
            .Append(_node.TweenMoveX(9, 1))
            .InsertCallback(0, () => seen.Add(-1))
            .WithLoops(2)
            .OnComplete(() => seen.Add(X))
            .WithTarget(this);
        _engine.Run(3.5f);
        Assert.Equal([-1, 4], seen);
        // Halfway through the second move: 1 + (9 - 1) * 0.75 = 7.
        Assert.Equal(7, X, 3);

        this.CompleteTweens();

        // Completing plays out the rest of loop one and the whole of loop two, callbacks included,
        // before OnComplete sees 9.
        Assert.Equal([-1, 4, -1, 4, 9], seen);
    }

    [Fact]
    public void A_yoyo_sequence_comes_back_to_where_it_began()
    {
        Tweens.Sequence().Append(_node.TweenMoveX(1, 1)).Append(_node.TweenMoveX(5, 1)).WithLoops(2, LoopMode.Yoyo);
        _engine.Run(2.5f);
        // Half a second into the way back is 1.5 on the timeline: 1 + (5 - 1) * 0.75 = 4.
        Assert.Equal(4, X, 3);
        _engine.Run(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void Tweens_outlast_inactivity_but_not_their_target_nor_a_kill_from_a_callback()
    {
        List<string> done = [];
        var doomed = _engine.Root.AddChild(new Node());
        Tween? victim = null;
        // The lambda reads victim only on completion, by which time it is assigned. Both tweens
        // are due in the same frame, so the kill must take effect in the middle of that frame's
        // update.
        var first = _node.TweenMoveX(1, 1).OnComplete(() => victim!.Kill());
        victim = Tweens.Delay(1, () => done.Add("victim"));
        doomed.TweenScale(2, 1).OnComplete(() => done.Add("doomed"));
        _node.Active = false;
        doomed.Destroy();
        _engine.Run(1);
        _node.TweenMoveX(2, 1).OnComplete(() => done.Add("later"));

        // This tween is already over. Using its handle again must not disturb the newer tween on
        // the same node.
        first.Kill();
        first.Complete();
        _engine.Run(1);

        Assert.Equal(["later"], done);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    public void Only_randomness_takes_a_shake_off_its_line(float randomness, bool strays)
    {
        var shake = Motions.Shake(Vector3.One, duration: 1, vibrato: 10, randomness, fadeOut: false);
        var peaks = Enumerable.Range(1, 9).Select(swing => shake(Vector3.Zero, swing / 10f)).ToList();

        // The cross product is zero for parallel and for opposite vectors, so swinging back and
        // forth along one line does not count as straying.
        Assert.Equal(strays, peaks.Any(peak => Vector3.Cross(peak, peaks[0]).Length() > 0.01f));
    }

    [Fact]
    public void Punches_and_shakes_move_and_end_exactly_at_rest()
    {
        _node.PunchScale(Vector3.One, 0.5f);
        _node.ShakePosition(new(1, 1, 0), 0.5f);
        _engine.Run(0.1f);
        Assert.Equal(2, _node.LocalScale.X, 2);
        Assert.Equal(1, _node.LocalPosition.XY().Length(), 2);

        _engine.Run(1);
        // Compared without tolerance: no trace of the offsets may remain.
        Assert.Equal((Vector3.One, Vector3.Zero), (_node.LocalScale, _node.LocalPosition));
    }

    [Theory]
    [InlineData(Turn.Shortest, -10)]
    [InlineData(Turn.Full, 350)]
    public void A_rotation_goes_the_way_it_is_told(Turn turn, float halfWay)
    {
        // 700 degrees is the same orientation as -20, so the shortest way is at -10 by half time,
        // while the full turn is at 350. Those two are also one orientation, so LocalEuler has to
        // keep the number rather than wrap it.
        _node.TweenLocalRotate(new(0, 0, 700), 1, turn).WithEase(Ease.Linear);
        _engine.Run(0.5f);
        Assert.Equal(halfWay, _node.LocalEuler.Z, 2);
    }

    [Theory]
    [InlineData(PathShape.Linear)]
    [InlineData(PathShape.CatmullRom)]
    [InlineData(PathShape.Bezier)]
    public void A_path_is_travelled_at_an_even_pace(PathShape shape)
    {
        _node.TweenPath([new(1, 0, 0), new(2, 0, 0), new(8, 0, 0)], 1, shape).WithEase(Ease.Linear);
        _engine.Run(0.5f);
        // Half of the length of 8. Giving each point an equal share of the time would put the
        // linear path at 1.5.
        Assert.Equal(4, X, 0.1f);
        _engine.Run(0.5f);
        Assert.Equal(8, X);
    }

    [Theory]
    [InlineData(Ease.InBack, -0.1f, 1)]
    [InlineData(Ease.OutBack, 0, 1.1f)]
    [InlineData(Ease.InOutBack, -0.1f, 1.1f)]
    public void A_back_ease_goes_past_its_ends_by_a_tenth(Ease ease, float lowest, float highest)
    {
        var shares = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToList();

        Assert.Equal(lowest, shares.Min(), 0.001f);
        Assert.Equal(highest, shares.Max(), 0.001f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // Neighbouring samples are a thousandth apart and may differ by at most 0.05,
                // which allows steep eases but no break.
                for (var i = 0; i < 1000; i++)
                    Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f);
            }
        );

    [Fact]
    public void Finding_a_targets_tweens_asks_no_other_target()
    {
        var others = Enumerable.Range(0, 1000).Select(_ => new Counted()).ToList();
        others.ForEach(other => Tweens.Delay(5, () => { }).WithTarget(other));
        var target = new Counted();
        var seen = 0;
        Tweens.Delay(5, () => seen++).WithTarget(target);
        _engine.Step();

        target.CompleteTweens();
        others[1].KillTweens();
        _engine.Step();

        Assert.Equal((1, false, true), (seen, others[1].IsTweening(), others[2].IsTweening()));
        // All targets share a hash, so a hash lookup through Equals would have to compare them.
        // Zero means that tweens are found by reference, also in the IsTweening calls above.
        Assert.Equal(0, others.Sum(other => other.Comparisons) + target.Comparisons);
    }

    /// <summary>A target that counts how often it is compared with another; all of them share one hash.</summary>
    private sealed class Counted
    {
        public int Comparisons { get; private set; }

        public override bool Equals(object? other)
        {
            if (!ReferenceEquals(this, other))
                Comparisons++;
            return ReferenceEquals(this, other);
        }

        public override int GetHashCode() => 0;
    }
}
