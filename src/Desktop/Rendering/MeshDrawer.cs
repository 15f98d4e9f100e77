using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>Draws batches with the current shader, keeping on the graphics card the meshes that are in use.</summary>
internal sealed class MeshDrawer(GL gl)
{
    private const int FramesKeptUnused = 90;

    /// <summary>
    /// A software renderer shades vertices on the calling thread, and pixels on its others only once it is flushed.
    /// Flushing in portions lets the two go on side by side.
    /// </summary>
    private const int TrianglesPerFlush = 12_000;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private long frame;
    private int trianglesHeld;

    /// <summary>What has been drawn since <see cref="BeginFrame"/>, shadows included.</summary>
    public (int Draws, int Triangles) Load { get; private set; }

    public void BeginFrame()
    {
        frame++;
        Load = default;
        foreach (var (mesh, copy) in uploaded)
        {
            if (frame - copy.LastDrawnFrame > FramesKeptUnused)
            {
                copy.Dispose();
                uploaded.Remove(mesh);
            }
        }
    }

    public void Draw(BatchList list)
    {
        foreach (var batch in list.Batches)
        {
            if (!uploaded.TryGetValue(batch.Mesh, out var copy))
            {
                uploaded[batch.Mesh] = copy = new GpuMesh(gl, batch.Mesh, instanceBuffer);
            }

            var instances = CollectionsMarshal.AsSpan(batch.Instances);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            copy.Draw(instances.Length);
            copy.LastDrawnFrame = frame;
            Count(instances.Length * batch.Mesh.IndexCount / 3);
        }
    }

    private void Count(int triangles)
    {
        Load = (Load.Draws + 1, Load.Triangles + triangles);
        trianglesHeld += triangles;
        if (trianglesHeld >= TrianglesPerFlush)
        {
            trianglesHeld = 0;
            gl.Flush();
        }
    }
}
