namespace Tintrove.Engine;

/// <summary>A point of a spline and the unit direction in which the spline runs there.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Forward);
