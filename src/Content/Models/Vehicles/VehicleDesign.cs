namespace Plowtown.Content.Models.Vehicles;

/// <summary>What one vehicle looks like. It stands on y = 0, faces +z, and has its bed at the back.</summary>
public sealed record VehicleDesign
{
    /// <summary>The main colour.</summary>
    public required Color Paint { get; init; }

    public required Mesh Body { get; init; }

    /// <summary>Drawn see-through, so that the driver shows.</summary>
    public Mesh? Windows { get; init; }

    /// <summary>Lies round the shovel's pivot, with its face <see cref="Blades.FaceZ"/> ahead of it.</summary>
    public required Mesh Blade { get; init; }

    /// <summary>An even number of them, from the front to the back.</summary>
    public required IReadOnlyList<Axle> Axles { get; init; }

    /// <summary>Where the driver's hips are.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The height of the bed's floor.</summary>
    public required float BedFloor { get; init; }

    /// <summary>Where the turret stands.</summary>
    public required Vector3 Roof { get; init; }

    /// <summary>The mouth of the exhaust.</summary>
    public required Vector3 Exhaust { get; init; }
}
