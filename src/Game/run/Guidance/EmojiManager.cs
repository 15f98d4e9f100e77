/*
 * Moves a shared emitter over the given transform and parents it there to show a happy or sad
 * mood; an angry one plays in place, and LowFuel shows nothing.
 */
namespace Plowtown.Game.Run.Guidance;

/// <summary>Shows a mood over somebody's head.</summary>
public sealed class EmojiManager : Component
{
    private const float HeadHeight = 3;

    public required ParticleEmitter[] happyParticles;
    public required ParticleEmitter[] angryParticles;

    public enum CurrentState { Happy, Sad, Angry, LowFuel }

    public void ChangeEmojiParticles(CurrentState currentState, Transform pos)
    {
        if (currentState == CurrentState.Angry)
        {
            // Neither moved nor reparented, so it plays wherever it was last left, which may be
            // over the person of an earlier Sad.
            angryParticles[0].Play();
        }
        else if (currentState is CurrentState.Happy or CurrentState.Sad)
        {
            // Sad has no emitters of its own and draws from the angry ones.
            var emoji = Chance.Looks.Pick(currentState == CurrentState.Happy ? happyParticles : angryParticles);
            emoji.Transform.Position = pos.Position + Vector3.UnitY * HeadHeight;
            emoji.Object.SetParent(pos.Object);
            emoji.Play();
        }
    }

    public void EnableDisable(bool value) => Object.SetActive(value);

    public void SetSelf(bool val) => EnableDisable(val);

    protected override void OnFirstFrame()
    {
        foreach (var emoji in angryParticles.Concat(happyParticles))
        {
            emoji.Stop();
        }
    }
}
