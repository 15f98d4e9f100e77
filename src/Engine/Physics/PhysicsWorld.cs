/*
 * Runs the physics step and holds the lists of bodies and shapes that take part in it. Reconsider
 * only queues a body or collider; CatchUp, called before a step and before the tree is handed out,
 * makes the shapes follow their transforms and has ApplyChanges work off the queues. After
 * solving, the shapes note whether they may have moved, and the contact tracker uses that to raise
 * events.
 */
using Jitter2;
using Jitter2.Collision;

namespace Plowtown.Engine.Physics;

/// <summary>
/// Keeps the solver in step with the scene's bodies and colliders. Their changes are only noted when they are made and
/// reach the solver between steps, so a callback may change anything.
/// </summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    private const float Gravity = 9.81f;

    private readonly Jitter2.World solver = new() { SolveMode = SolveMode.Deterministic, Gravity = (0, -Gravity, 0) };
    private readonly Func<int, int, bool> layersMeet;
    private readonly List<Body> bodies = [];
    private readonly List<ColliderShape> shapes = [];
    private readonly List<Body> changedBodies = [];
    private readonly List<Collider> changedColliders = [];

    public PhysicsWorld(Func<int, int, bool> layersMeet)
    {
        this.layersMeet = layersMeet;
        solver.BroadPhaseFilter = this;
        solver.NarrowPhaseFilter = new NormalSnapper();
        Contacts = new ContactTracker(solver.DynamicTree, CanMeet);
    }

    public ContactTracker Contacts { get; }

    /// <summary>Every shape by its place, up to date with the scene.</summary>
    public DynamicTree CurrentShapes
    {
        get
        {
            CatchUp();
            return solver.DynamicTree;
        }
    }

    public void Reconsider(Collider collider) => changedColliders.Add(collider);

    public void Reconsider(Body body)
    {
        changedBodies.Add(body);
        // The body's colliders are queued too, because their shapes hang on its solver body or on
        // carriers, depending on whether it has entered the solver.
        changedColliders.AddRange(body.Object.GetAllInChildren<Collider>().Where(part => part.Body == body));
    }

    public void Step()
    {
        CatchUp();
        bodies.ForEach(static body => body.BeforeSolving());
        solver.Step(Clock.StepLength, multiThread: false);
        bodies.ForEach(static body => body.AfterSolving());
        shapes.ForEach(static shape => shape.AfterSolving());
        Contacts.Update(shapes);
    }

    public void Dispose() => solver.Dispose();

    /// <summary>
    /// Triggers are kept from the solver here, so they stop nothing; the contact tracker finds
    /// their overlaps.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape { IsTrigger: false } a && proxyB is ColliderShape { IsTrigger: false } b
        && CanMeet(a, b);

    /// <summary>
    /// Colliders with no body compare equal as null, so two of them never meet, and neither do two
    /// parts of one body.
    /// </summary>
    private bool CanMeet(ColliderShape a, ColliderShape b) =>
        a.Body != b.Body && layersMeet(a.Collider.Object.Layer, b.Collider.Object.Layer);

    private void CatchUp()
    {
        foreach (var shape in shapes)
        {
            shape.Follow();
            if (shape.IsOutdated)
            {
                changedColliders.Add(shape.Collider);
            }
        }

        if (changedColliders.Count + changedBodies.Count > 0)
        {
            ApplyChanges();
        }
    }

    private void ApplyChanges()
    {
        // Old shapes come off first, while the bodies that host them have not yet left.
        foreach (var collider in changedColliders)
        {
            collider.Shape?.Remove();
            collider.Shape = null;
        }

        shapes.RemoveAll(static shape => shape.Collider.Shape != shape);
        changedBodies.ForEach(static body => body.Leave());
        bodies.RemoveAll(static body => body.Solved is null);
        var firstNew = bodies.Count;
        foreach (var body in changedBodies)
        {
            if (body is { IsDynamic: true, Solved: null })
            {
                body.Enter(solver);
                bodies.Add(body);
            }
        }

        foreach (var collider in changedColliders)
        {
            // Shapes come after bodies, since one built before its dynamic body had entered would
            // take a carrier of its own. A collider queued twice still gets one shape.
            if (collider is { IsRunning: true, Shape: null, Body: not { IsDormant: true } })
            {
                shapes.Add(collider.Shape = new ColliderShape(collider, solver));
            }
        }

        // Joints wait until the new bodies have all entered, because Connect does nothing unless
        // both its ends are in the solver.
        for (var i = firstNew; i < bodies.Count; i++)
        {
            bodies[i].Object.Get<Joint>()?.Connect();
        }

        changedBodies.Clear();
        changedColliders.Clear();
    }
}
