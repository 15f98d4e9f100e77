using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Level.Hurdles.Solid;

/// <summary>A gate across the road that opens in one of several ways when the vehicle comes near.</summary>
public sealed class GateSegmentAnimation : SolidHurdle
{
    public required Animator animator;
    public float triggerDistance = 10;
    public IReadOnlyList<string> animationNames = ["Anim1", "Anim2", "Anim3", "Anim4"];

    private readonly List<string> remainingAnimations = [];
    private bool playerInRange;
    private bool hasTriggered;

    /// <summary>Lets the gate move again at the next approach, in a way that it has not yet shown.</summary>
    public void ResetTrigger() => hasTriggered = false;

    protected override void OnShovelHit() => SoundOnce(SoundName.GeneralHit);

    protected override void OnFrame()
    {
        var wasInRange = playerInRange;
        playerInRange = VehicleDistanceTo(Transform) <= triggerDistance;
        if (playerInRange && !wasInRange && !hasTriggered && animationNames.Count > 0)
        {
            animator.Play(DrawAnimation());
            hasTriggered = true;
        }
    }

    private string DrawAnimation()
    {
        if (remainingAnimations.Count == 0)
        {
            remainingAnimations.AddRange(animationNames);
        }

        var name = Chance.Rules.Pick(remainingAnimations);
        remainingAnimations.Remove(name);
        return name;
    }
}
