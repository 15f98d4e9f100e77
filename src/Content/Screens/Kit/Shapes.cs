using static Plowtown.Content.Screens.Kit.Svg;

namespace Plowtown.Content.Screens.Kit;

/// <summary>The surfaces that widgets are made of. Those drawn for a height stretch to any width.</summary>
public static class Shapes
{
    /// <summary>The colour of every outline.</summary>
    public const uint InkHex = 0x1D2557;

    /// <summary>The width of the ink edge.</summary>
    private const float Edge = 6;

    /// <summary>The stretching middle of a sliced shape.</summary>
    private const float Middle = 8;

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc => field ??= Draw(128, 128, $"""<circle cx="64" cy="64" r="63" fill="#FFF"/>""");

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow => field ??= Draw(128, 128, $"""
        <radialGradient id="g">
          <stop stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """);

    /// <summary>White rays that fade outward, to be tinted.</summary>
    public static Sprite Rays => field ??= Draw(512, 512, $"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="250">
          <stop stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="256" cy="256" r="250" fill="url(#g)" opacity=".35"/>
        <g fill="url(#g)">
          {Repeat(14, i => $"""<path d="M256 256 226 0H286Z" transform="rotate({i * 360f / 14} 256 256)"/>""")}
        </g>
        """);

    /// <summary>The pointed tail under a <see cref="Card"/> that is a speech bubble.</summary>
    public static Sprite BubbleTail => field ??= Draw(64, 44, $"""
        <path d="M4 8 32 40 60 8Z" fill="{Ink}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
        <path d="M4 0H60L32 32Z" fill="#FFF"/>
        """);

    /// <summary>How far a glossy surface's face sits above the centre of its rectangle.</summary>
    public static float FaceLift(float height) => Lip(height) / 2 + Edge / 2;

    /// <summary>A button's surface: gradient, darker lip, highlight and ink edge.</summary>
    /// <param name="roundness">The corners' radius as a share of the height; 0.5 on a square makes a disc.</param>
    public static Sprite Glossy(Gloss gloss, float height, float roundness = 0.3f)
    {
        var radius = height * roundness;
        var corner = MathF.Min(radius + 2 * Edge, height / 2);
        var (width, face) = (2 * corner + Middle, height - Lip(height) - 3 * Edge);
        var (glint, inner) = (MathF.Min(height * 0.075f, 17), radius - Edge);
        var glintAt = Edge + inner * 0.3f + glint * 1.1f;
        return Draw(width, height, $"""
            {Gradient("face", gloss.Top, gloss.Bottom)}
            <rect y="{Edge}" width="{width}" height="{height - Edge}" rx="{radius}" fill="{Ink}" opacity=".3"/>
            <rect width="{width}" height="{height - Edge}" rx="{radius}" fill="{Ink}"/>
            <g transform="translate({Edge} {Edge})">
              <rect width="{width - 2 * Edge}" height="{height - 3 * Edge}" rx="{inner}" fill="#{gloss.Lip:X6}"/>
              <rect width="{width - 2 * Edge}" height="{face}" rx="{inner}" fill="url(#face)"/>
              <g fill="#FFF" fill-opacity=".22" stroke="#FFF" stroke-opacity=".4">
                <rect x="4" y="4" width="{width - 2 * Edge - 8}" height="{face - 8}" rx="{inner - 4}"
                      fill="none" stroke-width="3"/>
                <rect x="{6 + inner * 0.16f}" y="8" width="{width - 2 * Edge - 12 - inner * 0.32f}"
                      height="{face * 0.44f}" rx="{inner * 0.8f}" stroke="none"/>
              </g>
            </g>
            <ellipse rx="{glint}" ry="{glint * 0.5f}" fill="#FFF" opacity=".9"
                     transform="translate({glintAt + 3} {glintAt}) rotate(-38)"/>
            """, border: new Vector2(corner, 0));
    }

    /// <summary>The dark capsule behind counters and bars.</summary>
    public static Sprite Pill(float height) => Draw(height + Middle, height, $"""
        <rect x="2" y="2" width="{height + Middle - 4}" height="{height - 4}" rx="{height / 2 - 2}"
              fill="#212A63" fill-opacity=".92" stroke="#B5CCFF" stroke-opacity=".75" stroke-width="4"/>
        """, border: new Vector2(height / 2, 0));

    /// <summary>The filled part of a bar.</summary>
    public static Sprite BarFill(Gloss gloss, float height) => Draw(height + Middle, height, $"""
        {Gradient("fill", gloss.Top, gloss.Bottom)}
        <rect width="{height + Middle}" height="{height}" rx="{height / 2}" fill="url(#fill)"/>
        <rect x="{height * 0.3f}" y="{height * 0.14f}" width="{height * 0.4f + Middle}" height="{height * 0.22f}"
              rx="{height * 0.11f}" fill="#FFF" opacity=".5"/>
        """, border: new Vector2(height / 2, 0));

    /// <summary>A flat rounded card of any size, with an edge when one is given.</summary>
    public static Sprite Card(uint fill, float radius, uint? edge = null)
    {
        var side = 2 * radius + Middle;
        return Draw(side, side, $"""
            <rect width="{side}" height="{side}" rx="{radius}" fill="#{edge ?? fill:X6}"/>
            <rect x="{Edge}" y="{Edge}" width="{side - 2 * Edge}" height="{side - 2 * Edge}"
                  rx="{radius - Edge}" fill="#{fill:X6}"/>
            """, border: new Vector2(radius));
    }

    /// <summary>A white ring, to be tinted; the thickness is a share of the diameter.</summary>
    public static Sprite Ring(float thickness) => Draw(256, 256, $"""
        <circle cx="128" cy="128" r="{127 - 128 * thickness}" fill="none" stroke="#FFF"
                stroke-width="{256 * thickness}"/>
        """);

    private static float Lip(float height) => MathF.Min(height * 0.09f, 20);
}
