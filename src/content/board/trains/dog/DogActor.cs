/*
 * Turns a dog's mood and current trick into the turns and scales of its parts, once per late
 * update. Each update picks the eye mesh, works out the wanted pose, eases the shown pose towards
 * it, and lets a spring swing the ears as the first bone moves. The result is then written to the
 * nodes in DogRefs, unless the dog is still. A trick runs on a clock that Play starts and
 * WantedPose stops.
 */
namespace Tintrove.Content;

/// <summary>The little things a dog does of its own accord.</summary>
public enum DogTrick
{
    None,
    LookAround,
    TiltHead,
    Pant,
    ShakeEars,
    Wag,
}

/// <summary>Acts out a dog's mood and tricks with its head, eyes, ears, tongue and tail.</summary>
public sealed class DogActor(DogRefs refs) : Component
{
    private const float TrickSeconds = 1.1f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>How fast a pose eases to the wanted one, per second.</summary>
    private const float Agility = 22;

    // The ears hang on a loose spring that the head's movement throws.
    private const float EarStiffness = 170;
    /// <summary>
    /// Critical damping for a stiffness of 170 would be about 26 (2 * sqrt(170)), so at 9 the ears
    /// overshoot and bounce before they settle.
    /// </summary>
    private const float EarDamping = 9;
    private const float EarThrow = 5.5f;
    private const float LongestSpringStep = 1 / 30f;

    private DogTrick _trick;
    private double _trickStart;
    private double _nextBlink;
    private DogPose _pose;
    private Vector3 _lastNeckPosition;
    private Vector2 _earSwing;
    private Vector2 _earVelocity;
    private bool _isStill;

    public static Vector3 HeadRest { get; } = new(0, 0.15f, -0.04f);

    public static IReadOnlyList<DogTrick> HeadTricks { get; } =
    [DogTrick.LookAround, DogTrick.TiltHead, DogTrick.Pant, DogTrick.ShakeEars];

    public DogMood Mood { get; set; }

    public void Play(DogTrick trick) => (_trick, _trickStart) = (trick, Time.Now);

    protected override void OnStart()
    {
        // Otherwise the first update would measure a leap from the origin and fling the ears.
        _lastNeckPosition = refs.Connector.Bones[0].LocalPosition;
        _nextBlink = Time.Now + Dice.Range(0.5f, 4f);
    }

    protected override void OnLateUpdate()
    {
        // SwingEars divides by the delta, so a frame in which no time passes must stop here.
        if (Time.Delta == 0)
            return;

        refs.Eyes.Mesh = Eyes();
        var wanted = WantedPose();
        // At 60 frames a second this closes 22 / 60, about 37%, of the gap each frame. The clamp
        // keeps a frame longer than 1/22 s from overshooting.
        _pose = DogPose.Lerp(_pose, wanted, Maths.Clamp01(Agility * Time.Delta));
        SwingEars();

        var wasStill = _isStill;
        // A trick may pass through rest halfway, as LookAround does at progress 0.5, so a near
        // pose alone doesn't count as still. Testing wasStill too lets the first still frame
        // through, which writes the settled pose.
        _isStill = _pose.IsNear(wanted) && _trick == DogTrick.None && _earSwing.Length() + _earVelocity.Length() < 0.1f;
        if (!wasStill || !_isStill)
            Show();
    }

    private Mesh Eyes()
    {
        // The eyes shut from _nextBlink until BlinkSeconds later. Moving the time on before the
        // switch opens them again in this same frame.
        if (Time.Now > _nextBlink + BlinkSeconds)
            _nextBlink = Time.Now + Dice.Range(1.5f, 5f);

        return Mood switch
        {
            DogMood.Locked => DogMeshes.ClosedEyes,
            DogMood.Exiting => DogMeshes.HappyEyes,
            DogMood.Default when _trick == DogTrick.Wag => DogMeshes.HappyEyes,
            DogMood.Default when Time.Now > _nextBlink => DogMeshes.ClosedEyes,
            _ => DogMeshes.OpenEyes,
        };
    }

    private DogPose WantedPose()
    {
        var progress = (float)((Time.Now - _trickStart) / TrickSeconds);
        // Any mood but Default drops the trick, so it doesn't resume when the mood returns.
        if (progress >= 1 || Mood != DogMood.Default)
            _trick = DogTrick.None;

        return Mood switch
        {
            DogMood.Dragging => new(Pitch: -10, Perk: 1, Ears: 14, Tongue: 1, Tail: 45 * Wave(Time.Now * 6)),
            DogMood.Exiting => new(Ears: -22, Tongue: 1, Tail: 50 * Wave(Time.Now * 9)),
            DogMood.Locked => new(Pitch: 8, Perk: -0.5f, Ears: -8, Tail: -35),
            DogMood.Frozen => new(Ears: -12),
            _ => TrickPose(progress),
        };
    }

    private DogPose TrickPose(float progress)
    {
        // Rises to 1 in the first sixth of the trick, holds, and falls in the last sixth: at
        // progress 1/6 it is 2 * sin(30°) = 1. What it scales thus starts and ends at rest.
        var swell = Maths.Clamp01(2 * Wave(progress / 2));
        return _trick switch
        {
            DogTrick.LookAround => new(Yaw: 24 * Wave(progress)),
            DogTrick.TiltHead => new(Yaw: 10 * swell, Roll: 20 * swell, Ears: 16 * swell),
            DogTrick.Pant => new(Pitch: -8 * swell, Perk: 0.4f * swell * Wave(progress * 5), Tongue: swell),
            DogTrick.ShakeEars => new(
                Roll: 30 * (1 - progress) * Wave(progress * 4),
                Ears: 45 * swell * (1 - progress)
            ),
            DogTrick.Wag => new(Tail: 55 * swell * Wave(progress * 5)),
            _ => default,
        };
    }

    private void SwingEars()
    {
        var neck = refs.Connector.Bones[0];
        var moved = neck.LocalPosition - _lastNeckPosition;
        _lastNeckPosition = neck.LocalPosition;
        // Turned into the neck's own frame, so that running ahead is +z whichever way the dog
        // faces. The clamp tames jumps: at a speed of 9 the ears are pulled towards 9 * 5.5 = 49.5
        // degrees.
        var velocity = Vector3.Transform(moved / Time.Delta, Quaternion.Inverse(neck.LocalRotation)).ClampLength(9);
        var step = MathF.Min(Time.Delta, LongestSpringStep);
        _earVelocity += (EarStiffness * (velocity.XZ() * EarThrow - _earSwing) - EarDamping * _earVelocity) * step;
        _earSwing += _earVelocity * step;
    }

    private void Show()
    {
        var head = refs.Head.Node;
        head.LocalPosition = HeadRest + Vector3.UnitY * (0.08f * _pose.Perk);
        head.LocalEuler = new Vector3(_pose.Pitch - 8, _pose.Yaw, _pose.Roll);
        head.LocalScale = new Vector3(1 + 0.1f * _pose.Perk);
        ShowEar(refs.LeftEar.Node, side: -1);
        ShowEar(refs.RightEar.Node, side: 1);
        refs.Tongue.Node.Active = _pose.Tongue > 0.05f;
        refs.Tongue.Node.LocalScale = new Vector3(_pose.Tongue);
        refs.Tongue.Node.LocalEuler = new Vector3(5, 55 + _earSwing.Y * 0.6f, 0);
        refs.Tail.Node.LocalEuler = Vector3.UnitY * _pose.Tail;
    }

    // Running ahead streams the ears back and up, and backing throws them forwards.
    private void ShowEar(Node ear, int side)
    {
        // With Ears at 0, a swing of 40 gives a spread of 20 and a lift of 6, while -40 gives a
        // spread of 70 and a lift of -50.
        var spread = 30 + _pose.Ears - _earSwing.Y * (_earSwing.Y > 0 ? 0.25f : 1);
        var lift = _pose.Ears / 2 + _earSwing.Y * 0.7f - 22;
        ear.LocalEuler = new Vector3(lift, _earSwing.X - side * spread, side * -28);
    }

    /// <summary>A sine wave over whole turns.</summary>
    private static float Wave(double turns) => float.SinPi(2 * Maths.Repeat(turns, 1));
}
