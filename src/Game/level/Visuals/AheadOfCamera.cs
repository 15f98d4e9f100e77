namespace Plowtown.Game.Level.Visuals;

/// <summary>Keeps its object in front of the camera, at a fixed height above the ground.</summary>
public sealed class AheadOfCamera : Component
{
    public required float distance;
    public required float height;

    protected override void OnFrame()
    {
        if (Camera.Main?.Transform is { } view)
        {
            Transform.Position = (view.Position + view.Forward * distance) with { Y = height };
        }
    }
}
