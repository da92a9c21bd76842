/*
 * Holds one reward from the moment it is filled until it is granted, and keeps picture and count
 * label in line with it. Fill sets the reward, Grant pays it out and Clear makes the slot ready
 * for the next use.
 */
namespace Vudozadude.Game.Windows;

/// <summary>One reward of the reward box: what it is, and the slot that shows it.</summary>
public sealed class RewardSlot : Component
{
    public required Image m_item;
    public required Label m_itemLabel;

    public AdRewardWindow.ItemType m_itemType { get; private set; } = AdRewardWindow.ItemType.None;
    public int m_itemCount { get; private set; }

    public bool IsFilled => m_itemType != AdRewardWindow.ItemType.None;

    /// <summary>
    /// The type's number serves as the booster index. A type with no picture under its number gets
    /// the coin.
    /// </summary>
    public static void SetItemSprite(Image picture, AdRewardWindow.ItemType type) =>
        picture.Sprite = RewardLooks.BoosterPicture((int)type) ?? RewardLooks.Coin;

    /// <summary>Empties the slot and hides it inside the box.</summary>
    public void Clear()
    {
        Fill(AdRewardWindow.ItemType.None, 0);
        Owner.SetActive(false);
        // Position and label scale go back to their starting values, so changes made while the
        // slot was shown don't carry over.
        Owner.LocalPosition = Vector3.Zero;
        m_itemLabel.Owner.Scale = 1;
    }

    public void Fill(AdRewardWindow.ItemType type, int count)
    {
        (m_itemType, m_itemCount) = (type, count);
        SetItemSprite(m_item, type);
        m_itemLabel.Text = Amounts.Times(count);
    }

    /// <summary>
    /// An empty slot gives nothing. The slot stays filled afterwards, so a caller must grant once
    /// and then clear it.
    /// </summary>
    public void Grant()
    {
        if (m_itemType == AdRewardWindow.ItemType.Gold)
            PlayerAssetManager.Instance.AddCoin(m_itemCount, isSave: true);
        else if (IsFilled)
            PlayerAssetManager.Instance.AddItem((int)m_itemType, m_itemCount);
    }
}
