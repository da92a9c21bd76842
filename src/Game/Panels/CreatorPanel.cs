/*
 * Turns the handle a full circle in half a second at each AddAction. Both Init and AddAction go
 * through ResetHandle, so a turn cut short by the next piece starts again from zero.
 */
namespace Vudozadude.Game.Panels;

/// <summary>A dispenser that fills the cell after it. Its handle turns once for every piece.</summary>
public sealed class CreatorPanel : Panel
{
    private const float rotation = -360;
    private const float TurnSeconds = 0.5f;

    public required UIMask ui_mask;
    public required SpriteRenderer sr_handle;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        MaskCell(ui_mask);
        ResetHandle();
    }

    public override void AddAction()
    {
        ResetHandle();
        sr_handle.Owner.TweenRotate(rotation, TurnSeconds).Eased(Ease.OutQuart);
    }

    private void ResetHandle()
    {
        // Tweens are killed first, since one still running would overwrite the zero angle.
        sr_handle.Owner.KillTweens();
        sr_handle.Owner.LocalRotation = 0;
    }
}
