using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The football event's panels for the menus' hub, all hidden: the home, the rules, the run panel, the continue
/// offer, the result, the guide, and last the screens' manager with its overlay, which stays off until the event
/// is entered.
/// </summary>
public static class FootballScreens
{
    public const string ManagerName = "FIFAUIManager";

    public static IEnumerable<Node> Build()
    {
        var home = FIFAHomeLayout.Build();
        var info = FIFAInfoLayout.Build();
        var game = FIFAGameLayout.Build();
        var offer = FIFAContinueLayout.Build();
        var result = FIFAResultLayout.Build();
        var fade = Ui.Image(null, "FadeImage").Stretch().Tint(Palette.Fade);
        var manager = new Node(ManagerName).Stretch().With(fade);
        manager.AddComponent(
            new FIFAUIManager
            {
                uiHome = home.Get<FIFAUIHome>(),
                uiPrize = info.Get<FIFAUIInfoView>(),
                uiGame = game.Get<FIFAUIGame>(),
                uiContinue = offer.Get<FIFAUIContinue>(),
                uiResult = result.Get<FIFAUIResult>(),
                fadeImage = fade.Get<UiImage>(),
            }
        );
        manager.SetActive(false);
        return [home, info, game, offer, result, WorldCupGuideLayout.Build(), manager];
    }
}
