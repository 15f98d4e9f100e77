/*
 * Shows the parts that screens are made of, without a game behind them. Each shot gives Shoot a
 * function that fills an empty canvas: one with loose widgets in various states, the other with a
 * full panel. A change to the kit can thus be judged in two pictures.
 */
using Plowtown.Content.Screens.Kit;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class KitShots
{
    [Shot("kit-widgets")]
    public static void Widgets(Photographer photo) => Shoot(photo, screen =>
    {
        // Reflection picks up new icons by themselves. It also means that each public property of
        // Icons must be static and hold a Sprite, or this shot throws.
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        foreach (var (i, icon) in icons.Index())
        {
            // Seven icons to a row, 150 apart. Icon 9 has column 2 and row 1, which gives x = 300
            // - 450 = -150 and y = 860 - 150 = 710.
            screen.AddIcon("Icon", icon, 130).At(i % 7 * 150 - 450, 860 - i / 7 * 150);
        }

        screen.AddCounter("Coins", Icons.Coin, out _).At(-340, 0);
        screen.AddBar("Bar", 500, 48, out var fill).At(180, 0);
        fill.FillAmount = 0.6f;
        screen.AddButton("Play", Gloss.Green, 590, 230, "PLAY", Icons.Play).Shining().At(-200, -200);
        screen.AddIconButton("Skins", Gloss.Gold, Icons.Truck, 156, "Skins").At(220, -200);
        screen.AddIconButton("Settings", Gloss.Blue, Icons.Gear).At(420, -200);
        screen.AddButton("Next", Gloss.Blue, 380, 134, "Next").At(-300, -420);
        // Switched off, so that the picture also has a button that can't be pressed.
        screen.AddButton("Dear", Gloss.Purple, 380, 134, "1,500", Icons.Coin).At(120, -420).Interactable = false;
        screen.AddRoundButton("Bomb", Gloss.Gold, Icons.Bomb).At(420, -420).Object.AddBadge("Count", "2").At(56, -50);
        screen.AddBubble("Call", 200, 84).At(-380, -620).AddText("Text", "HELP!", 48, Lettering.Alarm);
        var timer = screen.AddImage("Timer", Shapes.Ring(0.14f), 160, 160).At(-120, -620);
        (timer.Fill, timer.FillAmount) = (ImageFill.Radial, 0.7f);
        screen.AddText("Digits", "0123456789 x/%=", 64, Lettering.Gold).At(0, -820);
    });

    [Shot("kit-panel")]
    public static void Panel(Photographer photo) => Shoot(photo, screen =>
    {
        var frame = new PanelFrame(screen, "Panel", "LEVEL COMPLETE!", height: 1100);
        frame.AddCrest(Icons.Truck, 340);
        frame.AddCloseButton();
        // The long sentence is there to try out wrapping and shrinking within 700 by 220.
        frame.Body.AddInset("Note", 780, 260).At(0, 250)
            .AddParagraph("Text", "A paragraph wraps between its words, and shrinks when it has to.", 48, 700, 220);
        frame.Body.AddButton("Claim", Gloss.Green, 660, 200, "CLAIM", Icons.Ad).At(0, -330);
        frame.AddConfetti();
        frame.Root.SetActive(true);
    });

    private static void Shoot(Photographer photo, Action<SceneObject> build)
    {
        var sky = new Image { Color = Color.Hex(0x6CC4FF) };
        using var play = Playthrough.Of(root => build(root.AddCanvas("Screen").With(sky)));
        // Some frames pass first, so that the shine and the confetti are caught under way and not
        // at their start.
        play.RunFrames(12);
        photo.Save();
    }
}
