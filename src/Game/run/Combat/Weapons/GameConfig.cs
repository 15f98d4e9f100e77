namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>The weapons that a vehicle can carry.</summary>
public sealed class GameConfig
{
    public readonly Dictionary<int, WeaponConfig> WeaponsMap = [];
    public required List<WeaponConfig> Weapons;

    public static GameConfig Load()
    {
        var config = App.Current.Game.Assets.OfType<GameConfig>().Single();
        config.Init();
        return config;
    }

    /// <summary>Numbers the weapons by their position.</summary>
    public void Init()
    {
        foreach (var (position, weapon) in Weapons.Index())
        {
            WeaponsMap[position] = weapon;
            weapon.Type = position;
        }
    }
}
