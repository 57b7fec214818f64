namespace Parlo.Views.Utils;

/// <summary>A deeper squeeze, for a large button.</summary>
public sealed class TouchImpact() : ButtonHold(downScaleOffset: 0.1f);
