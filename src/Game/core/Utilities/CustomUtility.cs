namespace Plowtown.Game.Core.Utilities;

public static class CustomUtility
{
    /// <summary>
    /// Whether a touch is over the UI. The game knows one touch: the pointer while it is down or lifting.
    /// </summary>
    public static bool IsPointerOverGameObject() => Pointer.Phase != TouchPhase.None && PointerRouter.IsOverUi;
}
