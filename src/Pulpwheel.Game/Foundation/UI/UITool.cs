/*
 * Holds the string keys by which the hub finds its panels. Each value comes from nameof, so it
 * equals the identifier letter for letter: renaming a constant changes the key, and the scene node
 * must be renamed with it, odd spellings included. UIPanelSwitch registers the nodes under these
 * names on its first frame and compares them by exact case; hiding or showing an unregistered name
 * does nothing.
 */
namespace Pulpwheel.Game.Foundation.UI;

/// <summary>The panels of the normal game; each name is also the panel's node name under the hub's "Panel".</summary>
public static class UITool
{
    public const string MainMenuPanel = nameof(MainMenuPanel);
    /// <summary>
    /// The squarish layout also reaches this panel through literal paths that do not use the
    /// constant, so a rename must change those too.
    /// </summary>
    public const string WeaponBarMenuPanel = nameof(WeaponBarMenuPanel);
    public const string AchimentMenuPanel = nameof(AchimentMenuPanel);
    public const string LotteryMenuPanel = nameof(LotteryMenuPanel);
    public const string ContinuedLifeMenuPanel = nameof(ContinuedLifeMenuPanel);
    public const string DefeatedMenuPanel = nameof(DefeatedMenuPanel);
    public const string SucceedMenuPanel = nameof(SucceedMenuPanel);
    public const string GameMenuPanel = nameof(GameMenuPanel);
    public const string SettingMenuPanel = nameof(SettingMenuPanel);
    public const string JuiceLotteryMenuPanel = nameof(JuiceLotteryMenuPanel);
    /// <summary>
    /// Not the same panel as SignMenuPanel: the hub caches a separate controller for each.
    /// </summary>
    public const string SingInMenuPanel = nameof(SingInMenuPanel);
    public const string UI_Animations = nameof(UI_Animations);
    public const string NewAchimentShowPanel = nameof(NewAchimentShowPanel);
    public const string TryWeaponMenuPanel = nameof(TryWeaponMenuPanel);
    public const string DailyLotteryMenuPanel = nameof(DailyLotteryMenuPanel);
    public const string GoldAccountMenuPanel = nameof(GoldAccountMenuPanel);
    public const string PrivacyPolicyPanel = nameof(PrivacyPolicyPanel);
    public const string SignMenuPanel = nameof(SignMenuPanel);
    public const string ContinuedLifeTryMenuPanel = nameof(ContinuedLifeTryMenuPanel);
    public const string LevelWeaponMenuPanel = nameof(LevelWeaponMenuPanel);
    public const string DailyTaskMenuPanel = nameof(DailyTaskMenuPanel);
    public const string DailyRewardPreviewMenuPanel = nameof(DailyRewardPreviewMenuPanel);
    public const string RewardPanel = nameof(RewardPanel);
    public const string ShowWeaponMenuPanel = nameof(ShowWeaponMenuPanel);
    public const string TaskAchimentShowPanel = nameof(TaskAchimentShowPanel);
    public const string PermanentTaskMenuPanel = nameof(PermanentTaskMenuPanel);
    public const string PermanentPreviewPanel = nameof(PermanentPreviewPanel);
}
