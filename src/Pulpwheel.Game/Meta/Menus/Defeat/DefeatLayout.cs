/*
 * Builds the defeat screen as a hidden node tree and ties its buttons to one
 * UIDefeatedMenuButtonEvent. Build creates that component first, because the buttons take its
 * methods as handlers, then places the card, the bonus and the ways out. It then hands the
 * component the nodes it will switch on and off, and attaches it last. The private helpers each
 * make one part and leave hidden whatever the component shows later.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Achievements.Screens;

namespace Pulpwheel.Game.Meta.Menus.Defeat;

/// <summary>
/// The defeat screen over the field: the score card with the best score and the worn title, one bonus for a
/// video, then "Try again" and, under it, the ways home and to the weapons. The screenshot button sits at the
/// top left, where the piggy bank puts its widget when it is on.
/// </summary>
public static class DefeatLayout
{
    /// <summary>
    /// Besides naming nodes, these are lookup keys: the menu component and the entrance animation
    /// find the score card and other parts by them at run time.
    /// </summary>
    public const string ScoreName = "ScoreBGImage";
    public const string BonusName = "VideoButtonNode";
    public const string ReplayName = "TautologyButton";
    public const string HomeName = "HomeButton";
    public const string ShopName = "WeaponMenuButton";
    public const string ShareName = "ShareButton";
    public const string TutorialName = "Tutorial";
    public const string TrialPictureName = "Image";

    /// <summary>The weapons the trial bonus lends: those won by videos that have a skill to show off.</summary>
    public static readonly int[] TrialWeapons = [59, 60, 61, 63, 64, 65, 67, 68, 69, 71, 72];

    /// <summary>
    /// Positions are offsets from the parent's anchor. With the plate centred at 200 and 1040 high,
    /// its lower edge lies at 200 - 520 = -320, so the replay button at -490 and the row at -690
    /// stand below it.
    /// </summary>
    private const float PlateY = 200f;
    private const float PlateHeight = 1040f;
    private const float BonusWidth = 620f;
    private const float RowY = -690f;
    /// <summary>
    /// The two row buttons stand at -230 and 230, so their centres are 460 apart; at 420 wide each,
    /// that leaves a gap of 40.
    /// </summary>
    private const float RowX = 230f;
    private const float RowWidth = 420f;

    public static Node Build()
    {
        var menu = new UIDefeatedMenuButtonEvent();
        var dialog = Dialog.Build(UITool.DefeatedMenuPanel, "defeat_title", onClose: null, height: PlateHeight);
        var plate = dialog.Child(Dialog.PanelName).At(0, PlateY);
        // The defeat has its own ways out, below the card.
        plate.Child(Dialog.CloseName).SetActive(false);
        plate.With(ScoreCard().At(0, 190), TitleBadge.Worn().At(0, -90), Bonuses(menu).At(0, -310));

        var replay = GameButton
            .Button(
                ButtonRole.Main,
                "btn_retry",
                menu.ReplaysButtonEvent,
                Art.Sprite(Icons.Replay),
                560,
                name: ReplayName
            )
            .At(0, -490);
        var home = GameButton
            .Button(
                ButtonRole.Navigation,
                "btn_home",
                menu.GoBackMainMenu,
                Art.Sprite(Icons.Home),
                RowWidth,
                name: HomeName
            )
            .At(-RowX, RowY);
        var shop = GameButton
            .Button(
                ButtonRole.Special,
                "main_weapons",
                menu.WeaponMenuSwitch,
                Art.Sprite(Icons.Knife),
                RowWidth,
                name: ShopName
            )
            .At(RowX, RowY);
        var share = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(Icons.Camera), menu.ShareBtnEvent, ShareName)
            .Rect(Anchor.TopLeft)
            .At(180, -84);
        dialog.With(replay, home, shop, Tutorial().At(RowX, RowY - 160), share);

        // Copied into a list of its own, so that a change to lockList does not reach the shared
        // array.
        menu.lockList = [.. TrialWeapons];
        // The index of each face is its bonus kind, so the child order set in Bonuses must stay in
        // step with NoBonus 0, CoinBonus 1, DiamondBonus 2 and TrialBonus 3.
        menu.mainBtn = [.. plate.Child(BonusName).Children];
        menu.weaponMenuButtonDot = shop.Child(GameButton.NewsDotName);
        menu.tutorial = dialog.Child(TutorialName);
        // Attached once everything is in place: OnCreated looks up the score card in the tree and
        // writes the amounts into mainBtn, which would fail on an unfinished tree or an empty
        // array.
        dialog.AddComponent(menu);
        return dialog.Hidden();
    }

    private static Node ScoreCard()
    {
        var label = GameButton.Text("defeat_score", 44, Palette.Ink, "ScoreLabel").Size(500, 64).At(0, 120);
        // The names CurrentScoreText, BestScoreText and NewBestImage are written out again in the
        // menu's OnCreated, which finds these nodes by them; rename them in both places.
        var score = Ui.Text("0", 150, Color.White, Palette.Ink, 18, "CurrentScoreText").Size(700, 180).At(0, 10);
        score.Get<UiText>().BestFit = true;
        var best = Ui.Text("", 50, Palette.Subtitle, Palette.Ink, 9, "BestScoreText").Size(640, 70).At(0, -115);
        best.Get<UiText>().BestFit = true;
        var newBest = Ui.Image(Art.Sprite(Art.RibbonPill), 300, 96, "NewBestImage")
            .At(250, 160)
            .With(GameButton.Text("defeat_new_best", 40, Palette.PinkEdge).Stretch(24, 10, 24, 4));
        newBest.LocalRotation = 10f;
        // The badge starts hidden and is shown when the score reaches or passes the best, so an
        // equal score counts too.
        var card = Ui.Image(Art.Sprite(Art.Inset), 760, 360, ScoreName).With(label, score, best, newBest.Hidden());
        card.Get<UiImage>().Kind = ImageKind.Sliced;
        return card;
    }

    /// <summary>The four faces of the bonus, of which one shows: none, coins, diamonds, a weapon to try.</summary>
    private static Node Bonuses(UIDefeatedMenuButtonEvent menu)
    {
        var coins = Amount("GoldButton", Art.Coin, menu.VideoButtonEvent);
        var diamonds = Amount("DiamondButton", Art.Gem, menu.VideoButtonEvent);
        // The picture has no sprite until TryWeapon picks a weapon and finds this node by its
        // name.
        var picture = Ui.Image(null, 130, 130, TrialPictureName).Rect(Anchor.Right).At(-90, 6);
        picture.Get<UiImage>().PreserveAspect = true;
        picture.LocalRotation = -30f;
        var trial = GameButton
            .Button(
                ButtonRole.Video,
                "btn_try",
                menu.TrialVideoEvent,
                Art.Sprite(Art.Video),
                BonusWidth,
                name: "WeaponTryOut"
            )
            .With(picture);
        // Pulls the label's right edge in by 190, so that the text stays clear of the weapon
        // picture.
        trial.Child(GameButton.LabelName).UiRect().OffsetMax = new(-190, -14);
        // The empty face comes first and is the one left visible. Though it draws nothing, it is
        // stretched over the bonus area because its position is where paid coins and diamonds fly
        // from.
        return new Node(BonusName)
            .Rect(Anchor.Center, BonusWidth, GameButton.Height)
            .With(new Node("NoBonus").Stretch(), coins.Hidden(), diamonds.Hidden(), trial.Hidden());
    }

    private static Node Amount(string name, string currency, Action onClick)
    {
        var icon = Ui.Image(Art.Sprite(currency), 100, 100, "Currency").Rect(Anchor.Right).At(-100, 6);
        icon.Get<UiImage>().PreserveAspect = true;
        // The label is empty here; OnCreated fills it from the game config, so an amount of 50
        // would read "+50".
        var button = GameButton
            .Button(ButtonRole.Video, "", onClick, Art.Sprite(Art.Video), BonusWidth, name: name)
            .With(icon);
        button.Child(GameButton.LabelName).UiRect().OffsetMax = new(-170, -14);
        return button;
    }

    /// <summary>The first-affordable-weapon hint: a ribbon under the weapons button and a finger pointing up at it.</summary>
    private static Node Tutorial()
    {
        // The hint's node stands at RowX, under the weapons button, so shifting the ribbon by
        // -RowX brings it back to the middle of the screen: 230 - 230 = 0. The finger stays on the
        // button's side, at 230 + 110 = 340.
        var ribbon = Ui.Image(Art.Sprite(Art.RibbonPill), 620, 100, "Ribbon")
            .At(-RowX, -10)
            .With(GameButton.Text("defeat_weapon_hint", 40, Palette.PinkEdge).Stretch(30, 10, 30, 4));
        var finger = Ui.Image(Art.Sprite(Icons.Pointer), 130, 130, "Finger").At(110, 60);
        finger.Get<UiImage>().PreserveAspect = true;
        // A node of no size, serving as an origin for its two children. It stays hidden until an
        // opening finds enough coins and the hint not yet shown.
        return new Node(TutorialName).Rect(Anchor.Center, 0, 0).With(ribbon, finger).Hidden();
    }
}
