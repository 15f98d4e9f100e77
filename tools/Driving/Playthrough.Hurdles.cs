using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Tools.Tables;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    /// <summary>Starts an environment's first level with nothing in the way, and lets the camera settle.</summary>
    public Playthrough StartOnOpenRoad(EnvironmentType environment = EnvironmentType.Snow)
    {
        OpenLevel(Enumerable.Range(1, 3).First(level => LevelTable.EnvironmentOf(level) == environment));
        var placed = Scene.Require<HurdleManager>();
        SceneObject[] inTheWay = [.. placed.smallBreakableHurdles, .. placed.largeBreakableHurdles, .. placed.booster];
        Array.ForEach(inTheWay, thing => thing.Destroy());
        TapPlay();
        RunSeconds(2.2f);
        return this;
    }

    /// <summary>Puts a hurdle on the road, so far ahead of the vehicle.</summary>
    public SceneObject PutAhead(Template hurdle, float distance, float x = 0) => hurdle.Spawn(
        new Vector3(x, BuiltInHurdles.Height, Vehicle.Transform.Position.Z + distance), Quaternion.Identity);

    /// <inheritdoc cref="PutAhead(Template, float, float)"/>
    /// <param name="name">As in the hurdle table.</param>
    public SceneObject PutAhead(string name, float distance, float x = 0) =>
        PutAhead(HurdleCatalogue.All.Single(hurdle => hurdle.Template.Name == name).Template, distance, x);
}
