/*
 * Counts the passes in which bears are wanted and there is room for one, and puts bears on
 * randomly chosen starts when the stage's interval is reached. Otherwise it goes straight on to
 * the mission step.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Every few moves new jelly bears appear on the bear starts.</summary>
public sealed class BearSpawnStep() : AnimatedStep(StepType.Mission)
{
    private const float GrowTime = 0.5f;

    private int Bear_Interval;

    public override void Step_Init()
    {
        base.Step_Init();
        Bear_Interval = 0;
    }

    public override void Step_Play()
    {
        var stage = MatchMgr.m_CSD;
        var room = stage.Bear_MaxExist - JellyBearItem.m_Count;
        var areBearsWanted = Board.ListBearStartPanel.Count > 0 && !(stage.isBearMission && IsBearGoalMet);
        // The order matters: a pass without need or room leaves the counter alone. With an
        // interval of 3, two passes only count and the third spawns.
        if (!areBearsWanted || room <= 0 || ++Bear_Interval < stage.Bear_Interval)
        {
            SpecialItemStep_After();
            return;
        }

        Bear_Interval = 0;
        // A spawn count of 0 still gives one bear; a count of 3 with room for 2 gives two.
        var count = Math.Min(Math.Max(stage.Bear_SpawnCnt, 1), room);
        // Starts runs lazily, so the second round, which also accepts special pieces, begins only
        // if the first yields too few, and it skips starts that have just received a bear.
        foreach (var start in Starts(sparesSpecials: true).Concat(Starts(sparesSpecials: false)).Take(count))
            Appear(start);
    }

    /// <summary>The starts that can take a bear, in random order; each is looked at only when its turn comes.</summary>
    private static IEnumerable<Panel> Starts(bool sparesSpecials)
    {
        var starts = Board.ListBearStartPanel.FindAll(start => start.m_Board.IsItemExist);
        while (starts.Count > 0)
        {
            var start = Rng.Game.Pick(starts);
            starts.Remove(start);
            if (start.m_Board.m_item is { } piece and not JellyBearItem && !(sparesSpecials && piece.IsSpecialItem()))
                yield return start;
        }
    }

    private void Appear(Panel start)
    {
        var bear = start.m_Board.GenItem(ItemType.JellyBear, Board.TakeSeed() ?? ColorType.Rnd)!.Owner;
        Sound.PlayEffect(Clips.BearJump);
        start.PlaySpriteAni();
        bear.KillTweens();
        bear.Scale = 0;
        Animate(start.m_Board).Append(bear.TweenScale(1, GrowTime).Eased(Ease.OutBack));
    }
}
