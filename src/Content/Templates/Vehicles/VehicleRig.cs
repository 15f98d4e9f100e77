using Plowtown.Content.Models.Vehicles;
using Plowtown.Content.Templates.Characters;
using Plowtown.Content.Templates.Road;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>
/// The visible parts of a vehicle, built under a root. It is all that a preview or a parked truck needs.
/// </summary>
public sealed class VehicleRig
{
    private const float DriverScale = 0.72f;

    // The cab is kept low and well back, or it would hide the blade from the camera that follows it.
    private const float ChassisScale = 0.9f;
    private const float ChassisZ = -0.1f;

    private static readonly Material Lacquer = new() { Gloss = 0.45f };
    private static readonly Material Glazing =
        new() { Color = Color.White with { A = 0.25f }, Gloss = 1, Glow = 0.4f, Blending = Blending.Alpha };

    public VehicleRig(SceneObject root, VehicleDesign design)
    {
        Chassis = root.AddChild("Chassis").At(0, 0, ChassisZ).Scaled(ChassisScale);
        Coach = Chassis.AddChild("Coach").Showing(design.Body, Lacquer);
        if (design.Windows is { } windows)
        {
            Coach.AddChild("Windows").Add(new ModelRenderer(windows, Glazing) { CastsShadow = false });
        }

        Driver = People.Driver(Coach.AddChild("Driver").At(design.Seat).Scaled(DriverScale));
        Bed = Coach.AddChild("Bed").At(0, design.BedFloor, Coachwork.BedZ);
        Shovel = root.AddChild("Shovel").At(0, 0, RoadMetrics.ShovelReach - Blades.FaceZ)
            .Showing(design.Blade, Lacquer);

        List<Transform> left = [], right = [];
        foreach (var axle in design.Axles)
        {
            var pivot = Chassis.AddChild("Axle").At(0, axle.Height, axle.Z);
            left.Add(pivot.AddChild("Wheel").At(-axle.HalfTrack, 0, 0).Showing(axle.Wheel).Transform);
            right.Add(pivot.AddChild("Wheel").At(axle.HalfTrack, 0, 0).Showing(axle.Wheel).Transform);
        }

        (LeftWheels, RightWheels) = ([.. left], [.. right]);
    }

    /// <summary>Everything but the shovel.</summary>
    public SceneObject Chassis { get; }

    /// <summary>What rides on the wheels.</summary>
    public SceneObject Coach { get; }

    public SceneObject Shovel { get; }

    /// <summary>The middle of the bed's floor.</summary>
    public SceneObject Bed { get; }

    public Animator Driver { get; }

    /// <summary>From the front to the back; each turns about its own x axis.</summary>
    public Transform[] LeftWheels { get; }

    /// <inheritdoc cref="LeftWheels"/>
    public Transform[] RightWheels { get; }
}
