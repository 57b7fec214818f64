/*
 * Builds tweens that move, scale or turn a node, each from delegates that read and write a
 * property and a motion that maps the start value and the progress to a new value. Private helpers
 * fix the property for the public methods that share it, and Make and MakeAxis create the tween. A
 * tween joins the scheduler in its constructor, so it needs no start call. Jumps, punches and
 * shakes replace the default OutQuad ease with Linear, as their motions shape their own timing.
 */
namespace Tintrove.Engine;

/// <summary>How a rotation tween reads its angles.</summary>
public enum Turn
{
    /// <summary>To these angles, the short way round.</summary>
    Shortest,

    /// <summary>To these angles as they stand, also past 360.</summary>
    Full,

    /// <summary>By these angles, from where it is.</summary>
    By,
}

/// <summary>Tweens of a node's pose, with the node as their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenMove(Vector3 to, float duration) =>
            node.TweenPosition(duration, (start, t) => Vector3.Lerp(start, to, t));

        public ValueTween<float> TweenMoveX(float to, float duration) => node.TweenMoveAxis(0, to, duration);

        public ValueTween<float> TweenMoveY(float to, float duration) => node.TweenMoveAxis(1, to, duration);

        public ValueTween<float> TweenMoveZ(float to, float duration) => node.TweenMoveAxis(2, to, duration);

        public ValueTween<Vector3> TweenLocalMove(Vector3 to, float duration) =>
            node.TweenLocalPosition(duration, (start, t) => Vector3.Lerp(start, to, t));

        public ValueTween<float> TweenLocalMoveX(float to, float duration) => node.TweenLocalMoveAxis(0, to, duration);

        public ValueTween<float> TweenLocalMoveY(float to, float duration) => node.TweenLocalMoveAxis(1, to, duration);

        public ValueTween<float> TweenLocalMoveZ(float to, float duration) => node.TweenLocalMoveAxis(2, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            node.TweenLocalScale(duration, (start, t) => Vector3.Lerp(start, to, t));

        public ValueTween<Vector3> TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public ValueTween<float> TweenScaleX(float to, float duration) => node.TweenScaleAxis(0, to, duration);

        public ValueTween<float> TweenScaleY(float to, float duration) => node.TweenScaleAxis(1, to, duration);

        public ValueTween<float> TweenScaleZ(float to, float duration) => node.TweenScaleAxis(2, to, duration);

        public ValueTween<Vector3> TweenRotate(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            node.Make(() => node.Euler, v => node.Euler = v, duration, Turning(angles, turn));

        public ValueTween<Vector3> TweenLocalRotate(Vector3 angles, float duration, Turn turn = Turn.Shortest) =>
            node.TweenLocalEuler(duration, Turning(angles, turn));

        // Turns along one arc, where the overload with angles blends each angle on its own. A
        // quaternion holds no count of full turns; for those, use Turn.Full or Turn.By.
        public ValueTween<Quaternion> TweenRotate(Quaternion to, float duration) =>
            node.Make(
                () => node.Rotation,
                v => node.Rotation = v,
                duration,
                (from, t) => Quaternion.Slerp(from, to, t)
            );

        /// <summary>Hops to a world point, each hop <paramref name="height"/> high.</summary>
        public ValueTween<Vector3> TweenJump(Vector3 to, float height, int hops, float duration) =>
            node.TweenPosition(duration, Motions.Jump(to, height, hops)).WithEase(Ease.Linear);

        // Height is added to Y above the straight line and is reached at mid-hop; hops below 1
        // count as one. Linear gives each hop the same time, where the default ease would rush the
        // first and drag the last.
        public ValueTween<Vector3> TweenLocalJump(Vector3 to, float height, int hops, float duration) =>
            node.TweenLocalPosition(duration, Motions.Jump(to, height, hops)).WithEase(Ease.Linear);

        /// <summary>Travels at an even pace from where it is through world points.</summary>
        public ValueTween<Vector3> TweenPath(IReadOnlyList<Vector3> points, float duration, PathShape shape) =>
            node.TweenPosition(duration, Motions.Along(points, shape));

        /// <summary>
        /// Travels through world points to an end that may move meanwhile: the path bends by as far as the end has
        /// moved, the more so the nearer it comes.
        /// </summary>
        public ValueTween<Vector3> TweenPath(
            IReadOnlyList<Vector3> points,
            Func<Vector3> end,
            float duration,
            PathShape shape
        )
        {
            var setOutFor = end();
            // The end closes the last leg, so for Bezier the points stop at its second control: 2
            // points for one leg, 5 for two. A wrong count throws when the motion first runs, not
            // here.
            var along = Motions.Along([.. points, setOutFor], shape);
            // Adds the end's shift since the call, weighted by progress: if it has risen by 4, the
            // node is 2 above the route at t = 0.5 and meets the end at 1. The delegate must stay
            // callable while the tween runs.
            return node.TweenPosition(duration, (start, t) => along(start, t) + (end() - setOutFor) * t);
        }

        // The start value is put before the points when the motion first runs, so they needn't
        // hold it; a Bezier path takes a multiple of three.
        public ValueTween<Vector3> TweenLocalPath(IReadOnlyList<Vector3> points, float duration, PathShape shape) =>
            node.TweenLocalPosition(duration, Motions.Along(points, shape));

        /// <inheritdoc cref="Motions.Punch"/>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.TweenLocalPosition(duration, Motions.Punch(punch, duration, vibrato, elasticity))
                .WithEase(Ease.Linear);

        // The punch is added to the scale, not multiplied. From 1, a punch of 0.2 over one second
        // peaks at 1.2 and then at 0.82, as the second of ten swings is faded to 0.9.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.TweenLocalScale(duration, Motions.Punch(punch, duration, vibrato, elasticity)).WithEase(Ease.Linear);

        // Vibrato times duration is cut to a whole number of swings, but at least 2, so even a
        // very brief punch goes out and back.
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.TweenLocalEuler(duration, Motions.Punch(punch, duration, vibrato, elasticity)).WithEase(Ease.Linear);

        /// <inheritdoc cref="Motions.Shake"/>
        public Tween ShakePosition(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            node.TweenLocalPosition(duration, Motions.Shake(strength, duration, vibrato, randomness, fadeOut))
                .WithEase(Ease.Linear);

        // A zero in strength keeps that axis still. Without fadeOut the swings don't weaken, but
        // the last one still returns to the start.
        public Tween ShakeScale(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            node.TweenLocalScale(duration, Motions.Shake(strength, duration, vibrato, randomness, fadeOut))
                .WithEase(Ease.Linear);

        // The random swings are drawn once, during this call, so a looping tween repeats the same
        // rattle and a second call makes another.
        public Tween ShakeRotation(
            Vector3 strength,
            float duration,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) =>
            node.TweenLocalEuler(duration, Motions.Shake(strength, duration, vibrato, randomness, fadeOut))
                .WithEase(Ease.Linear);

        private ValueTween<Vector3> TweenPosition(float duration, Func<Vector3, float, Vector3> motion) =>
            node.Make(() => node.Position, v => node.Position = v, duration, motion);

        private ValueTween<Vector3> TweenLocalPosition(float duration, Func<Vector3, float, Vector3> motion) =>
            node.Make(() => node.LocalPosition, v => node.LocalPosition = v, duration, motion);

        private ValueTween<Vector3> TweenLocalScale(float duration, Func<Vector3, float, Vector3> motion) =>
            node.Make(() => node.LocalScale, v => node.LocalScale = v, duration, motion);

        private ValueTween<Vector3> TweenLocalEuler(float duration, Func<Vector3, float, Vector3> motion) =>
            node.Make(() => node.LocalEuler, v => node.LocalEuler = v, duration, motion);

        private ValueTween<float> TweenMoveAxis(int axis, float to, float duration) =>
            node.MakeAxis(() => node.Position, v => node.Position = v, axis, to, duration);

        private ValueTween<float> TweenLocalMoveAxis(int axis, float to, float duration) =>
            node.MakeAxis(() => node.LocalPosition, v => node.LocalPosition = v, axis, to, duration);

        private ValueTween<float> TweenScaleAxis(int axis, float to, float duration) =>
            node.MakeAxis(() => node.LocalScale, v => node.LocalScale = v, axis, to, duration);

        // Reads the whole vector afresh at each write and replaces one component, so tweens of
        // different axes can run together without undoing each other.
        private ValueTween<float> MakeAxis(Func<Vector3> read, Action<Vector3> write, int axis, float to, float time) =>
            Tweens.To(() => read()[axis], value => write(read().WithElement(axis, value)), to, time).WithTarget(node);

        // With the node as its target, the tween ends when the node is destroyed and stops writing
        // to it.
        private ValueTween<T> Make<T>(Func<T> read, Action<T> write, float duration, Func<T, float, T> motion)
            where T : struct => new ValueTween<T>(read, write, motion, duration).WithTarget(node);
    }

    /// <summary>
    /// Each angle gains t times its whole change. From 350 with 10 given, Shortest adds 20 and ends
    /// at 370, Full takes away 340 and ends at 10, and By adds 10 and ends at 360.
    /// </summary>
    private static Func<Vector3, float, Vector3> Turning(Vector3 angles, Turn turn) =>
        (start, t) =>
            start
            + t
                * turn switch
                {
                    Turn.By => angles,
                    Turn.Full => angles - start,
                    _ => new Vector3(
                        Maths.DeltaAngle(start.X, angles.X),
                        Maths.DeltaAngle(start.Y, angles.Y),
                        Maths.DeltaAngle(start.Z, angles.Z)
                    ),
                };
}
