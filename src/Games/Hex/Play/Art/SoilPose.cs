namespace Mirvanta.Games.Hex;

/// <summary>How far a tile's picture has followed its state.</summary>
/// <param name="Steps">Its turn from the template, in sides.</param>
/// <param name="Fill">From 0 to 1: in by the inlet, then out along the other pipes.</param>
/// <param name="Bloom">From 0 to 1, for a sprout.</param>
/// <param name="Spin">Degrees of its pump, purifier or fan.</param>
public readonly record struct SoilPose(float Steps, float Fill = 0, float Bloom = 0, float Spin = 0);
