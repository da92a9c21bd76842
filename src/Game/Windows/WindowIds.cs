namespace Vudozadude.Game.Windows;

/// <summary>The windows. Each member's name is also the name of its template; <c>none</c> and <c>end</c> are only bounds.</summary>
public enum WindowIds
{
    none = 0,
    ad_free_window = 1,
    agreement_window = 2,
    ad_reward_window = 3,
    daily_reward_window = 4,
    game_center_window = 5,
    game_continue_window = 6,
    game_info_window = 7,
    game_over_window = 8,
    game_quit_window = 9,
    game_result_window = 10,
    item_buy_window = 11,
    language_window = 12,
    mission_window = 13,
    notice_window = 14,
    one_button_window = 15,
    option_window = 16,
    pause_window = 17,
    rate_window = 18,
    shop_window = 19,
    two_button_window = 20,
    reserves_coin_window = 21,
    consent_window = 22,
    end = 23,
}
