/*
 * Builds the hidden reward panel: a dialog with two reward slots, a plain claim button and a video
 * button that doubles the reward. SetData, in the other part of the class, fills the slots and
 * enables the buttons for each reward.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

// Two slots side by side over the claim button.
public sealed partial class UIRewardPanel
{
    public const float SlotSize = 230f;
    /// <summary>
    /// The position test in Build knows two places only: a third slot would land on the second, and
    /// ShowEffect would fly no icons for it.
    /// </summary>
    public const int Slots = 2;
    public const float ButtonWidth = 400f;

    public static Node Build()
    {
        var menu = new UIRewardPanel();
        var panel = Dialog.Build(UITool.RewardPanel, "btn_claim", null, height: 820);
        panel.AddComponent(menu);
        var body = panel.Child(Dialog.PanelName);
        panel.AddComponent(new PopIn { panel = body });
        // Only the claim button leaves: a close button would leave the reward unpaid until the panel hides.
        body.Child(Dialog.CloseName).Hidden();
        var holder = new Node("Rewards").Rect(Anchor.Center, 800, 400).At(0, 60);
        for (var i = 0; i < Slots; i++)
        {
            var picture = Ui.Image(null, SlotSize, SlotSize, "ShowWeaponImage").At(0, 40);
            picture.Get<UiImage>().PreserveAspect = true;
            var count = Ui.Text("", 64, Color.White, Palette.Ink, 10, "Text").Size(320, 90).At(0, -140);
            var slot = new Node("Weapon" + i)
                .Rect(Anchor.Center, 320, 400)
                .At(i == 0 ? -190 : 190, 0)
                .With(picture, count);
            holder.With(slot);
            // The order of adding matters: SetData and ShowEffect match rewards to slots by index,
            // with coins in slot 0 and diamonds in slot 1.
            menu.mItemNode.Add(new RewardItem(slot));
        }
        // The two buttons sit at -215 and 215, so at a width of 400 they leave a gap of 30.
        menu.claimButton = GameButton
            .Button(ButtonRole.Main, "btn_claim", menu.NoBtn, width: ButtonWidth, name: "NoButton")
            .At(-ButtonWidth / 2 - 15, -270);
        menu.doubleButton = GameButton
            .VideoClaim(menu.GetUpDoubleReward, ButtonWidth, "DoubleButton")
            .At(ButtonWidth / 2 + 15, -270);
        body.With(holder, menu.claimButton, menu.doubleButton);
        return panel.Hidden();
    }
}
