namespace Tintrove.Content;

/// <summary>Motions that a piece of a layout plays by itself whenever it is shown.</summary>
public static class Flourishes
{
    extension<T>(T piece)
        where T : IPlaced
    {
        public T Playing(Action<Sequence> clip)
        {
            piece.Node.Add(new Animator { EntryClip = "In", ["In"] = sequence => clip(sequence.Unscaled()) });
            return piece;
        }

        public T Looping(Action<Sequence> clip, LoopMode mode = LoopMode.Yoyo) =>
            piece.Playing(sequence => clip(sequence.WithLoops(Tween.Forever, mode)));

        public T PoppingIn(float delay = 0) => piece.Playing(clip => clip.PopIn(piece.Node, delay));

        /// <summary>Swells and shrinks a little, to draw the eye.</summary>
        public T Breathing() =>
            piece.Looping(clip =>
                clip.Append(piece.Node.TweenScale(1.05f, 0.7f).From(Vector3.One).WithEase(Ease.InOutSine))
            );
    }

    /// <summary>Hides a node now, and springs it to its size at that time of the clip.</summary>
    public static Sequence PopIn(this Sequence clip, Node node, float at)
    {
        node.LocalScale = Vector3.Zero;
        return clip.Insert(at, node.TweenScale(1, 0.35f).WithEase(Ease.OutBack));
    }
}
