/*
 * Photographs the roadside models of the snow, desert and farm themes, one picture for each, on
 * that theme's own ground and in its own light.
 */
using Plowtown.Content.Models.Themes;

namespace Plowtown.Tools.Gallery.Shots;

public static class SceneryShots
{
    [Shot("models-scenery")]
    public static void Scenery(Photographer photo)
    {
        foreach (var theme in (Theme[])[Theme.Snow, Theme.Desert, Theme.Farm])
        {
            var land = theme.Landscape.Value;
            Prop[] props = [.. land.Landmarks, .. land.Tall.Props, .. land.Low.Props, .. land.Fringe.Props];
            var studio = new Studio { Turn = 20, Columns = 3, Ground = theme.Ground, Light = Light };
            // Props from different lists may share a mesh, and Distinct gives such a mesh a single
            // stand.
            using var play = studio.Show([.. props.Select(prop => prop.Mesh).Append(land.Wayside).Distinct()]);
            photo.Save(theme.Environment.ToString().ToLowerInvariant());

            Atmosphere Light() => new()
            {
                SkyAmbient = theme.SkyAmbient,
                GroundAmbient = theme.GroundAmbient,
                Sun = theme.Sun,
                Fog = theme.Fog,
                MaxFog = 0,
            };
        }
    }
}
