namespace Vudozadude.Game.Pieces;

/// <summary>A coloured piece whose burst sends a key to every bottle cage.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete)
    {
        var bottles = Board.ListBottlePanel;
        if (bottles.Count == 0 && m_BrustEffect)
            PlayDefaultEffect(ItemEffectType.Flash);
        for (var i = bottles.Count - 1; i >= 0; i--)
            bottles[i].BottleBrust(this);
        PlayBurstSound();
        Complete();
    }
}
