namespace Plowtown.Content.Models.Kit;

/// <summary>A size, place or turn in a parts list: <c>(1, 2, 0.5f)</c>, a vector, or one number for all axes.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((float X, float Y, float Z) xyz) => new(new Vector3(xyz.X, xyz.Y, xyz.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Xyz(float all) => new(new Vector3(all));
}
