namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>Lets the vehicle shoulder a zombie out of its way, since a solid zombie would stall it.</summary>
public sealed class ShovedAside : Component
{
    /// <summary>The room that the vehicle takes, from its centre, with a zombie's own girth added.</summary>
    private const float HalfWidth = 2, Ahead = 3.6f, Behind = 3;

    /// <summary>In units a second.</summary>
    private const float ShoveSpeed = 14;

    public required EnemyController zombie;

    protected override void OnLateFrame()
    {
        if (zombie.isDead || zombie.weaponController.OrNull()?.mainPlayerSpawner.Transform is not { } vehicle)
        {
            return;
        }

        var place = vehicle.PointToLocal(Transform.Position);
        var overlap = HalfWidth - MathF.Abs(place.X);
        if (overlap > 0 && place.Z is > -Behind and < Ahead)
        {
            Transform.Position += vehicle.Right * MathF.CopySign(MathF.Min(overlap, ShoveSpeed * Clock.Delta), place.X);
        }
    }
}
