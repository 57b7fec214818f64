namespace SplineSystem.Sample;

/// <summary>A part of a sandbox train that takes the colour of its record.</summary>
public interface ITrainPaint
{
    void Paint(TrainType type);
}
