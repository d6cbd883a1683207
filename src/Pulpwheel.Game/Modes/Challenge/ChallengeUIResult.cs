using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The season result: the player's final place, score and weapons, and the prize that place pays. The prize is
/// paid when the season closes, so closing the game on this panel loses nothing; the claim shows it arrive.
/// </summary>
public sealed class ChallengeUIResult : Component
{
    public const string BackgroundName = "bg";

    /// <summary>The text before the group number: "TEAM " in English.</summary>
    public const string TeamKey = "clg_team";
    public const float PopStagger = 0.1f;
    public const float PopTime = 0.2f;
    public const float CloseDelay = 1f;
    public const int ClaimCoinIcons = 10;
    public const float WeaponScale = 0.28f;

    public UiText team = null!;
    public UiText no = null!;
    public UiText name = null!;
    public UiText score = null!;
    public UiText prize = null!;
    public UiImage noImg = null!;
    public Sprite?[] noSprites = [];
    public UiImage[] weapons = [];
    public Node btnGet = null!;
    public UiImage prizeIcon = null!;
    public Sprite? iconCoin;
    public Sprite? iconDiamond;

    /// <summary>The parts that pop in, one after another; a child named "bg" stays as it is.</summary>
    public Node plate = null!;

    public ChallengeSeasonResult? result;

    private static Global G => Global.Singleton;

    public void ShowResult(ChallengeSeasonResult closed)
    {
        result = closed;
        var c = CultureInfo.InvariantCulture;
        name.Text = closed.Me.name;
        team.Text = G.langManager.GetTranslation(TeamKey) + closed.Group.ToString(c);
        prizeIcon.Sprite = closed.PrizeIsDiamond ? iconDiamond : iconCoin;
        var index = closed.Index;
        var medal = index < noSprites.Length;
        noImg.Node.SetActive(medal);
        no.Node.SetActive(!medal);
        if (medal)
            noImg.Sprite = noSprites[index];
        else
            no.Text = (index + 1).ToString(c);
        var rowWeapons = closed.Me.weapons;
        for (var j = 0; j < weapons.Length; j++)
        {
            var shown = j < rowWeapons.Count && G.configManager.weaponConfigs.ContainsKey(rowWeapons[j]);
            weapons[j].Node.SetActive(shown);
            if (shown)
                weapons[j].Sprite = ResourceHelper.LoadWeaponSprite(rowWeapons[j], 0);
        }
        score.Text = closed.Me.score.GetValue().ToString(c);
        prize.Text = closed.Prize.ToString(c);
    }

    protected override void OnEnabled()
    {
        ChallengeUIManager.Instance?.goldPanel?.SetActive(true);
        ShowAnimation();
        btnGet.SetActive(true);
    }

    public void ShowAnimation()
    {
        var k = 0;
        foreach (var child in plate.Children)
        {
            if (child.Name == BackgroundName)
                continue;
            child.KillTweens();
            child.LocalScale = Vector2.Zero;
            child.ScaleTo(1f, PopTime).SetDelay(PopStagger * k).SetEase(Ease.OutQuad).SetOwner(child);
            k++;
        }
    }

    /// <summary>The prize flies to its counter and the panel closes a moment later.</summary>
    public void OnClickGet()
    {
        if (result is not { } closed)
            return;
        var gold = UIPanelSwitch.instan?.goldObj?.GetComponent<UIGoldPanel>();
        var from = prize.Node.Position;
        if (closed.PrizeIsDiamond)
            gold?.DiamondProdution(closed.Prize, from);
        else
            gold?.CoinProdution1(ClaimCoinIcons, from);
        G.audioManager.PlaySFX(AUDIO_SFX.CHOUJIANG_GAIN);
        btnGet.SetActive(false);
        App.Tweens.Delay(CloseDelay, () => Node.SetActive(false), realTime: true).SetOwner(Node);
        G.socialAndStats.SetParam(
            "value",
            G.saveManager.playerData.challenge_GetRewardTimes.ToString(CultureInfo.InvariantCulture)
        );
        G.socialAndStats.OnEvent("Leaderboard_get_click");
    }
}
