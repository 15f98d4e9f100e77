/*
 * Builds obstacles that carry a solid box and a component naming the sound of a hit: a single mesh
 * that stands still, or a set of tractors under one controller. Each tractor is made from its own
 * body mesh and starts inactive, and the controller receives the whole list with the travel
 * distance. The wheels take their angle from the tractor's position, so they follow whatever moves
 * it.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Game.Level.Hurdles;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Level.Hurdles.Yielding;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>Builds the hurdles that stop the vehicle until it steers off them.</summary>
public static class Unbreakables
{
    private const float RearWheel = 0.8f, FrontWheel = 0.5f;
    private const float TractorScale = 1.2f;

    /// <summary>Short enough that a vehicle at its sideways limit is never squeezed.</summary>
    private const float TractorTravel = 1.7f;

    /// <summary>Its flat face holds a shovel that meets it square, and lets a turned one slide.</summary>
    public static void Standing(SceneObject root, Mesh mesh) => root.Showing(mesh).Scaled(1.1f, 1.25f, 1.1f)
        .With(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(2, 2, 1.9f) })
        .Add(new NonBreakAbleHurdle { hurdleType = HurdleTypeSound.CubeHit });

    /// <summary>One of several tractors, which drives to and fro across the road.</summary>
    public static void Tractors(SceneObject root) => root.Add(new RandomTractorController
    {
        tractors = [.. TractorModels.Bodies.Select(body => AddTractor(root, body))],
        moveDistance = TractorTravel,
    });

    /// <summary>
    /// The body is kinematic, so forces do not push it and its position is set from elsewhere. The
    /// box, the wheels and the exhaust are placed in units before TractorScale.
    /// </summary>
    private static SceneObject AddTractor(SceneObject parent, Mesh bodyMesh)
    {
        var tractor = parent.AddChild("Tractor").Scaled(TractorScale).Inactive()
            .With(new Body { IsKinematic = true })
            .With(new BoxCollider { Center = Vector3.UnitY * 0.8f, Size = new Vector3(2.7f, 2.4f, 2) })
            .With(new NonBreakAbleHurdle { hurdleType = HurdleTypeSound.CarHit });
        var body = tractor.AddChild("Body").Showing(bodyMesh);
        var rear = AddAxle(tractor, x: -0.65f, RearWheel, track: 1);
        var front = AddAxle(tractor, x: 0.95f, FrontWheel, track: 0.8f);
        var smoke = EffectStyles.Smoke with
        {
            Burst = 0,
            Rate = 5,
            Loops = true,
            Area = Vector3.Zero,
            Speed = 1,
            Gravity = -6,
            Size = (0.35f, 0.6f),
        };
        // The exhaust hangs on the body, so it shakes with the chugging, and it starts whenever
        // the tractor is activated.
        Effects.Emitter(body.AddChild("Exhaust").At(0.85f, 2.6f, 0.2f), "Smoke", smoke).PlaysOnEnable = true;
        return tractor.With(new Animator(new AnimationClip("Chug", 0.3f) { Loops = true }
            .Move(body, t => Vector3.UnitY * 0.06f * Hop(t))
            .Drive(_ => RollTo(rear, RearWheel))
            .Drive(_ => RollTo(front, FrontWheel))));

        // Rolling without slip: the angle in radians is the distance over the wheel's radius,
        // which includes the tractor's scale. At X = 1.7 the rear wheel has turned 1.7 / 0.96 =
        // 1.77 radians, about -101 degrees; the smaller front one about -162.
        void RollTo(SceneObject axle, float radius) =>
            axle.Turned(0, 0, -float.RadiansToDegrees(tractor.Transform.LocalPosition.X / (radius * TractorScale)));
    }

    /// <summary>
    /// The radius serves as both height and scale, so the wheel rests on the ground.
    /// </summary>
    private static SceneObject AddAxle(SceneObject tractor, float x, float radius, float track) =>
        tractor.AddChild("Axle").At(x, radius).Scaled(radius, radius, track).Showing(TractorModels.Axle);
}
