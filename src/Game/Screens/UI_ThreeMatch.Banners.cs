namespace Vudozadude.Game.Screens;

// The floating layer and the banners shown on it.
public sealed partial class UI_ThreeMatch
{
    private const int SmallestPraisedCombo = 4;
    private const float DefaultStageClearSeconds = 3;

    private static readonly string[] ComboSounds =
        [Clips.ComposeWellDone, Clips.ComposePerfect, Clips.ComposeVictory, Clips.ComposeFantastic, Clips.ComposeAmazing, Clips.ComposeFollowMe];

    public required Template PF_ComboText, PF_ShufflingText, PF_BonusTime;
    public SceneObject? m_StageClear;
    public bool m_UseComboText = true;

    /// <summary>Praises a long combo. Gives whether a banner was shown.</summary>
    public bool SetComboText(int combo)
    {
        if (combo < SmallestPraisedCombo || !m_UseComboText)
            return false;

        var index = Math.Min(combo - SmallestPraisedCombo, ComboSounds.Length - 1);
        Float(PF_ComboText).Get<ComboText>().Play(index);
        PlaySound(ComboSounds[index]);
        return true;
    }

    public void SetShuffling() => Float(PF_ShufflingText).Get<AniText>().Play();

    public void SetBonusTime() => Float(PF_BonusTime).Get<AniText>().Play();

    /// <summary>Shows the stage-clear banner for as long as its animation lasts.</summary>
    public IEnumerator<Wait> StageClearEvent()
    {
        if (m_StageClear is null)
            yield break;

        m_StageClear.SetActive(true);
        yield return Wait.Seconds(m_StageClear.FindInChildren<Animator>()?.Current.Length ?? DefaultStageClearSeconds);

        m_StageClear.SetActive(false);
    }

    /// <summary>Takes an object from the pool onto the floating layer, by default to its middle.</summary>
    private SceneObject Float(Template template, Vector3? position = null)
    {
        var obj = ObjectPool.Instance.GetObject(template, m_objPanel);
        obj.Position = position ?? m_objPanel.Position;
        obj.Scale = 1;
        return obj;
    }

    private void ClearFloatingObjects()
    {
        World.Current.Tweens.KillAllWithin(m_objPanel);
        foreach (var obj in m_objPanel.Children.ToArray())
            ObjectPool.Instance.Restore(obj);
    }
}
