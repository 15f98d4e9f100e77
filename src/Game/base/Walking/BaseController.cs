/*
 * Drives a character through overridable steps: Init on the first frame, DoUpdate each frame and
 * DoFixedUpdate each physics step. Frames collect the wish to jump in jumpInput, and physics steps
 * use it up and probe the ground.
 */
using Plowtown.Game.Core;

namespace Plowtown.Game.Base.Walking;

/// <summary>What every walking character has: a body, an animator, a feel for the ground and a jump.</summary>
public abstract class BaseController : Component
{
    private const float GroundProbeRadius = 0.35f;

    public int groundLayerMask;
    public bool isGrounded;

    /// <summary>How far below the feet the ground still counts.</summary>
    public float groundDistance = 0.5f;

    public float jumpForce;

    /// <summary>In seconds.</summary>
    public float minJumpInterval = 0.25f;

    protected bool jumpInput;

    private float jumpTimeStamp;

    public Animator Animator => field ??= RequireBelow<Animator>();

    public Collider Collider => field ??= RequireBelow<CapsuleCollider>();

    public Body Rigidbody => field ??= RequireBelow<Body>();

    /// <summary>A jump is being asked for.</summary>
    public bool Jump { get; set; }

    public Transform? playerTransform { get; private set; }

    public abstract void Init();

    /// <summary>
    /// Holds a request made in any frame until the next physics step, even if Jump has been
    /// released by then.
    /// </summary>
    public virtual void DoUpdate() => jumpInput |= Jump;

    public virtual void DoFixedUpdate()
    {
        // Clears the request, so JumpingAndLanding has to run before this within a step to see it.
        jumpInput = false;
        GroundCheck();
    }

    public virtual void JumpingAndLanding()
    {
        if (Clock.Now - jumpTimeStamp >= minJumpInterval && isGrounded && jumpInput)
        {
            jumpTimeStamp = Clock.Now;
            Rigidbody.AddImpulse(Vector3.UnitY * jumpForce);
        }
    }

    public void GroundCheck()
    {
        var bounds = Collider.Bounds;
        // With the collider's bottom at height 0 and a groundDistance of 0.5, the probe runs from
        // the centre down to −0.5.
        var below = bounds.Center with { Y = bounds.Min.Y - groundDistance };
        isGrounded = PhysicsQuery.Capsule(bounds.Center, below, GroundProbeRadius, groundLayerMask);
    }

    protected void Init1()
    {
        playerTransform = Scene.FindTagged(Tags.Player)?.Transform;
        if (playerTransform is null)
        {
            Log.Warning("Player not found with tag 'Player'");
        }
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame() => DoUpdate();

    protected override void OnPhysicsStep() => DoFixedUpdate();

    /// <summary>
    /// Children are searched first, and the object itself is the fallback.
    /// </summary>
    private T RequireBelow<T>() where T : Component => Object.GetInChildren<T>() ?? Object.Require<T>();
}
