/*
 * Builds the base's interface in the constructor, then CreateManager hands the parts to a new
 * BrickBuildingManager and connects their events. The work is split because the manager needs the
 * finished parts, plus an avatar and a camera that the constructor does not have. Within the
 * constructor the order matters too: the top bar comes before the flights that end at its
 * counters, and the opener before the sheet that takes its alert.
 */
using Plowtown.Content.Screens.Hud;
using Plowtown.Content.Screens.Menus;
using Plowtown.Game.Base;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Base.Viewing;
using Plowtown.Game.Base.Walking;
using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Town;

/// <summary>The base's screen: builds its parts, and hands them to the manager that switches between them.</summary>
internal sealed class TownUi
{
    private readonly Label coins, gems;
    private readonly HoldToBuildScreen hold;
    private readonly OrbitScreen orbit;
    private readonly DecorationSheet decorations;
    private readonly BrickOffers offers;
    private readonly Button decorate;
    private readonly SceneObject comingSoon;
    private readonly SceneObject coinFlight;

    public TownUi(SceneObject scene)
    {
        var root = scene.AddChild("Ui");
        var manager = root.AddChild("UiManager").Add(new UiManager());
        var bar = new TopBar(root, manager);

        // The building manager writes these two itself.
        (coins, gems) = (manager.money[0], manager.gemsText[0]);
        // The labels are taken out before this, since index 0 of an emptied list would throw.
        // Clearing leaves the UiManager without them, so that two managers do not write the same
        // text.
        manager.money.Clear();
        manager.gemsText.Clear();

        var hud = root.AddCanvas("Hud", Canvases.Hud);
        // A layer of its own inside the HUD, so that the controls can be hidden together while the
        // HUD object stays active.
        var controls = hud.AddStretched("Controls");
        Walking = new WalkingScreen(controls);
        hold = new HoldToBuildScreen(controls);
        decorate = DecorationSheet.AddOpener(controls, out var alert);
        comingSoon = AddComingSoon(controls);

        var flights = root.AddCanvas("RewardFlights", Canvases.Flights);
        coinFlight = RewardFlights.AddFlight(flights, "Coins", Icons.Coin, bar.Coins);
        var panels = root.AddCanvas("Panels", Canvases.Panels);
        // The offer's button goes among the controls and is hidden along with them; its panel goes
        // on the canvas above.
        offers = new BrickOffers(controls, panels);
        decorations = new DecorationSheet(panels, alert, RewardFlights.AddFlight(flights, "Gems", Icons.Gem, bar.Gems));
        orbit = new OrbitScreen(panels);
        RateUsScreen.AddTo(root);
        // Sits on the HUD and not on the controls, so that it is not switched off together with
        // what it hides.
        hud.Add(new HiddenWhileShown(controls, decorations.Panel.Object, offers.Panel, orbit.Cover));
    }

    public WalkingScreen Walking { get; }

    /// <summary>
    /// Call this once for each TownUi. A second call would subscribe another manager to the same
    /// buttons, so that one press would reach both, while the panels' back references would point
    /// only to the newer one.
    /// </summary>
    public BrickBuildingManager CreateManager(FreeMovementController avatar, CameraOrbit camera)
    {
        // Walking and building each pass their own home button. The field moveAbleBricks receives
        // the coin flight, whatever its name suggests.
        var manager = new BrickBuildingManager
        {
            // Until the bricks that the player has brought are piled up, there is nothing to pour.
            isInterstitial = true,
            mainCamera = camera.Transform,
            mainPlayer = avatar.Object,
            freeMovementController = avatar,
            moneyText = coins,
            gemsText = gems,
            moveAbleBricks = coinFlight,
            controlPanel = Walking.Root,
            joyStick = Walking.Joystick,
            orvikBase = Walking.Hint,
            homeButton = Walking.Home,
            holdToBuildPanel = hold.Root,
            holdToBuildButton = hold.Button,
            homeButton1 = hold.Home,
            decorationButton = decorate.Object,
            decorationPanel = decorations.Panel,
            brickFillButton = offers.Button,
            getExtraPanel = offers.Panel,
            tapToExitDummy = orbit.Cover,
            tapToExit360 = orbit.Exit.Object,
            comingSoon = comingSoon,
        };
        // Press and release are connected separately, because pouring lasts as long as the button
        // is held; a click would come too late to start it.
        hold.Button.PointerDown += manager.StartBuild;
        hold.Button.PointerUp += manager.StopBuild;
        decorate.Clicked += manager.OpenDecorationPanel;
        decorations.Close.Clicked += manager.CloseDecorationPanel;
        offers.Close.Clicked += manager.CloseGetExtraPanel;
        // The panels and the manager refer to each other, so this direction can only be filled in
        // once the manager exists.
        decorations.Panel.brickBuildingManager = manager;
        (orbit.Exit.brickBuildingManger, orbit.Exit.camera) = (manager, camera);
        Walking.Camera.Object.Add(
            new CameraButtonPanel { cameraButton = Walking.Camera, brickBuildingManger = manager, camera = camera });
        return manager;
    }

    private static SceneObject AddComingSoon(SceneObject parent)
    {
        var popup = parent.AddElement("ComingSoon", 0, 0).At(0, -640).Inactive();
        popup.AddSunburst(1100, Color.Hex(0xFFF6B0, 0.9f)).At(0, 60);
        var sign = popup.AddImage("Sign", Shapes.Glossy(Gloss.Purple, 250, 0.24f), 820, 250).Object;
        sign.AddText("Title", "COMING SOON", 96, Lettering.Gold, width: 740).At(0, 44);
        sign.AddText("Text", "Plowtown keeps growing!", 46, width: 740).At(0, -44);
        sign.AddIcon("Crest", Icons.Hammer, 190).At(0, 190).Object.Bobbing();
        return popup;
    }
}
