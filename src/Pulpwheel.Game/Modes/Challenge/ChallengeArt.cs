/*
 * Holds the sprite names that the Challenge's layouts look up, so that the field, the home and the
 * pop-ups share one spelling of each.
 */
namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The arena's pictures by name: the Challenge's own look inside the game's family.</summary>
public static class ChallengeArt
{
    public const string Arena = "challenge_bg_arena";
    public const string Floor = "challenge_floor";
    public const string Light = "challenge_light";
    public const string Life = "challenge_life";
    public const string LifeLost = "challenge_life_empty";
    public const string LifeNow = "challenge_life_now";
    public const string RowMine = "challenge_row_mine";
    public const string RowRival = "challenge_row_rival";
    public const string Trophy = "ui_icon_trophy";
    public const string Gift = "ui_icon_gift_closed";
    public const string Knife = "ui_icon_knife";
    public const string Star = "ui_icon_star";
    public const string Clock = "ui_icon_clock";
    public const string Podium = "ui_icon_podium";
    public const string Back = "ui_icon_back";
    public const string Home = "ui_icon_home";
    public const string Slot = "ui_card_unlocked";
    public const string Spinner = "loading_ring";

    /// <summary>
    /// Indexed by 0-based place. The result dialog turns the whole array into sprites, while the
    /// prize table gives row i a medal only while i is below this length, so its rows 3 and 4 have
    /// none.
    /// </summary>
    public static readonly string[] Medals = ["challenge_medal_1", "challenge_medal_2", "challenge_medal_3"];
}
