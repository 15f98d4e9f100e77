using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Run.Flow;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>The obstacles that fall from the sky, and the spawners that mark where they will land.</summary>
public static class Drops
{
    /// <summary>The last obstacle of a spawner has landed when the vehicle is still about a second away.</summary>
    private const float SpawnerThreshold = 18;

    private static readonly Vector3 Size = new(2, 1.7f, 2);
    private static readonly Material Warning = new() { Glow = 0.75f };

    public static IReadOnlyList<Template<ConcretePipeDrop>> Desert { get; } =
        [Obstacle("ConcretePipe", EnvironmentType.Desert, () => DropModels.ConcretePipe)];

    public static IReadOnlyList<Template<ConcretePipeDrop>> Snow { get; } =
        [Obstacle("FrozenWeight", EnvironmentType.Snow, () => DropModels.FrozenWeight)];

    public static IReadOnlyList<Template<ConcretePipeDrop>> Farm { get; } =
    [
        Obstacle("Anvil", EnvironmentType.Farm, () => DropModels.Anvil),
        Obstacle("Weight", EnvironmentType.Farm, () => DropModels.Weight),
    ];

    /// <summary>A spawner that drops onto the given places, in their order.</summary>
    public static void Spawner(SceneObject root, EnvironmentType environment, params (float X, float Z)[] places)
    {
        Array.ForEach(places, place => AddWarning(root.AddChild("DropPoint").At(place.X, 0, place.Z)));
        root.Add(new SpawnObsticles
        {
            dropObjects = environment.Choose(Desert, Snow, Farm)!,
            spawnDistanceThreshold = SpawnerThreshold,
        });
    }

    private static void AddWarning(SceneObject point)
    {
        var target = point.AddChild("Target").At(0, 0.25f)
            .With(new ModelRenderer(DropModels.Target, Warning) { CastsShadow = false });
        var sign = point.AddChild("Sign").At(0, 2).Turned(20, 0, 0).Showing(DropModels.WarningSign, Warning);
        point.Add(new Animator(new AnimationClip("Warn", 0.6f) { Loops = true }
            .Scale(target, t => 1 + 0.1f * Wave(t))
            .Move(sign, t => Vector3.UnitY * 0.5f * Hop(t))));
    }

    private static Template<ConcretePipeDrop> Obstacle(string name, EnvironmentType environment, Func<Mesh> mesh) =>
        new(name, root =>
        {
            root.AddChild("Model").At(0, 0.3f).Showing(mesh());
            root.With(new SmoothedPose()).Add(new Body { Mass = 1000, Motion = AllowedMotion.Vertical, IsFast = true });
            var solid = root.OnLayer(Layers.Falling).Add(new BoxCollider { Size = Size });

            // It reaches below the solid shape, which would otherwise come to rest on the vehicle without a crash.
            var impact = root.AddChild("Impact").OnLayer(Layers.Falling);
            var lethal = impact.Add(new BoxCollider { IsTrigger = true, Center = -Vector3.UnitY * 0.08f, Size = Size });
            var dust = Effects.Dust(root, Theme.Of(environment).Layer);
            dust.Object.Scaled(1.4f);
            return root.Add(new ConcretePipeDrop
            {
                obstacle = impact.Add(new GameOverOnHit()),
                collider = [solid, lethal],
                sandHit = dust,
            });
        });
}
