/*
 * Checks the map's menu, the windows its buttons open, the play button and the agreement, all by
 * pressing buttons by name on a map whose next stage is 7. xUnit makes a new instance for each
 * case, so each has a map of its own, disposed of afterwards.
 */
namespace Vudozadude.Game.Tests.Screens;

public sealed class MapMenuTests : IDisposable
{
    private readonly TestMap _map = new(nextStage: 7);

    private MenuManager Menu => _map.World.Find<MenuManager>()!;

    public void Dispose() => _map.Dispose();

    [Fact]
    public void The_menu_slides_out_and_home_and_survives_being_reopened_half_way()
    {
        _map.Use("Menu button");
        // This press starts to close the open menu. Five steps later the next one reopens it while
        // the buttons are still on their way.
        _map.Click("Menu button");
        _map.Step(5);
        _map.Use("Menu button");
        // A slide that took the half-way places for its ends would leave the buttons off these
        // places.
        Assert.Equal([120, 240, 360, 480, 600], Menu.m_OptionObjs.Select(button => button.LocalPosition.Y));
        Assert.All(Menu.m_OptionObjs, button => Assert.True(_map.Reaches(button.Get<Button>())));

        _map.Use("Menu button");
        Assert.False(Menu.m_Option.ActiveSelf);
    }

    [Theory]
    [InlineData("Music", 0, false, true)]
    [InlineData("Sound", 1, true, false)]
    public void A_switch_is_heard_shown_and_saved(string name, int cover, bool music, bool effects)
    {
        _map.Use("Menu button");

        _map.Use(name);
        Assert.Equal((music, effects), Stored());
        Assert.Equal((music, effects), (SoundManager.Instance.isBGMPlaying, SoundManager.Instance.isEffect));
        // The cover marks a switch that is off, so it shows after the first press and is gone
        // after the second.
        Assert.True(Menu.m_OptionCoverObjs[cover].IsActive);

        _map.Use(name);
        Assert.Equal((true, true), Stored());
        Assert.Equal((true, true), (SoundManager.Instance.isBGMPlaying, SoundManager.Instance.isEffect));
        Assert.DoesNotContain(Menu.m_OptionCoverObjs, off => off.IsActive);

        // Loads the data anew, so a switch changed only in memory would fail.
        static (bool, bool) Stored() => (GameData.LoadData()!.gameOption.Bg_Snd, GameData.LoadData()!.gameOption.Effect_Snd);
    }

    [Theory]
    [InlineData("Settings", WindowIds.option_window)]
    [InlineData("Game services", WindowIds.game_center_window)]
    [InlineData("Exit", WindowIds.game_quit_window)]
    [InlineData("Shop", WindowIds.shop_window)]
    [InlineData("Coins", WindowIds.shop_window)]
    [InlineData("Reserve coins", WindowIds.reserves_coin_window)]
    [InlineData("Free coins", WindowIds.notice_window)]
    public void Each_button_opens_its_window(string name, WindowIds window)
    {
        _map.Use("Menu button");
        _map.Use(name);
        Assert.True(WindowManager.Instance.IsActive(window));
    }

    [Fact]
    public void Play_starts_the_next_stage_unless_the_loading_overlay_is_up()
    {
        Loading.Instance.SetShow(true, LoadingType.Circle);
        _map.Use("Play");
        // Zero means that the press under the overlay started no stage.
        Assert.Equal(0, _map.Stages.NowPlayStage);

        Loading.Instance.SetShow(false, LoadingType.Circle);
        _map.Use("Play");
        Assert.Equal(7, _map.Stages.NowPlayStage);
    }

    [Fact]
    public void The_agreement_needs_both_ticks_and_is_asked_for_only_once()
    {
        var agreement = _map.World.Find<Agreement>()!;
        var completions = 0;
        agreement.Init(() => completions++);

        // Continue is tried with no tick, with Privacy alone, and with Service alone, as the
        // second press on Privacy takes its tick away. Pressing Privacy once more then completes
        // the pair.
        foreach (var name in (string[])["Continue", "Privacy", "Continue", "Service", "Privacy", "Continue"])
            _map.Click(name);

        Assert.Equal(0, completions);

        _map.Click("Privacy");
        _map.Click("Continue");
        Assert.Equal(1, completions);

        agreement.Init(() => completions++);
        // Once agreed, Init calls back at once, which makes the count 2, and leaves the agreement
        // hidden.
        Assert.Equal((2, false), (completions, agreement.Owner.ActiveSelf));
    }
}
