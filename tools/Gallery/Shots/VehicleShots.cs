/*
 * Photographs the garage's skins side by side, once from the front and once from the back.
 */
using Plowtown.Content.Templates.Vehicles;

namespace Plowtown.Tools.Gallery.Shots;

public static class VehicleShots
{
    [Shot("models-vehicles")]
    public static void Vehicles(Photographer photo)
    {
        foreach (var (side, turn, pitch) in new[] { ("front", 145, 22), ("back", 25, 38) })
        {
            // Passes a function, because Studio builds the models while it sets up the scene.
            using var play = new Studio { Turn = turn, Pitch = pitch, Columns = 2 }
                .Show(() => Garage.Skins.Select(Model));
            photo.Save(side);
        }
    }

    private static SceneObject Model(VehicleSkin skin)
    {
        var root = new SceneObject(skin.Name);
        // The rig itself is dropped; what shows is what its constructor puts on the root.
        _ = new VehicleRig(root, skin.Design);
        return root;
    }
}
