namespace Vudozadude.Game.Screens;

/// <summary>Lifts a panel over the medium banner ad, but not off the top of the screen.</summary>
public sealed class AdsMediumHightController : Component
{
    private const float Gap = 20;

    /// <summary>Half the height of the panel.</summary>
    public float heightHalf;

    protected override void OnEnable()
    {
        var banner = AdManager.Instance.Banner_Medium_Height;
        var lift = Math.Min(banner >= heightHalf ? banner - heightHalf + Gap : 0, HudMetrics.ReferenceHeight / 2 - heightHalf);
        Owner.LocalPosition = new Vector3(0, HudMetrics.IsAdFree ? 0 : lift, 0);
    }
}
