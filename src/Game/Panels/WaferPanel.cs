namespace Vudozadude.Game.Panels;

/// <summary>A floor that crumbles when pieces burst on it.</summary>
public sealed class WaferPanel() : LayeredPanel(Clips.WaferCrush)
{
    public override void MissionApply() => Report(MissionType.Wafer, MissionKind.Wafer);

    protected override void OnLayerLost(Vector3 position) => Effects.WaferEffect(position, Defence);
}
