using Pulpwheel.Engine.Graphics;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>The UI kit's pictures by name.</summary>
public static class Art
{
    public const string ButtonYellow = "ui_btn_yellow";
    public const string ButtonGreen = "ui_btn_green";
    public const string ButtonBlue = "ui_btn_blue";
    public const string ButtonPink = "ui_btn_pink";
    public const string ButtonGrey = "ui_btn_grey";
    public const string RoundPrefix = "ui_btn_round_";
    public const string Close = "ui_btn_close";
    public const string CounterPill = "ui_pill_counter";

    /// <summary>The counter pill made opaque, for a tip that drops over other labels.</summary>
    public const string TipPill = "ui_pill_tip";
    public const string Dialog = "ui_panel_dialog";
    public const string Inset = "ui_panel_inset";
    public const string NoticePlate = "ui_panel_notice";
    public const string RibbonPill = "ui_ribbon_pill";
    public const string RibbonTitle = "ui_ribbon_title";
    public const string NewsDot = "ui_dot_news";
    public const string Coin = "ui_icon_coin";
    public const string Gem = "ui_icon_gem";
    public const string Video = "ui_icon_video";

    /// <summary>The sprite of that name in the running game, or null in a game without art.</summary>
    public static Sprite? Sprite(string name) => ResourceHelper.LoadSprite(name);
}
