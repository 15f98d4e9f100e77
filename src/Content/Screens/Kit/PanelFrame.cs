using static Plowtown.Content.Screens.Kit.Svg;

namespace Plowtown.Content.Screens.Kit;

/// <summary>
/// The frame that every panel shares: a backdrop that dims and blocks the screen, and a body of paper in a blue frame
/// under a ribbon. The root starts inactive; put the panel's view on it and its widgets on the body.
/// </summary>
public sealed class PanelFrame
{
    private const float RibbonHeight = 230;
    private const float RibbonOverhang = 120;
    private const float RibbonArch = 3300;

    /// <summary>The ribbon takes about 90 from the top of the height, and the frame about 50 from each side.</summary>
    public PanelFrame(SceneObject parent, string name, string title, float height, float width = 920)
    {
        Root = parent.AddStretched(name).Inactive();
        Backdrop = AddBackdrop(Root);
        Body = Root.AddElement("Body", width, height).Blocking();
        Behind = Body.AddElement("Behind", 0, 0).Anchored(Anchor.Top);
        Body.AddStretched("Frame").Add(new Image(Frame));

        var ribbon = Body.AddImage("Ribbon", Ribbon, width + RibbonOverhang, RibbonHeight).Anchored(Anchor.Top, 0, -6);
        Title = ribbon.Object.AddText("Title", title, 80, Gloss.Red.Text, width - 150).At(0, 38);
        Title.ArchRadius = RibbonArch;
    }

    public SceneObject Root { get; }

    public UiGroup Backdrop { get; }

    public SceneObject Body { get; }

    /// <summary>A point on the top edge whose children are drawn behind the frame.</summary>
    public SceneObject Behind { get; }

    public Label Title { get; }

    private static Sprite Frame => field ??= Draw(240, 400, $"""
        {Gradient("rim", 0x55BEFF, 0x2A72F0)}
        {Gradient("paper", 0xFFFDF4, 0xFFEDC9)}
        <rect y="10" width="240" height="390" rx="84" fill="{Ink}" opacity=".35"/>
        <rect x="4" y="4" width="232" height="382" rx="80" fill="#1A4FC0" stroke="{Ink}" stroke-width="8"/>
        <rect x="8" y="8" width="224" height="356" rx="76" fill="url(#rim)"/>
        <rect x="36" y="36" width="168" height="300" rx="52" fill="url(#paper)" stroke="#1C4CB0" stroke-width="6"/>
        """, border: new Vector2(100, 124));

    private static Sprite Ribbon => field ??= Draw(1040, RibbonHeight, $"""
        {Gradient("band", 0xFF6659, 0xE5283C)}
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
          <path d="M130 68 8 86 48 148 20 224 130 202ZM910 68 1032 86 992 148 1020 224 910 202Z" fill="#CC1838"/>
          <path d="M80 176 130 202V166ZM960 176 910 202V166Z" fill="#7D0F2B"/>
          <path d="M84 186Q520 124 956 186" fill="none" opacity=".2" stroke-width="12"/>
          <path d="M80 38Q520 -26 960 38V178Q520 114 80 178Z" fill="url(#band)"/>
        </g>
        <path d="M100 53Q520 -7 940 53" fill="none" stroke="#FFF" stroke-width="7"
              stroke-linecap="round" opacity=".45"/>
        """);

    /// <summary>Dims and blocks everything behind a full-screen element.</summary>
    public static UiGroup AddBackdrop(SceneObject screen) => screen
        .AddStretched("Backdrop")
        .Blocking()
        .With(new Image { Color = Color.Hex(0x142178, 0.8f) })
        .Add(new UiGroup());

    /// <summary>Adds the red button named "Close" on the top right corner.</summary>
    public Button AddCloseButton() =>
        Body.AddRoundButton("Close", Gloss.Red, Icons.Close, 116).Anchored(Anchor.TopRight, -14, 96);

    /// <summary>Lets confetti fall between the backdrop and the body.</summary>
    public void AddConfetti() => Backdrop.Object.AddConfetti();

    /// <summary>Stands a large icon on the ribbon, in a sunburst.</summary>
    public Image AddCrest(Sprite icon, float size = 300)
    {
        Behind.AddSunburst(1300).At(0, 110);
        Behind.AddSparkle(60).At(size * 0.55f, 100 + size * 0.8f);
        Behind.AddSparkle(44, phase: 0.5f).At(-size * 0.8f, 100 + size * 0.5f);
        return Behind.AddIcon("Crest", icon, size).At(0, 76 + size * 0.4f);
    }
}
