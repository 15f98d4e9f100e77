namespace Plowtown.Engine.Ui;

/// <summary>Fades an element together with everything below it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, the pointer passes through the whole group. Alpha has no say in this.</summary>
    public bool TakesPointer { get; set; } = true;

    public Tween FadeTo(float alpha, float duration, Easing? ease = null)
    {
        var from = Alpha;
        return Tween.Start(this, nameof(Alpha), duration, t => Alpha = float.Lerp(from, alpha, t), ease);
    }
}
