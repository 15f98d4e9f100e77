namespace Plowtown.Game.Base.Walking;

/// <summary>Turns the pointer's state into events, each with its screen position.</summary>
public class InputBase
{
    public event Action<Vector3>? OnPointerDown;

    /// <summary>Raised in every frame of a press, the first included.</summary>
    public event Action<Vector3>? OnPointerUpdate;

    public event Action<Vector3>? OnPointerUp;

    /// <summary>Call once a frame.</summary>
    public virtual void Calculate()
    {
        var position = new Vector3(Pointer.Position, 0);
        if (Pointer.WentDown)
        {
            OnPointerDown?.Invoke(position);
        }

        if (Pointer.IsDown)
        {
            OnPointerUpdate?.Invoke(position);
        }

        if (Pointer.WentUp)
        {
            OnPointerUp?.Invoke(position);
        }
    }
}
