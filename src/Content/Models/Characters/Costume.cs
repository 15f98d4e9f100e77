namespace Plowtown.Content.Models.Characters;

/// <summary>
/// The meshes of one character, facing +z. Each has its origin at the joint it turns about: the head at the neck, the
/// torso at the hips, and the limbs, which hang down, at their upper ends.
/// </summary>
public sealed record Costume(Mesh Head, Mesh Torso, Mesh Arm, Mesh Leg)
{
    /// <summary>From the soles.</summary>
    public const float HipHeight = 0.5f;

    // The right-hand joints, from the hips.
    public static readonly Vector3 Neck = new(0, 0.58f, 0);
    public static readonly Vector3 Shoulder = new(0.33f, 0.46f, 0);
    public static readonly Vector3 Thigh = new(0.14f, 0, 0);
}
