namespace Vudozadude.Game.Panels;

/// <summary>A cage whose piece cannot move, but can be matched to break it.</summary>
public sealed class LollyCagePanel() : LayeredPanel(Clips.CageDestroy)
{
    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.LollyCage);

    protected override void OnLayerLost(Vector3 position) => Effects.LollyCageEffect(position, Defence);
}
