namespace Plowtown.Content.Models.Vehicles;

/// <summary>A pair of wheels, resting on the ground unless <paramref name="Lift"/> raises them.</summary>
public sealed record Axle(Mesh Wheel, float Z, float HalfTrack = 0.98f, float Lift = 0)
{
    public float Height => Wheel.Bounds.Max.Y + Lift;
}
