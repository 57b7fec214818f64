namespace Tintrove.Desktop;

/// <summary>The triangles that a frame sent to the driver in each pass, and its number of draw calls.</summary>
public readonly record struct PassTriangles(int Shadow, int Solid, int Outline, int Blended, int Draws);
