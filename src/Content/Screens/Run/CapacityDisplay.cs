/*
 * Adds the capacity bar, the "FULL!" bar and the prompt to go to the base, and stores each in a
 * field of the UiManager, which can then show them. AddTo leaves all three inactive and returns
 * the first. The full bar has the same size and place as the normal one, so one can replace the
 * other without a jump.
 */
using Plowtown.Game.Run.Digging;
using Plowtown.Game.Ui;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Run;

/// <summary>
/// How full the bed is: a bar with a truck that rides along it, and what takes its place when it is full.
/// </summary>
internal static class CapacityDisplay
{
    private const float Width = 500;

    /// <summary>Down from the top of the screen.</summary>
    private const float BarY = -244, PromptY = -330;

    /// <summary>Returns the bar. Everything starts hidden.</summary>
    public static SceneObject AddTo(SceneObject hud, UiManager ui)
    {
        ui.vehicleCapacity = hud.AddBar("Capacity", Width, 46, out var fill).Anchored(Anchor.Top, 0, BarY).Inactive();
        ui.vehicleFillBarImage = fill;
        // The bar starts empty.
        fill.FillAmount = 0;
        // The truck is a child of the fill, and its outer element is what the manager gets.
        ui.vehicleCapacityTruckIcon = AddTruck(fill.Object);
        ui.capacityFull = AddFullBadge(hud).Anchored(Anchor.Top, 0, BarY).Inactive();
        ui.fullBase = AddBasePrompt(hud).Anchored(Anchor.Top, 0, PromptY).Inactive();
        return ui.vehicleCapacity;
    }

    /// <summary>
    /// Two nested elements keep two movements apart: the outer one is returned so that it can be
    /// moved along the bar, while the clips hop and scale only the icon inside it. With a single
    /// element they would overwrite each other.
    /// </summary>
    private static UiRect AddTruck(SceneObject fill)
    {
        var rider = fill.AddElement("Truck", 0, 0).Anchored(Anchor.Left);
        var icon = rider.AddIcon("Icon", Icons.Truck, 92).At(0, 6).Object;
        // Both clips loop. The second takes its name from ShovelCollector.FullIconState, so it
        // must keep using that constant to be found by name.
        rider.Add(new Animator(
            new AnimationClip("Riding", 0.4f) { Loops = true }.Move(icon, t => new Vector3(0, 3 * Hop(t), 0)),
            new AnimationClip(ShovelCollector.FullIconState, 0.5f) { Loops = true }
                .Scale(icon, t => 1 + 0.25f * Hop(t))));
        return rider.Rect;
    }

    private static SceneObject AddFullBadge(SceneObject hud)
    {
        var badge = hud.AddBar("CapacityFull", Width, 46, out _, Gloss.Gold);
        badge.AddIcon("Truck", Icons.Truck, 92).Anchored(Anchor.Right, -8, 6).Object.Pulsing(0.1f, 0.5f);
        badge.AddBadge("Badge", "FULL!", height: 76, width: 200).Pulsing(0.07f, 0.5f);
        return badge;
    }

    /// <summary>
    /// Its centre is 86 below that of the bar, which keeps the pill clear of the "FULL!" badge, 76
    /// high, above it.
    /// </summary>
    private static SceneObject AddBasePrompt(SceneObject hud)
    {
        var prompt = hud.AddPill("GoToBase", 560, 68);
        prompt.AddIcon("Icon", Icons.Hammer, 80).Anchored(Anchor.Left, 36).Object.Bobbing(4);
        prompt.AddText("Text", "Take it to your base!", 40, width: 450).At(32, 0);
        return prompt;
    }
}
