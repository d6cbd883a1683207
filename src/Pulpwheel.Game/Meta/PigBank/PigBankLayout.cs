using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.PigBank;

/// <summary>
/// The piggy bank's three faces: its pop-up with the amount and the collect button, the tip that drops in
/// during a level, and the small widget that the defeat screen carries.
/// </summary>
public static class PigBankLayout
{
    public const string Name = "PigBank";
    public const string PanelName = "PigBankPanel";
    public const string Piggy = "ui_icon_piggy_full";
    public const string PiggyEmpty = "ui_icon_piggy";

    /// <summary>Where the tip waits, above the top edge; it drops by the tip's travel to show.</summary>
    public const float TipRestY = 140f;

    /// <summary>
    /// The tip drops down the right-hand corner, clear of what a level keeps at the top: the pause or home button
    /// on the left, the level's label and bar or the football clock in the middle.
    /// </summary>
    public static readonly float TipX = CanvasScaler.DefaultReference.X / 2 - TipMargin - TipWidth / 2;

    private const float TipWidth = 280f;
    private const float TipMargin = 24f;

    public static Node Build()
    {
        var bank = new UIPigBank();
        var piggy = Ui.Image(Art.Sprite(Piggy), 300, 300, "Piggy").At(0, 150);
        piggy.Get<UiImage>().PreserveAspect = true;
        var amount = AmountRow(78, "BankAmount", out var bankText).At(0, -50);
        var about = GameButton.Text("piggy_text", 40, Palette.Ink, "About").Size(760, 120).At(0, -170);
        var collect = GameButton.Button(ButtonRole.Main, "btn_collect", bank.OnClickCollect, name: "CollectButton");
        collect.At(0, -330);
        var panel = Dialog.Build(PanelName, "piggy_title", bank.OnClickMainClose, height: 980).Hidden();
        panel.Child(Dialog.PanelName).With(piggy, amount, about, collect);

        var tipAmount = AmountRow(46, "TipAmount", out var tipText).At(30, 0);
        // The pill is opaque, so nothing of the field behind shows through the amount.
        var tip = Ui.Image(Art.Sprite(Art.TipPill), TipWidth, 96, "TipInGame")
            .Rect(Anchor.Top)
            .At(TipX, TipRestY)
            .With(Icon(PiggyEmpty, 92).Rect(Anchor.Left).At(30, 4), tipAmount)
            .Hidden();

        var widgetAmount = AmountRow(44, "DefeatAmount", out var defeatText).At(36, 0);
        // On the defeat screen the widget opens the pop-up, so the bank can be emptied there too.
        var widget = Ui.Button(Art.Sprite(Art.CounterPill), () => bank.OnClickMainBtn(), "PigBankWidget")
            .Size(300, 96)
            .With(Icon(PiggyEmpty, 92).Rect(Anchor.Left).At(36, 4), widgetAmount)
            .Hidden();

        bank.bankText = bankText;
        bank.btnCollect = collect;
        bank.mainPanel = panel;
        bank.mainPanelAnimations = [piggy, amount, about, collect];
        bank.tipInGame = tip.UiRect();
        bank.tipInGameText = tipText;
        bank.defeatBankText = defeatText;
        var node = Ui.Panel(Name).With(widget, tip, panel);
        node.AddComponent(bank);
        return node;
    }

    /// <summary>A diamond and a number side by side; the number's grandparent is the row's holder.</summary>
    private static Node AmountRow(float size, string name, out UiText number)
    {
        var digits = Ui.Text("0", size, Color.White, Palette.Ink, size * 0.2f, "Number")
            .Rect(Anchor.Center, size * 4, size * 1.4f)
            .At(size * 1.4f, 0)
            .Keep(out number);
        number.Alignment = Align.Left;
        number.Wrap = false;
        return Ui.Box(name, size * 5, size * 1.4f).With(Icon(Art.Gem, size * 1.3f).At(-size * 0.9f, 0), digits);
    }

    private static Node Icon(string sprite, float size)
    {
        var icon = Ui.Image(Art.Sprite(sprite), size, size, "Icon");
        icon.Get<UiImage>().PreserveAspect = true;
        return icon;
    }
}
