/*
 * Builds the card on the frontmost canvas and gives it, with its empty reason label, to a
 * SaveNotice component on that canvas.
 */
using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Hud;

/// <summary>The card under the counters that says that progress cannot be saved, and why.</summary>
public static class SaveNoticeScreen
{
    private const float Width = 900, Height = 150;

    public static void AddTo(SceneObject root)
    {
        var canvas = root.AddCanvas("SaveNotice", Canvases.Notices);
        // Lets taps pass through to the screens below, which the card would otherwise cover.
        canvas.Add(new UiGroup { TakesPointer = false });
        var card = canvas.AddImage("Card", Shapes.Card(0x2B3A8C, 40, Shapes.InkHex), Width, Height).Object
            .Anchored(Anchor.Top, 0, -230);
        card.AddIcon("Warning", Icons.Named("warning"), 110).Anchored(Anchor.Left, 80);
        card.AddText("Title", "Progress is not being saved", 46, Lettering.Gold, width: 700).At(60, 28);
        var reason = card.AddText("Reason", "", 40, width: 700).At(60, -32);
        canvas.Add(new SaveNotice { card = card, reason = reason });
    }
}
