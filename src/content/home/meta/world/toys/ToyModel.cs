/*
 * Holds a toy in two forms, one merged body and separate pieces on pivots, and switches between
 * them. Reveal picks what shows from the share that is built, and once that is complete OnUpdate
 * poses the moving pieces, which the body leaves out.
 */
namespace Tintrove.Content;

/// <summary>Shows a toy as far as it is built, and the rest of it as a pale plan.</summary>
internal sealed class ToyModel : Component, IBuildable
{
    private const float PopDuration = 0.3f;

    private static readonly Material Unfinished = Toy.Paint with { CastsShadow = false };
    private static readonly Material Plan = new()
    {
        Color = new Color(0.2f, 0.2f, 0.15f, 0.5f),
        Emission = new Color(0.48f, 0.68f, 0.9f),
        CastsShadow = false,
    };

    private readonly MeshRenderer _body;
    private readonly (ToyPiece Piece, Node Pivot, MeshRenderer Renderer)[] _pieces;
    private int _built;

    private ToyModel(Node node, Toy toy)
    {
        _body = node.AddChild(MeshRenderer.Create("Body", toy.Body, Toy.Paint));
        _pieces = [.. toy.Pieces.Select(piece => Mount(node, piece))];
    }

    public static ToyModel Create(Toy toy)
    {
        var node = new Node("Model");
        return node.Add(new ToyModel(node, toy));
    }

    /// <summary>
    /// With 12 pieces, a share of 0.5 gives ceiling(5.5), so 6 are built and the others keep the
    /// plan material.
    /// </summary>
    public void Reveal(float share, bool animated)
    {
        var isFinished = share >= 1;
        var before = _built;
        // The first unit shows at once, and the last piece waits for the last unit.
        _built = isFinished ? _pieces.Length : (int)MathF.Ceiling(share * (_pieces.Length - 1));
        _body.Enabled = isFinished;
        for (var i = 0; i < _pieces.Length; i++)
        {
            var (piece, pivot, renderer) = _pieces[i];
            // The finished body already contains the motionless pieces, which would otherwise be
            // drawn twice.
            pivot.Active = !isFinished || piece.Motion is not null;
            renderer.Material =
                isFinished ? Toy.Paint
                : i < _built ? Unfinished
                : Plan;
            // Only pieces that this call adds pop up; a falling share animates nothing.
            if (animated && i >= before && i < _built)
                pivot.TweenScale(1, PopDuration).From(new Vector3(0.3f)).WithEase(Ease.OutBack);
        }
    }

    protected override void OnUpdate()
    {
        // The body's visibility doubles as the finished flag.
        if (!_body.Enabled)
            return;

        foreach (var (piece, pivot, _) in _pieces)
        {
            // Without a motion the value is null, which the pattern doesn't match, so the piece is
            // skipped.
            if (piece.Motion?.PoseAt(Time.UnscaledNow) is var (turn, lift))
                (pivot.LocalEuler, pivot.LocalPosition) = (turn, piece.Pivot + Vector3.UnitY * lift);
        }
    }

    private static (ToyPiece, Node, MeshRenderer) Mount(Node parent, ToyPiece piece)
    {
        // The shape is offset by the negated pivot, so it rests where it was modelled but scales
        // and turns about the pivot.
        var pivot = parent.AddChild(new Node("Piece") { LocalPosition = piece.Pivot });
        return (piece, pivot, pivot.AddChild(MeshRenderer.Create("Shape", piece.Mesh, Plan, -piece.Pivot)));
    }
}
