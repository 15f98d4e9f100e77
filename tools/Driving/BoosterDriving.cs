using Plowtown.Game.Boosters;
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Services;
using Plowtown.Tools.Tables;

namespace Plowtown.Tools.Driving;

/// <summary>The ways in which a player comes by a booster.</summary>
public static class BoosterDriving
{
    /// <summary>How far before a target the driver stops dodging and heads straight for it.</summary>
    private const float RunUp = 12;

    private const int MostDraws = 10;

    /// <summary>Each booster's name in the level table.</summary>
    public static IReadOnlyDictionary<RewardType, string> Names { get; } = new Dictionary<RewardType, string>
    {
        [RewardType.BombBlastBooster] = LevelPlan.Bomb,
        [RewardType.CapacityBooster] = LevelPlan.Capacity,
        [RewardType.MagnetBooster] = LevelPlan.Magnet,
        [RewardType.GoldenBlocks] = LevelPlan.Golden,
        [RewardType.ShieldBooster] = LevelPlan.Shield,
    };

    extension(Playthrough play)
    {
        /// <summary>Starts the level that brings a booster in, and returns its pickup.</summary>
        /// <param name="isKnown">The player has seen the guide, so the pickup can be seen and touched.</param>
        public Booster StartLevelWith(RewardType type, bool isKnown, int stock = 1)
        {
            var level = Enumerable.Range(1, 30)
                .First(number => LevelTable.PlanOf(number).Boosters.Contains(Names[type]));

            // Now and then the hurdles leave no spot for the pickup, and the road must be drawn again.
            for (var draw = 0; draw < MostDraws; draw++)
            {
                play.OpenLevel(level, Prepare);
                if (Scene.FindAll<Booster>().Find(booster => booster.RewardType == type) is { } pickup)
                {
                    play.TapPlay();
                    return pickup;
                }
            }

            throw new InvalidOperationException($"Level {level} never holds its {type}.");

            void Prepare(GameData record)
            {
                record.AddBoosters(type, stock - record.BoosterCount(type));
                if (isKnown)
                {
                    record.MarkBoosterGuideSeen(type);
                }
            }
        }

        /// <summary>
        /// Drives until the HUD offers a booster; for the bomb and the shield that takes a stall on a rock.
        /// </summary>
        public void DriveUntilOffered(RewardType type)
        {
            if (type is RewardType.BombBlastBooster or RewardType.ShieldBooster)
            {
                // A glancing blow slides off, and then the next rock must do.
                while (!IsOffered())
                {
                    var rock = play.NextRock();
                    play.DriveInto(rock,
                        () => IsOffered() || play.Vehicle.Transform.Position.Z > rock.Transform.Position.Z);
                }
            }
            else
            {
                play.DriveUntil(IsOffered);
            }

            bool IsOffered() => play.IsVisible($"{type}/BoosterButton");
        }

        /// <summary>
        /// Drives up to something, then heads for it until the condition holds. The finger is lifted at the end.
        /// </summary>
        public void DriveInto(SceneObject target, Func<bool> until)
        {
            play.DriveUntil(() => until() || target.Transform.Position.Z - play.Vehicle.Transform.Position.Z < RunUp);
            for (var frames = 0; !until(); frames++)
            {
                if (frames * Playthrough.FrameLength > 10)
                {
                    throw new TimeoutException($"Driving into {target} came to nothing.");
                }

                play.SteerTo(target.Transform.Position.X);
            }

            play.Release();
        }

        /// <summary>The nearest unbreakable hurdle ahead of the vehicle.</summary>
        public SceneObject NextRock() => Scene.Require<HurdleManager>().nonBreakableHurdles
            .Where(rock => rock.Exists() && rock.Transform.Position.Z > play.Vehicle.Transform.Position.Z)
            .MinBy(rock => rock.Transform.Position.Z) ?? throw new InvalidOperationException("No rock lies ahead.");

        /// <summary>Uses the booster that the guide on screen points at.</summary>
        public void FollowBoosterGuide()
        {
            var guided = BoosterUIManager.Instance.boosterMappings.Single(row => row.guidePanel is { IsActive: true });
            play.TapWhenReady($"{guided.rewardType}/{(guided.button.IsInfinityActive() ? "UseUnlimited" : "Use")}");
        }
    }
}
