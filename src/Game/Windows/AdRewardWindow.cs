namespace Vudozadude.Game.Windows;

/// <summary>A box that opens on one or two rewards. A video doubles them or adds a third; receiving is the only way out.</summary>
public sealed class AdRewardWindow : BackBaseWindow
{
    private const int DoubleOfferText = 82;
    private const int ExtraOfferText = 83;
    private const int Doubled = 2;
    private const string ShakeSound = Clips.BoxOpen;
    private const float LegSeconds = 0.1f;
    private const float ShakeDegrees = 10;
    private const int ShakeLegs = 6;
    private const float SlotX = 170, SlotY = 250;
    private const float ButtonX = 120, ButtonY = -290;

    private static readonly Vector3 CountBesidePicture = new(55, -2, 0);

    public required Image m_boxSprite, m_boxOpenSprite;
    public required Label m_titleLabel, m_infoLabel;

    /// <summary>The third slot is the video's extra reward.</summary>
    public required RewardSlot m_slot1, m_slot2, m_slot3;

    public required Button m_openBtn, m_RecvBtn, m_adsBtn;

    /// <summary>The picture of the extra reward, on the video button.</summary>
    public required Image m_adItemSptite;

    /// <summary>What the video gives, on the video button.</summary>
    public required Label m_adItemCount;

    /// <summary>The video has been watched.</summary>
    private bool isAdShow;

    /// <summary>The video gives a third reward instead of doubling.</summary>
    private bool isAditem;

    private Action<int, int, int>? m_recvCall;
    private Vector3 m_adItemCountPos;

    /// <summary>The kinds of reward. The boosters have the values of their indices.</summary>
    public enum ItemType
    {
        None = -1,
        Item1 = 0,
        Item2 = 1,
        Item3 = 2,
        Gold = 4,
    }

    private RewardSlot[] BoxSlots => [m_slot1, m_slot2];

    public override void OnInit()
    {
        StopAnimations();
        isAdShow = isAditem = false;
        m_boxSprite.Owner.LocalRotation = 0;
        ShowBox(isOpen: false);
        foreach (var slot in BoxSlots.Append(m_slot3))
            slot.Clear();

        m_openBtn.Owner.SetActive(true);
        ShowChoice(false);
        m_RecvBtn.Owner.LocalPosition = new Vector3(-ButtonX, ButtonY, 0);
        m_adsBtn.Owner.LocalPosition = new Vector3(ButtonX, ButtonY, 0);
        m_adItemCount.Owner.LocalPosition = m_adItemCountPos;
        m_adItemCount.Text = Amounts.Times(Doubled);
        m_adItemSptite.Owner.SetActive(false);
    }

    /// <summary>Fills the box. The action hears the counts of the three slots once they have been granted.</summary>
    public void SetItem(
        string titleText, string infoText, ItemType slotType1, ItemType slotType2, int count1, int count2,
        Action<int, int, int>? recvCall)
    {
        (m_titleLabel.Text, m_infoLabel.Text, m_recvCall) = (titleText, infoText, recvCall);
        m_slot1.Fill(slotType1, count1);
        m_slot2.Fill(slotType2, count2);
    }

    /// <summary>Offers a third reward for the video, instead of doubling.</summary>
    public void SetAdItem(ItemType slotType3, int count3)
    {
        isAditem = true;
        m_slot3.Fill(slotType3, count3);
        RewardSlot.SetItemSprite(m_adItemSptite, slotType3);
        m_adItemSptite.Owner.SetActive(true);
        m_adItemCount.Text = Amounts.Times(count3);
        m_adItemCount.Owner.LocalPosition = CountBesidePicture;
    }

    public void OnClickOpen()
    {
        m_openBtn.Owner.SetActive(false);
        isAdShow = false;
        m_infoLabel.Text = "";
        SoundManager.Instance.PlayEffect(ShakeSound, loop: true);

        var box = m_boxSprite.Owner;
        Tween.Sequence(Owner)
            .Append(box.TweenRotate(-ShakeDegrees, LegSeconds).Eased(Ease.Linear))
            .Append(box.TweenRotate(ShakeDegrees, LegSeconds).Eased(Ease.Linear).Yoyo(ShakeLegs))
            .Append(box.TweenRotate(0, LegSeconds).Eased(Ease.Linear))
            .OnComplete(Reveal);
    }

    public void OnClickAd() => NoticeWindow.ShowVideoOrApology("AdRewardWindow", OnVideoWatched);

    public void OnClickRecv()
    {
        m_slot1.Grant();
        m_slot2.Grant();
        if (isAdShow)
            m_slot3.Grant();

        var received = m_recvCall;
        m_recvCall = null;
        received?.Invoke(m_slot1.m_itemCount, m_slot2.m_itemCount, m_slot3.m_itemCount);
        PlaySound(CoinSound);
        Close();
    }

    public override void BackButtonClick()
    {
    }

    protected override void OnCreate() => m_adItemCountPos = m_adItemCount.Owner.LocalPosition;

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAnimations();
    }

    private static Motion Move(RewardSlot slot, float x) =>
        slot.Owner.TweenLocalMove(new Vector3(x, SlotY, 0), LegSeconds).Eased(Ease.Linear);

    /// <summary>The window can be hidden or filled anew in mid-shake, and that box must not go on to open.</summary>
    private void StopAnimations()
    {
        Owner.KillTweens();
        SoundManager.Instance.StopEffect(ShakeSound);
    }

    private void ShowBox(bool isOpen)
    {
        m_boxSprite.Owner.SetActive(!isOpen);
        m_boxOpenSprite.Owner.SetActive(isOpen);
    }

    private void ShowChoice(bool show)
    {
        m_RecvBtn.Owner.SetActive(show);
        m_adsBtn.Owner.SetActive(show);
    }

    private void Reveal()
    {
        ShowBox(isOpen: true);
        SoundManager.Instance.StopEffect(ShakeSound);
        PlaySound(Clips.Reward);
        LineUp([.. BoxSlots.Where(slot => slot.IsFilled)]).OnComplete(() =>
        {
            ShowChoice(true);
            m_infoLabel.Text = Text(isAditem ? ExtraOfferText : DoubleOfferText);
        });
    }

    /// <summary>Shows slots and moves them above the box: one to the middle, more from the left to the right.</summary>
    private Sequence LineUp(RewardSlot[] slots)
    {
        var moves = Tween.Sequence(Owner);
        foreach (var (place, slot) in slots.Index())
        {
            slot.Owner.SetActive(true);
            moves.Insert(0, Move(slot, slots.Length == 1 ? 0 : float.Lerp(-SlotX, SlotX, place / (slots.Length - 1f))));
        }

        return moves;
    }

    private void OnVideoWatched()
    {
        isAdShow = true;
        m_RecvBtn.Owner.LocalPosition = new Vector3(0, ButtonY, 0);
        m_adsBtn.Owner.SetActive(false);
        m_infoLabel.Text = "";
        if (isAditem)
        {
            RewardSlot[] row = m_slot2.IsFilled && m_slot1.IsFilled ? [m_slot1, m_slot3, m_slot2] : [m_slot1, m_slot2, m_slot3];
            LineUp([.. row.Where(slot => slot.IsFilled)]);
            return;
        }

        foreach (var slot in BoxSlots)
        {
            slot.Fill(slot.m_itemType, slot.m_itemCount * Doubled);
            var count = slot.m_itemLabel.Owner;
            Tween.Sequence(Owner)
                .Insert(0, count.TweenScale(1.5f, 0.2f).Eased(Ease.Linear))
                .Insert(0.22f, count.TweenScale(1, 0.2f).Eased(Ease.Linear));
        }
    }
}
