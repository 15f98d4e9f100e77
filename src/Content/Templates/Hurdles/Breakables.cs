using Plowtown.Content.Models.Hurdles;
using Plowtown.Game.Level.Hurdles;
using Plowtown.Game.Level.Hurdles.Yielding;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>Builds the hurdles that burst into tumbling pieces.</summary>
public static class Breakables
{
    private const float BurstForce = 900;
    private const float BurstRadius = 8;
    private const float BurstLift = 0.7f;
    private const float SkidSeconds = 0.5f;
    private const float ModelScale = 1.15f;

    /// <summary>A burst starts at the hurdle's origin, so pieces ahead of it fly clear of the vehicle.</summary>
    private static readonly Vector3 Ahead = new(0, 0, 1);

    public static void Bursting(SceneObject root, HurdleTypeSound sound, Piece[] model, float yaw = 0)
    {
        AddPieces(root, model, yaw);
        root.Add(Tuned(new BlastEffect { hurdleType = sound }));
    }

    /// <summary>Something on runners or wheels, which the shovel sends skidding before it goes up.</summary>
    public static void Skidding(SceneObject root, HurdleTypeSound sound, Piece[] model, float yaw)
    {
        AddPieces(root, model, yaw, isTrigger: true);
        var explosion = Effects.Explosion(root);
        explosion.Object.At(Ahead + Vector3.UnitY).Scaled(0.7f);
        root.With(new SmoothedPose()).Add(Tuned(new BlastEffect
        {
            hurdleType = sound,
            isSkidHurdle = true,
            delay = SkidSeconds,
            explosionParticle = explosion,
        }));
    }

    public static void ParkedCar(SceneObject root, Piece[] model, float yaw) =>
        root.Add(Tuned(new CarBlastEffect { collider = AddPieces(root, model, yaw) }));

    /// <summary>A ball round its origin.</summary>
    public static void Ball(SceneObject root, Piece[] model)
    {
        Array.ForEach(model, piece => Debris.Add(root, piece));
        root.AddHull(new SphereCollider { Radius = SoftBallModels.Radius });
        root.Add(Tuned(new BlastEffect { hurdleType = HurdleTypeSound.SnowmanHit }));
    }

    /// <summary>
    /// Gives a hurdle the shape that the shovel meets, on a body so light that shoving it does not slow the vehicle.
    /// </summary>
    public static Collider AddHull(this SceneObject root, Collider shape)
    {
        root.Add(new Body { Mass = 0.1f, Motion = AllowedMotion.Level, UsesGravity = false, Drag = 0.25f });
        return root.AddChild("Hull").OnLayer(Layers.Fragile).Add(shape);
    }

    private static Collider AddPieces(SceneObject root, Piece[] model, float yaw, bool isTrigger = false)
    {
        var boxes = model
            .Select(piece => piece.Mesh.Bounds.Transformed(
                Debris.Add(root, piece.Placed(Ahead, yaw, ModelScale), isTrigger).Transform.ToWorld))
            .SelectMany(box => new[] { box.Min, box.Max });
        var whole = Bounds.Around([.. boxes]);

        // The corners of the box round a turned model are empty.
        return root.AddHull(new BoxCollider { Center = whole.Center, Size = whole.Size * new Vector3(0.8f, 1, 0.8f) });
    }

    private static T Tuned<T>(T burst) where T : BurstingHurdle
    {
        (burst.explosionForce, burst.explosionRadius, burst.upwardsModifier) = (BurstForce, BurstRadius, BurstLift);
        return burst;
    }
}
