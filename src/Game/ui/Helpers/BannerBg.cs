using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Ui.Helpers;

/// <summary>The panel behind a banner. Its back button answers with a sound and leaves it open.</summary>
public sealed class BannerBg : View
{
    protected override void OnCreate() => backButton?.AddListener(() => Feedback.Play(SoundName.PanelOpen));
}
