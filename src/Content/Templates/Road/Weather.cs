/*
 * Gives the object it is handed an atmosphere, a sun and one looping particle emitter chosen by
 * the theme's environment. The three particle styles are built on first use and then shared. Sand
 * and petals are copies of the snowfall that replace only what differs, so a change to the
 * snowfall's life, area or spread reaches them too.
 */
using Plowtown.Content.Models.Particles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Visuals;

namespace Plowtown.Content.Templates.Road;

/// <summary>An environment's light and sky, and what drifts through its air: snowflakes, sand or petals.</summary>
public static class Weather
{
    private static ParticleStyle Snowfall => field ??= new()
    {
        Mesh = new Model().Lathe(Palette.White, [(0.5f, 0), (0, 0)], turn: (-90, 0, 0), sides: 10).ToMesh(),
        Material = new Material { Glow = 1 },
        FacesCamera = true,
        Loops = true,
        Rate = 42,
        Life = (2.5f, 3.5f),
        Area = new Vector3(9, 9, 15),
        Direction = Vector3.Normalize(new Vector3(0.3f, -1, 0)),
        Spread = (0, 20),
        Speed = (1.4f, 2.4f),
        Size = (0.08f, 0.16f),
    };

    private static ParticleStyle BlownSand => field ??= Snowfall with
    {
        Rate = 12,
        Direction = Vector3.UnitX,
        Speed = (3, 5),
        Size = (0.06f, 0.1f),
        Colors = [Palette.Sand, Palette.Cream],
    };

    /// <summary>
    /// The pieces no longer turn to the camera but tumble by their own spin, which round flakes
    /// have no need of.
    /// </summary>
    private static ParticleStyle Petals => field ??= Snowfall with
    {
        Mesh = ParticleShapes.Scrap,
        FacesCamera = false,
        Rate = 7,
        Direction = Vector3.Normalize(new Vector3(1, -0.6f, 0)),
        Spin = (90, 240),
        Size = (0.14f, 0.22f),
        Colors = [Color.Hex(0xFFC2E2), Palette.White, Palette.Lime],
    };

    public static void AddTo(SceneObject parent, Theme theme)
    {
        parent.Add(new SunBehindCamera(parent.Add(theme.CreateAtmosphere())));
        // Choose takes sand, snow and petals in that order; an environment without a style of its
        // own falls back to snow.
        var style = theme.Environment.Choose(BlownSand, Snowfall, Petals) ?? Snowfall;
        var air = Effects.Emitter(parent, "Weather", style);
        air.PlaysOnEnable = true;
        air.Object.Add(new AheadOfCamera { distance = 22, height = 9 });
    }
}
