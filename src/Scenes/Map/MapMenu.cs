using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The buttons along the bottom of the map: the slide-out menu, play and the shop.</summary>
internal static class MapMenu
{
    /// <summary>The corner buttons stand clear of the outermost stage buttons.</summary>
    public const float CornerX = 266;
    public const float RowY = 66;

    private const float OptionSide = 88;
    private const int PlayCaption = 320;

    /// <summary>Gives the shop button.</summary>
    public static Button Build(SceneObject edge)
    {
        var corner = edge.AddChild("Menu", -CornerX, RowY);
        var menu = corner.Add(new MenuManager { m_Option = corner.AddChild("Options").Hidden() });
        AddSwitch(menu, "Music", "icon_music", menu.BGSoundSetting);
        AddSwitch(menu, "Sound", "icon_sound", menu.EffectSoundSetting);
        AddOption(menu, "Game services", Hue.Blue, "icon_trophy", menu.moveToGameCenter);
        AddOption(menu, "Settings", Hue.Blue, "icon_settings", menu.OpenOptionPopup);
        AddOption(menu, "Exit", Hue.Red, "icon_exit", menu.OnExitClick);

        // Added last and larger, so that it hides the closed menu and takes its presses.
        corner.RoundButton("Menu button", Hue.Pink, "icon_menu", 0, 0, menu.moveToOption);

        var play = edge.WideButton("Play", Hue.Green, PlayCaption, 0, RowY, menu.StartBtn, width: 270).Beckoning();
        play.Caption.FontSize = 42;
        return edge.PictureButton("Shop", "shop_stall", CornerX - 4, RowY + 2, menu.moveToShop);
    }

    private static Button AddOption(MenuManager menu, string name, Hue hue, string icon, Action onClick)
    {
        var button = menu.m_Option.RoundButton(name, hue, icon, 0, 0, onClick, OptionSide);
        menu.m_OptionObjs.Add(button.Owner);
        return button;
    }

    private static void AddSwitch(MenuManager menu, string name, string icon, Action onClick)
    {
        var face = AddOption(menu, name, Hue.Green, icon, onClick).Face!;
        var off = face.Picture("ui_round_grey", 0, 0, OptionSide, OptionSide).Owner;
        var on = face.GetChild("Icon");
        var image = on.Get<Image>();
        off.Icon(icon, 0, on.LocalPosition.Y, image.Size.X);
        off.Icon("icon_off", 0, on.LocalPosition.Y, image.Size.X * 1.15f);
        menu.m_OptionCoverObjs.Add(off);
        menu.m_OptionCoverObjs2.Add(on);
    }
}
