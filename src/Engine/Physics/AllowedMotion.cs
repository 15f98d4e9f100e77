using Jitter2.Dynamics;

namespace Plowtown.Engine.Physics;

/// <summary>The ways in which the solver may move a body. All but <see cref="Free"/> keep it from turning.</summary>
public enum AllowedMotion
{
    Free = MotionAxes.All,
    Level = MotionAxes.LinearX | MotionAxes.LinearZ,
    Vertical = MotionAxes.LinearY,
}
