using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>One slot of the reward panel: a picture of the reward and its count.</summary>
public sealed class RewardItem(Node tf)
{
    public readonly Node mTf = tf;
    public readonly UiImage mShowWeaponImage = tf.Child("ShowWeaponImage").Get<UiImage>();
    public readonly UiText mNum = tf.Child("Text").Get<UiText>();

    public void SetData(RewardDataItem item)
    {
        mShowWeaponImage.Sprite = Art.Sprite(item.mIcon);
        mNum.Text = "X" + item.mCount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetVisible(bool b) => mTf.SetActive(b);
}
