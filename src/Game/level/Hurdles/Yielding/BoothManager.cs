namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Shows one booth of a group, and drops it when the vehicle comes near.</summary>
public sealed class BoothManager : Hurdle
{
    /// <summary>Each carries a <see cref="Booth"/>.</summary>
    public required SceneObject[] booths;

    public float dropTriggerDistance = 15;

    private Booth? activeBooth;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        activeBooth = Variants.ShowOne(booths)?.Get<Booth>();
    }

    protected override void OnFrame()
    {
        if (activeBooth is { HasDropped: false } && VehicleDistanceTo(activeBooth.Transform) < dropTriggerDistance)
        {
            activeBooth.TriggerDrop();
        }
    }
}
