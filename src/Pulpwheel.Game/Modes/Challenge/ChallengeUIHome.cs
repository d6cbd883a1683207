using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge home: the season's top list, the best of the season and its countdown, the way to the weapon set
/// and the run, the prize table and the weapon shop. After a run it shows the run's score in place of the countdown.
/// </summary>
public sealed class ChallengeUIHome : Component
{
    /// <summary>What a new weapon set costs.</summary>
    public const int RedrawPrice = 20;

    public const string RedrawOrigin = "challenge_change_weapon";

    /// <summary>The name the shop's back link names, so that closing the shop leaves the Challenge as it was.</summary>
    public const string BackLinkName = "ChallengeHome";

    public static readonly Color SlotFilled = Color.Hex("#90d1db");
    public static readonly Color SlotEmpty = Color.Hex("#575c68");

    public UiImage[] weaponImages = [];
    public Node[] weaponSkillImages = [];
    public UiImage[] weaponBgImages = [];
    public UiText textHighScore = null!;
    public UiText timer = null!;
    public Node timerArea = null!;
    public Node scoreArea = null!;
    public ChallengeUIHomeScore score = null!;
    public UiText team = null!;

    /// <summary>The slots' places on the weapon panel, as anchored positions.</summary>
    public System.Numerics.Vector2[] weaponPos = [];
    public int RefreshTimes;

    private static ChallengeUIManager Manager => ChallengeUIManager.Instance!;

    private static Global G => Global.Singleton;

    private static List<FakeInt> Set => G.saveManager.playerData.challenge_weapons;

    protected override void OnEnabled()
    {
        RefreshWeaponImages();
        RefreshUI();
        UIPanelSwitch.instan?.SetBg(0);
        ShowCounters();
        var data = G.saveManager.playerData;
        if (data.firstOpenChallenge == 0)
        {
            G.socialAndStats.SetParam("level_name", data.level.GetString());
            G.socialAndStats.OnEvent("new_game_Leaderboard");
            data.firstOpenChallenge = 1;
            G.saveManager.SaveData();
        }
        RefreshTimes = 0;
        G.socialAndStats.OnEvent("leaderboard_show");
    }

    protected override void Update() => timer.Text = ChallengeCountdown.Text(G.time);

    private void ShowCounters() => Manager.goldPanel?.SetActive(true);

    public void RefreshWeaponImages()
    {
        var configs = G.configManager.weaponConfigs;
        for (var i = 0; i < weaponImages.Length; i++)
        {
            var filled = i < Set.Count && configs.ContainsKey(Set[i].GetValue());
            weaponBgImages[i].Color = filled ? SlotFilled : SlotEmpty;
            weaponImages[i].Node.SetActive(filled);
            weaponSkillImages[i].SetActive(filled && configs[Set[i].GetValue()].skill > 0);
            if (filled)
                weaponImages[i].Sprite = ResourceHelper.LoadWeaponSprite(Set[i].GetValue(), 0);
        }
    }

    public void RefreshUI() =>
        textHighScore.Text = G
            .saveManager.playerData.challenge_highscore.GetValue()
            .ToString(CultureInfo.InvariantCulture);

    public void ShowTimer()
    {
        timerArea.SetActive(true);
        scoreArea.SetActive(false);
    }

    /// <summary>After a run: its score counts up where the countdown was, and the list shows the new ranking.</summary>
    public void OnDefeat(int runScore)
    {
        RefreshUI();
        timerArea.SetActive(false);
        score.targetScore = runScore;
        scoreArea.SetActive(true);
    }

    public void OnClickBack()
    {
        Click();
        G.modeSwitch?.ChangeMode(GAME_MODE.NORMAL);
    }

    public void OnClickStart()
    {
        Click();
        Manager.PanelSwitch(Node, Manager.uiWeapon.Node);
    }

    public void OnClickGift()
    {
        Click();
        Manager.uiPrize.Node.SetActive(true);
    }

    public void OnClickWepaon()
    {
        Click();
        G.socialAndStats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        G.socialAndStats.SetParam("source", "challenge");
        G.socialAndStats.OnEvent("weapon_show");
        if (UIPanelSwitch.instan is not { } hub || !hub.menuPanel.ContainsKey(UITool.WeaponBarMenuPanel))
            return;
        // The shop takes the whole screen; the home comes back when it closes.
        hub.OpenMenu(BackLinkName, UITool.WeaponBarMenuPanel);
        Manager.isShopOpen = true;
        Node.SetActive(false);
        G.socialAndStats.OnEvent("leaderboard_weapon_click");
    }

    /// <summary>A new set for 20 coins; with fewer coins nothing happens.</summary>
    public void OnClickChangeWeapon()
    {
        var save = G.saveManager;
        if (save.playerData.coin.GetValue() < RedrawPrice)
            return;
        Click();
        GetNewWeapons();
        RefreshWeaponImages();
        save.ChangeCoin(-RedrawPrice, RedrawOrigin);
        Manager.uiWeapon.FlyIn();
        RefreshTimes++;
        G.socialAndStats.SetParam("value", RefreshTimes.ToString(CultureInfo.InvariantCulture));
        G.socialAndStats.OnEvent("select_refresh_click");
    }

    /// <summary>Up to five distinct weapons the player owns, drawn at random, in drawing order.</summary>
    public static void GetNewWeapons()
    {
        var save = G.saveManager;
        var owned = G.configManager.weaponConfigs.Keys.Where(save.IsWeaponUnlocked).Order().ToList();
        Set.Clear();
        var n = Math.Min(ChallengeToptenPlayer.MaxWeapons, owned.Count);
        for (var i = 0; i < n; i++)
        {
            var k = G.app.Random.Range(0, owned.Count);
            Set.Add(new FakeInt(owned[k]));
            owned.RemoveAt(k);
        }
    }

    /// <summary>A set is drawn when there is none or the last run used it up.</summary>
    public void CheckNeedCreateWeapons()
    {
        var data = G.saveManager.playerData;
        if (Set.Count > 0 && data.challenge_weapon_clear != 1)
            return;
        data.challenge_weapon_clear = 0;
        GetNewWeapons();
        RefreshWeaponImages();
        RefreshUI();
    }

    private static void Click() => G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
}
