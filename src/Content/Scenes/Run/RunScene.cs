using Plowtown.Content.Screens.Run;
using Plowtown.Content.Templates.Combat;
using Plowtown.Content.Templates.Digging;
using Plowtown.Content.Templates.Rescue;
using Plowtown.Content.Templates.Road;
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Content.Scenes.Run;

/// <summary>The road with the menus over it. Its parts start in the order in which they are added here.</summary>
public static class RunScene
{
    /// <summary>Steering is heading, so a long drag and a modest limit (39°) let the thumb hold a line.</summary>
    private const float SteeringLimit = 0.8f, SteeringPerScreen = 2.6f;

    public static void Build(SceneObject root)
    {
        var level = RoadWorks.AddTo(root);
        HurdleWorks.AddTo(root);
        root.AddChild("ObjectPool")
            .Add(new ObjectPool { objectPoolList = [.. Blocks.PoolKinds(), .. Armoury.PoolKinds()] });
        root.AddChild("BulletManager").Add(new BulletManager());
        AddPlayer(root.AddChild("Player"));
        CameraRig.AddTo(root);
        RunScreens.AddTo(root, level);
    }

    private static void AddPlayer(SceneObject player)
    {
        player.AddChild("Path").Tagged(Tags.Path);
        player.Add(new TouchControls
        {
            controlMinX = -SteeringLimit,
            controlMaxX = SteeringLimit,
            sensitivity = SteeringPerScreen,
        });
        player.Add(new RescueManager { originalSpeed = Piles.FollowerSpeed, speedREduce = 2 });
        var spawnPoint = player.AddChild("SpawnPoint").Turned(0, RoadMetrics.WaitingYaw, 0);
        player.Add(new PlayerSpawner { playerPrefabs = PlayerVehicles.All, spawnPoint = spawnPoint.Transform });
    }
}
