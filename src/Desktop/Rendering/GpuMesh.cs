/*
 * Copies a mesh into graphics memory and draws many instances of it with one call. The constructor
 * records the attribute layout once in a vertex array; Draw binds it, uploads the mesh if its
 * version differs from the uploaded one, and draws. Instance data stays in a buffer that is passed
 * in, so the caller must fill that buffer before calling Draw.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering;

/// <summary>A mesh's copy in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Vertex takes attributes 0 to 2, so the five vectors of an Instance take 3 to 7.
    /// </summary>
    private const uint FirstInstanceAttribute = 3;

    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Starts at 0, so the first draw uploads a mesh whose version is anything else.
    /// </summary>
    private int uploadedVersion;

    /// <param name="instanceBuffer">Where every draw finds its <see cref="Instance"/>s.</param>
    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so it must already be bound here. It does not
        // remember the ArrayBuffer binding; each Attribute call captures whichever buffer is bound
        // at that moment.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Vertex), offset: 0);
        Attribute(1, 3, VertexAttribPointerType.Float, sizeof(Vertex), offset: sizeof(Vector3));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vertex), offset: 2 * sizeof(Vector3));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < Instance.Vectors; i++)
        {
            var attribute = FirstInstanceAttribute + (uint)i;
            Attribute(attribute, 4, VertexAttribPointerType.Float, sizeof(Instance), offset: i * sizeof(Vector4));
            // Moves on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    public long LastDrawnFrame { get; set; }

    public void Draw(int instances)
    {
        gl.BindVertexArray(layout);
        if (uploadedVersion != mesh.Version)
        {
            Upload();
        }

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    /// <summary>
    /// The instance buffer is left alone, as other meshes draw from it too.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Upload()
    {
        var count = mesh.Positions.Length;
        // The pool may hand out a longer array than asked for, hence the cut to count below.
        var packed = ArrayPool<Vertex>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            packed[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i].Pack());
        }

        var usage = uploadedVersion == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, count), usage);
        // Fills the element buffer of the bound vertex array, so layout has to be bound before
        // Upload runs.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        ArrayPool<Vertex>.Shared.Return(packed);
        uploadedVersion = mesh.Version;
    }

    /// <summary>
    /// Types other than float are normalised: a colour byte of 255 reaches the shader as 1.0.
    /// </summary>
    private void Attribute(uint index, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    /// <summary>
    /// Field order is the byte layout that the constructor describes: position at 0, normal at 12,
    /// colour at 24.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
}
