/*
 * Sets five booster models out in a two-column Studio, turned by 15, and saves them as one
 * picture.
 */
using Plowtown.Content.Models.Boosters;

namespace Plowtown.Tools.Gallery.Shots;

public static class BoosterModelShots
{
    [Shot("models-boosters")]
    public static void Boosters(Photographer photo)
    {
        using var play = new Studio { Turn = 15, Columns = 2 }.Show(
            BoosterModels.Bomb, BoosterModels.Magnet, BoosterModels.Shield, BoosterModels.Capacity,
                BoosterModels.GoldenBlock);
        photo.Save();
    }
}
