using Plowtown.Game.Run.Combat;

namespace Plowtown.Content.Templates.Combat;

public static class HealthBars
{
    /// <summary>A grey fill, which takes the colour that the bar is given.</summary>
    private static readonly Gloss Tintable = new(0xFFFFFF, 0xD0D0D0, 0xA0A0A0, 0);

    /// <summary>A bar that floats at a height above its owner; the width is in hundredths of a unit.</summary>
    public static HealthBarView AddTo(SceneObject owner, float height, float width)
    {
        var bar = owner.AddChild("HealthBar").At(0, height);
        var holder = bar.AddWorldCanvas("Canvas").Inactive();
        var track = holder.AddBar("Track", width, width * 0.26f, out var fill, Tintable);
        return bar.Add(new HealthBarView
        {
            _holder = holder,
            _fillImage = fill,
            _healthText = track.AddText("Health", "", width * 0.22f, width: width),
        });
    }
}
