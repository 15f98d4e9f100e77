namespace Plowtown.Engine.Ui;

/// <summary>
/// The root of a tree of UI elements, which are drawn parent first and siblings in order. World canvases lie under
/// screen canvases, the farthest lowest; otherwise the higher sort order is in front.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0)
        * Matrix4x4.CreateTranslation(-1, -1, 0);

    public int SortOrder { get; set; }

    /// <summary>
    /// The sort order by which the canvas is offered the pointer, where that is not the one it is drawn by.
    /// </summary>
    public int? PointerOrder { get; set; }

    /// <summary>The canvas stands at its object's place in the 3D world, not on the screen.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>A world canvas is drawn turned to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; init; } = true;

    /// <summary>A world canvas is hidden by the models in front of it.</summary>
    public bool IsOccluded { get; init; }

    /// <summary>From the world coordinates of the canvas's elements to clip space.</summary>
    internal Matrix4x4 ToClip
    {
        get
        {
            if (!IsInWorld || Camera.Main is not { } camera)
            {
                return ScreenToClip;
            }

            var position = Transform.Position;
            var drawnAt = Atmosphere.Current?.Bent(position, camera.Transform.Position) ?? position;
            var turn = FacesCamera
                ? camera.Transform.Rotation * Quaternion.Inverse(Transform.Rotation)
                : Quaternion.Identity;
            return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(drawnAt) * camera.View * camera.Projection;
        }
    }

    /// <summary>Fills the list with the canvases that can be seen, from back to front.</summary>
    internal static void CollectVisible(List<UiCanvas> canvases, bool forPointer = false)
    {
        canvases.Clear();
        foreach (var canvas in Scene.Each<UiCanvas>())
        {
            if (canvas.IsRunning && (!canvas.IsInWorld || canvas.IsInRange))
            {
                canvases.Add(canvas);
            }
        }

        canvases.Sort(forPointer
            ? static (a, b) => a.Rank(a.PointerOrder ?? a.SortOrder).CompareTo(b.Rank(b.PointerOrder ?? b.SortOrder))
            : static (a, b) => a.Rank(a.SortOrder).CompareTo(b.Rank(b.SortOrder)));
    }

    private float Depth => IsInWorld && Camera.Main is { } camera ? camera.WorldToScreen(Transform.Position).Z : 0;

    private bool IsInRange => Camera.Main is { } camera && Depth > camera.Near && Depth < camera.Far;

    private (bool, int, float, long) Rank(int sortOrder) => (!IsInWorld, sortOrder, -Depth, Order);
}
