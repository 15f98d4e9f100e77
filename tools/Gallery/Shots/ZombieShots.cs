/*
 * Photographs fights with zombies by opening a level, driving into an ambush and waiting for a
 * sign of the fight, such as a number of dead, a bullet in the air or lost health. The passing
 * shot takes a strip straight away instead.
 */
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class ZombieShots
{
    [Shot("zombies-fight")]
    public static void Fight(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel(8);
        play.DriveIntoAmbush();
        play.DriveUntil(() => GameManager.Instance.Enemies.Count(zombie => zombie.isDead) >= 1);
        play.RunFrames(8);
        // Waiting for a live bullet after the pause ensures that there is one when the picture is
        // taken.
        play.DriveUntil(() => Scene.Require<BulletManager>().bullets.Count > 0);
        photo.Save();
    }

    [Shot("zombies-passing")]
    public static void Passing(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel(16);
        play.DriveIntoAmbush();
        photo.SaveStrip(play, pictures: 12, framesApart: 12);
    }

    [Shot("zombies-turrets")]
    public static void Turrets(Photographer photo)
    {
        foreach (var index in Enumerable.Range(0, Garage.Skins.Count))
        {
            using var play = new Playthrough();
            // The order matters: a frame runs before the record is touched, and the skin index is
            // written before the level opens, so that it is in place when the run starts.
            play.RunFrames();
            play.Record.playerUpgradeIndex = index;
            play.OpenLevel(12).DriveIntoAmbush();
            play.DriveUntil(() => GameManager.Instance.Enemies.Count(zombie => zombie.isDead) >= 3);
            photo.Save($"{index + 1}");
        }
    }

    [Shot("zombies-stalled")]
    public static void Stalled(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel(12);
        var piece = play.DriveIntoAmbush();
        // The road is blocked only once the vehicle has passed the Z of the piece that the ambush
        // returned.
        play.DriveUntil(() => play.Vehicle.Transform.Position.Z > piece.Z);
        play.BlockTheRoad();
        var weapon = Scene.Require<WeaponController>();
        play.DriveUntil(() => weapon.health < 70);
        play.RunFrames(3);
        photo.Save();
    }
}
