/*
 * Lays the row out afresh on enabling and in every late frame, so changed shares, such as those
 * LayoutItem.FlexTo tweens, need no notification.
 */
namespace Plowtown.Engine.Ui;

/// <summary>
/// Shares its rectangle's width among the children that carry a <see cref="LayoutItem"/>, left to right.
/// </summary>
public sealed class RowLayout : Component
{
    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>
    /// An inactive child counts as 0, which leaves its width to the others.
    /// </summary>
    private static float ShareOf(SceneObject child) =>
        child.IsActiveSelf ? child.Get<LayoutItem>()?.FlexibleWidth ?? 0 : 0;

    private void Arrange()
    {
        var children = Object.Children;
        var shares = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            shares += ShareOf(children[i]);
        }

        var row = Object.Require<UiRect>().Area;
        var left = row.Min.X;
        for (var i = 0; i < children.Count; i++)
        {
            // Skipping 0 also avoids dividing by a zero total.
            if (ShareOf(children[i]) is > 0 and var share)
            {
                var rect = children[i].Require<UiRect>();
                // Shares 1 and 2 in a row 300 wide give 100 and 200.
                rect.Size = row.Size with { X = row.Size.X * share / shares };
                // Read after resizing, the child's own lower corner is subtracted so that this
                // corner, not its origin, lands at left.
                rect.Transform.LocalPosition = new Vector3(row.Min with { X = left } - rect.Area.Min, 0);
                left += rect.Size.X;
            }
        }
    }
}
