using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    /// <summary>Taps Play and drives until the first zombies begin to rise. Returns the start of their piece.</summary>
    public Vector3 DriveIntoAmbush()
    {
        var ambush = Scene.Require<AmbushTrigger>();
        TapPlay();
        DriveUntil(() => ambush.IsSprung);
        return ambush.Transform.Position;
    }

    /// <summary>Stalls the vehicle against an unseen wall just ahead of its shovel.</summary>
    public void BlockTheRoad() => Scene.Add(new SceneObject("Wall")
        .At(0, 1, Vehicle.Transform.Position.Z + 5.5f)
        .With(new BoxCollider { Size = new Vector3(30, 2, 4) }));
}
