/*
 * Moves world objects along a raised path to the coin counter, where each one sets off the hit
 * effect and is switched off. OnFirstFrame finds the counter and the camera, so no flight may
 * start before it has run. MoveObjectToUIWithTween stops the animator and sends the whole list;
 * OnEnable starts the animator again.
 */
namespace Plowtown.Game.Ui.Flights;

/// <summary>Flies objects of the world to the HUD's coin counter, one after another.</summary>
public sealed class MoveToUiNut : Component
{
    public required List<SceneObject> worldObjects;
    public required Animator animator;
    public ParticleEmitter? hitParticle;
    public float duration = 0.5f;
    public float delayBetweenObjects = 0.2f;

    /// <summary>How far the middle of the way is raised.</summary>
    public float elevationY = 1;

    private UiRect uiElement = null!;
    private Camera orthoCamera = null!;

    public void MoveObjectToUIWithTween()
    {
        animator.Enabled = false;
        AnimateAllObjectsToUI();
    }

    public void AnimateAllObjectsToUI()
    {
        for (var i = 0; i < worldObjects.Count; i++)
        {
            // With the default values the third object (i = 2) sets off after 0.4 s and lands at
            // 0.9 s.
            Animate3DObjectToUI(worldObjects[i], i * delayBetweenObjects);
        }
    }

    public void Animate3DObjectToUI(SceneObject worldObject, float delay)
    {
        var start = worldObject.Transform.Position;
        var target = uiElement.WorldPoint(orthoCamera, orthoCamera.WorldToScreen(start).Z);
        // From a start at y = 0 to a target at y = 4, an elevationY of 1 puts the middle at y = 3.
        var middle = (start + target) / 2 + Vector3.UnitY * elevationY;

        worldObject.Transform.LookAt(orthoCamera.Transform.Position);
        // The three points are fixed at the call, before the delay, so a camera that moves
        // meanwhile does not shift the path.
        worldObject.Transform.MoveAlong([start, middle, target], duration, Ease.InOutQuad).Delayed(delay).Then(() =>
        {
            hitParticle?.Transform.Position = target;
            hitParticle?.Play();
            worldObject.SetActive(false);
        });
    }

    protected override void OnEnable() => animator.Enabled = true;

    protected override void OnFirstFrame()
    {
        var uiManager = Scene.Require<UiManager>();
        uiElement = uiManager.moneyTransform;
        orthoCamera = uiManager.orthoCamera ?? Scene.Require<Camera>();
    }
}
