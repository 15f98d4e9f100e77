using System.Security.Cryptography;
using Plowtown.Content;
using Plowtown.Content.Data;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Screens.Kit;
using Plowtown.Content.Sounds;
using Plowtown.Content.Templates.Road;
using Plowtown.Desktop.Rendering.Ui;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Table;

namespace Plowtown.Desktop.Hosting;

/// <summary>
/// Does on spare cores, before the first frame, what is slow only the first time. The jobs fill caches that are not
/// safe between threads, so each keeps to its own and all must have ended before the app is launched.
/// </summary>
public static class WarmUp
{
    private static readonly Action[] Jobs =
    [
        BuildBootModels,
        () => SvgRasteriser.Rasterise(Icons.Truck, 16, 16).Dispose(),
        () => Glyph.Of('A').Rasterise(outline: 0.1f, pixelsPerEm: 16).Dispose(),
        () => Rehearse(new GameData()),
        () => Rehearse(new PreferenceRecord([])),
        () => SHA256.HashData([]),
        PhysicsRehearsal.Run,
    ];

    public static Task Start() => Task.WhenAll(Jobs.Select(Task.Run));

    /// <summary>
    /// What the boot scene can do without. Unlike the first jobs, these may run beside the game. The scratch of the
    /// tables and models is given back before the sounds are made, and theirs before the game goes on: together
    /// they would make start-up the time when the game needs most memory.
    /// </summary>
    public static void PrepareLaterScenes()
    {
        Parallel.Invoke(
            () => LevelJsonLoader.LevelsWrapper.Parse(BuiltInTables.Levels),
            () => HurdleManager.JsonHurdleRoot.Parse(BuiltInTables.Hurdles),
            LaterModels.Prepare);
        Housekeeping.Collect();
        SoundTable.Prepare();
        Housekeeping.Collect();
    }

    /// <summary>The objects are thrown away, and their meshes stay.</summary>
    private static void BuildBootModels()
    {
        var stage = new SceneObject("Rehearsal");
        EndlessStrip.AddTo(stage);
        _ = new Stretch(stage, Theme.Snow, z: 0, layout: 0);
    }

    private static void Rehearse<T>(T record) where T : class =>
        RecordFormat.Read<T>(RecordFormat.Write(record).ToArray());
}
