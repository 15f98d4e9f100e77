using Plowtown.Content.Models.Vehicles;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>
/// A vehicle that the player can choose, and its card in the skin shop: a price in coins (0 is free), a picture in
/// Art/NAME.svg and the card's colours. Its model is made when it is first needed.
/// </summary>
public sealed class VehicleSkin(string name, Func<VehicleDesign> design, int price, string picture, Gloss gloss)
{
    public string Name => name;

    public VehicleDesign Design => field ??= design();

    public int Price => price;

    public string Picture => picture;

    public Gloss Gloss => gloss;
}
