using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Feedback;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The run panel over the arena: the quit button, the lives on a dark bar and the rank to beat along the top, the
/// score in the ring's middle, and the banner that announces each weapon. Nothing here takes a tap meant for a throw.
/// </summary>
public static class ChallengeRunLayout
{
    public const string Name = "ChallengeRun";
    private const float TopY = -110f;

    public static Node Build(ChallengeUIGame game, out ChallengeBanners banners)
    {
        var quit = GameButton
            .Round(ButtonRole.Navigation, Art.Sprite(ChallengeArt.Home), game.OnClickCancel, "QuitButton")
            .Rect(Anchor.TopLeft)
            .At(90, TopY);
        var first = LifeIcon();
        var lives = Ui.Image(Art.Sprite(Art.Inset), 420, 87, "LifeBg").Rect(Anchor.Top).At(0, TopY).With(first);
        // The rank reads "14th" in English and "第14名" in Chinese: one line, shrunk to fit when it is long.
        var rank = Ui.Text("", 40, Color.Hex("#ffd166"), Palette.Ink, 7, "NextNo").Size(150, 50).At(-62, 22);
        rank.Get<UiText>().Wrap = false;
        rank.Get<UiText>().BestFit = true;
        var next = Ui.Image(Art.Sprite(Art.CounterPill), 280, 120, "NextPill")
            .Rect(Anchor.TopRight)
            .At(-40, TopY + 16)
            .With(
                rank,
                GameButton.Text("clg_to_beat", 34, Palette.Ink, "ToBeat").Size(150, 44).At(-62, -26),
                Ui.Text("0", 50, Color.White, Palette.Ink, 8, "NextScore").Size(110, 70).At(74, 0)
            );
        var score = Ui.Text("0", 150, Color.White, Palette.Ink, 18, "Score").Size(600, 190).At(0, 260);
        var scoreArea = new Node("ScoreArea").Stretch().With(score);
        var banner = Banners(out banners);
        var panel = Ui.Panel(Name).With(scoreArea, PraiseLayer.Build(), banner, quit, lives, next);
        game.objLife = first;
        game.lifeBg = lives.UiRect();
        game.scoreObj = scoreArea;
        game.scoreText = score.Get<UiText>();
        game.nextNo = next.Child("NextNo").Get<UiText>();
        game.nextScore = next.Child("NextScore").Get<UiText>();
        panel.AddComponent(game);
        return panel;
    }

    /// <summary>A life: a lost heart, the living one over it, and the ring of the weapon in play.</summary>
    public static Node LifeIcon() =>
        Ui.Image(Art.Sprite(ChallengeArt.LifeLost), 60, 60, "Life")
            .With(
                Ui.Image(Art.Sprite(ChallengeArt.Life), 60, 60, ChallengeUIGame.AliveName).Hidden(),
                Ui.Image(Art.Sprite(ChallengeArt.LifeNow), 76, 76, ChallengeUIGame.NowName).Hidden()
            );

    private static Node Banners(out ChallengeBanners banners)
    {
        var weapon = Ui.Image(null, 300, 300, "BannerWeapon").At(0, -110);
        weapon.Get<UiImage>().PreserveAspect = true;
        var root = new Node("Banners").Stretch().With(weapon);
        var nodes = new Node[ChallengeBanners.Count];
        for (var i = 0; i < nodes.Length; i++)
        {
            var edge = i == ChallengeBanners.Extra ? Palette.GreenEdge : Palette.PinkEdge;
            nodes[i] = Ui.Image(Art.Sprite(Art.RibbonTitle), 760, 180, "Banner" + i)
                .At(0, -330)
                .With(GameButton.Text("clg_banner_" + i, 60, edge).Stretch(120, 46, 120, 28))
                .Hidden();
            root.With(nodes[i]);
        }
        banners = root.AddComponent(new ChallengeBanners { banners = nodes, weapon = weapon.Get<UiImage>() });
        weapon.SetActive(false);
        return root;
    }
}
