/*
 * Builds the settings panel and returns the SettingView that holds its controls. AddSwitch makes
 * each of the three rows and wraps its parts in a CustomToggleButton, which gets the sprites,
 * labels and knob places for both states.
 */
using Plowtown.Game.Menus.Settings;

namespace Plowtown.Content.Screens.Menus;

/// <summary>Three switches and two links.</summary>
internal static class SettingsScreen
{
    private const float TrackWidth = 240, TrackHeight = 96;
    /// <summary>
    /// Travel is counted from the track's centre to either side. The knob's outer edge reaches 70 +
    /// 54 = 124, which is 4 past the track's half width of 120.
    /// </summary>
    private const float KnobSize = 108, KnobTravel = 70;

    public static SettingView AddTo(SceneObject canvas)
    {
        var frame = new PanelFrame(canvas, "SettingsPanel", "SETTINGS", height: 960);
        var body = frame.Body.At(0, -70);
        frame.AddCrest(Icons.Gear, 230).Object.Spinning(14);
        return frame.Root.Add(new SettingView
        {
            background = frame.Backdrop,
            panel = body.Transform,
            backButton = frame.AddCloseButton().Wrapped(),
            musicButton = AddSwitch(body, "Music", Icons.Music, 272),
            soundButton = AddSwitch(body, "Sound", Icons.Speaker, 88),
            hapticButton = AddSwitch(body, "Haptics", Icons.Vibration, -96),
            termOfUseButton = body.AddButton("Terms", Gloss.Blue, 376, 134, "Terms").At(-200, -298).Wrapped(),
            privacyPolicyButton = body.AddButton("Privacy", Gloss.Blue, 376, 134, "Privacy").At(200, -298).Wrapped(),
        });
    }

    /// <summary>
    /// The name is both the object's name and the label the player reads. Callers place rows 184
    /// apart, which leaves 20 between rows 164 high.
    /// </summary>
    private static CustomToggleButton AddSwitch(SceneObject body, string name, Sprite icon, float y)
    {
        var row = body.AddInset($"{name}Row", 776, 164).At(0, y);
        row.AddIcon("Icon", icon, 112).Anchored(Anchor.Left, 88);
        row.AddText("Name", name, 62, Lettering.Brown, 320).Anchored(Anchor.Left, 336).Align = TextAlign.Left;

        var track = row.AddImage(name, null, TrackWidth, TrackHeight).Anchored(Anchor.Right, -154).Object;
        // Track and knob images start without a sprite, and the toggle holds one for each state.
        // OnPlace and OffPlace are empty markers for the knob's two positions. With the knob at
        // the right for on, ON sits at the left where it is not covered, and OFF mirrors it.
        return track.Add(new CustomToggleButton
        {
            myButton = track.Add(new Button()),
            onText = track.AddText("On", "ON", 42, Gloss.Green.Text).At(-46, 2).Object,
            offText = track.AddText("Off", "OFF", 42).At(46, 2).Object,
            onPosition = track.AddElement("OnPlace", 0, 0).At(KnobTravel, -2).Transform,
            offPosition = track.AddElement("OffPlace", 0, 0).At(-KnobTravel, -2).Transform,
            toggleIcon = track.AddImage("Knob", null, KnobSize, KnobSize + 4),
            backgroundSpriteOn = Shapes.Card(Gloss.Green.Bottom, TrackHeight / 2, Shapes.InkHex),
            backgroundSpriteOff = Shapes.Card(Gloss.Slate.Lip, TrackHeight / 2, Shapes.InkHex),
            toggleOnSprite = Shapes.Glossy(Gloss.Gold, KnobSize + 4, 0.5f),
            toggleOffSprite = Shapes.Glossy(Gloss.Slate, KnobSize + 4, 0.5f),
        });
    }
}
