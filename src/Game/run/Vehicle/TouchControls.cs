namespace Plowtown.Game.Run.Vehicle;

/// <summary>Turns sideways drags into a steering value, which stays where it is when the finger lifts.</summary>
public sealed class TouchControls : Component
{
    /// <summary>The steering value: 0 heads down the road, 1 heads 45° to the right.</summary>
    public float horizontalInput;

    public required float controlMinX, controlMaxX;

    /// <summary>The change in steering for a drag across the whole screen.</summary>
    public float sensitivity = 4;

    /// <summary>The dead band, in pixels.</summary>
    public float minDragDistance = 3;

    private float startTouchX;
    private bool isTouching;

    /// <summary>The last drag took the steering to the other side; the vehicle leans and clears this.</summary>
    public bool CanTilt { get; set; }

    /// <summary>Centres the steering.</summary>
    public void HorizontalInput() => horizontalInput = 0;

    protected override void OnFrame()
    {
        switch (Pointer.Phase)
        {
            case TouchPhase.Began:
                startTouchX = Pointer.Position.X;
                isTouching = true;
                break;
            case TouchPhase.Moved when isTouching:
                DragTo(Pointer.Position.X);
                break;
            case TouchPhase.Ended:
                isTouching = false;
                break;
        }
    }

    private void DragTo(float x)
    {
        var drag = x - startTouchX;
        if (MathF.Abs(drag) <= minDragDistance)
        {
            return;
        }

        var before = horizontalInput;
        horizontalInput = Math.Clamp(before + sensitivity * drag / Screen.Width, controlMinX, controlMaxX);
        CanTilt = (before <= 0 && horizontalInput > 0) || (before >= 0 && horizontalInput < 0);
        startTouchX = x;
    }
}
