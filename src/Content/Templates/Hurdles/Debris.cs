using Plowtown.Content.Models.Hurdles;

namespace Plowtown.Content.Templates.Hurdles;

public static class Debris
{
    private const float Friction = 0.6f;

    /// <summary>Adds a piece that stays in place, at no cost to the solver, until a burst sets it tumbling.</summary>
    /// <param name="isTrigger">A skid hurdle's pieces turn solid only as it bursts.</param>
    public static SceneObject Add(SceneObject parent, Piece piece, bool isTrigger = false)
    {
        var bounds = piece.Mesh.Bounds;
        return piece.AddTo(parent)
            .OnLayer(Layers.Debris)
            .With(new Body { IsDebris = true, IsKinematic = true, Friction = Friction })
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = isTrigger });
    }
}
