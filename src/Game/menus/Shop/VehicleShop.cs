namespace Plowtown.Game.Menus.Shop;

/// <summary>The panel of the skin cards.</summary>
public sealed class VehicleShop : MenuPanel
{
    /// <summary>The stage of the 3D preview, which is on only while the panel is.</summary>
    public required SceneObject vehicleSkin;

    protected override void OnEnable() => vehicleSkin.SetActive(true);

    protected override void OnDisable() => vehicleSkin.SetActive(false);
}
