using Plowtown.Game.Base.Viewing;
using static Plowtown.Game.Base.Building.BrickBuildingManager;

namespace Plowtown.Game.Base.Building;

public sealed partial class BuildingFiller
{
    private const float DecorationPopSeconds = 0.3f;

    public List<DecorationPart> decorationParts = [];
    public required SceneObject confetti;

    /// <summary>The centre of the orbit view.</summary>
    public required Transform targetToRotate;

    public event Action<BuildingFiller>? OnBuildingFilled;

    /// <summary>The names are part of the save keys.</summary>
    public enum DecorationType { Fence, LightPoles, Plants, DoorsAndWindows }

    public bool HasAllDecorations => Enum.GetValues<DecorationType>().All(HasDecoration);

    public bool HasDecoration(DecorationType type) => Preferences.GetInt(GetDecorationSaveKey(type)) == 1;

    public string GetDecorationSaveKey(DecorationType type) => $"Decoration_{Object.Name}_{type}";

    public DecorationPart? GetDecorationPart(DecorationType type) => decorationParts.Find(part => part.type == type);

    /// <summary>It reaches the disk at the end of the frame, after the record with the gems that it pays.</summary>
    public void SaveDecoration(DecorationType type) => Preferences.SetInt(GetDecorationSaveKey(type), 1);

    public void LoadDecorationState() =>
        decorationParts.ForEach(part => part.decorationObject?.SetActive(HasDecoration(part.type)));

    /// <summary>Pops a decoration into view and saves it; false when the building has none of that type.</summary>
    public bool PlaceDecoration(DecorationType type)
    {
        if (GetDecorationPart(type)?.decorationObject is not { } decoration)
        {
            return false;
        }

        PopIn(decoration, DecorationPopSeconds);
        SaveDecoration(type);
        return true;
    }

    public void CheckForDecorationUnlocks()
    {
        foreach (var part in decorationParts)
        {
            if (!part.unlocked && Progress >= part.requiredProgress)
            {
                part.unlocked = true;
                if (!HasDecoration(part.type))
                {
                    brickBuildingManager.decorationPanel.alert?.SetActive(true);
                }
            }
        }
    }

    /// <summary>Moves on from pouring to decorating.</summary>
    public void OpenDecorations()
    {
        houseStorage?.Object.SetActive(false);
        brickBuildingManager.HidePlayerProperties();
        brickBuildingManager.decorationPanel.Show();
    }

    public void CompleteDecoration()
    {
        isCompleted = isDecorated = true;
        ShowWaitingForBricks(false);
        UpdateUi();
        BuildingSaveSystem.SaveBuildingFillState(this);
        OnBuildingFilled?.Invoke(this);
    }

    /// <summary>Celebrates the building with confetti and a flight round it.</summary>
    public void CameraTarget()
    {
        confetti.SetActive(true);
        var cameraOrbit = Scene.Require<CameraOrbit>();
        cameraOrbit.targetBuilding = targetToRotate;
        cameraOrbit.OnCameraViewButtonClick();
        brickBuildingManager.HideWalkingUi();
        brickBuildingManager.HidePlayerProperties();
    }

    public sealed class DecorationPart
    {
        public required DecorationType type;

        /// <summary>The fill progress at which the decoration panel's alert lights.</summary>
        public required float requiredProgress;

        public required SceneObject? decorationObject;

        /// <summary>That progress has been reached since the scene started.</summary>
        public bool unlocked;
    }
}
