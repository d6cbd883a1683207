/*
 * Previews a permanent chest that is still locked, and supplies the badge line that the daily
 * preview shares. Build lays out two heaps and the badge line in a hidden dialog and keeps their
 * number texts; UIPermanentTaskMenu.ShowPreview later calls Show, which copies one row of
 * permanentBoxConfig into them. Nothing is paid here: the panel only reads the configuration.
 */
using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>What a locked chest of the permanent tasks holds: its coins and diamonds.</summary>
public sealed class UIPermanentRewardPreview : Component
{
    public const float HeapSize = 230f;

    public int index;
    public UiText coinNum = null!;
    public UiText diamondNum = null!;
    public UiText scoreText = null!;
    private Node _coin = null!;
    private Node _diamond = null!;

    public static Node Build()
    {
        // Comes first so that its handler can go to Dialog.Build; the texts and heap pictures it
        // holds are filled by the out arguments further down.
        var preview = new UIPermanentRewardPreview();
        var panel = Dialog.Build(
            UITool.PermanentPreviewPanel,
            "tasks_title",
            preview.GoBackPermanentTaskMenu,
            height: 820
        );
        panel.AddComponent(preview);
        var body = panel.Child(Dialog.PanelName);
        panel.AddComponent(new PopIn { panel = body });
        // The heaps are 300 wide with their centres 400 apart, which leaves 100 between them. A
        // wider heap needs larger offsets.
        body.With(
            Heap("Coin", TaskArt.CoinHeap, -200, out preview._coin, out preview.coinNum),
            Heap("Diamond", TaskArt.DiamondHeap, 200, out preview._diamond, out preview.diamondNum),
            BadgeLine(out preview.scoreText).At(0, -260)
        );
        return panel.Hidden();
    }

    /// <summary>
    /// Both pictures come from Heap's out arguments, so they must be set by Build before this runs.
    /// Only the pictures move; the counts under them are separate nodes and stay still.
    /// </summary>
    protected override void OnCreated()
    {
        CommonAnimations.UpAndDownAnimation(_coin);
        CommonAnimations.UpAndDownAnimation(_diamond);
    }

    /// <summary>
    /// The box must be a key of permanentBoxConfig, as the row is read without a check. A reward of
    /// zero is still shown, as "0", because neither heap is ever hidden here.
    /// </summary>
    public void Show(int box)
    {
        index = box;
        var row = Global.Singleton.configManager.permanentBoxConfig[box];
        coinNum.Text = row.coin.ToString(CultureInfo.InvariantCulture);
        diamondNum.Text = row.diamond.ToString(CultureInfo.InvariantCulture);
        scoreText.Text = row.score.ToString(CultureInfo.InvariantCulture);
        Global.Singleton.analyticsService.OnEvent("quest_preview_click");
    }

    public void GoBackPermanentTaskMenu() => UIPanelSwitch.instan?.CloseMenu(UITool.PermanentPreviewPanel);

    /// <summary>A heap of the reward that bobs, with its count under it.</summary>
    internal static Node Heap(string name, string sprite, float x, out Node picture, out UiText count)
    {
        picture = Ui.Image(Art.Sprite(sprite), HeapSize, HeapSize, "Image").At(0, 40);
        picture.Get<UiImage>().PreserveAspect = true;
        var number = Ui.Text("", 64, Color.White, Palette.Ink, 10, "Num").Size(300, 90).At(0, -140).Keep(out count);
        return new Node(name).Rect(Anchor.Center, 300, 400).At(x, 20).With(picture, number);
    }

    /// <summary>The badge total a chest opens at, beside a medal.</summary>
    internal static Node BadgeLine(out UiText score)
    {
        var medal = Ui.Image(Art.Sprite(TaskArt.Medal), 80, 80, "Medal").At(-70, 0);
        var number = Ui.Text("", 52, Color.White, Palette.Ink, 8, "Score")
            .Rect(Anchor.Center, 200, 80)
            .At(60, 0)
            .Keep(out score);
        // Left alignment makes the number start at the same place beside the medal whatever its
        // length, so "5" and "120" both begin there.
        score.Alignment = Align.Left;
        return new Node("Badge").Rect(Anchor.Center, 300, 90).With(medal, number);
    }
}
