namespace Plowtown.Game.Base.Walking;

/// <summary>Runs the avatar where the joystick points, for a camera that looks along −x.</summary>
public sealed class FreeMovementController : BaseController
{
    /// <summary>The animator's parameter for the speed, from 0 to 1.</summary>
    public const string Value = "Value";

    private const string IdleState = "Idle";
    private const string RunState = "Run";
    private const float JoystickRadius = 120;
    private const float DeadZone = 0.1f;

    public static FreeMovementController? Instance;

    /// <summary>At full deflection, in units a second.</summary>
    public float maxForwardSpeed = 5;

    public float forwardSpeedAcceleration = 8;
    public float rotationSpeed = 6;
    public float adBoosterSpeedMultiplier = 1;
    public float forwardSpeed;
    public float targetForwardSpeed;
    public JoyStickInput? joyStickInput;

    /// <summary>The avatar stands and input is ignored.</summary>
    public bool isPause;

    /// <summary>Shown only while the avatar stands.</summary>
    public required SceneObject homeButton;

    /// <summary>The child that carries the guide line.</summary>
    public required SceneObject sphere;

    static FreeMovementController() => App.ResetAfterEachLaunch(() => Instance = null);

    public override void Init()
    {
        joyStickInput = new JoyStickInput(JoystickRadius, isStatic: false, isResetDirection: true);
        Init1();
    }

    public override void DoUpdate()
    {
        if (isPause)
        {
            Animator.Play(IdleState);
        }
        else
        {
            joyStickInput?.Calculate();
        }
    }

    public override void DoFixedUpdate()
    {
        if (isPause)
        {
            Animator.Play(IdleState);
            return;
        }

        base.DoFixedUpdate();
        var deflection = joyStickInput?.JoystickDirection ?? Vector2.Zero;
        var isRunning = deflection.Length() > DeadZone;
        homeButton.SetActive(!isRunning);
        if (isRunning)
        {
            Run(deflection);
        }
        else
        {
            forwardSpeed = 0;
            Move(Vector3.Zero, IdleState);
        }
    }

    public void ResetMovement()
    {
        forwardSpeed = targetForwardSpeed = 0;
        Rigidbody.Velocity = Vector3.Zero;
        joyStickInput?.Reset();
        Move(Vector3.Zero, IdleState);
    }

    /// <summary>Stops the avatar and takes it out of the player's hands.</summary>
    public void Pause()
    {
        ResetMovement();
        Enabled = false;
        isPause = true;
    }

    public void Resume()
    {
        Enabled = true;
        IsPauseOff();
    }

    public void IsPauseOff() => isPause = false;

    protected override void OnCreate() => Instance = this;

    // A hidden avatar misses the finger's release, and would run off by itself when it is shown again.
    protected override void OnDisable() => ResetMovement();

    private void Run(Vector2 deflection)
    {
        targetForwardSpeed = deflection.Length() * maxForwardSpeed * adBoosterSpeedMultiplier;
        var change = forwardSpeedAcceleration * Clock.Delta;
        forwardSpeed += Math.Clamp(targetForwardSpeed - forwardSpeed, -change, change);
        var direction = new Vector3(-deflection.Y, 0, deflection.X).Direction();
        Transform.Rotation = Rotations.Blend(
            Transform.Rotation, Rotations.Look(direction), rotationSpeed * Clock.Delta);
        Move(direction * forwardSpeed, RunState);
    }

    private void Move(Vector3 velocity, string state)
    {
        Rigidbody.Velocity = velocity with { Y = Rigidbody.Velocity.Y };
        Animator.Play(state);
        Animator.SetFloat(Value, forwardSpeed / maxForwardSpeed);
    }
}
