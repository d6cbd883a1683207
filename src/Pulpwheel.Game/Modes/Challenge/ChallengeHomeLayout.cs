/*
 * Builds the Challenge's home screen and wires it to its component. The parts are made one by one
 * at fixed offsets from the panel's centre, with the top list coming from ChallengeListLayout, and
 * are then put on the panel from back to front. Click handlers are bound while the buttons are
 * made, so the home component must exist before Build is called. Its fields are filled next, and
 * only then is it added to the panel. The list's manager goes back to the caller through the out
 * parameter.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge home as it stands: the arena, the title with the way back, the season countdown (or the run's
/// score after a run) and the season best, the top list on a dark inset, and the three buttons below.
/// </summary>
public static class ChallengeHomeLayout
{
    public const string Name = "ChallengeHome";
    private const float ListWidth = 960f;
    private const float ListHeight = 980f;
    private const float ListY = -60f;
    private const float ButtonY = -790f;

    public static Node Build(ChallengeUIHome home, out ChallengeToptenManager list)
    {
        var back = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(ChallengeArt.Back), home.OnClickBack, "BackButton")
            .Rect(Anchor.TopLeft)
            .At(90, -100);
        var title = Ui.Image(Art.Sprite(Art.RibbonTitle), 640, 156, "Title")
            .At(0, 770)
            .With(GameButton.Text("clg_title", 64, Palette.PinkEdge).Stretch(110, 40, 110, 24));

        // Stands at the same place and size as the score area below, so only one of the two should
        // be visible at a time; the panel starts with this one.
        var timerArea = new Node("TimerArea")
            .Rect(Anchor.Center, 700, 70)
            .At(0, 650)
            .With(
                Ui.Image(Art.Sprite(ChallengeArt.Clock), 64, 64, "Icon").At(-300, 0),
                GameButton.Text("clg_season_ends", 42, Palette.Ink).Size(380, 64).At(-70, 0),
                Ui.Text("", 46, Color.Hex("#ffd166"), Palette.Ink, 8, "Timer").Size(220, 64).At(220, 0)
            );
        var scoreText = Ui.Text("0", 46, Color.Hex("#ffd166"), Palette.Ink, 8, "Score").Size(220, 64).At(160, 0);
        var scoreArea = new Node("ScoreArea")
            .Rect(Anchor.Center, 700, 70)
            .At(0, 650)
            .With(GameButton.Text("clg_last_run", 42, Palette.Ink).Size(360, 64).At(-120, 0), scoreText);
        var homeScore = scoreArea.AddComponent(new ChallengeUIHomeScore { scoreText = scoreText.Get<UiText>() });

        var best = Ui.Image(Art.Sprite(Art.CounterPill), 560, 96, "BestPill")
            .At(0, 555)
            .With(
                Ui.Image(Art.Sprite(ChallengeArt.Trophy), 84, 84, "Icon").Rect(Anchor.Left).At(20, 0),
                GameButton.Text("clg_best", 40, Palette.Ink).Size(260, 60).At(-40, 0),
                Ui.Text("0", 48, Color.White, Palette.Ink, 8, "HighScore").Size(160, 64).At(180, 0)
            );

        // Centred at -60 and 980 high, the list runs from 430 down to -550. That clears the best
        // pill, which ends at 507, and the start button, which begins at -705.
        var listView = ChallengeListLayout.Build(ListWidth, ListHeight, out list).At(0, ListY);

        // The three buttons share one row: this one spans -490 to -180, start -150 to 150 and
        // weapons 170 to 500. The gaps are only 30 and 20, so a wider button has to push its
        // neighbours.
        var gift = GameButton
            .Button(
                ButtonRole.Special,
                "clg_prizes",
                home.OnClickGift,
                Art.Sprite(ChallengeArt.Gift),
                310,
                150,
                "GiftButton"
            )
            .At(-335, ButtonY);
        var start = GameButton
            .Button(ButtonRole.Main, "clg_start", home.OnClickStart, null, 300, 170, "StartButton")
            .At(0, ButtonY);
        var weapons = GameButton
            .Button(
                ButtonRole.Navigation,
                "clg_weapons",
                home.OnClickWepaon,
                Art.Sprite(ChallengeArt.Knife),
                330,
                150,
                "ShopButton"
            )
            .At(335, ButtonY);

        // These two have an icon that takes room from the label, so their text is kept from
        // breaking onto a second line; the start button has no icon and is left as it is.
        foreach (var button in (Node[])[gift, weapons])
            button.Child(GameButton.LabelName).Get<UiText>().Wrap = false;
        // The arena comes first so that it lies behind everything else, and it blocks input from
        // reaching what is under the panel.
        var panel = Ui.Panel(Name)
            .With(
                Ui.Image(Art.Sprite(ChallengeArt.Arena), "Arena").Stretch().Blocking(),
                title,
                back,
                timerArea,
                scoreArea.Hidden(),
                best,
                listView,
                gift,
                start,
                weapons
            );
        // These lookups go by node name, so HighScore and Timer must match the names given above,
        // and Team the one given in ChallengeListLayout.
        home.textHighScore = best.Child("HighScore").Get<UiText>();
        home.timer = timerArea.Child("Timer").Get<UiText>();
        home.timerArea = timerArea;
        home.scoreArea = scoreArea;
        home.score = homeScore;
        home.team = listView.Child("Team").Get<UiText>();
        panel.AddComponent(home);
        return panel;
    }
}
