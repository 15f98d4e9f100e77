using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>Shown after a crash. Its button starts the same level again, with nothing awarded.</summary>
public sealed class GameOverPanel : View
{
    public required LevelGenerator levelGenerator;

    protected override void OnCreate() => backButton?.AddListener(Retry);

    private void Retry()
    {
        Feedback.Sound(SoundName.UIBtnClick);
        GameManager.Instance.ReloadScene();
    }
}
