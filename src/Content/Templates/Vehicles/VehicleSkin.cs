using Plowtown.Content.Models.Vehicles;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>A vehicle that the player can choose. Its model is made when it is first needed.</summary>
public sealed class VehicleSkin(string name, Func<VehicleDesign> design)
{
    public string Name => name;

    public VehicleDesign Design => field ??= design();
}
