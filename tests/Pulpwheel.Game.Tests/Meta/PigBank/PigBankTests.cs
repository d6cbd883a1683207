/*
 * Checks the piggy bank: how juice events fill it, how its tip shows during play, and how
 * collecting turns its amount into diamonds. The tests raise game events through EventManager or
 * press the bank's own buttons, then compare the saved amount with the texts on screen. Bank and
 * Saved read static singletons, so they can be used only after a game has been started.
 */
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.PigBank;
using Pulpwheel.Game.Modes.Football.Screens;
using Pulpwheel.Game.Tests.Gameplay;
using Pulpwheel.Game.Tests.Meta.SignIn;
using Pulpwheel.Game.Tests.Modes.Football;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.PigBank;

public sealed class PigBankTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it follows the current hub and not the previous
    /// one.
    /// </summary>
    private static UIPigBank Bank => UIPanelSwitch.instan!.pigBank!;

    private static int Saved => Global.Singleton.saveManager.playerData.bank.GetValue();

    [Fact]
    public void A_bank_never_filled_starts_at_the_default_once_and_keeps_its_amount_afterwards()
    {
        using var game = SignInGame.Start();
        var start = Global.Singleton.configManager.gameConfig.pigbank_default.value;
        Assert.Equal(start, Saved);

        game.Restart();
        // The bank is put on the hub again after each restart, as SignInGame.Start does this only
        // for the first run.
        SignInShots.Host(game);
        Assert.Equal(start, Saved);

        Global.Singleton.saveManager.playerData.bank.SetValue(14);
        Global.Singleton.saveManager.SaveData();
        game.Restart();
        SignInShots.Host(game);
        Assert.Equal(14, Saved);
    }

    [Fact]
    public void Three_glasses_add_six_with_the_tip_each_time_and_the_counters_come_back_at_the_end()
    {
        using var game = SignInGame.Start();
        var before = Saved;
        // Passed along with the reward event as the glass that the tip is shown for.
        var glass = game.App.Scenes.Active.Add(new Node("Glass"));
        var counters = UIPanelSwitch.instan!.goldObj!.Children;
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        // The counters are shrunk to nothing for the length of the level, not deactivated, so
        // their scale is what tells whether they are back.
        Assert.All(counters, c => Assert.Equal(Vector2.Zero, c.LocalScale));

        for (var i = 0; i < 3; i++)
        {
            // The juice event adds 2 to the bank and the reward event shows the tip with the new
            // total: before + 2, + 4, then + 6. The tip is up after 0.6 seconds and gone by 2.4,
            // so each round starts without one.
            EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1);
            EventManager.TriggerEvent(EVENT_TYPE.OnCreateLevelReward, glass);
            game.Wait(0.6);
            Assert.True(Bank.tipInGame.Node.ActiveInHierarchy);
            Assert.Equal((before + 2 * (i + 1)).ToString(), Bank.tipInGameText.Text);
            game.Wait(1.8);
            Assert.False(Bank.tipInGame.Node.ActiveSelf);
        }

        Assert.Equal(before + 6, Saved);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFailed, null);
        Assert.All(counters, c => Assert.Equal(Vector2.One, c.LocalScale));
        Assert.Equal((before + 6).ToString(), Bank.defeatBankText.Text);
    }

    [Fact]
    public void The_tip_comes_to_rest_clear_of_the_top_of_a_level_and_of_a_football_run()
    {
        using (var level = FieldPlay.Start().StartLevel())
        {
            UIPanelSwitch.instan!.OpenNextMenu(UITool.MainMenuPanel, UITool.GameMenuPanel);
            AssertTipClear(level.Game, GameMenuLayout.PauseButtonName, "UILevel");
        }
        using (var football = FootballPlay.Start().Enter().Play())
            AssertTipClear(football.Game, FIFAUIGame.QuitName, "Clock", "TimeTrack");
    }

    /// <summary>
    /// Raises only the reward event, which shows the tip without filling the bank, and measures it
    /// after 0.7 seconds, once it has come to rest.
    /// </summary>
    private static void AssertTipClear(Playthrough game, params string[] others)
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnCreateLevelReward, game.App.Scenes.Active.Add(new Node("Glass")));
        game.Wait(0.7);
        var tip = Box(Bank.tipInGame.Node);
        foreach (var name in others)
        {
            var other = Box(game.Find(name));
            // Boxes overlap only when they do so on both axes. The comparisons are strict, so
            // boxes that merely touch, such as 0 to 10 and 10 to 20, count as clear.
            var overlap =
                tip.Min.X < other.Max.X
                && other.Min.X < tip.Max.X
                && tip.Min.Y < other.Max.Y
                && other.Min.Y < tip.Max.Y;
            Assert.False(overlap, $"the tip {tip} covers {name} {other}");
        }
    }

    /// <summary>
    /// Takes two opposite corners and sorts them per axis, so Min stays below Max even when an axis
    /// is mirrored. Two corners describe the box only for a rect that isn't rotated.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(Node node)
    {
        var rect = node.Get<UiRect>();
        var a = rect.WorldPoint(Vector2.Zero);
        var b = rect.WorldPoint(Vector2.One);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void Collecting_pays_the_bank_once_and_an_empty_bank_only_closes()
    {
        using var game = SignInGame.Start();
        Global.Singleton.saveManager.playerData.bank.SetValue(14);
        var diamonds = Global.Singleton.saveManager.GetDiamond();
        var raised = 0;
        // Held in a variable because StopListening at the end needs the same delegate that was
        // registered.
        Action<object?> count = _ => raised++;
        EventManager.StartListening(EVENT_TYPE.OnDiamondChanged, count);
        Bank.OnClickMainBtn();
        game.Wait(0.6).Tap("CollectButton").Wait(0.3);

        Assert.Equal(diamonds + 14, Global.Singleton.saveManager.GetDiamond());
        Assert.Equal(1, raised);
        Assert.Equal(0, Saved);
        Assert.Equal("0", Bank.defeatBankText.Text);
        Assert.False(Bank.mainPanel.ActiveSelf);

        // The bank is now at 0, so this second round must close the panel without adding diamonds
        // or raising the change event: raised stays at 1.
        Bank.OnClickMainBtn();
        game.Wait(0.6).Tap("CollectButton").Wait(0.3);
        Assert.Equal(diamonds + 14, Global.Singleton.saveManager.GetDiamond());
        Assert.Equal(1, raised);
        Assert.False(Bank.mainPanel.ActiveSelf);
        EventManager.StopListening(EVENT_TYPE.OnDiamondChanged, count);
    }

    [Fact]
    public void The_widget_takes_the_place_of_the_defeat_screens_share_button()
    {
        using var game = SignInGame.Start();
        var share = game.App.Scenes.Find(UIPigBank.ShareButtonPath)!;

        // The widget is two levels above its text and sits inside the share button's node. That
        // node must stay active or the widget would vanish with it, so only its image and button
        // are disabled.
        var widget = Bank.defeatBankText.Node.Parent!.Parent!;
        Assert.Same(share, widget.Parent);
        Assert.True(widget.ActiveSelf);
        Assert.False(share.Get<UiImage>().Enabled);
        Assert.False(share.Get<UiButton>().Enabled);
    }

    [Fact]
    public void A_bank_switched_off_listens_to_nothing()
    {
        using var game = SignInGame.Start();
        var before = Saved;
        var node = PigBankLayout.Build();
        // Switched off before the node joins the scene, so that the bank is already off in its
        // first frame. If it listened all the same, one glass would add DiamondsPerGlass twice.
        node.Get<UIPigBank>().enable = false;
        game.App.Scenes.Active.Add(node);
        game.Frames(1);
        EventManager.TriggerEvent(EVENT_TYPE.OnJuiceGet, 1);

        // Only the game's own bank counted the glass.
        Assert.Equal(before + UIPigBank.DiamondsPerGlass, Saved);
    }
}
