using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The buttons along the bottom of the map: the slide-out menu, play and the shop.</summary>
internal static class MapMenu
{
    public const float RowY = 66;

    /// <summary>The corner buttons stand clear of the outermost stage buttons.</summary>
    private const float CornerX = 264;

    private const float PlateSide = 104;
    private const float OptionSide = 88;
    private const int PlayCaption = 320;

    /// <summary>Gives the shop button.</summary>
    public static Button Build(SceneObject edge)
    {
        var corner = edge.AddChild("Menu", -CornerX, RowY);
        var menu = corner.Add(new MenuManager { m_Option = corner.AddChild("Options").Hidden() });
        var tray = menu.m_Option.Picture("ui_card", 0, 0, PlateSide, PlateSide);
        tray.Pivot = new Vector2(0.5f, 0);
        AddSwitch(menu, "Music", "icon_music", menu.BGSoundSetting);
        AddSwitch(menu, "Sound", "icon_sound", menu.EffectSoundSetting);
        AddOption(menu, "Game services", Hue.Blue, "icon_trophy", menu.moveToGameCenter);
        AddOption(menu, "Settings", Hue.Blue, "icon_settings", menu.OpenOptionPopup);
        AddOption(menu, "Exit", Hue.Red, "icon_exit", menu.OnExitClick);
        tray.Owner.Add(new MenuTray(menu.m_OptionObjs[^1]));

        // Added last and larger, so that it hides the closed menu and takes its presses.
        corner.RoundButton("Menu button", Hue.Pink, "icon_menu", 0, 0, menu.moveToOption, PlateSide);

        var play = edge.WideButton("Play", Hue.Green, PlayCaption, 0, RowY, menu.StartBtn, width: 270).Beckoning();
        play.Caption.FontSize = 42;
        return OnPlate(edge, "Shop", "shop_stall", RowY, menu.moveToShop);
    }

    /// <summary>A button at the right edge, whose plate sets its picture apart from the cottages and trees.</summary>
    public static Button OnPlate(SceneObject edge, string name, string sprite, float y, Action? onClick)
    {
        var button = edge.PictureButton(name, "ui_round_blue", CornerX, y, onClick, new Vector2(PlateSide));
        button.Face!.Icon(sprite, 0, Buttons.Lift, PlateSide * 0.72f);
        return button;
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
        off.Icon(icon, 0, on.LocalPosition.Y, image.Size.X).Color = Hue.Grey.Edge;
        off.Icon("icon_off", 0, on.LocalPosition.Y, image.Size.X * 1.15f);
        menu.m_OptionCoverObjs.Add(off);
        menu.m_OptionCoverObjs2.Add(on);
    }
}
