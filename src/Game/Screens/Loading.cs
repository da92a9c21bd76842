/*
 * Remembers the wanted state in m_isShow as well as applying it to root. OnFirstFrame applies the
 * flag again, so a SetShow call made before then keeps its effect, and without one the overlay
 * starts hidden.
 */
namespace Vudozadude.Game.Screens;

/// <summary>The overlay that covers everything while a long service operation runs.</summary>
public sealed class Loading : Component
{
    public required SceneObject root;

    /// <summary>The spinner.</summary>
    public required SceneObject loading1;

    public static Loading Instance => Sole<Loading>.Required;

    public bool m_isShow { get; private set; }

    public void SetShow(bool show, LoadingType type)
    {
        Util.Debug.Log("Loading Set : " + show);
        root.SetActive(show);
        m_isShow = show;
        if (show)
            loading1.SetActive(true);
    }

    protected override void OnCreate() => Sole<Loading>.Value = this;

    protected override void OnFirstFrame() => root.SetActive(m_isShow);
}
