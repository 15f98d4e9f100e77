/*
 * Lays out people, props and particle effects in a Studio, apart from any level. Townsfolk and
 * effects are given as functions that build scene objects, through Posed and OnPile, while the
 * props are given as models.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Combat;
using Plowtown.Content.Models.Rescue;
using Plowtown.Content.Templates.Characters;
using Plowtown.Content.Templates.Particles;

namespace Plowtown.Tools.Gallery.Shots;

public static class CharacterShots
{
    private static readonly string[] States =
        ["Idle1", "Idle2", "Idle3", "Idle4", "Idle5", "Running", "Running1", "Running2", "Running3", "Running4"];

    [Shot("models-people")]
    public static void Townsfolk(Photographer photo)
    {
        // The order matters twice: it sets the places in the picture, and through the index it
        // picks the state that each person plays.
        Costume[] costumes =
        [
            .. Wardrobe.Winter, .. Wardrobe.Desert, .. Wardrobe.Farm, Wardrobe.Builder,
            ZombieWardrobe.Sleepwalker, ZombieWardrobe.Cook, ZombieWardrobe.Granny, ZombieWardrobe.Dandy,
        ];
        using var play = new Studio { Turn = 165, Pitch = 30, Columns = 4 }.Show(() => [.. costumes.Select(Posed)]);
        play.RunFrames(3);
        photo.Save();
    }

    [Shot("models-rescue-and-combat")]
    public static void Props(Photographer photo)
    {
        using var play = new Studio { Turn = 30, Columns = 2 }.Show(
            PileModels.Snowdrift, PileModels.Dune, PileModels.Haystack, PileModels.Coin,
            CombatModels.TurretHousing, CombatModels.Burrow, CombatModels.WarningSign);
        photo.Save();
    }

    [Shot("models-effects")]
    public static void SharedEffects(Photographer photo)
    {
        Func<SceneObject, ParticleEmitter>[] effects =
        [
            Effects.Confetti, Effects.Explosion, parent => Effects.Puff(parent), parent => Effects.Dust(parent),
            parent => Effects.Chunks(parent), parent => Effects.Sparkle(parent), Effects.Stars, Effects.Hearts,
        ];
        using var play = new Studio { Columns = 2 }.Show(() => [.. effects.Select(OnPile)]);
        // Started together once the Studio has built them, so that the strip shows the effects at
        // equal ages: 0, 5, 10 and 15 frames after this line.
        Scene.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Play());
        photo.SaveStrip(play, pictures: 4, framesApart: 5);
    }

    private static SceneObject Posed(Costume costume, int index)
    {
        var person = new SceneObject("Person");
        // States are dealt out in turn and start over after the tenth: index 9 plays "Running4",
        // index 10 "Idle1" again and index 12 "Idle3".
        People.Townsperson(person, costume).Play(States[index % States.Length]);
        return person;
    }

    private static SceneObject OnPile(Func<SceneObject, ParticleEmitter> addEffect)
    {
        var pile = new SceneObject("Pile").Showing(PileModels.Dune);
        addEffect(pile).Object.At(0, 2);
        // Returns the pile rather than the emitter's object, so that the Studio sets out the model
        // along with its effect.
        return pile;
    }
}
