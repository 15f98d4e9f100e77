/*
 * Prepares a vehicle's bursts in advance, one inactive child object for each environment. Every
 * burst takes its blade, wheels and paint from the design, and its spilt blocks and dust from the
 * environment's theme. The caller gets the blast effects in the order of the enum's values.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Models.Vehicles;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Yielding;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>
/// What a vehicle bursts into: its wheels and blade, its panels, and a load of the environment's blocks.
/// </summary>
public static class Wrecks
{
    private const int Panels = 6;
    private const int SpiltBlocks = 10;

    /// <summary>
    /// Built at first use and then shared by every wreck. It is white because Scatter gives the
    /// colour through a material.
    /// </summary>
    private static Mesh Panel => field ??= new Model().Box(Color.White, (1.1f, 0.7f, 0.16f)).ToMesh();

    private static Mesh Block => field ??= new Model().Box(Color.White, 0.45f).ToMesh();

    /// <summary>One hidden burst for each environment, by its number.</summary>
    public static BlastEffect[] AddTo(SceneObject vehicle, VehicleDesign design) =>
        [.. Enum.GetValues<EnvironmentType>().Select(environment => Add(vehicle, design, Theme.Of(environment)))];

    private static BlastEffect Add(SceneObject vehicle, VehicleDesign design, Theme theme)
    {
        // Inactive before anything is added, so that the effects below, which play on enable, wait
        // until the wreck is switched on.
        var wreck = vehicle.AddChild("Wreck").Inactive();
        // The same depth as the shovel's in VehicleRig, so the loose blade starts where the fixed
        // one was.
        Debris.Add(wreck, new Piece(design.Blade, At: (0, 0.1f, RoadMetrics.ShovelReach - Blades.FaceZ)));
        foreach (var axle in design.Axles)
        {
            Debris.Add(wreck, new Piece(axle.Wheel, At: (-axle.HalfTrack, axle.Height + 0.1f, axle.Z)));
            Debris.Add(wreck, new Piece(axle.Wheel, At: (axle.HalfTrack, axle.Height + 0.1f, axle.Z)));
        }

        Scatter(wreck, new Piece(Panel, At: (0, 1.5f, 1)).Around(Panels), design.Paint);
        Scatter(wreck, new Piece(Block, At: (0.3f, 2.1f, 0.7f), Turn: (20, 0, 35)).Around(SpiltBlocks), theme.Blocks);
        Effects.Explosion(wreck.AddChild("Blast").At(0, 1.2f, 0)).PlaysOnEnable = true;
        Effects.Dust(wreck.AddChild("Dust").At(0, 0.5f, 0).Scaled(1.5f), theme.Layer).PlaysOnEnable = true;
        return wreck.Add(new BlastEffect { isCar = true, explosionForce = 820, upwardsModifier = 3.2f });
    }

    private static void Scatter(SceneObject wreck, IEnumerable<Piece> pieces, Color color)
    {
        // One material serves the whole scatter, replacing whatever each piece's renderer had.
        var material = new Material { Color = color };
        foreach (var piece in pieces)
        {
            Debris.Add(wreck, piece).Require<ModelRenderer>().Material = material;
        }
    }
}
