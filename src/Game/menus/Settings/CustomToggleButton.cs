using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Settings;

/// <summary>A switch whose knob slides between two places. It shows a state but holds none.</summary>
public sealed class CustomToggleButton : MyCustomButton
{
    /// <summary>The knob.</summary>
    public required Image toggleIcon;

    /// <summary>Siblings of the knob.</summary>
    public required Transform onPosition, offPosition;

    public required SceneObject onText, offText;
    public required Sprite backgroundSpriteOn, backgroundSpriteOff;
    public required Sprite toggleOnSprite, toggleOffSprite;

    private Image? _buttonImage;

    public void ToggleOnOff(bool value, float duration)
    {
        onText.SetActive(value);
        offText.SetActive(!value);
        toggleIcon.Transform.MoveLocalTo((value ? onPosition : offPosition).LocalPosition, duration, Ease.OutBack);
        _buttonImage ??= Object.Require<Image>();
        _buttonImage.Sprite = value ? backgroundSpriteOn : backgroundSpriteOff;
        toggleIcon.Sprite = value ? toggleOnSprite : toggleOffSprite;
    }
}
