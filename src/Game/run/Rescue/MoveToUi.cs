using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Rescue;

/// <summary>A pile's reward token: flies to the coin counter and pays a coin for each person freed.</summary>
public sealed class MoveToUi : Component
{
    public const string AppearState = "issapearapear";

    private const float TakeOffDelay = 0.1f;

    /// <summary>What flies.</summary>
    public required SceneObject worldObject;

    /// <summary>Seen before the flight.</summary>
    public required SceneObject coinModel;

    /// <summary>Seen during the flight.</summary>
    public required SceneObject canvas;

    public required Animator animator;

    /// <summary>Played at the counter.</summary>
    public ParticleEmitter? hitParticle;

    public float duration = 1;

    /// <summary>The lift that every step of the flight adds, which bends it upward.</summary>
    public float yOffset = 0.5f;

    private int peopleCount;

    public void MoveObjectToUIWithTween(int count)
    {
        peopleCount = count;
        animator.Play(AppearState);
        coinModel.SetActive(false);
        canvas.SetActive(true);
        After(TakeOffDelay, HitParticlePlay);
    }

    public void Hide() => canvas.SetActive(false);

    protected override void OnEnable() => animator.Enabled = true;

    private void HitParticlePlay()
    {
        var (token, camera) = (worldObject.Transform, Scene.Require<Camera>());
        token.Rotation = camera.Transform.Rotation;

        // Staying at its own depth, the token keeps its size on the screen.
        var depth = camera.WorldToScreen(token.Position).Z;
        Tween.Start(token, nameof(token.Position), duration, Fly, Ease.InOutQuad).Then(Arrive);

        void Fly(float t)
        {
            var counter = UiManager.Instance.moneyTransform.WorldPoint(camera, depth);
            token.Position = Vector3.Lerp(token.Position + Vector3.UnitY * yOffset, counter, t);
        }
    }

    private void Arrive()
    {
        if (hitParticle.Exists())
        {
            hitParticle.Transform.Position = worldObject.Transform.Position;
            hitParticle.Play();
        }

        Observer.OnMoneyUpdated(new Money(peopleCount * (GameManager.Instance.gameData.coinDoubleValue ? 2 : 1)));
        Observer.MoneyUpdateUi();
        Hide();
    }
}
