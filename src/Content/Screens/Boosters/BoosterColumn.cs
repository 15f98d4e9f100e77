using Plowtown.Content.Screens.Hud;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>
/// Stacks the booster buttons that are shown from the bottom up, the latest on top, and lifts one over the rest of the
/// screen while its guide shows.
/// </summary>
public sealed class BoosterColumn(IReadOnlyList<BoosterSlot> slots) : Component
{
    private const float Spacing = BoosterSlot.Size + 20;

    /// <summary>In pixels a second.</summary>
    private const float SlideSpeed = 1100;

    private readonly List<BoosterSlot> stack = [];

    protected override void OnLateFrame()
    {
        stack.RemoveAll(static slot => !slot.Mapping.button.IsRunning);
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.Canvas.SortOrder = slot.Mapping.maskingPanel is { IsActive: true } ? Canvases.Guides : Canvases.Hud;
            if (slot.Mapping.button.IsRunning && !stack.Contains(slot))
            {
                slot.Canvas.Transform.LocalPosition = PlaceOf(stack.Count);
                stack.Add(slot);
            }
        }

        for (var i = 0; i < stack.Count; i++)
        {
            var slot = stack[i].Canvas.Transform;
            slot.LocalPosition = slot.LocalPosition.MoveTowards(PlaceOf(i), SlideSpeed * Clock.RealDelta);
        }
    }

    private static Vector3 PlaceOf(int index) => Vector3.UnitY * (index * Spacing);
}
