using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The short notice near the middle of the screen ("No video right now"): a ribbon with a line of text that rises
/// into place, stays a moment and sinks away. A new notice starts from below; an earlier one's sinking still
/// comes on its own time.
/// </summary>
public static class NoticeView
{
    public const string TemplateName = "notice";
    public const float HiddenY = -150f;
    public const float ShowTime = 0.3f;
    public const float StayTime = 1.5f;
    public const float HideTime = 0.2f;

    private const float Width = 900f;
    private const float Height = 150f;

    public static void Register(Templates templates) =>
        templates.Register(PrefabPoolManager.FolderOf(PREFAB_TYPE.EFFECT) + TemplateName, Build);

    private const int OverPanels = 400;

    /// <summary>
    /// The notice: a dark plate ("Image") with its line of text ("Image/Text"). The plate is solid, not see-through
    /// like the counters' pills, so the text reads over a busy screen.
    /// </summary>
    public static Node Build()
    {
        var plate = Ui.Image(Art.Sprite(Art.NoticePlate), Width, Height, "Image")
            .With(Ui.Text("", 44, Color.White, Palette.Ink, 8).Stretch(40, 14, 40, 14).Keep(out UiText text));
        plate.Get<UiImage>().Kind = ImageKind.Sliced;
        var node = new Node(TemplateName).Rect(Anchor.Center, Width, Height).With(plate);
        // A long notice shrinks, down to the smallest size that reads well, and then takes a second line.
        text.BestFit = true;
        // It is news about whatever screen is up, so it draws over every panel.
        node.AddComponent(new Pulpwheel.Engine.Graphics.Canvas { SortingOrder = OverPanels });
        return node;
    }

    public static void Show(Global global, string text)
    {
        if (global.noticeObj is not { IsDestroyed: false } notice || notice.Scene is null)
        {
            var canvas = global.app.Scenes.Find("Canvas");
            notice = PrefabPoolManager.Singleton.SpawnObject(TemplateName, PREFAB_TYPE.EFFECT);
            if (notice is null || canvas is null)
                return;
            notice.SetParent(canvas);
            notice.SetAsLastSibling();
            notice.LocalScale = Vector2.One;
            global.noticeObj = notice;
        }
        var image = notice.Child("Image").Get<UiImage>();
        var label = notice.Child("Image/Text").Get<UiText>();
        var rect = notice.UiRect();
        label.Text = text;
        rect.AnchoredPosition = new Vector2(0, HiddenY);
        image.Color = image.Color.WithAlpha(0);
        label.Color = label.Color.WithAlpha(0);
        image.Fade(1, ShowTime);
        label.Fade(1, ShowTime);
        rect.MoveAnchoredTo(Vector2.Zero, ShowTime);
        image.Fade(0, HideTime).SetDelay(StayTime);
        label.Fade(0, HideTime).SetDelay(StayTime);
        rect.MoveAnchoredTo(new Vector2(0, HiddenY), HideTime).SetDelay(StayTime);
    }
}
