using Plowtown.Game.Run.Stacking;

namespace Plowtown.Content.Templates;

/// <summary>One block inside a storage's full layers, which casts the shadow for all their items.</summary>
/// <param name="layerSize">A little narrower than a layer, so that the block stays hidden.</param>
internal sealed class StackCore(Storage storage, Vector3 layerSize, Color color) : Drawable
{
    private static Mesh Block => field ??= new Model().Box(Color.White, 1, at: (0, 0.5f, 0), bevel: 0).ToMesh();

    public override void Draw(IDrawList list)
    {
        var layers = Math.Min(storage.count, StorageBase.VisibleCapacity) / storage.modFactor;
        if (layers > 0)
        {
            var size = Matrix4x4.CreateScale(layerSize * new Vector3(1, layers - 0.3f, 1));
            list.Add(Block, size * Transform.ToWorld, Material.Default, color, castsShadow: true);
        }
    }
}
