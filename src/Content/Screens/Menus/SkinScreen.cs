using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Ui.Helpers;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The skin shop: the chosen vehicle on a turntable, over a card for each skin.</summary>
internal static class SkinScreen
{
    private const int Columns = 3;
    private const float CardWidth = 252, CardHeight = 330;
    private const float PreviewWidth = 780, PreviewHeight = 520;

    /// <summary>By skin index. A level pays some 60 coins, or up to 250 with an ad.</summary>
    private static readonly (int Price, string Picture, Gloss Gloss)[] Cards =
    [
        (0, "truck", Gloss.Blue),
        (200, "tractor", Gloss.Blue),
        (400, "dozer", Gloss.Blue),
        (700, "monster-truck", Gloss.Gold),
        (1000, "steamer", Gloss.Purple),
        (1500, "rover", Gloss.Purple),
    ];

    public static VehicleShop AddTo(SceneObject canvas, SceneObject stageParent)
    {
        var frame = new PanelFrame(canvas, "SkinShop", "SKINS", height: 1480);
        var body = frame.Body.At(0, -70);
        var turntable = new SkinTurntable(stageParent, PreviewWidth / PreviewHeight);
        AddPreview(body, turntable.Camera).At(0, 360);

        var grid = body.AddElement("Cards", 0, 0).At(0, -96);
        var hint = body.AddPill("ShortOfCoins", 640, 104).At(0, 150).Inactive();
        hint.AddText("Text", "Not enough coins!", 56, Lettering.Red).At(0, 3);
        hint.Add(new ShopFadeText());

        var shelf = body.Add(new PopupOnCenter());
        shelf.vehicle.AddRange(turntable.Vehicles);
        shelf.skinItems.AddRange(Cards.Select((_, index) => AddCard(grid, index, shelf, hint.Require<ShopFadeText>())));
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

    private static SkinItems AddCard(SceneObject grid, int index, PopupOnCenter shelf, ShopFadeText hint)
    {
        var (price, picture, gloss) = Cards[index];
        var card = grid.AddElement($"Skin{index}", CardWidth, CardHeight)
            .At((index % Columns - 1) * (CardWidth + 16), index / Columns * -(CardHeight + 24));
        var halo = card.AddImage("Chosen", Shapes.Card(0x7DE82F, 54, 0x1F8A24), CardWidth + 24, CardHeight + 20)
            .At(0, 2);
        card.AddImage("Face", Shapes.Glossy(gloss, CardHeight, 0.13f), CardWidth, CardHeight);
        card.AddImage("Glow", Shapes.Glow, 230, 200).At(0, 16);
        card.AddIcon("Picture", Icons.Named(picture), 180).At(0, 12);
        card.AddText("Name", Garage.Skins[index].Name, 40, gloss.Text, CardWidth - 40).At(0, 122);

        // The price, or "In use", covers the invitation.
        var foot = card.AddPill("Foot", 208, 62).At(0, -102);
        foot.AddText("Text", "Choose", 36).At(0, 2);
        var forSale = card.AddElement("ForSale", 0, 0);
        forSale.SetActive(price > 0);

        var ticket = forSale.AddRoundButton("Ticket", Gloss.Green, Icons.Ticket, 84).At(-84, -34);
        var skin = card.Add(new SkinItems
        {
            index = index,
            money = new Money(price),
            ownedFlags = new bool[Cards.Length],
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
        skin.rewardIcon.AddSparkle(40, phase: index * 0.3f);
        ticket.Clicked += skin.UnlockWithTicket;
        card.Add(new Button()).Clicked += () =>
        {
            skin.OnClick();
            skin.UpgradePlayerIndex(index);
        };
        return skin;
    }

    private static SceneObject AddPrice(SceneObject parent, int price)
    {
        var tag = parent.AddImage("Price", Shapes.Card(Shapes.InkHex, 32), 212, 66).Object;
        tag.AddIcon("Coin", Icons.Coin, 56).Anchored(Anchor.Left, 36);
        tag.AddText("Amount", $"{price}", 44, Lettering.Gold, 130).At(26, 2);
        return tag;
    }
}
