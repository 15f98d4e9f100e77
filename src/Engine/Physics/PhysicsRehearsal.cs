using Jitter2;
using Jitter2.Collision.Shapes;

namespace Plowtown.Engine.Physics;

/// <summary>The solver's first contact in a process takes longer than a frame; this gets it over with.</summary>
public static class PhysicsRehearsal
{
    public static void Run()
    {
        using var solver = new Jitter2.World { SolveMode = SolveMode.Deterministic };
        for (var i = 0; i < 2; i++)
        {
            var body = solver.CreateRigidBody();
            body.AddShape(new BoxShape(1));
            body.Position = (0, 0.9f * i, 0);
        }

        solver.Step(Clock.StepLength, multiThread: false);
        solver.Step(Clock.StepLength, multiThread: false);
    }
}
