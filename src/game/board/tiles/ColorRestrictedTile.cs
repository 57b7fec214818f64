/*
 * Adds a moving, recoloured plate to the common tile. After Place has reset it, Color and Paint
 * give it its look; Open and Close then switch it, and IsOpen makes a repeated call do nothing.
 */
namespace KV.Loopwick.Board.Tiles;

/// <summary>A tile with a coloured plate, which sinks for a train of its colour.</summary>
public sealed class ColorRestrictedTile(MeshRenderer floor, MeshRenderer shadow, TileLook look, MeshRenderer liftedTile)
    : BaseTile(floor, shadow, look)
{
    private const float MoveTime = 0.1f;

    private TileColorData _colors;

    public required Vector3 OccupiedPosition { get; init; }
    public required Vector3 UnoccupiedPosition { get; init; }
    public float AlphaOnSelected { get; init; } = 1;
    public bool EmitOnSelected { get; init; }

    public GameColors Color { get; set; }
    public bool IsOpen { get; private set; }

    public override void Place(Cell cell)
    {
        base.Place(cell);
        IsOpen = false;
        // A reused tile may still be mid-move, and a running tween would pull the plate away from
        // the position set next.
        liftedTile.Node.KillTweens();
        liftedTile.Node.LocalPosition = UnoccupiedPosition;
    }

    public void Paint(TileColorData colors)
    {
        // Kept because Open derives its colours from these and Close paints them back.
        _colors = colors;
        liftedTile.Paint(colors.BaseColor, colors.EmissionColor);
    }

    public void Open()
    {
        if (IsOpen)
            return;

        IsOpen = true;
        MovePlate(OccupiedPosition);
        liftedTile.Paint(
            _colors.BaseColor.WithAlpha(AlphaOnSelected),
            EmitOnSelected ? Look.HighlightColor : _colors.EmissionColor
        );
    }

    /// <summary>It stays open under the train that the player holds.</summary>
    public void Close()
    {
        // The highlight must be cleared first, or the plate stays down.
        if (!IsOpen || IsHighlighted)
            return;

        IsOpen = false;
        MovePlate(UnoccupiedPosition);
        Paint(_colors);
    }

    private void MovePlate(Vector3 to)
    {
        // Opening and closing in quick succession would otherwise leave two tweens pulling the
        // same plate.
        liftedTile.Node.KillTweens();
        liftedTile.Node.TweenLocalMove(to, MoveTime).WithEase(Ease.Linear);
    }
}
