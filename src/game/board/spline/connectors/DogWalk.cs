/*
 * Poses the limbs from one running phase, which DogConnector advances through Step on frames when
 * they should move. Speed sets both the pace of the phase and the size of the swings.
 */
namespace SplineSystem;

/// <summary>Swings a dog's legs, head and tail at a pace that follows its speed.</summary>
internal sealed class DogWalk(DogConnector dog, TrainConfigs configs)
{
    private float _slitherProgress;

    public void Restart() => _slitherProgress = 0;

    public void Step(float bodySpeed, bool isForward)
    {
        var speed = MathF.Min(MathF.Max(bodySpeed, configs.MinSpeedClamp), configs.MaxSpeedClamp);
        var haste = Maths.InverseLerp(configs.MinStepMovementSpeed, configs.MaxStepMovementSpeed, speed);
        var cycles = speed * Time.Delta * float.Lerp(configs.MinStepFrequency, configs.MaxStepFrequency, haste);
        // Walking backwards runs the same cycle in reverse. The phase grows unwrapped and is
        // wrapped only where a curve is read.
        _slitherProgress += isForward ? cycles : -cycles;

        var stride = float.Lerp(configs.MinLegStepSize, configs.MaxLegStepSize, haste);
        for (var i = 0; i < dog.Legs.Count; i++)
        {
            // Phase 0.9 with offset 0.25 reads the curve at 0.15. LegOffsets needs an entry for
            // each leg, or the index throws.
            var swing = configs.LegSlitherCurve.Evaluate(Maths.Repeat(_slitherProgress + dog.LegOffsets[i], 1));
            dog.Legs[i].LocalEuler = Vector3.UnitX * stride * swing;
        }

        var sway = Vector3.UnitY * configs.HeadSlitherCurve.Evaluate(Maths.Repeat(_slitherProgress, 1));
        dog.HeadBone?.LocalEuler =
            sway * float.Lerp(configs.MinHeadMovementAmplitude, configs.MaxHeadMovementAmplitude, haste);
        dog.TailBone?.LocalEuler =
            sway * float.Lerp(configs.MinTailMovementAmplitude, configs.MaxTailMovementAmplitude, haste);
    }
}
