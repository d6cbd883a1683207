/*
 * Builds the node trees of three dialogs and wires each to the component passed in. Each method
 * starts from the shared dialog frame, lays its own parts on the plate by fixed offsets from the
 * centre, and stores the nodes that change at run time in the component's fields. Only then does
 * it add the component to the dialog and return the root. Texts and pictures made empty here are
 * left for the component to fill, so a renamed field or a changed array length has to be matched
 * there.
 */
using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge's three pop-ups, one dialog design: the continue offer (the extra weapon before its turning
/// light), the season result with its prize, and the prize table.
/// </summary>
public static class ChallengeDialogLayout
{
    public const string ContinueName = "ChallengeContinue";
    public const string ResultName = "ChallengeResult";
    public const string PrizeName = "ChallengePrize";

    public static Node Continue(ChallengeUIContinue offer)
    {
        var dialog = Dialog.Build(ContinueName, "clg_continue", onClose: null, height: 1000);
        var plate = dialog.Child(Dialog.PanelName);
        // The frame is built with no close handler, so its close button is hidden; the continue
        // button and the refusal are the two ways out.
        plate.Child(Dialog.CloseName).SetActive(false);
        var light = Ui.Image(Art.Sprite(ChallengeArt.Light), 680, 680, "Light").At(0, 110).Tint(Color.Hex("#ffc42e"));
        var weapon = Ui.Image(null, 360, 360, "Weapon").At(0, 110);
        weapon.Get<UiImage>().PreserveAspect = true;
        var go = GameButton
            .Button(
                ButtonRole.Video,
                "btn_continue",
                offer.OnClickContinue,
                Art.Sprite(Art.Video),
                name: "ContinueButton"
            )
            .At(0, -250);
        // A button without a picture and with a clear tint: only its label is seen, while the 460
        // by 100 rectangle takes the tap. Anchored to the plate's bottom edge and moved 140 down,
        // it sits below the plate.
        var refusal = Ui.Button(null, offer.OnClickCancel, "NoThanks")
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Bottom, 460, 100)
            .At(0, -140);
        // The holder takes over the place at (0, 110) and the weapon goes back to (0, 0) inside
        // it. Without that reset the two offsets would add up and the weapon would stand at 220,
        // off the centre of its light.
        var holder = new Node("WeaponHolder").Rect(Anchor.Center, 360, 360).At(0, 110).With(weapon.At(0, 0));
        // Child order is drawing order: the light comes first so that the weapon lies over it.
        plate.With(light, holder, go, refusal);
        offer.light = light;
        offer.weapon = weapon.Get<UiImage>();
        offer.btnCancel = refusal.Get<UiButton>();
        // The label was made without a name of its own, so this lookup relies on GameButton.Text
        // naming it LabelName by default.
        offer.btnCancelText = refusal.Child(GameButton.LabelName).Get<UiText>();
        dialog.AddComponent(offer);
        return dialog;
    }

    public static Node Result(ChallengeUIResult result)
    {
        var dialog = Dialog.Build(ResultName, "clg_result_title", onClose: null, height: 1240);
        var plate = dialog.Child(Dialog.PanelName);
        plate.Child(Dialog.CloseName).SetActive(false);
        // From just below the plate's blue band down to the claim button, clear of the plate's foot.
        var team = Ui.Text("", 42, Palette.Subtitle, Palette.Ink, 7, "Team").Size(700, 60).At(0, 425);
        var medal = Ui.Image(null, 200, 200, "Medal").At(0, 245);
        // Shares the medal's place at (0, 245). It follows the medal in the child list below, so
        // the number lies over the picture.
        var no = Ui.Text("", 120, Color.Hex("#ffd166"), Palette.Ink, 14, "No").Size(300, 160).At(0, 245);
        var name = Ui.Text("", 52, Color.White, Palette.Ink, 8, "Name").Size(760, 70).At(0, 105);
        var score = Ui.Text("", 90, Color.White, Palette.Ink, 12, "Score").Size(500, 110).At(0, -40);
        // Five slots of 110 with no spacing fill the strip's 550 exactly; a change to the slot
        // count has to change this width as well.
        var strip = new Node("Weapons").Rect(Anchor.Center, 5 * 110, 110).At(0, -160);
        strip.Stack(0, vertical: false);
        var weapons = new UiImage[5];
        // The slots are made without sprites and kept in order from left to right, so weapons[0]
        // is the leftmost picture.
        for (var j = 0; j < weapons.Length; j++)
        {
            var image = Ui.Image(null, 110, 110, "Weapon" + j);
            image.Get<UiImage>().PreserveAspect = true;
            strip.With(image);
            weapons[j] = image.Get<UiImage>();
        }
        var prizeIcon = Ui.Image(null, 110, 110, "PrizeIcon").At(-90, -300);
        var prize = Ui.Text("", 80, Color.White, Palette.Ink, 12, "Prize").Size(260, 110).At(80, -300);
        var get = GameButton.Button(ButtonRole.Main, "btn_claim", result.OnClickGet, name: "ClaimButton").At(0, -470);
        // The parts pop in one after another; the plate and its title stay.
        var rankCaption = GameButton.Text("clg_rank", 36, Palette.Ink, "RankCaption").Size(300, 50).At(0, 365);
        var bestCaption = GameButton.Text("clg_best", 36, Palette.Ink, "BestCaption").Size(400, 50).At(0, 43);
        // Stretched over the plate, so the offsets above still count from the plate's centre
        // although the parts sit one level deeper. The children run roughly from top to bottom,
        // with each caption ahead of the value it belongs to.
        var parts = new Node("Parts")
            .Stretch()
            .With(team, rankCaption, medal, no, name, bestCaption, score, strip, prizeIcon, prize, get);
        plate.With(parts);
        result.team = team.Get<UiText>();
        result.no = no.Get<UiText>();
        result.name = name.Get<UiText>();
        result.score = score.Get<UiText>();
        result.prize = prize.Get<UiText>();
        result.noImg = medal.Get<UiImage>();
        result.noSprites = [.. ChallengeArt.Medals.Select(Art.Sprite)];
        result.weapons = weapons;
        result.btnGet = get;
        result.prizeIcon = prizeIcon.Get<UiImage>();
        result.iconCoin = Art.Sprite(Art.Coin);
        result.iconDiamond = Art.Sprite(Art.Gem);
        // The component's plate is this inner node, not the dialog's panel, which keeps the frame
        // and its title out of whatever is done to the children of plate.
        result.plate = parts;
        dialog.AddComponent(result);
        return dialog;
    }

    public static Node Prize(ChallengeUIPrize table)
    {
        // The close button and the OK button below share one handler, so both ways out behave the
        // same.
        var dialog = Dialog.Build(PrizeName, "clg_prizes", table.OnClickOK, height: 1160);
        var plate = dialog.Child(Dialog.PanelName);
        // Five rows of 140 with four gaps of 10 need 740 of these 750. Centred at 110, the box
        // ends at -265, just above the note, whose top edge is at -285.
        var rows = new Node("Rows").Rect(Anchor.Center, 760, 5 * 150).At(0, 110);
        rows.Stack(10, fit: false).ChildAlignment = Align.Top;
        // One row for each prize band in ChallengeConfig. A further band also needs a clg_band_
        // text, an entry in the diamond list and a taller box than the fixed five rows above.
        var icons = new UiImage[ChallengeConfig.prize.Count];
        var prizes = new UiText[icons.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            var band = GameButton
                .Text("clg_band_" + i.ToString(CultureInfo.InvariantCulture), 48, Palette.Ink, "Band")
                .Rect(Anchor.Left, 300, 80)
                .At(130, 0);
            // Bands 0 to 2 are single ranks with a medal each; bands 3 and 4 cover several ranks,
            // so their medal stays null and is handed to With as null.
            var medal =
                i < ChallengeArt.Medals.Length ? Ui.Image(Art.Sprite(ChallengeArt.Medals[i]), 100, 100, "Medal") : null;
            medal?.Rect(Anchor.Left, 100, 100).At(20, 0);
            var icon = Ui.Image(null, 90, 90, "Icon").Rect(Anchor.Right, 90, 90).At(-220, 0);
            var amount = Ui.Text("", 56, Color.White, Palette.Ink, 9, "Amount").Rect(Anchor.Right, 190, 80).At(-20, 0);
            amount.Get<UiText>().Alignment = Align.Left;
            var row = Ui.Image(Art.Sprite(ChallengeArt.RowRival), 760, 140, "Band" + i).With(medal, band, icon, amount);
            rows.With(row);
            // Index i is the band index, the same one that ChallengeConfig.prize and
            // ChallengeConfig.diamond use, so amount and currency can be filled in by position.
            icons[i] = icon.Get<UiImage>();
            prizes[i] = amount.Get<UiText>();
        }
        var note = GameButton.Text("clg_prize_note", 38, Palette.Ink, "Note").Size(780, 70).At(0, -320);
        var ok = GameButton.Button(ButtonRole.Main, "btn_ok", table.OnClickOK, name: "OkButton").At(0, -450);
        plate.With(rows, note, ok);
        table.icons = icons;
        table.prizes = prizes;
        table.imgCoin = Art.Sprite(Art.Coin);
        table.imgDiamond = Art.Sprite(Art.Gem);
        dialog.AddComponent(table);
        return dialog;
    }
}
