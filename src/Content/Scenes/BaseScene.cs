/*
 * Lays out the town scene: light, effects, screens, avatar, camera and a row of building plots.
 * Build creates things in the order in which they depend on each other, then goes through the
 * buildings once, giving each a plot, a site, a pair of anchors and its delivery trucks. The
 * manager's lists are filled in that same pass, so one index means the same building in all of
 * them. The camera's follow offset and the fixed anchors share CameraOffset, which makes both
 * frame the avatar alike.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Content.Screens.Town;
using Plowtown.Content.Templates.Town;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Base.Trucks;
using Plowtown.Game.Base.Viewing;
using Plowtown.Game.Base.Walking;

namespace Plowtown.Content.Scenes;

/// <summary>The town that the player builds. The camera looks along −x, as the joystick's directions need.</summary>
public static class BaseScene
{
    /// <summary>How far the street is turned from lying straight across the screen, in degrees.</summary>
    private const float StreetSlant = 14;

    private const float CameraYaw = -90;
    private const float CameraPitch = 44;
    private const float CameraDistance = 32;

    /// <summary>
    /// The camera aims at a point beyond the avatar, to have the building in view; in the town's axes.
    /// </summary>
    private static readonly Vector3 CameraLead = new(-0.5f, 0, 5.2f);

    /// <summary>
    /// The yaw is −90 + 14 = −76 degrees. The camera keeps −90, so the street appears slanted by
    /// the difference.
    /// </summary>
    private static readonly Quaternion TownRotation = Rotations.Euler(0, CameraYaw + StreetSlant, 0);
    private static readonly Quaternion CameraRotation = Rotations.Euler(CameraPitch, CameraYaw, 0);
    /// <summary>
    /// Turns the lead from the town's axes into the world's, then steps back 32 along the line of
    /// sight. At a pitch of 44 degrees that is about 22 up and 23 back. Static fields are set from
    /// top to bottom, so this one must stay below the three it reads.
    /// </summary>
    private static readonly Vector3 CameraOffset =
        TownRotation.Apply(CameraLead) - CameraRotation.Apply(Vector3.UnitZ * CameraDistance);

    /// <summary>
    /// The avatar needs the screen's home object, the camera needs the avatar, and the manager
    /// needs both, which fixes the order of these steps.
    /// </summary>
    public static void Build(SceneObject root)
    {
        AddLight(root);
        TownEffects.AddPool(root);
        TownEffects.AddEmojis(root);
        var ui = new TownUi(root);
        var avatar = Avatar.AddTo(root, ui.Walking.Home.Object);
        var orbit = AddCamera(root, avatar, ui.Walking.Camera);

        // The trucks come after the manager, which tells them the current building.
        var manager = root.AddChild("BrickBuildingManager").Add(ui.CreateManager(avatar, orbit));
        var trucks = root.AddChild("BuildingTruckManager").Add(new BuildingTruckManager());

        var town = root.AddChild("Town");
        // Turning the parent slants the whole street, so plots can be placed along its plain x
        // axis.
        town.Transform.Rotation = TownRotation;
        TownScenery.AddTo(town);
        foreach (var (index, meshes) in TownBuildings.All.Index())
        {
            // Plot 0 stands at the town's origin. With n buildings the coming-soon site takes x =
            // n × PlotSpacing, the next free place.
            var plot = town.AddChild("Site").At(index * TownMetrics.PlotSpacing, 0);
            manager.buildings.Add(
                new BuildingSite(index, meshes, manager).AddTo(plot, orbit, ui.Walking.Camera.Object));
            AddAnchors(plot, manager);
            DeliveryTrucks.Add(trucks, plot, index);
        }

        // Needs at least one building, as the first one is what the camera orbits to begin with.
        orbit.targetBuilding = manager.buildings[0].targetToRotate;
        ComingSoonSite.AddTo(town.AddChild("Site").At(TownBuildings.All.Count * TownMetrics.PlotSpacing, 0), manager);
    }

    /// <summary>
    /// The sun's direction is given in the camera's axes and turned by its yaw, so the light keeps
    /// coming from behind the viewer if CameraYaw changes.
    /// </summary>
    private static void AddLight(SceneObject root) => root.Add(new Atmosphere
    {
        SkyAmbient = Theme.Farm.SkyAmbient,
        GroundAmbient = Theme.Farm.GroundAmbient,
        Sun = Theme.Farm.Sun,
        TowardSun = Rotations.Euler(0, CameraYaw, 0).Apply(Vector3.Normalize(new(-0.5f, 0.76f, -0.42f))),
        Fog = Theme.Farm.Fog,
        FogStart = 40,
        FogEnd = 140,
    });

    /// <summary>
    /// SmoothFollow sits on the same object as the orbit, which holds a reference to it.
    /// </summary>
    private static CameraOrbit AddCamera(SceneObject root, FreeMovementController avatar, Button cameraButton)
    {
        var camera = root.AddChild("Camera").With(new Camera { FieldOfView = 50, Near = 4, Far = 100 })
            .With(new SmoothedPose());
        return camera.Add(new CameraOrbit
        {
            zoomDistance = 23,
            elevationAngle = 58,
            cameraButton = cameraButton,
            smoothFollowScript = camera.Add(new SmoothFollow { target = avatar.Transform, offset = CameraOffset }),
        });
    }

    /// <summary>
    /// Call once for each plot, in building order, since the manager's two position lists are
    /// matched to buildings by index. The avatar's anchor must be placed first: the camera's pose
    /// is worked out from its position.
    /// </summary>
    private static void AddAnchors(SceneObject plot, BrickBuildingManager manager)
    {
        var avatar = plot.AddChild("AvatarAnchor").At(BuildingSite.Entrance).Turned(0, 160, 0).Transform;
        var camera = plot.AddChild("CameraAnchor").Transform;
        camera.SetPose(avatar.Position + CameraOffset, CameraRotation);
        manager.playerPositions.Add(avatar);
        manager.cameraPositions.Add(camera);
    }
}
