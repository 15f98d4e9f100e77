namespace Plowtown.Game.Base.Walking;

/// <summary>A joystick that appears where the finger lands. Positions are in screen pixels.</summary>
public sealed class JoyStickInput : InputBase
{
    /// <summary>What a new press keeps of a deflection that was never released.</summary>
    private const float LeftoverDeflection = 0.05f;

    /// <summary>The last one created.</summary>
    public static JoyStickInput? instance;

    public readonly bool isStatic;

    private readonly bool isResetDirection;
    private Transform? playerTransform;

    /// <summary>A finger that was down before the joystick listened, on a button say, has given it no centre.</summary>
    private bool isHeld;

    static JoyStickInput() => App.ResetAfterEachLaunch(() => instance = null);

    /// <param name="isResetDirection">A new press starts from rest, not from the last deflection.</param>
    public JoyStickInput(float radius, bool isStatic, bool isResetDirection)
    {
        (Radius, this.isStatic, this.isResetDirection) = (radius, isStatic, isResetDirection);
        instance = this;
        OnPointerDown += PointerDown;
        OnPointerUpdate += PointerUpdate;
        OnPointerUp += PointerUp;
    }

    /// <summary>The deflection, of length 0 to 1.</summary>
    public Vector2 JoystickDirection { get; set; }

    public Vector2 JoystickPosition { get; private set; }

    /// <summary>The handle's offset from the centre.</summary>
    public Vector2 JoystickHandlePosition { get; private set; }

    public float Radius { get; }

    public void Reset()
    {
        JoystickDirection = JoystickPosition = JoystickHandlePosition = Vector2.Zero;
        isHeld = false;
    }

    /// <summary>Makes the deflection relative to a transform's yaw.</summary>
    public void SetPlayerTransform(Transform transform) => playerTransform = transform;

    public void PointerDown(Vector3 position)
    {
        isHeld = true;
        var pointer = position.AsVector2();
        if (isResetDirection)
        {
            JoystickDirection = new Vector3(JoystickDirection, 0).Direction().AsVector2() * LeftoverDeflection;
            JoystickHandlePosition = JoystickPosition = pointer - JoystickDirection;
        }
        else
        {
            (JoystickPosition, JoystickHandlePosition) = (pointer - JoystickDirection * Radius, pointer);
        }
    }

    public void PointerUpdate(Vector3 position)
    {
        if (!isHeld)
        {
            return;
        }

        var deflection = (position.AsVector2() - JoystickPosition) / Radius;
        deflection /= Math.Max(1, deflection.Length());
        JoystickDirection = playerTransform.Exists()
            ? Vector2.Transform(deflection, Rotations.Euler(0, 0, -playerTransform.Euler.Y))
            : deflection;
        JoystickHandlePosition = JoystickDirection * Radius;
    }

    public void PointerUp(Vector3 position) => (JoystickDirection, isHeld) = (Vector2.Zero, false);
}
