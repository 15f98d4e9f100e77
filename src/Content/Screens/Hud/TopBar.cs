using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Hud;

/// <summary>The coin, gem and brick counters along the top of the screen, and the corner beside them.</summary>
public sealed class TopBar
{
    private const float CenterY = -78;
    private const float FirstX = 166, Pitch = 288;

    private readonly SceneObject corner;

    public TopBar(SceneObject root, UiManager ui)
    {
        // The counters stay bright over a panel, since rewards fly to them, but the panel keeps the pointer.
        Root = root.AddCanvas("Counters", Canvases.Counters);
        Root.Require<UiCanvas>().PointerOrder = Canvases.CornerButtons;
        corner = root.AddCanvas("CornerButtons", Canvases.CornerButtons);

        Coins = AddCounter("Coins", Icons.Coin, 0, out var coins);
        Gems = AddCounter("Gems", Icons.Gem, 1, out var gems);
        Bricks = AddCounter("Bricks", Icons.Brick, 2, out var bricks);
        ui.money.Add(coins);
        ui.gemsText.Add(gems);
        ui.mashroomText = bricks;
        ui.moneyTransform = Coins.Rect;
    }

    public SceneObject Root { get; }

    /// <summary>The icon of the coin counter.</summary>
    public SceneObject Coins { get; }

    /// <summary>The icon of the gem counter.</summary>
    public SceneObject Gems { get; }

    /// <summary>The icon of the brick counter.</summary>
    public SceneObject Bricks { get; }

    /// <summary>Turns a whole counter into a button, marked by a plus on its icon.</summary>
    public static Button AddPlus(SceneObject icon, string name)
    {
        var button = icon.AddElement(name, 270, 120).At(92, 0);
        button.AddIcon("Plus", Icons.Named("more"), 46).At(-62, -30);
        return button.Add(new Button { PressedScale = 1.1f });
    }

    public Button AddCornerButton(string name, Sprite icon) =>
        corner.AddIconButton(name, Gloss.Blue, icon).Anchored(Anchor.TopRight, -88, CenterY - 4);

    private SceneObject AddCounter(string name, Sprite icon, int place, out Label amount) => Root
        .AddCounter(name, icon, out amount)
        .Anchored(Anchor.TopLeft, FirstX + place * Pitch, CenterY)
        .Child("Icon")!;
}
