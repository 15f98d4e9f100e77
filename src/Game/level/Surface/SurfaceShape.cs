namespace Plowtown.Game.Level.Surface;

/// <summary>An untouched stretch of snow, sand or straw, shared by all the pieces that start out like it.</summary>
/// <param name="Mesh">
/// The vertices of <paramref name="Grid"/>, followed by those of whatever lies loose on it. The grid goes on undrawn
/// for a few rows past each end, so that neighbouring stretches shape their common edge alike.
/// </param>
/// <param name="GrooveWall">The colour that the surface takes where it is cut.</param>
/// <param name="Block">
/// The grid refines a coarser one, this many cells to each of its cells, from which it takes its shape: a block of
/// cells that nothing has pressed can be drawn as two triangles.
/// </param>
public sealed record SurfaceShape(Mesh Mesh, SurfaceGrid Grid, Color GrooveWall, (int Columns, int Rows) Block);
