/*
 * Checks how a StorageBase stacks, hides, refuses and reuses bricks, on a small scene with one
 * pile and no level. xUnit creates the class anew for each test, so the field initializer gives
 * each its own pile and Dispose closes it. Add and Take go through the pile's public calls, one
 * brick at a time.
 */
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Stacking;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

public sealed class StorageTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(root => root.Add(new StorageBase
    {
        fruit = new Template("Brick", brick => brick.Add(new Brick())),
        storage = new Storage
        {
            startingPosition = [.. Enumerable.Range(0, 6).Select(x => root.AddChild("Place").At(x, 0).Transform)],
            height = 2,
        },
        fillBar = root.AddElement("Bar", 100, 10).Add(new Image()),
        percentText = root.AddElement("Percent", 100, 10).Add(new Label("")),
    }));

    private static StorageBase Pile => Scene.Require<StorageBase>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Items_stack_in_layers_and_those_beyond_the_visible_ones_wait_hidden()
    {
        Pile.SetCapacity(400);
        Add(351);
        // The storage enumerates newest first; reversed, index 0 is the first brick added.
        var items = Pile.storage.MyStorage.Reverse().ToArray();

        // With six places per layer, 14 = 2 × 6 + 2, so brick 14 lies on place 2 of layer 2, at
        // height 4.2.
        Assert.Equal(new Vector3(2, 2 + 1.1f * 2, 0), items[14].Transform.LocalPosition);
        Assert.Equal(items[0].Transform.LocalPosition, items[350].Transform.LocalPosition);
        // The first 350 bricks are shown; the 351st waits hidden at the first one's position and
        // is switched on when taken.
        Assert.Equal((true, false), (items[349].Object.IsActive, items[350].Object.IsActive));
        Assert.True(Pile.GetFromStorage(false)!.Object.IsActive);
    }

    [Fact]
    public void A_full_pile_takes_more_once_it_is_enlarged_and_shows_what_is_left_of_its_most()
    {
        Add(25);
        // Of the 25 offered, 18 fit and 7 are refused.
        Assert.Equal((18, true), (Pile.GetCount(), Pile.IsStorageFull()));

        Pile.SetCapacity(40);
        Add(25);
        Take(10);
        // 18 and 25 would make 43, but the pile stops at 40; less 10, it holds 30 of 40, or 75%.
        Assert.Equal(("75%", 0.75f, false), (Pile.percentText!.Text, Pile.fillBar!.FillAmount, Pile.IsStorageFull()));

        // One more than the 30 left, so the last take meets an empty pile and must leave the count
        // at 0.
        Take(31);
        Assert.Equal((0, true), (Pile.GetCount(), Pile.IsStorageEmpty()));

        Add(40);
        // 18 + 22 + 40 bricks were stored in turn, yet 40 objects exist, so the taken ones were
        // reused.
        Assert.Equal(40, Scene.FindAll<Brick>(includeInactive: true).Count);
    }

    private static void Add(int count) => Repeat(count, () => Pile.AddToStorage(PoolType.Brick, 0, false));

    private static void Take(int count) => Repeat(count, () => Pile.GetFromStorage(true));

    private static void Repeat(int count, Action action)
    {
        for (var i = 0; i < count; i++)
        {
            action();
        }
    }
}
