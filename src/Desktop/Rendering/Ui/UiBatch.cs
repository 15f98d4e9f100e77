using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>A corner of a UI triangle in its element's own space.</summary>
/// <param name="FromShine">The distance from the middle of a shine, in half widths of its band.</param>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color, float FromShine = 2);

/// <summary>Gathers the triangles of the UI and draws them in as few calls as their clipping allows.</summary>
internal sealed class UiBatch
{
    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];
    private UiPlacement placement;

    public UiBatch(GL gl)
    {
        this.gl = gl;
        Atlas = new UiAtlas(gl, Flush);
        shader = new ShaderProgram(gl, "Ui");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        for (var attribute = 0u; attribute < 3; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, 48, (nint)attribute * 16);
        }
    }

    public UiAtlas Atlas { get; }

    public PixelRect Viewport { get; set; }

    /// <summary>Sets where the triangles that follow are drawn.</summary>
    public void Place(in UiPlacement next)
    {
        if (next.Clip != placement.Clip || next.IsOccluded != placement.IsOccluded)
        {
            Flush();
        }

        placement = next;
    }

    /// <summary>Adds a fan of triangles around the first corner.</summary>
    public void Add(params ReadOnlySpan<Corner> fan)
    {
        for (var i = 2; i < fan.Length; i++)
        {
            Add(fan[0]);
            Add(fan[i - 1]);
            Add(fan[i]);
        }
    }

    /// <summary>Draws what has been gathered. It leaves depth and scissor tests off.</summary>
    public void Flush()
    {
        if (vertices.Count == 0)
        {
            return;
        }

        gl.ClipTo(Viewport.Part(placement.Clip));
        if (placement.IsOccluded)
        {
            gl.Enable(EnableCap.DepthTest);
        }

        gl.DepthMask(false);
        shader.Use();
        Atlas.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Add(in Corner corner) => vertices.Add(new Vertex(
        Vector4.Transform(corner.Position, placement.ToClip),
        corner.Color with { A = corner.Color.A * placement.Alpha },
        new Vector4(corner.Uv, placement.IsGreyed ? 1 : 0, corner.FromShine)));

    private readonly record struct Vertex(Vector4 Position, Color Color, Vector4 Surface);
}
