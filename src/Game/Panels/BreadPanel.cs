/*
 * Gives LayeredPanel the bread's answers: it shakes, takes no hit while IsInBottle holds, and
 * reports to the OrderN goal of kind Bread.
 */
namespace Vudozadude.Game.Panels;

/// <summary>A block that bursts beside it wear down.</summary>
public sealed class BreadPanel() : LayeredPanel(Clips.BreadDestroy)
{
    protected override bool Shakes => true;

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bread);

    protected override bool CanBeHit(Board? arroundRoot) => !IsInBottle;

    protected override void OnLayerLost(Vector3 position) => Effects.BreadEffect(position, Defence);
}
