/*
 * Builds the skin shop: a live preview, a grid with one card per entry of Garage.Skins, and the
 * VehicleShop panel that is returned. The preview shows what the turntable's camera sees of a
 * stage outside the canvas. A skin's index is its key throughout: the turntable's vehicles, the
 * cards and playerUpgradeIndex all follow the order of Garage.Skins. The cards share one
 * PopupOnCenter and one "Not enough coins!" hint, so AddTo makes both before the cards. When the
 * grid is too tall for its window it scrolls, and ChosenCardInView brings the chosen card into
 * sight at each opening.
 */
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Ui.Helpers;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The skin shop: the chosen vehicle on a turntable, over a card for each skin.</summary>
internal static class SkinScreen
{
    private const int Columns = 3;
    private const float CardWidth = 252, CardHeight = 330;
    private const float ColumnGap = 16, RowGap = 24;
    private const float PreviewWidth = 780, PreviewHeight = 520;

    /// <summary>Room around the cards for the chosen one's halo.</summary>
    private const float Margin = 16;

    /// <summary>The top of the cards' window, just under the preview, from the middle of the body.</summary>
    private const float WindowTop = 85;

    /// <summary>Two rows and the top of a third, which shows that the cards scroll when there are more.</summary>
    private const float WindowHeight = 750;

    /// <summary>
    /// Three cards and two gaps, with a margin at both sides: 3 * 268 - 16 + 32 = 820.
    /// </summary>
    private const float GridWidth = Columns * (CardWidth + ColumnGap) - ColumnGap + 2 * Margin;

    public static VehicleShop AddTo(SceneObject canvas, SceneObject stageParent)
    {
        var frame = new PanelFrame(canvas, "SkinShop", "SKINS", height: 1480);
        var body = frame.Body.At(0, -70);
        // The camera gets the preview's own proportions, 780 / 520 = 1.5, so that the picture is
        // not stretched.
        var turntable = new SkinTurntable(stageParent, PreviewWidth / PreviewHeight);
        AddPreview(body, turntable.Camera).At(0, 360);

        var grid = AddGrid(body);
        var hint = body.AddPill("ShortOfCoins", 640, 104).At(0, 150).Inactive();
        hint.AddText("Text", "Not enough coins!", 56, Lettering.Red).At(0, 3);
        var shortOfCoins = hint.Add(new ShopFadeText());

        // Each card keeps a reference to the shelf, so the shelf is added empty and gets its
        // vehicles and cards afterwards. Both lists must stay in skin order, since position is
        // what pairs a card with its vehicle.
        var shelf = body.Add(new PopupOnCenter());
        shelf.vehicle.AddRange(turntable.Vehicles);
        shelf.skinItems.AddRange(Garage.Skins.Select((_, index) => AddCard(grid, index, shelf, shortOfCoins)));
        // The grid's parent is the window, which has a ScrollView only if AddGrid found more rows
        // than fit. Without one there is nothing to scroll, and the component is left out.
        if (grid.Parent!.Get<ScrollView>() is { } window)
        {
            var cards = shelf.skinItems.Select(card => card.Object.Require<UiRect>());
            grid.Parent.Add(new ChosenCardInView(window, [.. cards]));
        }

        return frame.Root.Add(new VehicleShop
        {
            background = frame.Backdrop,
            panel = body.Transform,
            backButton = frame.AddCloseButton().Wrapped(),
            vehicleSkin = turntable.Stage,
        });
    }

    private static SceneObject AddPreview(SceneObject body, Camera camera)
    {
        var preview = body.AddImage("Preview", Shapes.Card(0x5CC2FF, 44, Shapes.InkHex), PreviewWidth, PreviewHeight)
            .Object;
        preview.AddImage("Glow", Shapes.Glow, PreviewWidth, PreviewHeight);
        preview.AddSunburst(PreviewHeight, Color.White);
        preview.AddSparkle(56).At(-310, 170);
        preview.AddSparkle(44, phase: 0.5f).At(320, 120);
        preview.AddStretched("View").Add(new CameraView(camera));
        return preview;
    }

    /// <summary>Rows of cards under the preview. They scroll in a window when they are more than it shows.</summary>
    private static SceneObject AddGrid(SceneObject body)
    {
        // Division that rounds up, so that a part-filled row counts: 6 skins give 8 / 3 = 2 rows,
        // and 7 give 9 / 3 = 3.
        var rows = (Garage.Skins.Count + Columns - 1) / Columns;
        var window = body.AddElement("Cards", GridWidth, WindowHeight).Pivoted(0.5f, 1).At(0, WindowTop);
        var grid = window.AddElement("Grid", GridWidth, rows * (CardHeight + RowGap) - RowGap + 2 * Margin)
            .Pivoted(0.5f, 1).Anchored(Anchor.Top);
        // Two rows take 2 * 354 - 24 + 32 = 716 and fit in 750. Three take 1070, so scrolling
        // starts with the seventh skin.
        if (grid.Rect.Size.Y > WindowHeight)
        {
            window.Add(new ScrollView(grid.Rect));
        }

        return grid;
    }

    private static SkinItems AddCard(SceneObject grid, int index, PopupOnCenter shelf, ShopFadeText hint)
    {
        var vehicle = Garage.Skins[index];
        // DivRem gives the quotient as the row and the remainder as the column: index 4 is row 1,
        // column 1.
        var (price, gloss, (row, column)) = (vehicle.Price, vehicle.Gloss, Math.DivRem(index, Columns));
        // Columns are centred on the grid, at -268, 0 and 268. Rows count down from its top edge
        // to the middle of the card: row 1 is at -(16 + 165 + 354) = -535.
        var card = grid.AddElement($"Skin{index}", CardWidth, CardHeight).Anchored(
            Anchor.Top,
            (column - (Columns - 1) / 2f) * (CardWidth + ColumnGap),
            -(Margin + CardHeight / 2 + row * (CardHeight + RowGap)));
        // Wider than the card by 12 on each side, which stays within both the margin of 16 and the
        // gap between columns. It goes in before the face, which covers all but its edge.
        var halo = card.AddImage("Chosen", Shapes.Card(0x7DE82F, 54, 0x1F8A24), CardWidth + 24, CardHeight + 20)
            .At(0, 2);
        card.AddImage("Face", Shapes.Glossy(gloss, CardHeight, 0.13f), CardWidth, CardHeight);
        card.AddImage("Glow", Shapes.Glow, 230, 200).At(0, 16);
        card.AddIcon("Picture", Icons.Named(vehicle.Picture), 180).At(0, 12);
        card.AddText("Name", vehicle.Name, 40, gloss.Text, CardWidth - 40).At(0, 122);

        // The price, or "In use", covers the invitation.
        var foot = card.AddPill("Foot", 208, 62).At(0, -102);
        foot.AddText("Text", "Choose", 36).At(0, 2);
        // Holds the ticket, lock, price and twinkle, so that one switch hides them together for a
        // skin that costs nothing.
        var forSale = card.AddElement("ForSale", 0, 0);
        forSale.SetActive(price > 0);

        var ticket = forSale.AddRoundButton("Ticket", Gloss.Green, Icons.Ticket, 84).At(-84, -34);
        var skin = card.Add(new SkinItems
        {
            index = index,
            money = new Money(price),
            ownedFlags = new bool[Garage.Skins.Count],
            popupOnCenter = shelf,
            shortOfCoinsText = hint,
            activeMark = halo.Object,
            activeMarkProgressBar = foot.AddBadge("InUse", "In use", Gloss.Green, 70, 212),
            checkBox = card.AddIcon("Tick", Icons.Tick, 76).At(84, -40).Object,
            lockIcon = forSale.AddIcon("Lock", Icons.Lock, 72).At(80, -34).Object,
            priceIcon = AddPrice(forSale, price).At(0, -102),
            rewardIcon = forSale.AddElement("Twinkle", 0, 0).At(-84, 66),
            addTicketButton = ticket.Object,
        });
        // The phase grows by 0.3 from card to card, so that neighbours do not twinkle in step.
        skin.rewardIcon.AddSparkle(40, phase: index * 0.3f);
        ticket.Clicked += skin.UnlockWithTicket;
        // The whole card is a button, apart from the ticket, which has its own. A click runs
        // OnClick first and then passes this card's index to UpgradePlayerIndex.
        card.Add(new Button()).Clicked += () =>
        {
            skin.OnClick();
            skin.UpgradePlayerIndex(index);
        };
        return skin;
    }

    private static SceneObject AddPrice(SceneObject parent, int price)
    {
        // Four units larger each way than the "Choose" pill, and put at the same spot by AddCard,
        // so that no edge of the pill shows around it.
        var tag = parent.AddImage("Price", Shapes.Card(Shapes.InkHex, 32), 212, 66).Object;
        tag.AddIcon("Coin", Icons.Coin, 56).Anchored(Anchor.Left, 36);
        tag.AddText("Amount", $"{price}", 44, Lettering.Gold, 130).At(26, 2);
        return tag;
    }

    /// <summary>Scrolls the cards, each time that the panel opens, so that the chosen skin's card shows.</summary>
    private sealed class ChosenCardInView(ScrollView window, IReadOnlyList<UiRect> cards) : Component
    {
        protected override void OnEnable()
        {
            // An index outside the list, negative ones included, gives null, and the scroll
            // position is then left as it was.
            if (cards.ElementAtOrDefault(GameManager.Instance.gameData.playerUpgradeIndex) is { } chosen)
            {
                window.Reveal(chosen, Margin);
            }
        }
    }
}
