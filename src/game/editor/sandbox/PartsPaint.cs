namespace SplineSystem.Sample;

/// <summary>Paints every part of a train that is put together from parts.</summary>
public sealed class PartsPaint(Func<GameColors, Color> colorOf) : Component, ITrainPaint
{
    public void Paint(TrainType type)
    {
        var color = colorOf(SandboxDog.ColorOf(type));
        foreach (var part in Node.GetAllBelow<MeshRenderer>())
            part.Color = color;
    }
}
