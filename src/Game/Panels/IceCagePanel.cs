namespace Vudozadude.Game.Panels;

/// <summary>A cage whose piece can neither move nor match. Bursts beside it crack it.</summary>
public sealed class IceCagePanel() : LayeredPanel(Clips.IceCrush)
{
    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.IceCage);

    protected override void OnLayerLost(Vector3 position) => Effects.IceCageEffect(position, Defence);
}
