/*
 * Switches the whole row off on the first frame, then on again in array order, once in the
 * component's life.
 */
namespace Plowtown.Game.Ui.Helpers;

/// <summary>Brings a row of objects in one after another.</summary>
public sealed class ActivateObjectsWithDelay : Component
{
    public required SceneObject?[] objectsToActivate;
    public float delayBetweenActivations = 0.05f;

    protected override void OnFirstFrame() => StartRoutine(ActivateInTurn());

    private IEnumerable<Wait> ActivateInTurn()
    {
        Array.ForEach(objectsToActivate, target => target?.SetActive(false));
        foreach (var target in objectsToActivate)
        {
            // An empty slot still takes its wait: at 0.05 s, index 3 appears after about 0.15 s.
            target?.SetActive(true);
            yield return Seconds(delayBetweenActivations);
        }
    }
}
