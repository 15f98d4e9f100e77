namespace Plowtown.Game.Base.Trucks;

/// <summary>The two ways of one building's truck.</summary>
public sealed class TruckPath(Spline toBuilding, Spline exit)
{
    /// <summary>The way to the building, then the way out.</summary>
    public readonly Spline[] truckPath = [toBuilding, exit];
}
