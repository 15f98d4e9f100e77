namespace Plowtown.Game.Run.Vehicle;

/// <summary>One point of the vehicle's recorded path, numbered from 0.</summary>
public record struct TransformAndIndex(Vector3 Position, Quaternion Rotation, int Index);
