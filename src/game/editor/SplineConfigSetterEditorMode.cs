/*
 * Switches tuning by copying the game's or the editor's values into the one masterConfig object,
 * field by field, so that code already holding that object reads the new values, and the last call
 * made decides which set applies.
 */
namespace KV.LevelEditor;

/// <summary>Gives the tuning that spline bodies read either the game's values or the editor's.</summary>
public sealed class SplineConfigSetterEditorMode(
    SplineConfigs masterConfig,
    SplineConfigs editorConfig,
    SplineConfigs gameConfig
)
{
    public void UpdateConfigsForGameMode() => CopyValues(gameConfig, masterConfig);

    public void UpdateConfigsForEditorMode()
    {
        Logger.Info("Updating editor mode");
        CopyValues(editorConfig, masterConfig);
    }

    /// <summary>
    /// The target object is kept and only its fields change. A field left out here would keep its
    /// old value through a switch.
    /// </summary>
    private static void CopyValues(SplineConfigs source, SplineConfigs target)
    {
        target.CellAdvanceThreshold = source.CellAdvanceThreshold;
        target.DragLerpSpeed = source.DragLerpSpeed;
        target.MinLerpSpeed = source.MinLerpSpeed;
        target.MaxLerpSpeed = source.MaxLerpSpeed;
        target.MaxLerpDistance = source.MaxLerpDistance;
        target.MaxSplineMovementWhenLocked = source.MaxSplineMovementWhenLocked;
        target.MaxHeadMovementWhenLocked = source.MaxHeadMovementWhenLocked;
        target.AxisChangeThreshold = source.AxisChangeThreshold;
        target.PointsPerCell = source.PointsPerCell;
    }
}
