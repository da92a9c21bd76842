namespace Vudozadude.Game.Screens;

/// <summary>A row of stage buttons.</summary>
public sealed class StageItemLine : Component
{
    public List<StageItem> Items = [];

    public int ItemCount => Items.Count;

    /// <summary>Hands the stages to the buttons. Only a full row is shown.</summary>
    public void Init(IReadOnlyList<StageData> datas)
    {
        for (var i = 0; i < ItemCount; i++)
            Items[i].Init(i < datas.Count ? datas[i] : null);

        Owner.SetActive(datas.Count >= ItemCount);
    }
}
