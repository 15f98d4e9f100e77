using Plowtown.Content.Models.Themes;
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Content.Templates.Road;

namespace Plowtown.Content;

/// <summary>The large meshes of the later scenes, which would hold up the first switch to them.</summary>
public static class LaterModels
{
    /// <summary>May run beside the game: at worst both build the same mesh, and one copy is dropped.</summary>
    public static void Prepare()
    {
        _ = new Stretch(new SceneObject("Rehearsal"), Theme.Desert, z: 0, layout: 0);
        _ = new Stretch(new SceneObject("Rehearsal"), Theme.Farm, z: 0, layout: 0);
        _ = TownBuildings.All;
        _ = Countryside.Placements;
    }
}
