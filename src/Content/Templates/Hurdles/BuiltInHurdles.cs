using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>The hurdles that the names of start, centre and end pieces promise.</summary>
public static class BuiltInHurdles
{
    /// <summary>As high as the hurdles that are placed on a piece: a little way into the layer.</summary>
    public const float Height = RoadMetrics.LayerDepth - 0.1f;

    /// <summary>Along the stretch. On a start piece it lies beyond the camera's opening swing.</summary>
    private const float UsualZ = 8, StartZ = 12;

    /// <param name="stretch">The part of the piece that has room for the hurdle.</param>
    public static void AddTo(SceneObject stretch, PiecePlan plan)
    {
        if (plan is { Kind: PieceKind.Start or PieceKind.Center or PieceKind.End, Feature: not "" })
        {
            var root = stretch.AddChild(plan.Feature).At(0, Height, plan.Kind == PieceKind.Start ? StartZ : UsualZ);
            Build(root, plan.Feature, plan.Theme);
        }
    }

    public static Template Alone(string feature, Theme theme) => new(feature, root => Build(root, feature, theme));

    private static void Build(SceneObject root, string feature, Theme theme)
    {
        Action build = feature switch
        {
            "Gate" => () => Gate.Build(root, theme),
            "Booth" => () => Booths.Build(root, theme),
            "GiantSnowMan" => () => Giant.Build(root, theme),
            "Tractor" => () => Unbreakables.Tractors(root),
            "LeftBall" => () => RollingBalls.FromTheSides(root, theme, left: true, right: false),
            "RightBall" => () => RollingBalls.FromTheSides(root, theme, left: false, right: true),
            "BothSideBalls" => () => RollingBalls.FromTheSides(root, theme, left: true, right: true),
            "BallMoverLeft" => () => RollingBalls.Boulders(root, theme, (-3.7f, -1), (-1.1f, 1)),
            "BallMoverRight" => () => RollingBalls.Boulders(root, theme, (3.7f, -1), (1.1f, 1)),
            "BallBothSideMover" => () =>
                RollingBalls.Boulders(root, theme, (-3.8f, -4), (3.8f, -4), (-3.8f, 0), (3.8f, 0)),
            _ => throw new ArgumentException($"No hurdle is called \"{feature}\".", nameof(feature)),
        };
        build();
    }
}
