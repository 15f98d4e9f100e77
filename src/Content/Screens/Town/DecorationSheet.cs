/*
 * Builds the decoration panel with one card for each of four decoration types, and the button that
 * opens it. AddOpener has to run first, because the constructor needs the alert mark that it gives
 * out. Each card is returned as a DecorationButton record of its three foot states, and
 * DecorationPanel works with those from then on.
 */
using Plowtown.Game.Base.Decorating;
using static Plowtown.Game.Base.Building.BuildingFiller;

namespace Plowtown.Content.Screens.Town;

/// <summary>The decoration panel. It keeps to the bottom of the screen, so that the building can be watched.</summary>
internal sealed class DecorationSheet
{
    private const float Height = 570;
    private const float CardWidth = 202, CardHeight = 350, CardPitch = 212;

    public DecorationSheet(SceneObject canvas, SceneObject alert, SceneObject gemFlight)
    {
        var frame = new PanelFrame(canvas, "Decorations", "DECORATE", Height, width: 960);
        // The backdrop is made fully transparent, not removed, so the building stays visible
        // behind the panel.
        frame.Backdrop.Alpha = 0;
        // The offset is to the body's centre: 570 / 2 + 10 = 295 leaves a gap of 10 below its
        // lower edge.
        frame.Body.Anchored(Anchor.Bottom, 0, Height / 2 + 10).PoppingUp();
        Close = frame.AddCloseButton().Anchored(Anchor.TopRight, -24, 96);
        Panel = frame.Root.Add(new DecorationPanel
        {
            alert = alert,
            moveAbleGems = gemFlight,
            buttons =
            [
                AddCard(frame.Body, DecorationType.Fence, "Fence", "fence"),
                AddCard(frame.Body, DecorationType.LightPoles, "Lights", "lamp"),
                AddCard(frame.Body, DecorationType.Plants, "Plants", "flower"),
                AddCard(frame.Body, DecorationType.DoorsAndWindows, "Doors", "door"),
            ],
        });

        // The panel sets its buttons up when it is created, and then hides itself.
        frame.Root.SetActive(true);
    }

    public DecorationPanel Panel { get; }

    public Button Close { get; }

    /// <summary>The button that opens the panel, with the mark that calls attention to it.</summary>
    public static Button AddOpener(SceneObject parent, out SceneObject alert)
    {
        var opener = parent.AddIconButton(
            "Decorate", Gloss.Gold, Icons.Named("roller"), TownWidgets.SideButtonSize, "Decor")
            .Anchored(Anchor.TopLeft, 104, TownWidgets.SideButtonY);
        alert = opener.Object.AddBadge("Alert", "!").Anchored(Anchor.TopRight, -6, -8).Pulsing(0.14f, 0.7f).Inactive();
        return opener;
    }

    /// <summary>
    /// Builds one card. Its button, lock and tick share the same place at FootY, so they would
    /// overlap if shown together; the panel gets all three to switch between.
    /// </summary>
    private static DecorationPanel.DecorationButton AddCard(
        SceneObject body, DecorationType type, string title, string icon)
    {
        const float FootY = -112, FootWidth = 184, FootHeight = 100;
        // Centres a row of four, which relies on the enum's values being 0 to 3: they give x =
        // -318, -106, 106 and 318. The pitch of 212 leaves 10 between cards that are 202 wide.
        var card = body.AddInset(type.ToString(), CardWidth, CardHeight).At(((int)type - 1.5f) * CardPitch, -22);
        card.AddText("Title", title, 42, Lettering.Brown, CardWidth - 20).At(0, 138);
        card.AddIcon("Picture", Icons.Named(icon), 156).At(0, 28);

        var place = card.AddButton("Place", Gloss.Green, FootWidth, FootHeight).Shining().At(0, FootY);
        place.Object.AddText("Reward", "+20", 48, Gloss.Green.Text, width: 110).At(-30, 7);
        place.Object.AddIcon("Gem", Icons.Gem, 58).At(54, 7);

        var locked = card.AddImage("Locked", Shapes.Glossy(Gloss.Slate, FootHeight), FootWidth, FootHeight).At(0, FootY)
            .Object;
        locked.AddIcon("Lock", Icons.Lock, 52).At(-58, 7);
        // The threshold is a fraction, so 0.25 would read 25%. It is asked of the panel so that
        // the card cannot disagree with it.
        locked.AddText("Needed", $"{DecorationPanel.Threshold(type) * 100}%", 42, width: 112).At(26, 7);

        var placed = card.AddElement("Placed", 0, 0).At(0, FootY).PoppingUp();
        placed.AddImage("Disc", Shapes.Glossy(Gloss.Green, 92, 0.5f), 92, 92).Object.AddIcon("Tick", Icons.Tick, 58)
            .At(0, 5);
        return new() { decorationType = type, activeButton = place, dummyButton = locked, placedText = placed };
    }
}
