namespace Vudozadude.Game.Pieces;

/// <summary>A dish that cannot be burst, and is collected when it has been brought to an exit.</summary>
public sealed class FoodItem : CountedItem<FoodItem>
{
    private const float TakeSeconds = 0.5f;
    private const float TakeZ = -2;

    /// <summary>Shown while the food waits on the board.</summary>
    public required SceneObject m_Effect;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        m_Effect.SetActive(true);
    }

    public override void Brust(Action Complete) => Complete();

    public override void Take(Action Complete)
    {
        m_Effect.SetActive(false);
        m_SpriteRender.Owner.LocalPosition = new Vector3(0, 0, TakeZ);
        Delay(TakeSeconds, () =>
        {
            PlaySound(Clips.FoodDown);
            Complete();
        });
    }

    protected override void ReportGoals()
    {
        m_EffectMgr.BonusItemChangeEffect(Owner.Position);
        Report(MissionType.Food, MissionKind.StrawberryCake + (m_ItemType - ItemType.Misson_Food1));
    }
}
