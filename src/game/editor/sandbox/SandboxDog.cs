/*
 * Joins a train renderer to the sandbox: at the start it names itself the connector's train, then
 * wakes the dog and starts its animations. It answers the motion questions with constants, so the
 * dog counts as active and never as exiting.
 */
namespace SplineSystem.Sample;

/// <summary>A real dog on a sandbox train: it is painted from the record, never sleeps and plays its idle tricks.</summary>
public sealed class SandboxDog(TrainRenderer renderer) : Component, ITrainPaint, IDogMotion
{
    public bool IsActive => true;
    public bool IsExiting => false;
    public bool ShouldMoveLimbs => true;

    public void Paint(TrainType type) => renderer.Paint([ColorOf(type)]);

    /// <summary>
    /// PartsPaint uses this map too, so both kinds of train get the same colour for a type. None,
    /// or a value outside the enum, gives Off.
    /// </summary>
    public static GameColors ColorOf(TrainType type) =>
        type switch
        {
            TrainType.Red => GameColors.Red,
            TrainType.DarkRed => GameColors.Maroon,
            TrainType.Blue => GameColors.Blue,
            TrainType.DarkBlue => GameColors.DarkBlue,
            TrainType.LightBlue => GameColors.SkyBlue,
            TrainType.Pink => GameColors.Pink,
            TrainType.Purple => GameColors.Purple,
            TrainType.Green => GameColors.Green,
            TrainType.DarkGreen => GameColors.DarkGreen,
            TrainType.Brown => GameColors.Brown,
            TrainType.Yellow => GameColors.Yellow,
            _ => GameColors.Off,
        };

    protected override void OnStart()
    {
        renderer.Connector.Train = this;
        renderer.AwakeDog();
        renderer.StartAnimations();
    }
}
