namespace Plowtown.Game.Menus.Home;

/// <summary>Where a tab of the bottom bar leads.</summary>
public enum ButtonType { Home, Shop, Build }
