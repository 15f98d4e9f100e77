/*
 * The three environment shots go through EveryHurdle, which hands Meet first the catalogue's
 * hurdles and then the features built into level variants. Meet starts a fresh Playthrough for
 * each, so that one hurdle's reaction can't carry over to the next. Crash stands apart: it drives
 * into a rock and waits for what follows the stall.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Tools.Driving;
using Plowtown.Tools.Tables;

namespace Plowtown.Tools.Gallery.Shots;

/// <summary>Every hurdle in the real game, as a strip of frames from before its reaction to after it.</summary>
public static class HurdleShots
{
    /// <summary>Farther than any hurdle notices the vehicle from.</summary>
    private const float OutOfRange = 34;

    [Shot("hurdles-desert")]
    public static void Desert(Photographer photo) => EveryHurdle(photo, EnvironmentType.Desert);

    [Shot("hurdles-snow")]
    public static void Snow(Photographer photo) => EveryHurdle(photo, EnvironmentType.Snow);

    [Shot("hurdles-farm")]
    public static void Farm(Photographer photo) => EveryHurdle(photo, EnvironmentType.Farm);

    [Shot("hurdles-crash")]
    public static void Crash(Photographer photo)
    {
        using var play = new Playthrough().StartOnOpenRoad(EnvironmentType.Farm);
        play.PutAhead("FarmRock", 10);
        play.RunSeconds(2);
        photo.Save("stalled");
        // The pipe's arrival is awaited by looking for its component, so the strip starts 3 frames
        // after it is found, however long the stall lasts.
        play.RunUntil(() => Scene.Find<ConcretePipeDrop>() is not null);
        play.RunFrames(3);
        photo.SaveStrip(play, pictures: 12, framesApart: 2);
    }

    private static void EveryHurdle(Photographer photo, EnvironmentType environment)
    {
        foreach (var hurdle in HurdleCatalogue.All.Where(hurdle => hurdle.Environment == environment))
        {
            Meet(photo, environment, hurdle.Name, hurdle.Template);
        }

        // Union drops duplicates, so a feature that is listed both for the center and for the
        // start is played once. Twice would write the same file again.
        var features = LevelTable.Variants(environment, "Center").Union(LevelTable.Variants(environment, "StartWith"));
        foreach (var feature in features)
        {
            Meet(photo, environment, feature, BuiltInHurdles.Alone(feature, Theme.Of(environment)));
        }
    }

    /// <summary>What answers a touch is driven into; what answers the approach is watched from afar.</summary>
    private static void Meet(Photographer photo, EnvironmentType environment, string name, Template template)
    {
        using var play = new Playthrough().StartOnOpenRoad(environment);
        // Features reach this method without their catalogue entry, so the template is looked up.
        // One that isn't found counts as not breakable and is watched from afar.
        var isBreakable = HurdleCatalogue.All.Any(hurdle => hurdle.Template == template && hurdle.IsBreakable);
        play.PutAhead(template, isBreakable ? 9 : OutOfRange);
        play.RunFrames(isBreakable ? 12 : 18);
        // The pictures of a breakable hurdle fall on frames 12, 19 and so on to 47; those of the
        // others on frames 18, 37 and so on to 113, as they need longer to react.
        photo.SaveStrip(play, pictures: 6, framesApart: isBreakable ? 7 : 19, name.ToLowerInvariant());
    }
}
