using Plowtown.Content.Templates.Digging;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Road;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Templates.Road;

/// <summary>The unseen parts of a road piece: its ground, its walls and what the shovel runs into.</summary>
public static class RoadTriggers
{
    private const float Height = 3;
    private const float WallThickness = 2;
    private const float GroundWidth = 40;

    /// <summary>Thick, so that a falling obstacle cannot pass through it in one step.</summary>
    private const float GroundThickness = 6;

    /// <summary>A trigger across the whole road.</summary>
    public static SceneObject AddLine(this SceneObject piece, string name, float z) =>
        piece.AddChild(name).At(0, 0, z).With(Trigger(2 * FenceX, length: 1));

    public static void AddGround(this SceneObject piece, float fromZ, float toZ) =>
        piece.AddChild("Ground").OnLayer(Layers.Ground).Add(new BoxCollider
        {
            Center = new Vector3(0, -GroundThickness / 2, (fromZ + toZ) / 2),
            Size = new Vector3(GroundWidth, GroundThickness, toZ - fromZ),
        });

    public static void AddWalls(this SceneObject piece, float fromZ, float toZ)
    {
        piece.Add(new PatchCollider { leftCollider = Wall("LeftWall", -1), rightCollider = Wall("RightWall", 1) });

        WallTrigger Wall(string name, int side)
        {
            var wall = piece.AddChild(name).At(side * (HalfWidth + WallThickness / 2), 0, (fromZ + toZ) / 2);
            var trigger = wall.Add(Trigger(WallThickness, toZ - fromZ));
            return wall.Add(new WallTrigger { collider = trigger, isLeft = side < 0, isRight = side > 0 });
        }
    }

    /// <summary>The shovel cuts a groove into the stretch's layer.</summary>
    public static Stretch Ploughable(this Stretch stretch)
    {
        stretch.Deformation.Object.Tagged(Tags.SnowLayer).Add(Trigger(2 * FenceX, PieceLength, PieceLength / 2));
        return stretch;
    }

    /// <summary>The shovel cuts a groove into the stretch's layer and gathers blocks from it.</summary>
    public static Stretch Diggable(this Stretch stretch)
    {
        stretch.Ploughable().Layer.Add(Blocks.NewCollector());
        return stretch;
    }

    private static BoxCollider Trigger(float width, float length, float centreZ = 0) => new()
    {
        Center = new Vector3(0, Height / 2 - 0.5f, centreZ),
        Size = new Vector3(width, Height, length),
        IsTrigger = true,
    };
}
