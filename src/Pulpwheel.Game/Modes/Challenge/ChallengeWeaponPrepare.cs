using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The weapon set before a run: the weapons fly in one after another, and the start sends each into its life icon
/// on the run panel before the run begins.
/// </summary>
public sealed class ChallengeWeaponPrepare : Component
{
    public const float FlyInDelay = 0.5f;
    public const float Stagger = 0.1f;
    public const float FlyTime = 0.2f;

    /// <summary>The run begins this long after the last weapon has gone into its icon, plus a tenth per weapon.</summary>
    public const float StartAfterIcons = 0.4f;

    /// <summary>Where the weapons fly in from.</summary>
    public Node icon = null!;
    public bool mIsStartGame;

    /// <summary>The arena behind the cards, and what stands on it besides the cards.</summary>
    public UiImage background = null!;
    public Node[] chrome = [];
    public UiImage[] cards = [];

    /// <summary>The arena fades at the start so that the weapons are seen going into their life icons.</summary>
    public const float RevealTime = 0.2f;

    private static ChallengeUIManager Manager => ChallengeUIManager.Instance!;

    protected override void OnEnabled()
    {
        mIsStartGame = false;
        background.Color = background.Color.WithAlpha(1f);
        background.RaycastTarget = true;
        foreach (var part in chrome)
            part.SetActive(true);
        foreach (var card in cards)
            card.Color = card.Color.WithAlpha(1f);
        Manager.uiHome.CheckNeedCreateWeapons();
        FlyIn();
        Manager.goldPanel?.SetActive(true);
        Global.Singleton.socialAndStats.OnEvent("Leaderboard_select_show");
    }

    /// <summary>Each weapon grows out of the icon and flies to its slot.</summary>
    public void FlyIn()
    {
        var home = Manager.uiHome;
        for (var i = 0; i < home.weaponImages.Length; i++)
        {
            var image = home.weaponImages[i].Node;
            image.KillTweens();
            image.LocalScale = Vector2.Zero;
            image.Position = icon.Position;
            var delay = FlyInDelay + Stagger * i;
            image
                .UiRect()
                .MoveAnchoredTo(home.weaponPos[i], FlyTime)
                .SetDelay(delay)
                .SetEase(Ease.OutQuad)
                .SetOwner(image);
            image.ScaleTo(1f, FlyTime).SetDelay(delay).SetEase(Ease.OutQuad).SetOwner(image);
        }
    }

    /// <summary>The start, once per showing: the weapons go into their life icons, then the run begins.</summary>
    public void OnStartGame()
    {
        if (mIsStartGame)
            return;
        mIsStartGame = true;
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        Global.Singleton.gameManager?.SetGameStatus(GAME_STATUS.WAIT_TO_START);
        var game = Manager.uiGame;
        game.Node.SetActive(true);
        // The run panel's rank and lives come up at once where the counters stand: they go now, not after the
        // weapons' flight.
        Manager.goldPanel?.SetActive(false);
        game.scoreObj.SetActive(false);
        game.InitLife();
        background.Fade(0f, RevealTime).SetOwner(Node);
        background.RaycastTarget = false;
        foreach (var card in cards)
            card.Fade(0f, RevealTime).SetOwner(Node);
        foreach (var part in chrome)
            part.SetActive(false);
        var home = Manager.uiHome;
        var n = game.objLifes.Count;
        for (var i = 0; i < n && i < home.weaponImages.Length; i++)
        {
            var image = home.weaponImages[i].Node;
            var lifeIcon = game.objLifes[i];
            var slot = home.weaponPos[i];
            image.KillTweens();
            image.MoveTo(lifeIcon.Position, FlyTime).SetDelay(Stagger * i).SetEase(Ease.OutQuad).SetOwner(image);
            image
                .ScaleTo(0f, FlyTime)
                .SetDelay(Stagger * i + FlyTime)
                .SetEase(Ease.OutQuad)
                .OnComplete(() =>
                {
                    image.UiRect().AnchoredPosition = slot;
                    lifeIcon.Child(ChallengeUIGame.AliveName).SetActive(true);
                })
                .SetOwner(image);
        }
        App.Tweens.Delay(
                n * Stagger + StartAfterIcons,
                () =>
                {
                    game.scoreObj.SetActive(true);
                    if (game.objLifes.Count > 0)
                        game.objLifes[0].Child(ChallengeUIGame.NowName).SetActive(true);
                    EventManager.TriggerEvent(EVENT_TYPE.OnChallengeBackStartGame, null);
                }
            )
            .SetOwner(Node);
        Global.Singleton.socialAndStats.OnEvent("select_ok_click");
    }
}
