using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core.Utilities;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The stage of the skin preview, far from the road, and the camera that looks at it.</summary>
internal sealed class SkinTurntable
{
    public SkinTurntable(SceneObject parent, float aspect)
    {
        Stage = parent.AddChild("SkinStage").At(1000, 0, 0).Inactive();
        Camera = Stage.AddChild("Camera").At(0, 5.3f, -12.4f).Turned(22, 0, 0)
            .Add(new Camera { IsInset = true, Aspect = aspect, FieldOfView = 28 });

        var table = Stage.AddChild("Turntable")
            .Turned(0, 120, 0).Showing(Platform).With(new BaseRotate { rotationSpeed = 35 });
        var spot = table.AddChild("Spot").At(0, 0, -0.3f);
        Vehicles = [.. Garage.Skins.Select(skin => spot.AddChild(skin.Name).Inactive().With(new Exhibit(skin)))];
    }

    public SceneObject Stage { get; }

    public Camera Camera { get; }

    /// <summary>By skin index, all switched off.</summary>
    public IReadOnlyList<SceneObject> Vehicles { get; }

    private static Mesh Platform => field ??= new Model()
        .Cylinder(Color.Hex(0x2A72F0), 3.9f, 0.36f, at: (0, -0.26f, 0), sides: 40)
        .Cylinder(Palette.Snow, 3.6f, 0.2f, at: (0, -0.1f, 0), sides: 40)
        .Around(16, lamp => lamp.Sphere(Palette.Yellow, 0.13f, at: (0, -0.24f, 3.9f)))
        .ToMesh();

    /// <summary>Builds its vehicle only when it is first shown, and pops it onto the table each time.</summary>
    private sealed class Exhibit(VehicleSkin skin) : Component
    {
        protected override void OnCreate() => _ = new VehicleRig(Object, skin.Design);

        protected override void OnEnable()
        {
            Transform.LocalScale = new Vector3(0.4f);
            Transform.ScaleTo(1, 0.35f, Ease.OutBack);
        }
    }
}
