namespace Plowtown.Game.Menus.Motion;

/// <summary>Plays a button's entrance, which is its first clip, and then its third clip if it has one.</summary>
public sealed class PlayButtonAnimations : Component
{
    private const int FollowingClip = 2;

    public required Animator buttonAnimation;
    public required string[] animationNames;

    protected override void OnFirstFrame() => StartRoutine(PlayClips());

    private IEnumerable<Wait> PlayClips()
    {
        if (animationNames.Length == 0)
        {
            yield break;
        }

        buttonAnimation.Play(animationNames[0]);
        yield return Seconds(buttonAnimation.CurrentLength);
        if (animationNames.Length > FollowingClip)
        {
            Log.Error("AAAAA");
            buttonAnimation.Play(animationNames[FollowingClip]);
        }
    }
}
