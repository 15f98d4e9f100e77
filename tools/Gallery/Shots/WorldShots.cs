/*
 * Photographs an environment in two separate playthroughs: the first opens a level for the start
 * picture, the second weaves along an open road and then drives to the finish. The level number
 * matters only to the first, the environment only to the second.
 */
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

/// <summary>Each environment at the start, along a winding groove, and at the finish.</summary>
public static class WorldShots
{
    private const float SlalomEndZ = 118;

    [Shot("world-snow")]
    public static void Snow(Photographer photo) => Tour(photo, level: 1, EnvironmentType.Snow);

    [Shot("world-desert")]
    public static void Desert(Photographer photo) => Tour(photo, level: 2, EnvironmentType.Desert);

    [Shot("world-farm")]
    public static void Farm(Photographer photo) => Tour(photo, level: 3, EnvironmentType.Farm);

    private static void Tour(Photographer photo, int level, EnvironmentType environment)
    {
        // The inner block disposes of this playthrough before the second one is created.
        using (var home = new Playthrough().OpenLevel(level))
        {
            home.RunSeconds(2);
            photo.Save("start");
        }

        using var play = new Playthrough();
        play.StartOnOpenRoad(environment);
        while (play.Vehicle.Transform.Position.Z < SlalomEndZ)
        {
            // The wave follows distance and not time: its argument grows by 1 for each 1.5 road
            // pieces driven.
            play.Steer(0.6f * Curves.Wave(play.Vehicle.Transform.Position.Z / (1.5f * RoadMetrics.PieceLength)));
        }

        photo.Save("groove");
        play.DriveToTheEnd();
        play.RunSeconds(2);
        photo.Save("finish");
    }
}
