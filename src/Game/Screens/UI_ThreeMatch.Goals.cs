/*
 * Fills the goal slots at the start of a stage, updates their counts, and flies sprites from the
 * board to them. MissionInit must run first, since the later calls find a slot by its place in
 * that list. Both flight routines take a sprite from TakeGoalSprite, hand it to Flight, which
 * moves it and returns it to the pool, and only then call the action. ClearMissionItemAnim returns
 * the sprites still listed in m_loadedMissionItemTemps when a stage is cut short.
 */
namespace Vudozadude.Game.Screens;

// The goal slots, and the sprites that fly to them from the board.
public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// The share of the path covered in one frame, not in one second: 0.025 alone would take 40
    /// frames.
    /// </summary>
    private const float GoalFlightSpeed = 0.025f;
    private const float SteleFlightSpeed = 0.02f;

    /// <summary>Each sprite of a batch sets off a little slower than the last, so that they arrive one by one.</summary>
    private const float FlightStagger = 0.003f;

    /// <summary>
    /// Added to the per-frame step for each second of flight, so a step of 0.025 has become 0.035
    /// after one second.
    /// </summary>
    private const float FlightAcceleration = 0.01f;
    private const float SteleSwing = 0.9f;
    private const float SteleShakeDegrees = 10;
    private const float SteleShakeSeconds = 0.1f;

    public required List<GoalItem> m_listGoalItem;
    public required Grid m_GoalGrid;
    public required Template PF_GetMissionItem;

    /// <summary>
    /// Sprites that GetMissionItemAnim has taken and not yet given back. A stopped routine never
    /// reaches the end of Flight, so this list is how they are found again.
    /// </summary>
    private readonly List<SceneObject> m_loadedMissionItemTemps = [];

    /// <summary>
    /// Slot i shows goal i, so the list may not be longer than m_listGoalItem. Slots beyond its end
    /// stay hidden, and the grid is laid out once the visible ones are known.
    /// </summary>
    public void MissionInit(IReadOnlyList<MissionInfo> listInfo)
    {
        AnalyticsManager.Instance.LogScreen("ThreeMatch Screen ", Driver.m_StageIndex);
        m_stage.Text = Driver.GetStageText();
        foreach (var slot in m_listGoalItem)
            slot.Owner.SetActive(false);

        foreach (var (i, info) in listInfo.Index())
        {
            m_listGoalItem[i].Owner.SetActive(true);
            m_listGoalItem[i].SetInfo(info, i, listInfo.Count);
        }

        m_GoalGrid.Reposition();
    }

    public void MissionUpdate(int index, MissionInfo info)
    {
        m_listGoalItem[index].SetLabel(info.count, per: false, eff: true);
        Pulse(m_listGoalItem[index].Owner, 1.2f);
    }

    /// <summary>Flies a goal's sprite from an object on the board to its slot, then calls <paramref name="action"/>.</summary>
    public IEnumerator<Wait> GetMissionItemAnim(
        SceneObject target, int index, MissionKind kind, int sequence, bool scale, Action action)
    {
        var sprite = TakeGoalSprite(GoalItem.GetMissionSpriteName(kind), target);
        m_loadedMissionItemTemps.Add(sprite);
        var end = m_listGoalItem[index].Owner.Position;
        // The curve bends towards a point at half height with a random X, so sprites with the same
        // start and end take different paths.
        var control = new Vector3(Rng.Looks.Range(-1f, 1f), (sprite.Position.Y + end.Y) / 2, 0.1f);
        if (scale)
        {
            sprite.TweenScale(1.5f, 0.2f).Eased(Ease.OutQuart);
            // The swell lasts 0.2 s, which leaves the sprite at full size for 0.3 s before it
            // shrinks.
            yield return Wait.Seconds(0.5f);

            sprite.TweenScale(1, 0.2f).Eased(Ease.InQuart);
            yield return Wait.Seconds(0.2f);
        }

        foreach (var frame in Flight(sprite, control, end, GoalFlightSpeed - FlightStagger * sequence))
            yield return frame;

        // Flight has already restored the sprite. Left in the list, it would be restored a second
        // time by ClearMissionItemAnim.
        m_loadedMissionItemTemps.Remove(sprite);
        action();
    }

    /// <summary>The flight of an uncovered stele, which shakes itself free first.</summary>
    public IEnumerator<Wait> GetMissionItemAnim_Stele(
        SceneObject target, int index, MissionKind kind, int sequence, bool scale, SteleType steletype, Action action)
    {
        // The D format writes the enum's number, so a type with value 3 ends the name in "_03".
        var sprite = TakeGoalSprite($"{GoalItem.GetMissionSpriteName(kind)}_0{steletype:D}", target);
        if (scale)
            sprite.TweenScale(1.3f, 0.2f);

        yield return Wait.For(Tween.Sequence(sprite)
            .Append(Turn(-SteleShakeDegrees))
            .Append(Turn(SteleShakeDegrees).Yoyo(6))
            .Append(Turn(0)));

        if (scale)
            sprite.TweenScale(1, 0.2f);

        PlaySound(Clips.SteleFound);
        var end = m_listGoalItem[index].Owner.Position;
        var control = GameManager.Instance.m_uICamera.Owner.Position + new Vector3(SteleSwing, (sprite.Position.Y + end.Y) / 2, 0);
        foreach (var frame in Flight(sprite, control, end, SteleFlightSpeed - FlightStagger * sequence))
            yield return frame;

        action();

        Motion Turn(float degrees) => sprite.TweenRotate(degrees, SteleShakeSeconds).Eased(Ease.Linear);
    }

    /// <summary>Spins a sprite along a curve, faster and faster, and gives it back to the pool at the end.</summary>
    private static IEnumerable<Wait> Flight(SceneObject sprite, Vector3 control, Vector3 end, float speed)
    {
        var start = sprite.Position;
        // A late sprite would get a negative speed: at sequence 9, 0.025 - 0.027 is -0.002. From 0
        // it still moves, by acceleration alone.
        speed = Math.Max(0, speed);
        for (var t = 0f; t <= 1;)
        {
            yield return Wait.Frame;

            speed += GameTime.Delta * FlightAcceleration;
            t += speed;
            sprite.LocalRotation = t * 360;
            // Three nested Lerps make a quadratic curve that leaves start, bends towards control
            // and finishes at end.
            sprite.Position = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
        }

        ObjectPool.Instance.Restore(sprite);
    }

    private SceneObject TakeGoalSprite(string name, SceneObject target)
    {
        var sprite = Float(PF_GetMissionItem, BoardToHud(target.Position));
        var image = sprite.Get<Image>();
        image.Sprite = name;
        image.SizeToSprite();
        // A reused sprite still has the angle at which its last flight stopped.
        sprite.LocalRotation = 0;
        return sprite;
    }

    private void ClearMissionItemAnim()
    {
        if (Sole<ObjectPool>.Value is not { } pool)
            return;

        if (!pool.Owner.IsActive)
        {
            // With the pool inactive the sprites are only hidden. They stay listed, so a later
            // call can still restore them.
            m_loadedMissionItemTemps.ForEach(sprite => sprite.SetActive(false));
            return;
        }

        foreach (var sprite in m_loadedMissionItemTemps)
        {
            // A scale tween left running would go on resizing the sprite after the pool had handed
            // it out again.
            sprite.KillTweens();
            pool.Restore(sprite);
        }

        m_loadedMissionItemTemps.Clear();
    }
}
