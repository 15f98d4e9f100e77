/*
 * Builds a small playable road in code, so that a test can drive a vehicle into boxes and read
 * afterwards what its shovel touched. The constructor starts a playthrough and adds the ground,
 * then a car with a body, a shovel and a driver. On each physics step the driver turns and moves
 * the car. AddBox puts a listener in its way that records contacts with that one shovel, and
 * Dispose ends the playthrough.
 */
using Plowtown.Content.Templates;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Physics;

/// <summary>An empty road with a vehicle on it, built as the game builds its own.</summary>
internal sealed class PhysicsStage : IDisposable
{
    public const float Speed = 9;

    public PhysicsStage()
    {
        Game = Playthrough.Of(_ => { });
        Root = Scene.Roots[0];
        Root.AddChild("Ground").At(0, -2).OnLayer(Layers.Ground).Add(new BoxCollider { Size = new(40, 4, 400) });
        var car = new SceneObject("Car").At(0, 0.4f).OnLayer(Layers.Vehicle);
        Car = car.Add(new Body { Mass = 100, Motion = AllowedMotion.Level, UsesGravity = false });
        car.Add(new BoxCollider { Size = new(2, 1, 3) });
        Shovel = car.AddChild("Shovel").At(0, 0, 2).OnLayer(Layers.Vehicle)
            .Add(new BoxCollider { Size = new(3, 1, 0.5f) });
        Driver = car.Add(new Driving());
        // The car joins the scene only now, with its body, shovel and driver already in place,
        // since the driver looks up both on every step.
        Root.AddChild(car);
    }

    public Playthrough Game { get; }

    public SceneObject Root { get; }

    public Body Car { get; }

    public Collider Shovel { get; }

    public Driving Driver { get; }

    /// <summary>A box on the road that writes down what the shovel does to it.</summary>
    public ContactLog AddBox(float z, bool isTrigger = false)
    {
        var box = new SceneObject("Box").At(0, 1, z).With(new BoxCollider { Size = new(2), IsTrigger = isTrigger });
        return Root.AddChild(box).Add(new ContactLog(Shovel));
    }

    public void Dispose() => Game.Dispose();

    public sealed class Driving : Component
    {
        public float Steering { get; set; }

        protected override void OnPhysicsStep()
        {
            // Turns by a factor of 0.2 per step towards the steered direction. The fixed 1 on Z
            // keeps that target pointing ahead: a Steering of 1 asks for 45 degrees.
            Transform.Forward = Vectors.Blend(Transform.Forward, new Vector3(Steering, 0, 1).Direction(), 0.2f);
            // Child 0 has to stay the shovel. It turns further than the car does, by 10 degrees
            // when Forward.X is 0.5.
            Object.Children[0].Transform.LocalEuler = new Vector3(0, Transform.Forward.X * 20, 0);
            Object.Require<Body>().Velocity = Transform.Forward * Speed;
            Transform.Position = Transform.Position with { X = Math.Clamp(Transform.Position.X, -5, 5) };
        }
    }

    public sealed class ContactLog(Collider watched) : Component
    {
        public List<string> Events { get; } = [];

        public int Stays { get; private set; }

        public Action? WhenTouched { get; set; }

        protected override void OnTriggerBegin(Collider other) => Note(other, "enter", WhenTouched);

        protected override void OnTriggerStay(Collider other) => Stays += other == watched ? 1 : 0;

        protected override void OnTriggerEnd(Collider other) => Note(other, "leave");

        protected override void OnContactBegin(Collider other) => Note(other, "hit", WhenTouched);

        /// <summary>
        /// Solid contacts and triggers share one count, so a test reads Stays the same way for both
        /// kinds of box.
        /// </summary>
        protected override void OnContactStay(Collider other) => OnTriggerStay(other);

        protected override void OnContactEnd(Collider other) => Note(other, "part");

        private void Note(Collider other, string what, Action? reaction = null)
        {
            if (other == watched)
            {
                // The event is noted before the reaction runs, so a reaction finds it already in
                // Events.
                Events.Add(what);
                reaction?.Invoke();
            }
        }
    }
}
