/*
 * Supplies the sprites for notifications by the names that PushNotificationManager defines. The
 * wide picture and the large icon are drawn here around the truck's SVG, while the small icon is
 * the plain truck sprite. Named is the way in for callers.
 */
using Plowtown.Game.Services;

namespace Plowtown.Content.Screens;

/// <summary>The picture and the icons of the notifications.</summary>
public static class NotificationArt
{
    /// <summary>
    /// Drawn when the class is first set up and then kept, as is the large icon, so asking for one
    /// name also pays for the other.
    /// </summary>
    private static Sprite Picture { get; } = Svg.Draw(512, 256, $"""
        {Svg.Gradient("sky", 0x2488F5, 0xD2EEFF)}
        <rect width="512" height="256" fill="url(#sky)"/>
        <path d="M0 190 90 90 170 170 290 70 400 170 450 130 512 185V256H0Z" fill="#C4E6FF"/>
        <path d="M0 205Q130 180 260 200 330 205 360 160 400 120 440 150 490 140 512 180V256H0Z" fill="#F5FBFF"/>
        <path d="M0 212H345L360 240H0Z" fill="#5A66A3"/>
        <g transform="translate(120 24)">{Icons.Truck.Svg}</g>
        """);

    private static Sprite LargeIcon { get; } = Svg.Draw(128, 128, $"""
        {Svg.Gradient("tile", Gloss.Blue.Top, Gloss.Blue.Bottom)}
        <rect x="3" y="3" width="122" height="122" rx="30" fill="url(#tile)" stroke="{Svg.Ink}" stroke-width="6"/>
        <g transform="translate(12 12) scale(.43)">{Icons.Truck.Svg}</g>
        """);

    /// <summary>
    /// An unknown name throws instead of giving null, so a name added to the manager needs a case
    /// here.
    /// </summary>
    public static Sprite Named(string name) => name switch
    {
        PushNotificationManager.Picture => Picture,
        PushNotificationManager.LargeIcon => LargeIcon,
        PushNotificationManager.SmallIcon => Icons.Truck,
        _ => throw new ArgumentException($"There is no notification picture named {name}.", nameof(name)),
    };
}
