namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Shows one tractor of a group and drives it to and fro across the road.</summary>
public sealed class RandomTractorController : Component
{
    private const float SlowestSpeed = 1.5f, FastestSpeed = 2;

    public IReadOnlyList<SceneObject>? tractors;

    /// <summary>How far it drives to each side.</summary>
    public float moveDistance = 2;

    /// <summary>In units a second, to the tractor's right.</summary>
    public float speed;

    private SceneObject? selectedTractor;
    private Vector3 startPos;

    protected override void OnEnable()
    {
        if (Variants.ShowOne(tractors ?? []) is not { } tractor)
        {
            Log.Warning("No tractors assigned.");
            return;
        }

        selectedTractor = tractor;
        startPos = tractor.Transform.LocalPosition;
        speed = Chance.Rules.Range(SlowestSpeed, FastestSpeed) * (Chance.Rules.Value() > 0.5f ? 1 : -1);
    }

    protected override void OnFrame()
    {
        if (selectedTractor.OrNull()?.Transform is not { } tractor)
        {
            return;
        }

        var move = tractor.Right * (speed * Clock.Delta);
        tractor.Position += move;

        // Only on the way out: a short or paused frame past the limit must not turn it round a second time.
        var offset = tractor.LocalPosition.X - startPos.X;
        if (MathF.Abs(offset) >= moveDistance && offset * move.X > 0)
        {
            speed = -speed;
        }
    }
}
