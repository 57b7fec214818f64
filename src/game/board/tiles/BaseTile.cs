namespace KV.Loopwick.Board.Tiles;

/// <summary>A floor tile. It swells and lights up under the train that the player holds.</summary>
public abstract class BaseTile(MeshRenderer floor, MeshRenderer shadow, TileLook look) : Component
{
    private Color _originalColor;

    public bool IsHighlighted { get; private set; }

    protected TileLook Look => look;

    /// <summary>Puts it down as new, whatever it was doing in the last level.</summary>
    public virtual void Place(Cell cell)
    {
        Node.Position = TileGrid.CornerOf(cell);
        IsHighlighted = false;
        floor.Color = _originalColor = (cell.X + cell.Y) % 2 == 0 ? look.EvenColor : look.OddColor;
        floor.Node.LocalScale = Vector3.One;
        Node.Active = true;
    }

    /// <summary>Shades its upper edge if the floor ends there, cut short where nothing beside it goes on.</summary>
    public void SetShadow(TileType left, TileType upLeft, TileType up, TileType upRight, TileType right)
    {
        var isCutLeft = left == TileType.None || upLeft == TileType.Empty || up == TileType.None;
        var isCutRight = right == TileType.None || upRight == TileType.Empty || up == TileType.None;
        shadow.Mesh = look.Shadows[(isCutLeft ? 0 : 2) + (isCutRight ? 0 : 1)];
        shadow.Enabled = up is TileType.None or TileType.Empty or TileType.Blocker;
    }

    public void RemoveShadow() => shadow.Enabled = false;

    public void SetHighlightStatus(bool isHighlighted)
    {
        if (isHighlighted == IsHighlighted)
            return;

        IsHighlighted = isHighlighted;
        var ease = isHighlighted ? look.ScaleUpEase : look.ScaleDownEase;
        StopHighlighting();
        floor.Node.TweenScale(isHighlighted ? look.ScaleOffset : 1, look.ScaleDuration).WithEase(ease);
        floor.TweenColor(isHighlighted ? look.HighlightColor : _originalColor, look.HighlightDuration).WithEase(ease);
    }

    protected override void OnDisable() => StopHighlighting();

    private void StopHighlighting()
    {
        floor.KillTweens();
        floor.Node.KillTweens();
    }
}

/// <summary>Plain floor.</summary>
public sealed class OpenTile(MeshRenderer floor, MeshRenderer shadow, TileLook look) : BaseTile(floor, shadow, look);

/// <summary>The floor under a gate.</summary>
public sealed class ExitTile(MeshRenderer floor, MeshRenderer shadow, TileLook look) : BaseTile(floor, shadow, look);
