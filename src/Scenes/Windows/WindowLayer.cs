/*
 * Ties each window id to the method that lays the window out, and creates the manager that works
 * from those templates. Build runs once the scene roots exist: it adds a layer under the UI root,
 * a hidden dim background in it, and then the manager, which gets both along with the template
 * table. The layout methods are only stored here, not called.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The window manager, the dim background, and the template of every window.</summary>
public static class WindowLayer
{
    /// <summary>Over every screen. The manager adds each stacked window's own depth to it.</summary>
    internal const int BaseDepth = 200;

    /// <summary>
    /// Passed to the background's blocker as the strength of its dimming.
    /// </summary>
    internal const float Dim = 0.72f;

    /// <summary>
    /// A window id without an entry gets no template and is absent from Ids. A repeated key in this
    /// initializer would silently replace the earlier layout.
    /// </summary>
    private static readonly Dictionary<WindowIds, Action<SceneObject>> Layouts = new()
    {
        [WindowIds.agreement_window] = LegalLayouts.Agreement,
        [WindowIds.ad_reward_window] = RewardLayouts.RewardBox,
        [WindowIds.daily_reward_window] = RewardLayouts.Daily,
        [WindowIds.game_center_window] = MenuLayouts.GameServices,
        [WindowIds.game_continue_window] = StageLayouts.Continue,
        [WindowIds.game_info_window] = OptionLayouts.HowToPlay,
        [WindowIds.game_over_window] = StageLayouts.GameOver,
        [WindowIds.game_quit_window] = MenuLayouts.Quit,
        [WindowIds.game_result_window] = ResultLayout.Build,
        [WindowIds.item_buy_window] = ShopLayouts.BoosterPack,
        [WindowIds.language_window] = OptionLayouts.Languages,
        [WindowIds.mission_window] = StageLayouts.Goals,
        [WindowIds.notice_window] = MessageLayouts.Notice,
        [WindowIds.one_button_window] = MessageLayouts.OneButton,
        [WindowIds.option_window] = OptionLayouts.Options,
        [WindowIds.pause_window] = StageLayouts.Pause,
        [WindowIds.rate_window] = MenuLayouts.Rate,
        [WindowIds.shop_window] = ShopLayouts.Shop,
        [WindowIds.two_button_window] = MessageLayouts.TwoButtons,
        [WindowIds.reserves_coin_window] = RewardLayouts.ReserveCoins,
        [WindowIds.consent_window] = LegalLayouts.Consent,
    };

    /// <summary>The windows that have a template.</summary>
    public static IEnumerable<WindowIds> Ids => Layouts.Keys;

    public static WindowManager Build(SceneRoots roots)
    {
        var layer = roots.UiRoot.AddChild("Windows");
        var background = layer.PanelLayer("Background", BaseDepth).Hidden();
        background.Blocker(dim: Dim);
        background.Add(new DimFade());
        // The table is keyed by path and not by id, so a window is found under what TemplatePath
        // returns for it. Two ids with the same path would make ToDictionary throw here. The
        // template's own name is the id's text, such as shop_window.
        return layer.Add(new WindowManager
        {
            m_windowRoot = layer,
            m_background = background,
            Templates = Layouts.ToDictionary(
                layout => WindowManager.TemplatePath(layout.Key), layout => new Template(layout.Key.ToString(), layout.Value)),
        });
    }
}
