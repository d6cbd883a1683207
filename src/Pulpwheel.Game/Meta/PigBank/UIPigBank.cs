using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Meta.PigBank;

/// <summary>
/// The piggy bank: each glass of juice drops diamonds into it, and the player empties it into the diamond
/// balance from its pop-up. During a level a tip with the amount drops in at every glass, and the defeat screen
/// shows the amount in place of its share button. Switched off, it does nothing at all.
/// </summary>
public sealed partial class UIPigBank : Component
{
    public const int DiamondsPerGlass = 2;

    /// <summary>The presentation that hides the counters for a level and drops the tip in.</summary>
    public const int TipBankType = 2;

    public const float PopInTime = 0.3f;
    public const float PopInStep = 0.06f;
    public const float TipTravel = 234f;
    public const float TipSlideTime = 0.5f;
    public const float TipStayTime = 1.2f;

    /// <summary>The defeat screen's button whose place the widget takes.</summary>
    public const string ShareButtonPath = "Canvas/BasePanel/Panel/DefeatedMenuPanel/ShareButton";

    public bool enable = true;
    public UiText bankText = null!;
    public Node btnCollect = null!;
    public Node mainPanel = null!;
    public Node[] mainPanelAnimations = [];
    public UiRect tipInGame = null!;
    public UiText tipInGameText = null!;
    public UiText defeatBankText = null!;
    private readonly List<(EVENT_TYPE Kind, Action<object?> Handler)> _listeners = [];

    private static SaveManager Save => Global.Singleton.saveManager;

    private static int BankType => Global.Singleton.configManager.bankType;

    /// <summary>The amount in the bank; -1 marks a bank that was never filled.</summary>
    public static int Bank => Save.playerData.bank.GetValue();

    public UIPigBank()
    {
        _listeners.Add((EVENT_TYPE.OnGameStart, OnStartGame));
        _listeners.Add((EVENT_TYPE.OnExitToMenu, OnExitToMenu));
        _listeners.Add((EVENT_TYPE.OnCreateLevelReward, OnCreateLevelReward));
        _listeners.Add((EVENT_TYPE.OnGameFinishLevel, HideInGameTip));
        _listeners.Add((EVENT_TYPE.OnGameFailed, HideInGameTip));
        _listeners.Add((EVENT_TYPE.OnJuiceGet, OnJuiceGet));
    }

    protected override void OnCreated()
    {
        if (enable)
            Init();
    }

    protected override void OnEnabled()
    {
        if (!enable)
            return;
        foreach (var (kind, handler) in _listeners)
            EventManager.StartListening(kind, handler);
    }

    protected override void OnDisabled()
    {
        if (!enable)
            return;
        foreach (var (kind, handler) in _listeners)
            EventManager.StopListening(kind, handler);
    }

    public void Init()
    {
        if (Bank == -1)
        {
            Save.playerData.bank.SetValue(Global.Singleton.configManager.gameConfig.pigbank_default.value);
            Save.SaveData();
        }
        defeatBankText.Text = Save.playerData.bank.GetString();
        PlaceDefeatWidget();
        RefreshBtns();
    }

    /// <summary>
    /// Puts the widget where the defeat screen's share button is. Until that screen exists the widget waits,
    /// hidden, and <see cref="PlaceDefeatWidget"/> may be called again once it does.
    /// </summary>
    public void PlaceDefeatWidget()
    {
        var widget = defeatBankText.Node.Parent!.Parent!;
        if (App.Scenes.Find(ShareButtonPath) is not { } share)
            return;
        widget.SetParent(share);
        widget.SetActive(true);
        widget.UiRect().AnchoredPosition = Vector2.Zero;
        widget.LocalPosition = Vector2.Zero;
        if (share.GetComponent<UiImage>() is { } image)
            image.Enabled = false;
        if (share.GetComponent<UiButton>() is { } button)
            button.Enabled = false;
    }

    public void RefreshBtns() => btnCollect.SetActive(true);

    public void OnJuiceGet(object? juiceId) => Save.playerData.bank.Add(DiamondsPerGlass);
}
