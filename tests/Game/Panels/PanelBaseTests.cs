/*
 * Tests what panels share: the shake of their sprite, the choice of sprite by layer, and the
 * lookup of panel types by the manager.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Panels;

public sealed class PanelBaseTests
{
    [Fact]
    public void A_shake_lasts_five_frames_and_one_asked_for_meanwhile_is_ignored()
    {
        using var match = Workbench.Start("_+Bread_Block:5");
        var panel = match[0, 0].m_listPanel[0];
        var sprite = panel.m_SpriteRender!.Owner;
        var home = sprite.LocalPosition;

        panel.Shake(0.2f);
        // Taken up, this far stronger shake would break the 0.15 limit checked below.
        panel.Shake(10);
        for (var frame = 1; frame < 5; frame++)
        {
            Assert.True(panel.bShaking);
            Assert.InRange(Vector3.Distance(home, sprite.LocalPosition), 0.000001f, 0.15f);
            match.Step();
        }
        // Four frames have run by now, and the fifth must both end the shake and put the sprite
        // back exactly.
        Assert.True(panel.bShaking);
        match.Step();

        Assert.Equal((false, home), (panel.bShaking, sprite.LocalPosition));
    }

    [Fact]
    public void Only_a_layer_that_has_a_sprite_changes_the_sprite_and_an_unknown_type_makes_no_panel()
    {
        using var match = Workbench.Start("_+Bread_Block:5");
        var panel = match[0, 0].m_listPanel[0];
        var shown = panel.m_SpriteRender!.Sprite;

        // Layers count from 1, so 0 and Count + 1 lie just outside the list at either end, and
        // layer 1 shows List_Sprite[0].
        panel.SetSprite(0);
        panel.SetSprite(panel.List_Sprite.Count + 1);
        Assert.Same(shown, panel.m_SpriteRender.Sprite);
        panel.SetSprite(1);
        Assert.Same(panel.List_Sprite[0], panel.m_SpriteRender.Sprite);

        const PanelType unknown = (PanelType)55;
        Assert.Null(PanelManager.Instance.CreatePanel(unknown, match[0, 0].Owner));
        Assert.Null(PanelManager.Instance.GetPanelInfo(unknown));
    }
}
