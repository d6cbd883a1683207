using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge's screens in one root, in drawing order: home, run, weapon set, continue offer, season result,
/// prize table and, over them all, the mode's fade. Only the home shows when the mode is entered.
/// </summary>
public static class ChallengeScreens
{
    public const string Name = "ChallengeScreens";

    public static Node Build(out ChallengeUIManager manager)
    {
        var home = new ChallengeUIHome();
        var prepare = new ChallengeWeaponPrepare();
        var game = new ChallengeUIGame();
        var offer = new ChallengeUIContinue();
        var result = new ChallengeUIResult();
        var prizes = new ChallengeUIPrize();
        var homePanel = ChallengeHomeLayout.Build(home, out var list);
        var fade = Ui.Image(null, "FadeImage").Stretch().Tint(Palette.Fade);
        var root = Ui.Panel(Name)
            .With(
                homePanel,
                ChallengeRunLayout.Build(game, out var banners).Hidden(),
                ChallengeWeaponLayout.Build(home, prepare).Hidden(),
                ChallengeDialogLayout.Continue(offer).Hidden(),
                ChallengeDialogLayout.Result(result).Hidden(),
                ChallengeDialogLayout.Prize(prizes).Hidden(),
                fade
            );
        manager = root.AddComponent(
            new ChallengeUIManager
            {
                uiHome = home,
                uiWeapon = prepare,
                uiGame = game,
                uiContinue = offer,
                uiResult = result,
                uiPrize = prizes,
                toptenManager = list,
                fadeImage = fade.Get<UiImage>(),
                banners = banners,
            }
        );
        return root;
    }
}
