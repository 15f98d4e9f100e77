/*
 * Turns one rectangle of a wall or roof face into a Slot that draws a brick or a tile. Blueprint
 * cuts faces into cells and calls Brick or Tile; the slot's callbacks later add quads to a Model,
 * with corners found through Edge and Face.Point. Left and Right are distances from the face's
 * middle, while Lower and Upper are shares of its height.
 */
namespace Plowtown.Content.Models.Town.Construction;

/// <summary>The part of a <see cref="Face"/> that one brick or one tile covers.</summary>
internal readonly record struct Cell(Face Face, float Left, float Right, float Lower, float Upper)
{
    private const float WallThickness = 0.42f;
    /// <summary>
    /// Taken off each end of a brick, so two neighbours show 0.07 of mortar between them.
    /// </summary>
    private const float Joint = 0.035f;
    private const float BrickRelief = 0.05f;
    /// <summary>
    /// Must exceed TileCamber: the lip has to pass over the crest of the row below, here by 0.17 −
    /// 0.09 = 0.08 at its corners.
    /// </summary>
    private const float TileLift = 0.17f;
    private const float TileCamber = 0.09f;

    private Vector3 Center => Face.Point((Left + Right) / 2, (Lower + Upper) / 2);

    /// <param name="mitre">How much shorter a wall's inside is at each end, as a share of its thickness.</param>
    public Slot Brick(Color color, Color mortar, float mitre)
    {
        // A lambda in a struct cannot capture this, so it captures a copy.
        var cell = this;
        return new Slot(
            Center, Center.Y,
            Outside: model => cell.BrickFront(model, color, mortar),
            Inside: model => cell.BrickBack(model, color, mortar, mitre * WallThickness));
    }

    public Slot Tile(Color color, float rank)
    {
        var cell = this;
        return new Slot(Center, rank, model => cell.BarrelTile(model, color));
    }

    /// <summary>
    /// Reverses an edge so that the quad built on it faces into the building.
    /// </summary>
    private static (Vector3, Vector3) Flipped((Vector3 Left, Vector3 Right) edge) => (edge.Right, edge.Left);

    /// <summary>
    /// Point clamps both ends to the face's width less the margin, which trims cells along the
    /// slanted sides of gables and hips. The joint is added to the margin too, so the gap also
    /// holds there; a negative joint widens the edge.
    /// </summary>
    private (Vector3 Left, Vector3 Right) Edge(float up, float margin = 0, float lift = 0, float joint = 0) =>
        (Face.Point(Left + joint, up, margin + joint, lift), Face.Point(Right - joint, up, margin + joint, lift));

    private void BrickFront(Model model, Color color, Color mortar)
    {
        // On a course of 0.5, 7% leaves 0.035 of mortar above and below, the same as Joint.
        var (foot, shoulder, top) = (Up(0.07f), Up(0.8f), Up(0.93f));
        var brow = Edge(shoulder, lift: BrickRelief, joint: Joint);
        model.Quad(mortar, Edge(Lower), Edge(Upper))
            .Quad(color.Shaded(0.92f), Edge(foot, lift: BrickRelief / 2, joint: Joint), brow, color)
            .Quad(color.Shaded(1.08f), brow, Edge(top, joint: Joint));
    }

    /// <summary>
    /// Draws the back, the top and both ends. The margin moves only ends near the wall's corner: on
    /// a block mitre is 1, so the inside stops 0.42 short and adjoining walls meet without
    /// crossing.
    /// </summary>
    private void BrickBack(Model model, Color color, Color mortar, float margin)
    {
        var (foot, top) = (Edge(Lower), Edge(Upper));
        var (innerFoot, innerTop) = (Edge(Lower, margin, -WallThickness), Edge(Upper, margin, -WallThickness));
        // Lift is negative towards the room, so the inner bricks stand 0.025 out of their mortar.
        var proud = -WallThickness - BrickRelief / 2;
        model.Quad(mortar, Flipped(innerFoot), Flipped(innerTop))
            .Quad(color, Flipped(Edge(Up(0.07f), margin, proud, Joint)), Flipped(Edge(Up(0.93f), margin, proud, Joint)))
            .Quad(mortar, top, innerTop)
            .Quad(color.Shaded(1.1f), Edge(Up(1.04f), joint: Joint), Edge(Up(1.04f), margin, -WallThickness, Joint))
            .Quad(color, (innerFoot.Left, foot.Left), (innerTop.Left, top.Left))
            .Quad(color, (foot.Right, innerFoot.Right), (top.Right, innerTop.Right));
    }

    /// <summary>Two facets that meet in a ridge, with the lower end lifted over the row below.</summary>
    private void BarrelTile(Model model, Color color)
    {
        var middle = (Left + Right) / 2;
        // The lip's negative joint makes it 0.035 wider at each end, so neighbouring tiles
        // overlap.
        var (bed, lip, head) = (Edge(Lower), Edge(Lower, lift: TileLift, joint: -Joint), Edge(Upper));
        var (lipCrest, headCrest) = (
            Face.Point(middle, Lower, lift: TileLift + TileCamber), Face.Point(middle, Upper, lift: TileCamber));
        var (shade, edge) = (color.Shaded(0.84f), color.Shaded(0.72f));
        model.Quad(color, (lip.Left, lipCrest), (head.Left, headCrest), shade)
            .Quad(color, (lipCrest, lip.Right), (headCrest, head.Right), shade)
            .Quad(edge, (bed.Left, bed.Right), (lip.Left, lipCrest))
            .Quad(edge, (bed.Right, head.Right), (lipCrest, lip.Right))
            .Quad(edge, (head.Left, bed.Left), (head.Left, lip.Left));
    }

    /// <summary>
    /// Converts a share of the cell to a share of the face. Shares above 1 run past the cell: with
    /// Lower 0.25 and Upper 0.5, 1.04 gives 0.51.
    /// </summary>
    private float Up(float share) => float.Lerp(Lower, Upper, share);
}
