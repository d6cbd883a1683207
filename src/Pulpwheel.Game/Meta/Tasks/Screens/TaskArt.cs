namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The pictures of the task, reward and achievement screens.</summary>
public static class TaskArt
{
    public const string Medal = "ui_icon_medal";
    public const string Clock = "ui_icon_clock";
    public const string Back = "ui_icon_back";
    public const string Check = "ui_mark_check";
    public const string Lock = "ui_mark_lock";
    public const string Star = "ui_icon_star";
    public const string BarTrack = "ui_bar_track";
    public const string BarFill = "ui_bar_fill";
    public const string BarFillGreen = "ui_bar_fill_green";
    public const string CoinHeap = "ui_icon_coin_stack";
    public const string DiamondHeap = "ui_icon_diamond_heap";
    public const string CardUnlocked = "ui_card_unlocked";
    public const string CardSelected = "ui_card_selected";
    public const string ArrowRight = "ui_arrow_right";
    public const string NewBadge = "ui_badge_new";
    public const string TabOn = "ui_tab_on";
    public const string TabOff = "ui_tab_off";

    private static readonly string[] ChestKinds = ["wood", "silver", "gold"];

    /// <summary>
    /// The chest of box <paramref name="index"/> of <paramref name="count"/>: wood, silver and gold from the
    /// cheapest to the dearest, spread evenly over however many boxes a table has.
    /// </summary>
    public static string Chest(int index, int count, bool open)
    {
        var kind = count <= 1 ? ChestKinds[^1] : ChestKinds[index * (ChestKinds.Length - 1) / (count - 1)];
        return $"ui_icon_chest_{kind}_{(open ? "open" : "closed")}";
    }
}
