using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Rescue;

/// <summary>
/// A pile with people stuck in it. It bursts and pays when the shovel cuts into it, and its people join the column when
/// the shovel leaves. That happens once, and never after a crash.
/// </summary>
public sealed class SnowBlock : SnowDrag
{
    private const int MostPeople = 3;
    private const float TokenDelay = 0.2f;

    /// <summary>The candidates, hidden until they are drawn.</summary>
    public required List<RescuedCarLogic> allPeopleToRescue;

    public required SceneObject snowMesh;

    /// <summary>Shown before and after the burst.</summary>
    public required SceneObject helpingFace, happyFace;

    public required MoveToUi moveToUiNut;

    /// <summary>Played at the burst, and as the token starts.</summary>
    public required ParticleEmitter explosionParticle, hit;

    /// <summary>The people that the pile holds in this run.</summary>
    public List<RescuedCarLogic> peopleToRescue = [];

    private CreatePath? shovelPath;
    private bool hasLetGo;

    public bool HasBurst { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (rescueManager is null)
        {
            Log.Error("RescueManager not found in the scene!");
        }

        var numberToRescue = Chance.Rules.Between(1, MostPeople);
        List<RescuedCarLogic> candidates = [.. allPeopleToRescue];
        Chance.Rules.Shuffle(candidates);
        peopleToRescue = [.. candidates.Take(numberToRescue)];
        peopleToRescue.ForEach(person => person.Object.SetActive(true));
        rescueManager?.RegisterRescueCount(peopleToRescue.Count);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsShovel(other))
        {
            return;
        }

        shovelPath = other.Object.GetInParents<CreatePath>();
        if (shovelPath is null || other.Object.GetInParents<CarMovement>() is not { } vehicle)
        {
            Log.Error("Missing CreatePath or CarMovement on shovel!");
            return;
        }

        carMovement = vehicle;
        Feedback.Haptic();
        Drag();
        if (!HasBurst && !shovelPath.isGameLost)
        {
            Burst();
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!IsShovel(other) || shovelPath is null)
        {
            return;
        }

        Release();
        if (HasBurst && !hasLetGo)
        {
            hasLetGo = true;
            StartRoutine(SendPeopleAfter(shovelPath));
        }
    }

    private void Burst()
    {
        HasBurst = true;
        snowMesh.SetActive(false);
        explosionParticle.Play();
        helpingFace.SetActive(false);
        happyFace.SetActive(true);
        After(TokenDelay, MoveNutToUi);
    }

    private void MoveNutToUi()
    {
        if (shovelPath is { isGameLost: false })
        {
            Feedback.Play(SoundName.CoinCollect);
            hit.Play();
            moveToUiNut.MoveObjectToUIWithTween(peopleToRescue.Count);
            rescueManager?.PeopleRescueCount(peopleToRescue.Count);
        }
    }

    private IEnumerable<Wait> SendPeopleAfter(CreatePath path)
    {
        for (var i = 0; i < peopleToRescue.Count; i++)
        {
            peopleToRescue[i].OrNull()?.InitializeFollower(path, i);
            yield return NextFrame;
        }

        if (!path.isGameLost)
        {
            path.StartFollower(peopleToRescue);
            rescueManager?.UpdateDistance(peopleToRescue);
        }
    }
}
