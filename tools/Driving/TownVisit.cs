using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Saving;
using static Plowtown.Game.Base.Building.BrickBuildingManager;
using static Plowtown.Game.Base.Building.BuildingFiller;

namespace Plowtown.Tools.Driving;

/// <summary>Sets a saved town up, and plays in it with the pointer.</summary>
public static class TownVisit
{
    private const float StickReach = 130;

    private static readonly Vector2 StickCenter = new(540, 700);

    public static BrickBuildingManager Town => Scene.Require<BrickBuildingManager>();

    public static int BricksHeld => GameManager.Instance.gameData.totalBricks.ToInt();

    /// <summary>The slots that are saved as filled, over all buildings. It can be asked in any scene.</summary>
    public static int BricksBuilt => TownBuildings.All.Sum(building =>
        PrefsJsonUtils.Read<BuildingFillData>(BuildingSaveSystem.KeyPrefix + building.Blueprint.Name).filledCount);

    /// <summary>Where the avatar is, in the town's own space.</summary>
    public static Vector3 PlaceInTown =>
        Scene.Require<WalkableArea>().Transform.PointToLocal(Town.mainPlayer.Transform.Position);

    /// <summary>
    /// Launches the game and goes to a town in which so many buildings stand and the next is partly filled.
    /// </summary>
    public static Playthrough Begin(int bricks, int standing = 0, float progress = 0)
    {
        var play = new Playthrough();
        SaveTown(standing, progress);
        Observer.OnBrickUpdated(new Money(bricks));
        play.EnterTown();
        return play;
    }

    /// <summary>Saves a town in which so many buildings stand and the next, if any, is partly filled.</summary>
    public static void SaveTown(int standing, float progress)
    {
        foreach (var (index, building) in TownBuildings.All.Take(standing + 1).Index())
        {
            var (name, slots, stands) = (building.Blueprint.Name, building.Blueprint.Slots.Count, index < standing);
            PrefsJsonUtils.Write(BuildingSaveSystem.KeyPrefix + name, new BuildingFillData
            {
                buildingId = name,
                filledCount = stands ? slots : (int)(slots * progress),
                isUnlocked = true,
                isDecorated = stands,
            });
            foreach (var type in Enum.GetValues<DecorationType>().Where(_ => stands))
            {
                Preferences.SetInt($"Decoration_{name}_{type}", 1);
            }
        }
    }

    extension(Playthrough play)
    {
        /// <summary>Loads the base and waits until its controls are up.</summary>
        public void EnterTown()
        {
            Scene.Load(GameScenes.Base);
            play.RunSeconds(1);
        }

        /// <summary>
        /// Holds the build button until the game lets go of it, and waits for the last brick to land.
        /// </summary>
        public void PourAll()
        {
            play.Press("Hold");
            play.RunUntil(() => Town.buildCoroutine is null, withinSeconds: 40);
            play.Release();
            play.RunSeconds(0.8f);
        }

        public void PlaceDecorations(params DecorationType[] types)
        {
            foreach (var type in types.Length > 0 ? types : Enum.GetValues<DecorationType>())
            {
                play.TapWhenReady($"{type}/Place");
            }
        }

        /// <summary>Keeps the joystick pointed at a place, which may move, until the condition holds.</summary>
        public void WalkToward(Func<Vector3> target, Func<bool> until, float withinSeconds = 20)
        {
            play.Press(StickCenter);
            play.RunUntil(HasArrived, withinSeconds, "the avatar has arrived");
            play.Release();

            bool HasArrived()
            {
                if (until())
                {
                    return true;
                }

                var way = ((target() - Town.mainPlayer.Transform.Position) with { Y = 0 }).Direction();
                play.App.Input.Move(StickCenter + new Vector2(way.Z, -way.X) * StickReach);
                return false;
            }
        }

        /// <summary>
        /// Walks straight to a place in the town's own space, or until something takes the controls away.
        /// </summary>
        public void WalkTo(float x, float z)
        {
            var place = Scene.Require<WalkableArea>().Transform.PointToWorld(new Vector3(x, 0, z));
            var avatar = Town.freeMovementController;
            play.WalkToward(
                () => place,
                until: () => !avatar.IsRunning || Vector3.Distance(avatar.Transform.Position, place) < 0.3f);
        }

        /// <summary>Walks along the guide line until it is taken away.</summary>
        public void FollowGuideLine()
        {
            var guide = Town.freeMovementController.sphere;
            var way = guide.Require<Line>().Points;
            play.RunUntil(() => way.Count > 1);
            play.WalkToward(
                () => way.Skip(1).FirstOrDefault(corner => Vector3.Distance(corner, way[0]) > 0.5f, way[^1]),
                until: () => !guide.IsActiveSelf);
        }
    }
}
