namespace Plowtown.Game.Core.Utilities;

/// <summary>Plays an idle animation again and again, with a rest in between.</summary>
public sealed class IdleStarter : Component
{
    /// <summary>The object's own when not set.</summary>
    public Animator? animator;

    public required string idleStateName;
    public required string noneStateName;
    public float delay = 2;

    private Routine? loopCoroutine;

    protected override void OnEnable() => loopCoroutine = StartRoutine(Loop(animator ?? Object.Require<Animator>()));

    protected override void OnDisable() => loopCoroutine?.Stop();

    private IEnumerable<Wait> Loop(Animator player)
    {
        while (true)
        {
            player.Play(noneStateName);
            yield return Seconds(delay);
            player.Play(idleStateName);
            yield return Seconds(player.CurrentLength);
        }
    }
}
