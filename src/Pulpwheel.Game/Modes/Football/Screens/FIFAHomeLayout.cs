using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The event's home, top to bottom: the back button, the title ribbon with the time left below it, the player's
/// weapon turning on a glow, the plate of the three rewards with the progress bar, then play and the shop.
/// </summary>
public static class FIFAHomeLayout
{
    public const string BackIcon = "ui_icon_back";
    public const string InfoIcon = "ui_icon_info";

    private const float CellSize = 250f;
    private const float CellGap = 290f;

    // The rewards and the buttons keep to the bottom edge and the title to the top; the turning weapon stands in
    // the middle of the pitch left between them, a little above it, so a taller screen only widens that view.
    private const float ShowcaseTop = 450f;
    private const float ShowcaseBottom = 1030f;
    private const float ShowcaseRise = 40f;

    public static Node Build()
    {
        var home = new FIFAUIHome();
        var back = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(BackIcon), home.OnBackClick, FIFAUIHome.BackName)
            .Rect(Anchor.TopLeft)
            .At(40 + GameButton.RoundSize / 2, -48 - GameButton.RoundSize / 2);
        var title = FootballWidgets.Title("fifa_title").Rect(Anchor.Top).At(0, -250);
        var (ends, timeText) = FootballWidgets.EndsIn();
        ends.Rect(Anchor.Top).At(0, -400);
        var glow = Ui.Image(Art.Sprite(FootballTemplates.Glow), 620, 620, "Glow").At(0, ShowcaseRise);
        glow.AddComponent<Foundation.UI.EffRotate>();
        var weapon = Ui.Image(null, 420, 420, "DaoImage").At(0, ShowcaseRise);
        var showcase = Ui.Panel("Showcase").Stretch(bottom: ShowcaseBottom, top: ShowcaseTop).With(glow, weapon);

        var plate = Ui.Image(Art.Sprite(Art.Inset), 960, 600, "Rewards").Rect(Anchor.Bottom, 960, 600).At(0, 430);
        var rewardsTitle = GameButton
            .Text("fifa_rewards", 48, Palette.Ink, "RewardsTitle")
            .Size(600, 70)
            .Rect(Anchor.Top)
            .At(0, -50);
        var info = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(InfoIcon), home.OnClickInfo, FIFAUIHome.InfoName)
            .Rect(Anchor.TopRight)
            .At(-60, -48);
        var cells = new FIFAWeaponCellNode[FIFAConfig.Tiers.Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = RewardCell(FIFAConfig.Tiers[i].Weapon, FIFAConfig.Tiers[i].Score, out cells[i]);
            plate.With(cell.At((i - 1) * CellGap, 50));
        }
        var (bar, value, max, fill) = FootballWidgets.ProgressBar(820);
        plate.With(rewardsTitle, info, bar.Rect(Anchor.Bottom, 820, 64).At(0, 56));

        var play = GameButton
            .Button(
                ButtonRole.Main,
                "btn_play",
                home.OnStartClick,
                Art.Sprite("ui_icon_play"),
                name: FIFAUIHome.PlayName
            )
            .Rect(Anchor.Bottom)
            .At(0, 255);
        var weapons = GameButton
            .Button(
                ButtonRole.Navigation,
                "main_weapons",
                home.OnClickWepaon,
                Art.Sprite("ui_icon_knife"),
                360,
                140,
                FIFAUIHome.WeaponName
            )
            .Rect(Anchor.Bottom)
            .At(0, 90);
        var panel = Ui.Panel(FIFAUIHome.PanelName).With(showcase, title, ends, plate, play, weapons, back);
        home.DaoImage = weapon.Get<UiImage>();
        home.WeaponCells = cells;
        home.TimeText = timeText;
        home.ValueText = value;
        home.MaxText = max;
        home.Bar = fill;
        panel.AddComponent(home);
        return panel.Hidden();
    }

    /// <summary>A reward weapon on its card with the score that earns it; dimmed and locked until then.</summary>
    public static Node RewardCell(int weapon, int score, out FIFAWeaponCellNode cell)
    {
        var card = Ui.Image(Art.Sprite("ui_card_unlocked"), CellSize, CellSize, "WeaponCell" + weapon);
        var icon = Ui.Image(null, CellSize - 50, CellSize - 50, "Icon");
        icon.Get<UiImage>().PreserveAspect = true;
        if (Foundation.App.Global.Singleton.configManager.weaponConfigs.ContainsKey(weapon))
            icon.Get<UiImage>().Sprite = ResourceHelper.LoadWeaponSprite(weapon, 0);
        var mask = Ui.Image(Art.Sprite("ui_card_locked"), CellSize, CellSize, "IconMask")
            .Tint(Color.White.WithAlpha(0.7f));
        var lockMark = Ui.Image(Art.Sprite("ui_mark_lock"), 90, 90, "Lock").Rect(Anchor.TopRight).At(-30, -30);
        var need = Ui.Text(score.ToString("N0", CultureInfo.InvariantCulture), 40, Color.White, Palette.Ink, 8, "Score")
            .Rect(Anchor.Bottom, CellSize, 56)
            .At(0, -40);
        card.With(icon, mask, lockMark, need);
        cell = card.AddComponent(
            new FIFAWeaponCellNode
            {
                Icon = icon.Get<UiImage>(),
                IconMask = mask,
                Lock = lockMark,
            }
        );
        return card;
    }
}
