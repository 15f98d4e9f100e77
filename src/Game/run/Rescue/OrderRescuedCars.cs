using System.Globalization;

namespace Plowtown.Game.Run.Rescue;

/// <summary>Renumbers children that are named by whole numbers.</summary>
public sealed class OrderRescuedCars : Component
{
    /// <summary>Adds 1 to each child's name, up to the first that is no number.</summary>
    public void OrderCars()
    {
        foreach (var child in Object.Children)
        {
            if (!int.TryParse(child.Name, CultureInfo.InvariantCulture, out var number))
            {
                return;
            }

            child.Name = (number + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
