/*
 * Numbers the configured weapons on the first frame, then spawns the one at weaponIndex under the
 * spawner's mount. The weapon and the spawner are given references to each other, which
 * WeaponController.TakeDamage needs to reach the vehicle. An unknown index logs a warning and
 * leaves the current weapon as it was.
 */
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>Puts a weapon on its vehicle's mount.</summary>
public sealed class PlayerWeaponLoader : Component
{
    public required GameConfig _gameConfig;
    public int weaponIndex;
    public required MainPlayerSpawner mainPlayerSpawner;
    public WeaponController? weaponController;

    public void LoadWeapon(int index)
    {
        if (!_gameConfig.WeaponsMap.TryGetValue(index, out var selected))
        {
            Log.Warning($"Weapon with index {index} not found in WeaponsMap.");
            return;
        }

        var mount = mainPlayerSpawner.weaponSpawnPosition;
        weaponController = selected.Prefab.Spawn(mount.Position, Quaternion.Identity, mount.Object);
        mainPlayerSpawner.weaponController = weaponController;
        weaponController.mainPlayerSpawner = mainPlayerSpawner;
        weaponController.gun.SetParent(weaponController.gun.Parent?.Parent);
        // DrawRange needs the config that SetWeapon stores; without it no circle is drawn.
        weaponController.SetWeapon(selected);
        weaponController.DrawRange();
    }

    protected override void OnFirstFrame()
    {
        _gameConfig.Init();
        LoadWeapon(weaponIndex);
    }
}
