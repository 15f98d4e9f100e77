using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Surface;

/// <summary>Leaves tyre tracks in the vehicle's groove and clods along its edges.</summary>
public sealed class GrooveTrail : VehicleWatcher
{
    /// <summary>The distance between two tread marks.</summary>
    public const float Stride = 0.42f;

    private const float ClodChance = 0.4f;

    public required GroundMarks treads;
    public required GroundMarks clods;

    /// <summary>The height of the groove's lip, on which the clods lie.</summary>
    public required float lipHeight;

    /// <summary>A stretch of the layer, for the groove's width, which the magnet changes.</summary>
    public required RoadDeformation layer;

    private Vector3 lastMark;

    /// <summary>Leaves marks from the last one up to a point on the road.</summary>
    public void ExtendTo(Vector3 point, bool isInSnow)
    {
        while (Vector3.Distance(lastMark, point) >= Stride)
        {
            var heading = Rotations.Look(point - lastMark);
            lastMark = lastMark.MoveTowards(point, Stride);
            treads.Leave(lastMark, heading);
            if (isInSnow)
            {
                DropClod(heading.Apply(Vector3.UnitX));
                DropClod(heading.Apply(-Vector3.UnitX));
            }
        }
    }

    public void StartAt(Vector3 point) => lastMark = point;

    protected override void OnFrame()
    {
        if (carMovement.Exists())
        {
            ExtendTo(carMovement.Transform.Position with { Y = 0 }, carMovement.isCarInSnow);
        }
    }

    private void DropClod(Vector3 sideways)
    {
        var chance = Chance.Looks;
        if (chance.Value() < ClodChance)
        {
            var place = lastMark + sideways * (layer.deformationRadius + chance.Range(0.1f, 0.8f));
            var turn = Rotations.Euler(0, chance.Range(0, 360), 0);
            clods.Leave(place with { Y = lipHeight }, turn, chance.Range(0.5f, 1));
        }
    }
}
