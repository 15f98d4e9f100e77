using Plowtown.Game.Core;

namespace Plowtown.Game.Base.Building;

// The player is either walking, holding to build, or looking at a panel or the orbit while the avatar stands.
public sealed partial class BrickBuildingManager
{
    public const float TapToExitDelay = 2.5f;

    public required SceneObject mainPlayer;

    /// <summary>The hint on how to walk.</summary>
    public required SceneObject orvikBase;

    /// <summary>The walking UI.</summary>
    public required SceneObject controlPanel;

    public required SceneObject joyStick;
    public required SceneObject holdToBuildPanel;
    public required Button holdToBuildButton;
    public required SceneObject decorationButton;
    public required SceneObject comingSoon;

    /// <summary>The two offers of bricks for a player who has none.</summary>
    public required SceneObject brickFillButton, getExtraPanel;

    public required SceneObject tapToExit360;

    /// <summary>Covers the controls from the start of an orbit, before <see cref="tapToExit360"/> is shown.</summary>
    public required SceneObject tapToExitDummy;

    /// <summary>Chooses the mode in which the scene opens.</summary>
    public void UpdatePanel()
    {
        if (CurrentBuilding is not { } building)
        {
            ShowWalkingMode();
            decorationButton.SetActive(false);
        }
        else if (!HasBricks)
        {
            building.ShowWaitingForBricks(true);
            ShowWalkingMode();
        }
        else if (building is { isCompleted: true, isDecorated: false })
        {
            ReturnToWalking();
            building.OpenDecorations();
        }
        else if (!decorationPanel.Object.IsActiveSelf)
        {
            controlPanel.SetActive(false);
            holdToBuildPanel.SetActive(true);
        }
    }

    public void EnterHoldToBuild()
    {
        SimulatePointerUp();
        holdToBuildPanel.SetActive(true);
        mainPlayer.SetActive(false);
        HideWalkingUi();
        freeMovementController.Resume();
    }

    /// <summary>Gives the player the avatar and the walking UI back.</summary>
    public void ReturnToWalking()
    {
        holdToBuildPanel.SetActive(false);
        mainPlayer.SetActive(true);
        controlPanel.SetActive(true);
        ShowProperties();
    }

    public void HideWalkingUi()
    {
        orvikBase.SetActive(false);
        getExtraPanel.SetActive(false);
        brickFillButton.SetActive(false);
        controlPanel.SetActive(false);
    }

    public void OpenDecorationPanel()
    {
        PlaySound();
        SimulatePointerUp();
        holdToBuildPanel.SetActive(false);
        HidePlayerProperties();
        decorationPanel.Show();
    }

    public void CloseDecorationPanel()
    {
        PlayPanelClose();
        decorationPanel.Hide();
        ReturnToWalking();
    }

    public void CloseGetExtraPanel()
    {
        PlayPanelClose();
        getExtraPanel.SetActive(false);
        ReturnToWalking();
    }

    public void SimulatePointerUp() => holdToBuildButton.SimulateRelease();

    public void HidePlayerProperties()
    {
        joyStick.SetActive(false);
        freeMovementController.Pause();
    }

    public void ShowProperties()
    {
        freeMovementController.Resume();
        joyStick.SetActive(true);
    }

    public void TapToExitShow()
    {
        tapToExitDummy.SetActive(true);
        After(TapToExitDelay, TapToExitShowDelay);
    }

    public void TapToExitShowDelay() => tapToExit360.SetActive(true);

    public void PlaySound() => Feedback.Click();

    public void PlayPanelClose() => Feedback.Close();

    private void ShowWalkingMode()
    {
        holdToBuildPanel.SetActive(false);
        mainPlayer.SetActive(true);
        orvikBase.SetActive(true);
        controlPanel.SetActive(true);
    }
}
