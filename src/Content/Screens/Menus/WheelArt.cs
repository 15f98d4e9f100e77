/*
 * Draws the wheel's face and its rim as SVG sprites of the same size and centre, so that they line
 * up when laid on each other. Both move the origin to the middle of the picture and repeat one
 * part around it, Segment for the face and Bulb for the rim. The face is drawn once and kept,
 * while each call of Rim draws a new sprite, so a caller that swaps rims should hold on to them.
 */
using static Plowtown.Content.Screens.Kit.Svg;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The pictures of the prize wheel, all drawn at one size around one centre.</summary>
internal static class WheelArt
{
    public const float Size = 780;

    private const float Middle = Size / 2;
    /// <summary>
    /// Must be even, so that lit and dark bulbs still alternate where bulb 23 meets bulb 0.
    /// </summary>
    private const int Bulbs = 24;
    /// <summary>
    /// Both bulbs are drawn around the origin; Bulb moves them to their place.
    /// </summary>
    private const string LitBulb = """<circle r="21" fill="#FFF" opacity=".5"/><circle r="13" fill="#FFF"/>""";
    private const string DarkBulb = """<circle r="12" fill="#E8552C" stroke="#B8500A" stroke-width="3"/>""";

    /// <summary>
    /// One for each of the eight segments that Face repeats. Segment looks its colour up by index,
    /// so a shorter list would fail.
    /// </summary>
    private static readonly uint[] SegmentColors =
        [0xFF5A5F, 0x3FB4FF, 0xFFC928, 0xB366FF, 0x5FD83C, 0xFF8F33, 0x2FD8CC, 0xFF78B4];

    /// <summary>Eight segments, the first at the top.</summary>
    public static Sprite Face => field ??= Draw(Size, Size, $"""
        <radialGradient id="light">
          <stop offset=".15" stop-color="#FFF" stop-opacity=".6"/>
          <stop offset=".8" stop-color="#FFF" stop-opacity="0"/>
          <stop offset=".93" stop-color="{Ink}" stop-opacity="0"/>
          <stop offset="1" stop-color="{Ink}" stop-opacity=".35"/>
        </radialGradient>
        <g transform="translate({Middle} {Middle})" stroke="#FFF" stroke-width="6">
          {Repeat(8, Segment)}
          <circle r="332" fill="url(#light)" stroke="none"/>
        </g>
        """);

    /// <summary>The rim with every other bulb lit, starting from bulb 0 or bulb 1.</summary>
    public static Sprite Rim(int firstLit) => Draw(Size, Size, $"""
        {Gradient("gold", Gloss.Gold.Top, Gloss.Gold.Bottom)}
        <g transform="translate({Middle} {Middle})" fill="none">
          <circle r="356" stroke="{Ink}" stroke-width="66"/>
          <circle r="356" stroke="url(#gold)" stroke-width="52"/>
          {Repeat(Bulbs, i => Bulb(i, isLit: i % 2 == firstLit))}
        </g>
        """);

    /// <summary>
    /// A wedge that points up and is then turned clockwise by 45 degrees per index. Its corners,
    /// 130 to each side and 314 up, lie 22.5 degrees from the vertical and 340 from the centre, so
    /// eight wedges close the circle.
    /// </summary>
    private static FormattableString Segment(int index) => $"""
        <path d="M0 0-130-314A340 340 0 0 1 130-314Z" fill="#{SegmentColors[index]:X6}"
              transform="rotate({45 * index})"/>
        """;

    /// <summary>
    /// Bulbs stand 15 degrees apart on the middle line of the rim, at 356. The offset points down,
    /// so bulb 0 is at the bottom.
    /// </summary>
    private static FormattableString Bulb(int index, bool isLit) =>
        $"""<g transform="rotate({360f * index / Bulbs}) translate(0 356)">{(isLit ? LitBulb : DarkBulb)}</g>""";
}
