namespace Plowtown.Game.Menus.Shop;

/// <summary>Ties the skin cards to the vehicles of the preview.</summary>
public sealed class PopupOnCenter : Component
{
    public readonly List<SkinItems> skinItems = [];

    /// <summary>By skin index.</summary>
    public readonly List<SceneObject> vehicle = [];
}
