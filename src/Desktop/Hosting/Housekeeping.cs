namespace Plowtown.Desktop.Hosting;

public static class Housekeeping
{
    /// <summary>
    /// Has the running app give back memory at every switch, where the pause goes unnoticed: the last scene's before
    /// the next is built, so that the two are never held at once, and the building's scratch once it is built. Left
    /// to itself the runtime would let a dozen scenes pile up, and then collect them in the middle of a run.
    /// </summary>
    public static void CollectBetweenScenes()
    {
        Scene.Unloaded += Collect;
        Scene.Loaded += Collect;
    }

    /// <summary>Collects everything that is no longer used, and gives the memory that it held back.</summary>
    public static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
