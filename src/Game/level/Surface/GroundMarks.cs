namespace Plowtown.Game.Level.Surface;

/// <summary>Copies of one mesh left lying in the world. Once it is full, each new mark replaces the oldest.</summary>
public sealed class GroundMarks(Mesh mesh, Material material, int capacity) : Drawable
{
    private readonly Matrix4x4[] marks = new Matrix4x4[capacity];
    private int total;

    public void Leave(Vector3 position, Quaternion rotation, float scale = 1) => marks[total++ % marks.Length] =
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public override void Draw(IDrawList list)
    {
        foreach (ref var mark in marks.AsSpan(0, Math.Min(total, marks.Length)))
        {
            list.Add(mesh, mark, material, Color.White, castsShadow: false);
        }
    }
}
