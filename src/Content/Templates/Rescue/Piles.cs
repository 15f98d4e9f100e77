using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Rescue;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Characters;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Game.Run.Rescue;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Rescue;

/// <summary>A heap with people stranded on it, who call for help until the shovel bursts it.</summary>
public static class Piles
{
    /// <summary>A little above the vehicle's, so that a follower can make up ground.</summary>
    public const float FollowerSpeed = RoadMetrics.VehicleSpeed + 1;

    private const float TossHeight = 2.6f;
    private const float BubbleHeight = 4.3f;

    /// <summary>
    /// Where each candidate stands on the heap, and how far off the path that person runs afterwards.
    /// </summary>
    private static readonly (float X, float Z, float Lane)[] Places =
        [(-0.8f, 0.15f, -0.5f), (0.8f, 0.15f, 0.5f), (0, -0.55f, 0)];

    /// <summary>
    /// Adds a pile to a road piece. Its side of the road decides which way the column swings to meet it.
    /// </summary>
    public static SnowBlock AddTo(SceneObject piece, EnvironmentType environment, float x, float z)
    {
        var (mesh, color, costumes) = environment switch
        {
            EnvironmentType.Desert => (PileModels.Dune, PileModels.SandColor, Wardrobe.Desert),
            EnvironmentType.Farm => (PileModels.Haystack, PileModels.HayColor, Wardrobe.Farm),
            _ => (PileModels.Snowdrift, PileModels.SnowColor, Wardrobe.Winter),
        };
        var pile = piece.AddChild("Pile").At(x, 0, z);
        pile.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(3.2f, 2, 2.6f) });
        var firstCostume = Chance.Looks.Below(costumes.Count);
        List<RescuedCarLogic> people =
            [.. Places.Select((place, i) => AddPerson(pile, costumes[(firstCostume + i) % costumes.Count], place))];
        return pile.Add(new SnowBlock
        {
            isLeft = x < 0,
            isRight = x > 0,
            allPeopleToRescue = people,
            snowMesh = AddHeap(pile, mesh),
            helpingFace = AddCallForHelp(pile),
            happyFace = AddCheer(pile, people),
            moveToUiNut = CoinToken.AddTo(pile),
            explosionParticle = AddBurst(pile, color, Theme.Of(environment).Blocks),
            hit = Effects.Stars(pile.AddChild("Hit").At(0, 2.5f)),
        });
    }

    /// <summary>The person stands on the road, ready to run; only the figure is lifted onto the heap.</summary>
    private static RescuedCarLogic AddPerson(SceneObject pile, Costume costume, (float X, float Z, float) place)
    {
        var person = pile.AddChild("Person").At(place.X, 0, place.Z).Turned(0, 180 - 20 * place.X, 0).Inactive();
        People.Townsperson(person, costume);
        FigureOf(person).At(0, PileModels.Height);
        return person.Add(new RescuedCarLogic
        {
            moveSpeed = FollowerSpeed,
            rotationSpeed = 10,
            happyParticle = Effects.Hearts(person.AddChild("Joy").At(0, 2)),
        });
    }

    private static SceneObject AddHeap(SceneObject pile, Mesh mesh)
    {
        var heap = pile.AddChild("Heap").Showing(mesh);
        heap.AddChild("Ring").At(0, RoadMetrics.LayerDepth + 0.15f)
            .With(new ModelRenderer(PileModels.Ring, new Material { Glow = 0.8f }) { CastsShadow = false })
            .Pulsing(0.05f);
        return heap;
    }

    private static SceneObject AddCallForHelp(SceneObject pile)
    {
        var call = pile.AddChild("HelpingFace").At(0, BubbleHeight);
        var bubble = call.AddWorldCanvas("Canvas", isOccluded: true).AddBubble("Bubble", 250, 108).Pulsing(0.06f, 0.8f);
        bubble.AddText("Call", "HELP!", 64, Lettering.Alarm, width: 220);
        return call;
    }

    /// <summary>
    /// A smiling face pops up, while the burst tosses the people clear of the blade and onto the road.
    /// </summary>
    private static SceneObject AddCheer(SceneObject pile, List<RescuedCarLogic> people)
    {
        var cheer = pile.AddChild("HappyFace").At(0, BubbleHeight).Inactive();
        var face = cheer.AddWorldCanvas("Canvas").AddIcon("Smiley", Icons.Named("smiley"), 150).Object;
        var clip = new AnimationClip("Cheer", 0.9f)
            .Scale(face, Keys((0, 0), (0.15f, 1.25f), (0.3f, 1), (0.75f, 1), (1, 0)))
            .Move(cheer, t => Vector3.UnitY * 2 * Ease.OutCubic(t));
        foreach (var (person, place) in people.Zip(Places))
        {
            var figure = FigureOf(person.Object);
            clip.Move(figure, t => new(place.Lane * t, TossHeight * Hop(t) - PileModels.Height * t, 0))
                .Turn(figure, t => new(0, 360 * Ease.OutQuad(t), 0));
        }

        return cheer.With(new Animator(clip));
    }

    private static ParticleEmitter AddBurst(SceneObject pile, Color dust, Color blocks)
    {
        var burst = Effects.Dust(pile.AddChild("Burst").At(0, 1).Scaled(1.3f), dust);
        Effects.Chunks(burst.Object, blocks, blocks.Shaded(0.85f), Color.White);
        return burst;
    }

    private static SceneObject FigureOf(SceneObject person) => person.Children[0];
}
