/*
 * Sets up two kinds of ball and the components that roll them. Boulders are kinematic spheres
 * marked as unbreakable, and one IceBallMoverFour moves all those of a hurdle. Soft balls are
 * built by Breakables, so they burst like other breakable hurdles, and a SnowballMover takes at
 * most one from each side. Both kinds get a trail of clods in the theme's colours, which is handed
 * to the mover along with the ball.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Level.Hurdles.Yielding;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>Builds the rolling balls: hard ones down the road, soft ones in from its sides.</summary>
public static class RollingBalls
{
    private const float TriggerDistance = 27;
    /// <summary>
    /// Sets both the movers' speed and the trail's duration, so a change affects the two together.
    /// Soft balls get 0.4 less, which is 1.8. At 14 clods a second, a full trail comes to about 31.
    /// </summary>
    private const float RollSeconds = 2.2f;
    /// <summary>
    /// Added to a boulder's Z at the start and given to the mover as its distance. The two must
    /// stay equal for the boulder to stop at its given place: one meant for Z 1 starts at 6.
    /// </summary>
    private const float BoulderRoll = 5;
    private const float SideRoll = 3.6f;

    /// <summary>Boulders that come to rest at the given places.</summary>
    public static void Boulders(SceneObject root, Theme theme, params (float X, float Z)[] places) =>
        root.Add(new IceBallMoverFour
        {
            snowballs = Array.ConvertAll(places, place => AddBoulder(root, theme, place.X, place.Z + BoulderRoll)),
            moveDistance = BoulderRoll,
            speed = RollSeconds,
            triggerDistance = TriggerDistance,
        });

    public static void FromTheSides(SceneObject root, Theme theme, bool left, bool right)
    {
        // A side that is not wanted yields a pair of nulls, so the mover gets neither a ball nor a
        // trail for it.
        var (leftBall, leftTrail) = left ? AddSoftBall(root, theme, side: -1) : default;
        var (rightBall, rightTrail) = right ? AddSoftBall(root, theme, side: 1) : default;
        root.Add(new SnowballMover
        {
            leftBall = leftBall,
            leftParticle = leftTrail,
            rightBall = rightBall,
            rightParticle = rightTrail,
            snowballRadius = SoftBallModels.Radius,
            moveDistance = SideRoll,
            speed = RollSeconds - 0.4f,
            triggerDistance = TriggerDistance,
            delayMultiplier = 0.02f,
        });
    }

    /// <summary>
    /// The position, the collider and the mover's radius all come from BallRadius, and have to
    /// agree for the ball to touch the road and turn at the rate it travels. The centre is 0.15
    /// lower than the radius, which sinks the ball slightly into the surface.
    /// </summary>
    private static IceBallMoverFour.Snowball AddBoulder(SceneObject parent, Theme theme, float x, float z)
    {
        var mesh = theme.Environment.Choose(RockModels.DesertBoulder, RockModels.IceBoulder, RockModels.FarmBoulder)!;
        var boulder = parent.AddChild("Boulder").At(x, RockModels.BallRadius - 0.15f, z).Showing(mesh)
            .With(new Body { IsKinematic = true })
            .With(new SphereCollider { Radius = RockModels.BallRadius })
            .With(new NonBreakAbleHurdle { hurdleType = HurdleTypeSound.CubeHit, isMovingBall = true });
        return new() { ball = boulder.Transform, particle = AddTrail(boulder, theme), radius = RockModels.BallRadius };
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and puts the ball's centre on the edge of the road,
    /// at half its width. Snow gets a snowball, and other environments a ball of hay.
    /// </summary>
    private static (Transform?, ParticleEmitter?) AddSoftBall(SceneObject parent, Theme theme, int side)
    {
        var ball = parent.AddChild("Ball");
        var isSnow = theme.Environment == EnvironmentType.Snow;
        Breakables.Ball(ball, isSnow ? SoftBallModels.Snowball : SoftBallModels.HayBall);
        ball.At(side * RoadMetrics.HalfWidth, SoftBallModels.Radius - 0.1f);
        return (ball.Transform, AddTrail(ball, theme));
    }

    /// <summary>Clods that the ball throws off for as long as it rolls.</summary>
    private static ParticleEmitter AddTrail(SceneObject ball, Theme theme) => Effects.Emitter(
        ball,
        "Trail",
        EffectStyles.Puff with
        {
            Burst = 0,
            Rate = 14,
            Duration = RollSeconds,
            Spread = (0, 180),
            Speed = (6, 8),
            Gravity = 9,
            Size = (0.35f, 0.6f),
            Colors = [theme.Layer, theme.GrooveWall],
        });
}
