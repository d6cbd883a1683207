using System.Collections;
using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.MainMenu;

namespace Pulpwheel.Game.DevTools;

/// <summary>
/// The level picker: a list of every level of the level list, a button that throws a ring-clearing blade and a
/// button that gives weapons and currencies. Picking a level on the main menu makes it the next one; picking it
/// during play restarts play at that level.
/// </summary>
public sealed class LevelSelection : Component
{
    public const string ItemLabelPrefix = "Level ";
    public const float ItemHeight = 120f;

    /// <summary>The ring-clearing blade is this many times as wide as the weapon.</summary>
    public const float ClearingWidth = 10f;

    private const int PickerSeedSalt = 0x1E5E;

    /// <summary>Makes one list button; it has a child "Text" for its label.</summary>
    public Func<Node> itemPrefab = null!;
    public UiRect itemRoot = null!;
    public Dictionary<int, LevelConfig> m_levels = [];
    public Node? btnOpen;
    public Node? btnNext;
    public Node scrollview = null!;

    /// <summary>The level table the picker reads; the shipped one unless a test hands in its own.</summary>
    public LevelJson? table;

    private bool _listMade;
    private bool _enabledOnce;

    private static Global G => Global.Singleton;

    protected override void OnCreated()
    {
        // Only the developer mode puts the picker in a scene: that is this game's debug build.
        btnOpen?.SetActive(true);
        btnNext?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (_enabledOnce)
            return;
        _enabledOnce = true;
        InitLevelList();
    }

    public void InitLevelList()
    {
        table ??= ConfigTableReader.ReadColumns<LevelJson>(
            LevelList.Table,
            ResourceHelper.LoadConfigString(App.Content, LevelList.Table)
        );
        // A stream of its own: the picker's ring choices must not change the game's chances.
        m_levels = LevelList.Build(table, new RandomSource(App.Random.Seed ^ PickerSeedSalt));
    }

    public void Show()
    {
        scrollview.SetActive(true);
        if (_listMade)
            return;
        _listMade = true;
        var i = 0;
        foreach (var id in m_levels.Keys)
        {
            var item = itemPrefab();
            item.Name = "Level" + id.ToString(CultureInfo.InvariantCulture);
            itemRoot.Node.AddChild(item);
            item.LocalScale = Vector2.One;
            item.UiRect().AnchoredPosition = new Vector2(0, -(i + 0.5f) * ItemHeight);
            item.Child("Text").Get<UiText>().Text = ItemLabelPrefix + id.ToString(CultureInfo.InvariantCulture);
            var level = id;
            item.Get<UiButton>().OnClick = () => OnClickLevel(level);
            i++;
        }
        itemRoot.SizeDelta = new Vector2(itemRoot.SizeDelta.X, i * ItemHeight);
    }

    public void OnClickLevel(int id)
    {
        var configs = G.configManager.levelConfigs;
        if (!configs.ContainsKey(id) && m_levels.TryGetValue(id, out var picked))
            configs.Add(id, picked);
        G.saveManager.playerData.level.SetValue(id);
        var hub = UIPanelSwitch.instan;
        if (hub?.menuPanel.GetValueOrDefault(UITool.MainMenuPanel) is { ActiveInHierarchy: true } menu)
        {
            // The menu stays up; the player starts the picked level from it, so only its level line changes.
            if (menu.GetComponent<UIMainMenuButtonEvent>()?.levelText is { } text)
                text.Text = G.langManager.GetTranslation("main_4") + " " + id.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            G.gameManager?.pieceManager.ClearPieces();
            EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
            hub?.Node.FindDeep("UILevel")?.GetComponent<UILevel>()?.ShowLevel(id);
        }
        OnClickClose();
    }

    /// <summary>Throws a blade ten times as wide as the weapon up the whole screen, which cuts the ring in play.</summary>
    public void OnClickNext()
    {
        if (G.gameManager is not { } game)
            return;
        var supply = game.knifeManager;
        var knife = supply.SpawnKnife();
        knife.originScale = new Vector2(ClearingWidth, 1);
        knife.ResetPos();
        knife.Shot = supply.CurrentShot++;
        supply.flyingKnifies.Add(knife);
        knife.Go(0);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, game.pieceManager.GetProgress());
        game.CheckGameWin();
    }

    public void OnClickJB()
    {
        DevGrants.OrdinaryWeapons();
        DevGrants.Currencies();
    }

    /// <summary>
    /// Hides the list once the frame is over: the pressed button must stay up until then, or the press would
    /// fall through to the menu or the level behind and start a level or throw.
    /// </summary>
    public void OnClickClose() => StartRoutine(HideAtEndOfFrame());

    private IEnumerator HideAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        scrollview.SetActive(false);
    }
}
