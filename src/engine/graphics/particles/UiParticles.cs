namespace Tintrove.Engine;

/// <summary>Particles in the UI, in canvas units. They move with their node, and are drawn at its place in the tree.</summary>
public sealed class UiParticles(ParticleStyle style) : ParticleSource(style)
{
    /// <summary>An effect on a new node of its own, to be played later.</summary>
    public static UiParticles Create(string name, ParticleStyle style) => new UiNode(name).Add(new UiParticles(style));

    /// <summary>An effect on a new node of its own, which plays whenever it is shown.</summary>
    public static UiParticles Playing(string name, ParticleStyle style) =>
        new UiNode(name).Add(new UiParticles(style) { PlaysOnEnable = true });

    /// <summary>Plays an effect at a point of the UI's world, then removes it.</summary>
    public static UiParticles PlayOnce(ParticleStyle style, Node parent, Vector3 position)
    {
        var node = parent.AddChild(new UiNode("Effect") { IgnoresLayout = true });
        node.Position = position;
        return node.Add(new UiParticles(style) { PlaysOnEnable = true, DestroysWhenDone = true });
    }

    public new UiNode Node => (UiNode)base.Node;

    protected internal override void OnAttach() => Node.Add(new Look(this));

    private protected override (Vector3, Vector3) Launch(Vector3 offset, float speed)
    {
        var turn = Rotations.Euler(0, 0, Dice.Range(-Style.Spread, Style.Spread));
        return (offset, Vector3.Transform(Style.Direction.Normalized(), turn) * speed);
    }

    private sealed class Look(UiParticles source) : Graphic
    {
        private readonly Dictionary<Color, ParticleSprite> _sprites = [];

        protected internal override void Paint(Painter painter)
        {
            var style = source.Style;
            var area = Rect.Around(Vector2.Zero, new Vector2(style.Size.Max));
            foreach (ref readonly var particle in source.Particles)
            {
                if (!_sprites.TryGetValue(particle.Color, out var sprite))
                    _sprites[particle.Color] = sprite = new ParticleSprite(style.Shape, particle.Color);

                var scale = source.SizeOf(particle) / area.Width;
                var flutter = style.Shape == ParticleShape.Confetti ? MathF.Cos(particle.Tumble) : 1;
                painter.Canvas.Save();
                painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
                painter.Canvas.RotateDegrees(particle.Angle);
                painter.Canvas.Scale(scale, scale * flutter);
                painter.Draw(sprite, area, source.TintOf(particle));
                painter.Canvas.Restore();
            }
        }
    }
}
