/*
 * Feeds pointer and key events to the app's input and runs one frame after each, so the game sees
 * a press before its release.
 */
namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    /// <summary>Puts the pointer down and runs the frame that sees it.</summary>
    public void Press(Vector2 position)
    {
        App.Input.Press(position);
        RunFrames();
    }

    public void MoveTo(Vector2 position)
    {
        App.Input.Move(position);
        RunFrames();
    }

    public void Release()
    {
        App.Input.Release();
        RunFrames();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>
    /// Takes two frames more than asked, 8 for the default 6: press, moves at 1/6 to 6/6 of the
    /// way, release.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        }

        Release();
    }

    public void PressKey(Key key)
    {
        App.Input.PressKey(key);
        RunFrames();
    }
}
