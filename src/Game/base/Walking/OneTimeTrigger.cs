/*
 * Remembers in the preferences, under playerPrefKey, that the mode has been introduced. The first
 * frame loads that flag, and a qualifying entry sets it, saves it and switches the scene over to
 * building.
 */
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Walking;

/// <summary>Starts the hold-to-build mode the first time ever that the avatar reaches an unfinished building.</summary>
public sealed class OneTimeTrigger : PlayerZone
{
    public string playerPrefKey = "MyTriggerEvent";
    public required BrickBuildingManager brickBuildingManager;

    private bool hasTriggered;

    protected override void OnFirstFrame()
    {
        hasTriggered = Preferences.GetInt(playerPrefKey) == 1;
        if (hasTriggered)
        {
            brickBuildingManager.holdToBuildPanel.SetActive(false);
        }
    }

    protected override void OnPlayerEnter()
    {
        // A full building leaves the flag unset, so a later entry can still trigger; with no
        // BuildingFiller among the parents, the entry counts.
        if (hasTriggered || Object.GetInParents<BuildingFiller>()?.IsFullyFilled() == true)
        {
            return;
        }

        hasTriggered = true;
        Preferences.SetInt(playerPrefKey, 1);
        Preferences.Save();
        brickBuildingManager.joyStick.SetActive(false);
        brickBuildingManager.EnterHoldToBuild();
        brickBuildingManager.freeMovementController.sphere.SetActive(false);
        Log.Info("Trigger activated for the first time!");
    }
}
