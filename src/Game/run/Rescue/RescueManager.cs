namespace Plowtown.Game.Run.Rescue;

/// <summary>The run's column of freed people, and the count of those freed and those to free.</summary>
public sealed class RescueManager : Component
{
    private const float RegroupSeconds = 0.1f;

    /// <summary>Index 0 is nearest the vehicle; the newest come first.</summary>
    public List<RescuedCarLogic> rescuePeople = [];

    /// <summary>The followers' speed in units a second, and what they lose while the vehicle is slowed.</summary>
    public float originalSpeed = 10, speedREduce;

    public int totalRescueCount;
    public int rescuePeopleCount;

    public void RegisterRescueCount(int count) => totalRescueCount += count;

    public void PeopleRescueCount(int count) => rescuePeopleCount += count;

    public void SpeedReduce() => SetSpeed(originalSpeed - speedREduce);

    public void OriginalSpeed() => SetSpeed(originalSpeed);

    public void HidePeople() => rescuePeople.ForEach(person => person.Object.SetActive(false));

    /// <summary>Puts newly freed people at the front of the column, and gives everyone their place.</summary>
    public void UpdateDistance(List<RescuedCarLogic>? newPeople)
    {
        Log.Info("UpdateDistance Called");
        if (newPeople is not { Count: > 0 })
        {
            return;
        }

        rescuePeople.InsertRange(0, newPeople.FindAll(person => !rescuePeople.Contains(person)));
        foreach (var (place, person) in rescuePeople.Index())
        {
            person.followerIndex = place;
            person.currentIndex = place + 1;
            person.additionalSpacing = place == 0 ? 1 : 2;
            person.shouldFollow = true;
        }

        After(RegroupSeconds, () => rescuePeople.ForEach(person => person.shouldFollow = true));
    }

    private void SetSpeed(float speed)
    {
        foreach (var person in rescuePeople)
        {
            person.moveSpeed = speed;
        }
    }
}
