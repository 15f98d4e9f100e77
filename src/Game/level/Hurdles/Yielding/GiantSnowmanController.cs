namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A giant that greets the vehicle, stamps down in its way, and is knocked over by the shovel.</summary>
public sealed class GiantSnowmanController : Hurdle
{
    private const float IntroDistance = 20;

    /// <summary>A shovel nearer than this to the giant's middle, sideways, hits it head on.</summary>
    private const float HeadOnOffset = 0.5f;

    public required Animator animator;
    public HurdleTypeSound hurdleType;
    public float dropTriggerDistance = 5;

    private bool hasDropped;
    private bool hasPlayedIntro;

    protected override void OnFrame()
    {
        if (hasDropped)
        {
            return;
        }

        var distance = VehicleDistanceTo(Transform);
        if (distance < dropTriggerDistance)
        {
            animator.Play(Chance.Looks.Value() < 0.5f ? "DropLeft" : "DropRight");
            hasDropped = true;
        }
        else if (distance < IntroDistance && !hasPlayedIntro)
        {
            animator.Play("Intro");
            hasPlayedIntro = true;
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsShovel(other))
        {
            return;
        }

        var offset = other.Transform.Position.X - Transform.Position.X;
        animator.SetTrigger("Action");
        animator.Play((MathF.Abs(offset) < HeadOnOffset ? "Collide" : "Pass") + (offset < 0 ? "Left" : "Right"));
        SoundOnce(hurdleType);
    }
}
