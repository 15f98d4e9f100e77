using Plowtown.Game.Menus.Home;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class LaunchShots
{
    /// <summary>The picture that the window shows while the game starts.</summary>
    [Shot("launch")]
    public static void FirstFrame(Photographer photo)
    {
        using var play = new Playthrough();
        play.RunFrames();
        Scene.Require<LoadingView>().logo.LocalScale = Vector3.Zero;
        photo.Save();
    }
}
