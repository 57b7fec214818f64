/*
 * Draws 70 paper scraps by formula: OnEnable rolls the random traits of each and notes the time,
 * and Paint works out each position afresh from the age. Nothing is stepped from frame to frame,
 * so a dropped frame doesn't alter the paths.
 */
namespace Tintrove.Content;

/// <summary>Paper that flutters down its node once, each time it is shown.</summary>
public sealed class Confetti : Graphic
{
    private const int Count = 70;
    private const float Duration = 7;

    private static readonly Color[] Tones = [Theme.Gold, Theme.Alert, Theme.Aqua, Theme.Go, Theme.Lilac, Theme.Warm];
    private static readonly BoxSprite Shape = new(Color.White, Radius: 5);
    private static readonly Rect Paper = Rect.Around(Vector2.Zero, new Vector2(28, 16));

    private readonly Scrap[] _scraps = new Scrap[Count];
    private double _startTime;

    protected override void OnEnable()
    {
        _startTime = Time.UnscaledNow;
        for (var i = 0; i < Count; i++)
            _scraps[i] = new(Dice.Value, Dice.Value, Dice.Range(380f, 760f), Dice.Range(-5f, 5f), Dice.Pick(Tones));
    }

    protected override void Paint(Painter painter)
    {
        // Subtracted as doubles and only then narrowed, so a long running time costs no precision.
        var age = (float)(Time.UnscaledNow - _startTime);
        if (age > Duration)
            return;

        var (area, canvas) = (Area, painter.Canvas);
        foreach (var scrap in _scraps)
        {
            var angle = scrap.Spin * age + scrap.Lag * MathF.Tau;
            var x = float.Lerp(area.Min.X, area.Max.X, scrap.Across) + 40 * MathF.Sin(angle / 2);
            // Scraps start up to half the area's height above its top edge. The exponential makes
            // them fall five times as fast at first, then settle to Speed: at 380, one has dropped
            // about 753 after one second.
            var y = area.Max.Y + scrap.Lag * area.Height / 2 - scrap.Speed * (age + 1 - MathF.Exp(-4 * age));
            canvas.Save();
            canvas.Translate(x, -y);
            canvas.RotateRadians(angle);
            // Squashes the height between 0.3 and 1 as the angle changes, which looks like a scrap
            // tumbling.
            canvas.Scale(1, 0.65f + 0.35f * MathF.Cos(angle * 2));
            painter.Draw(Shape, Paper, scrap.Tone);
            canvas.Restore();
        }
    }

    /// <summary>Its place across the node and its lag behind the first scraps both run from 0 to 1.</summary>
    private readonly record struct Scrap(float Across, float Lag, float Speed, float Spin, Color Tone);
}
