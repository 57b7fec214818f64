namespace SplineSystem;

/// <summary>Lays the bones of a dog's mesh along its train's spline, and makes it walk.</summary>
public sealed class DogConnector : Component
{
    private const float SecondsUntilSleep = 2;

    private readonly TrainConfigs _configs;
    private readonly DogWalk _walk;
    private Spline _bindedSpline = new();
    private Spline _bindedMovingSpline = new();
    private float _bindedSplineStart;
    private float _bindedSplineEnd = 1;
    private Sequence? _bupSequence;
    private Sequence? _scaleSequence;
    private Vector3 _prevHeadBonePosition;
    private Vector3 _prevSplineTailPosition;
    private float _deltaSplineMovement;
    private float _deltaSplineMovementSmooth;
    private double _inactiveTimestamp;
    private bool _boneMovementDirection;

    public DogConnector(TrainConfigs configs) => (_configs, _walk) = (configs, new DogWalk(this, configs));

    /// <summary>At least two, the first at the start of the bound range. They face against the spline.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }
    public IReadOnlyList<Node> Legs { get; init; } = [];

    /// <summary>Each leg's place in the walk cycle.</summary>
    public IReadOnlyList<float> LegOffsets { get; init; } = [];
    public Node? HeadBone { get; init; }
    public Node? TailBone { get; init; }
    public IDogMotion? Train { get; set; }

    /// <summary>Changes whenever the bones were moved or turned.</summary>
    public int PoseVersion { get; private set; }

    public void BindToSpline(Spline spline, Spline splineMoving, float t1, float t2)
    {
        (_bindedSpline, _bindedMovingSpline) = (spline, splineMoving);
        SetBindingRange(t1, t2);
        SetupMesh();
    }

    /// <summary>The range runs backwards for a dog that is joined to a chain in reverse.</summary>
    public void SetBindingRange(float t1, float t2) => (_bindedSplineStart, _bindedSplineEnd) = (t1, t2);

    /// <summary>Puts every bone on its place at once.</summary>
    public void SetupMesh()
    {
        FollowSpline(move: 1, turn: 1, edgeTurn: 1);
        _prevSplineTailPosition = _bindedSpline.PositionAt(_bindedSplineEnd);
    }

    /// <summary>Restarts the walk from rest.</summary>
    public void ResetBones()
    {
        _walk.Restart();
        _inactiveTimestamp = Time.Now;
        _deltaSplineMovement = _deltaSplineMovementSmooth = 0;
        _prevHeadBonePosition = Bones[0].Position;
        SetupMesh();
        MoveLimbs();
    }

    /// <summary>Takes the walk one frame further.</summary>
    public void MoveLimbs() => _walk.Step(_deltaSplineMovement, isForward: _boneMovementDirection);

    /// <summary>The faster the body moves, the more a bone follows the moving spline.</summary>
    public SplineSample GetBoneSample(int index)
    {
        var t = Maths.LerpClamped(_bindedSplineStart, _bindedSplineEnd, index / (Bones.Count - 1f));
        var resting = _bindedSpline.Sample(t);
        if (Train is { IsExiting: true })
            return resting;

        var moving = _bindedMovingSpline.Sample(t);
        var haste = Maths.Clamp01(_deltaSplineMovementSmooth / _configs.MaxSpeed);
        var forward = Vector3.Lerp(resting.Forward, moving.Forward, haste);
        return new SplineSample(
            Vector3.Lerp(resting.Position, moving.Position, haste),
            _bindedSplineStart > _bindedSplineEnd ? -forward : forward
        );
    }

    public void BupBones(float bupScale, float bupDuration)
    {
        if (_bupSequence is not { IsActive: true })
            _bupSequence = OnEveryBone(bone => bone.PunchScale(new Vector3(bupScale), bupDuration));
    }

    public void DOScaleBones(float scale, float duration, Ease ease) =>
        StartScaling(bone => bone.TweenScale(scale, duration).WithEase(ease));

    /// <summary>Gives nothing while the bones are already being scaled.</summary>
    public Sequence? DOPunchBonesScale(float punchAmount, float duration, int vibrato, float elasticity) =>
        StartScaling(bone => bone.PunchScale(new Vector3(punchAmount), duration, vibrato, elasticity));

    public void SetBonesScale(float scale)
    {
        foreach (var bone in Bones)
            bone.LocalScale = new Vector3(scale);
    }

    protected override void OnStart() => SetupMesh();

    protected override void OnUpdate()
    {
        if (Train is { IsActive: true })
            _inactiveTimestamp = Time.Now;
        if (IsAsleep)
            return;

        FollowSpline(
            Maths.Clamp01(_configs.MeshLerpSpeed * Time.Delta),
            Maths.Clamp01(_configs.MeshRotationSpeed * Time.Delta),
            Maths.Clamp01(_configs.EdgeBonesRotationSpeed * Time.Delta)
        );
        if (Train is { ShouldMoveLimbs: true })
            MoveLimbs();
    }

    // After the routines that run a released body along its path: measured before them, the speed was the last frame's
    // travel over this frame's time, which frames of uneven length make a fraction or a multiple of the true one.
    protected override void OnLateUpdate()
    {
        if (!IsAsleep)
            MeasureMotion();
    }

    private bool IsAsleep => Time.Now - _inactiveTimestamp > SecondsUntilSleep || Time.Delta == 0;

    private void FollowSpline(float move, float turn, float edgeTurn)
    {
        // A dog that lies on no spline yet keeps the pose it was built in.
        if (_bindedSpline.Count == 0)
            return;

        var lift = Vector3.UnitY * _configs.GetMeshYOffset;
        for (var i = 0; i < Bones.Count; i++)
        {
            var (bone, sample) = (Bones[i], GetBoneSample(i));
            bone.Position = Vector3.Lerp(bone.Position, sample.Position + lift, move);
            if (sample.Forward.Normalized() == Vector3.Zero)
                continue;

            var share = i == 0 || i == Bones.Count - 1 ? edgeTurn : turn;
            bone.Rotation = Quaternion.Normalize(
                Quaternion.Slerp(bone.Rotation, Rotations.Looking(-sample.Forward), share)
            );
        }
        PoseVersion++;
    }

    private void MeasureMotion()
    {
        var (head, tail) = (Bones[0].Position, _bindedSpline.PositionAt(_bindedSplineEnd));
        _boneMovementDirection = Vector3.Dot(head - _prevHeadBonePosition, head - Bones[1].Position) > 0;
        _deltaSplineMovement = Vector3.Distance(tail, _prevSplineTailPosition) / Time.Delta;
        _deltaSplineMovementSmooth = Maths.LerpClamped(
            _deltaSplineMovementSmooth,
            _deltaSplineMovement,
            Time.Delta * _configs.SpeedSmoothing
        );
        (_prevHeadBonePosition, _prevSplineTailPosition) = (head, tail);
    }

    private Sequence? StartScaling(Func<Node, Tween> effect) =>
        _scaleSequence is { IsActive: true } ? null : _scaleSequence = OnEveryBone(effect);

    private Sequence OnEveryBone(Func<Node, Tween> effect) =>
        Bones.Aggregate(Tweens.Sequence().WithTarget(this), (sequence, bone) => sequence.Join(effect(bone)));
}
