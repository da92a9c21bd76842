/*
 * Blinks by showing one of two renderers at a time, and keeps no separate state: whether the eyes
 * are open is read from the open renderer's object. A task started at each enabling waits and
 * flips that state, so new sprites can be set at any point of a blink.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Closes and opens a piece's eyes at random times.</summary>
public sealed class ItemEyeAni : Component
{
    private const float m_openMinTime = 1;
    private const float m_openMaxTime = 3;
    private const float m_closeMinTime = 3;
    private const float m_closeMaxTime = 5;

    public required SpriteRenderer m_open;
    public required SpriteRenderer m_close;
    public required IReadOnlyList<Sprite> m_openSprite;
    public required IReadOnlyList<Sprite> m_closeSprite;

    private bool IsOpen
    {
        get => m_open.Owner.ActiveSelf;
        set
        {
            m_open.Owner.SetActive(value);
            m_close.Owner.SetActive(!value);
        }
    }

    /// <summary>Takes the eyes of a colour, and starts with them open or closed by chance.</summary>
    public void SetColor(int idx)
    {
        SetSprites(idx);
        IsOpen = Rng.Looks.Coin();
    }

    public void SetSprites(int idx)
    {
        // An index past the end of either list falls back to that list's first sprite, so neither
        // list may be empty.
        m_open.Sprite = m_openSprite[idx < m_openSprite.Count ? idx : 0];
        m_close.Sprite = m_closeSprite[idx < m_closeSprite.Count ? idx : 0];
    }

    protected override void OnEnable() => StartTask(Co_Blink());

    private IEnumerator<Wait> Co_Blink()
    {
        while (true)
        {
            // The constants are named for what ends the wait: open eyes last 3 to 5 seconds before
            // they close, closed ones 1 to 3.
            var (min, max) = IsOpen ? (m_closeMinTime, m_closeMaxTime) : (m_openMinTime, m_openMaxTime);
            yield return Wait.Seconds(Rng.Looks.Range(min, max));
            IsOpen = !IsOpen;
        }
    }
}
