namespace Quorvane.AssetForge.Images.Characters;

/// <summary>A local position in world units from the sprite's pivot, the bottom centre of its frame.</summary>
public sealed record PointData(float X, float Y);
