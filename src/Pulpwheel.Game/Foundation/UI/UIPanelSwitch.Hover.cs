using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Foundation.UI;

// Buttons under the finger grow a little, and shrink back when it leaves or lifts.
public sealed partial class UIPanelSwitch
{
    public const string ButtonTag = "ButtonTag";
    public const float HoverScale = 1.2f;
    public const float HoverTime = 0.1f;

    private readonly List<Node> resu = [];
    private Node? item;

    // Only a held finger counts: a mouse resting over a button after the click must not grow it again each
    // frame only to be shrunk in the same frame.
    protected override void Update()
    {
        if (!App.Ui.Enabled)
            return;
        var hit = App.Input.PointerHeld ? TransformPointEnt() : null;
        if (hit is not null && hit != item)
        {
            if (item is not null)
                BtnAnimBack(item);
            item = hit;
            BtnAnim(hit);
        }
        else if (hit is null && item is not null)
        {
            BtnAnimBack(item);
            item = null;
        }
    }

    /// <summary>The first element under the pointer that is a growing button, or null.</summary>
    public Node? TransformPointEnt()
    {
        App.Ui.RaycastAll(App.Input.PointerPosition, resu);
        foreach (var node in resu)
        {
            for (var n = node; n is not null; n = n.Parent)
            {
                if (n.Tag == ButtonTag)
                    return n;
            }
        }
        return null;
    }

    public void BtnAnim(Node btn) => btn.ScaleTo(new Vector2(HoverScale), HoverTime).SetEase(Ease.Linear);

    public void BtnAnimBack(Node btn) => btn.ScaleTo(Vector2.One, HoverTime).SetEase(Ease.Linear);
}
