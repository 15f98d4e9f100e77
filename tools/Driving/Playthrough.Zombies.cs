using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    private const int MostRoadDraws = 12;

    /// <summary>Opens a level that lists a zombie piece, again and again until its road holds one.</summary>
    public Playthrough OpenZombieLevel(int level = 8)
    {
        for (var draw = 0; draw < MostRoadDraws; draw++)
        {
            OpenLevel(level);
            if (Scene.Find<AmbushTrigger>() is not null)
            {
                return this;
            }
        }

        throw new InvalidOperationException($"No road of level {level} had zombies.");
    }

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
