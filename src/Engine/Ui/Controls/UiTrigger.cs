namespace Plowtown.Engine.Ui.Controls;

/// <summary>
/// A circle around a UI element that notices, once a frame, the other circles that have come to touch it.
/// </summary>
public sealed class UiTrigger(float radius) : Component
{
    private readonly HashSet<UiTrigger> touching = [];

    public event Action<UiTrigger>? ContactBegan;

    public float Radius { get; } = radius;

    protected override void OnDisable() => touching.Clear();

    protected override void OnAnimate()
    {
        if (ContactBegan is null)
        {
            return;
        }

        foreach (var other in Scene.Each<UiTrigger>())
        {
            if (other == this || !other.IsRunning || Transform.DistanceTo(other.Transform) > Radius + other.Radius)
            {
                touching.Remove(other);
            }
            else if (touching.Add(other))
            {
                ContactBegan?.Invoke(other);
            }
        }
    }
}
