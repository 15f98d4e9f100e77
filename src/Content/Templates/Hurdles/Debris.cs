using Plowtown.Content.Models.Hurdles;

namespace Plowtown.Content.Templates.Hurdles;

public static class Debris
{
    private const float Friction = 0.6f;

    /// <summary>Pieces come down quickly, or they would hang between the camera and the road ahead.</summary>
    private const float GravityScale = 2.6f;

    /// <summary>Adds a piece that stays in place, at no cost to the solver, until a burst sets it tumbling.</summary>
    /// <param name="isTrigger">A skid hurdle's pieces turn solid only as it bursts.</param>
    public static SceneObject Add(SceneObject parent, Piece piece, bool isTrigger = false)
    {
        var bounds = piece.Mesh.Bounds;
        var body = new Body
        {
            IsDebris = true,
            IsKinematic = true,
            Friction = Friction,
            GravityScale = GravityScale,

            // Unequal weights part the pieces that a burst throws the same way.
            Mass = Chance.Looks.Range(0.85f, 1.25f),
        };
        return piece.AddTo(parent)
            .OnLayer(Layers.Debris)
            .With(body)
            .With(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = isTrigger });
    }
}
