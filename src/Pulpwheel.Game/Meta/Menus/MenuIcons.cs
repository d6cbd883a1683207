/*
 * Gives menu layouts such as RateUsLayout and SettingsLayout the sprite names they pass to
 * Art.Sprite. They are plain strings, so the compiler cannot tell a misspelt name from a good one.
 */
namespace Pulpwheel.Game.Meta.Menus;

/// <summary>The icons of the menus' buttons by name.</summary>
public static class Icons
{
    public const string Calendar = "ui_icon_calendar_check";
    public const string Gift = "ui_icon_gift_closed";
    public const string Wheel = "ui_icon_wheel";
    public const string Knife = "ui_icon_knife";
    public const string Medal = "ui_icon_medal";
    public const string Tasks = "ui_icon_flag";
    /// <summary>
    /// Same sprite as Trophy, so new artwork under that name changes both.
    /// </summary>
    public const string Goals = "ui_icon_trophy";
    public const string Trophy = "ui_icon_trophy";
    public const string Juice = "ui_icon_juice";
    public const string Gear = "ui_icon_gear";
    /// <summary>
    /// The on and off icons are used as pairs: SettingsLayout lays the off one over the on one.
    /// </summary>
    public const string SoundOn = "ui_icon_sound_on";
    public const string SoundOff = "ui_icon_sound_off";
    public const string VibrateOn = "ui_icon_vibrate_on";
    public const string VibrateOff = "ui_icon_vibrate_off";
    public const string Privacy = "ui_icon_privacy";
    public const string Star = "ui_icon_star";
    public const string Chest = "ui_icon_chest_gold_closed";
    public const string Replay = "ui_icon_replay";
    public const string Home = "ui_icon_home";
    public const string Camera = "ui_icon_camera";
    public const string Pointer = "ui_hand_pointer";
}
