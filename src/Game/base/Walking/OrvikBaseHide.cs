namespace Plowtown.Game.Base.Walking;

/// <summary>Hides the walking hint at the player's first drag.</summary>
public sealed class OrvikBaseHide : Component
{
    /// <summary>In pixels.</summary>
    public float dragThreshold = 20;

    /// <summary>Where the finger landed; none for one that was down before the hint appeared.</summary>
    private Vector2? startPos;

    /// <summary>The mouse is also the first touch, so this serves both.</summary>
    public void HandleMouseDrag()
    {
        if (Pointer.WentDown)
        {
            startPos = Pointer.Position;
        }
        else if (Pointer.IsDown && startPos is { } start && Vector2.Distance(start, Pointer.Position) > dragThreshold)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnEnable() => startPos = null;

    protected override void OnFrame() => HandleMouseDrag();
}
