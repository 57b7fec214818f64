/*
 * Overwrites one spline asset and one train asset with the current debug options on every update.
 * While it runs, a value set on these properties elsewhere lasts only until the next update, so
 * lasting changes have to go through the options.
 */
using KV.LevelEditor;

namespace SplineSystem;

/// <summary>Copies the debug options' spline and dog tuning into its assets every frame, so edits show at once.</summary>
public sealed class SplineSrSetter(SplineConfigs restSplineConfigs, TrainConfigs trainConfigs) : Component
{
    protected override void OnUpdate()
    {
        // Read afresh each frame, so a replaced options object takes effect too.
        var options = DebugOptions.Current;
        restSplineConfigs.DragLerpSpeed = options.DragLerpSpeed;
        restSplineConfigs.MaxLerpDistance = options.MaxLerpDistance;
        restSplineConfigs.MinLerpSpeed = options.MinLerpSpeed;
        restSplineConfigs.MaxLerpSpeed = options.MaxLerpSpeed;
        restSplineConfigs.PointsPerCell = options.RestSplinePointsPerCell;
        trainConfigs.MeshLerpSpeed = options.MeshLerpSpeed;
        trainConfigs.MeshRotationSpeed = options.MeshRotationSpeed;
        trainConfigs.EdgeBonesRotationSpeed = options.EdgeBonesRotationSpeed;
        trainConfigs.MeshYOffset = options.MeshYOffset;
        trainConfigs.MaxSpeed = options.MaxSpeed;
        trainConfigs.AnimPlayChance = options.AnimPlayChance;
        // The names differ from here on: the two Anim wait options bound the random wait, and
        // DogExitSpeed feeds ExitSpeed.
        trainConfigs.MinRandomWaitTime = options.AnimMinWaitTime;
        trainConfigs.MaxRandomWaitTime = options.AnimMaxWaitTime;
        trainConfigs.ExitSpeed = options.DogExitSpeed;
    }
}
