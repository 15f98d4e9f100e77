/*
 * Ties a curve to one part's channel.
 */
namespace Plowtown.Engine.Animation;

/// <summary>
/// Distinct bits, because Animator ORs them per part.
/// </summary>
[Flags]
internal enum Channels { Position = 1, Rotation = 2, Scale = 4 }

internal readonly record struct Track(Transform Part, Channels Channel, Curve<Vector3> Curve);
