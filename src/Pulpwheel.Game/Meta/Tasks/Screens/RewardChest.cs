/*
 * Builds and animates one chest of the badge bar. TaskMenu's layout calls Build once per score;
 * after that Show switches the chest between its looks and Burst plays the opening, while taps go
 * straight to the callback given to Build. The shake and the swell both run on the picture node
 * under its id, so each start first kills what runs there. State remembers the look last applied,
 * which lets repeated Show calls leave a running animation alone.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>
/// A chest on the badge bar: shut and still while locked, shaking while it waits to be opened, open once taken.
/// Opening it makes it swell, burst open and throw out a ring of stars.
/// </summary>
public sealed class RewardChest : Component
{
    public const float Size = 150f;
    public const float ShakeAngle = 9f;
    public const float ShakeStep = 0.08f;
    /// <summary>
    /// Seconds of stillness that end each loop: with swings of 0.08, 0.16, 0.16 and 0.08 before it,
    /// one loop lasts 1.38 seconds.
    /// </summary>
    public const float ShakeRest = 0.9f;
    public const float SwellScale = 1.35f;
    public const float SwellTime = 0.35f;
    public const int StarCount = 8;
    public const float StarReach = 170f;
    /// <summary>
    /// A star first waits SwellTime, so it is gone after 0.35 + 0.6 = 0.95 seconds, just inside the
    /// 1 second of TaskMenu.BurstTime after which the menu redraws its chests.
    /// </summary>
    public const float StarTime = 0.6f;

    private static readonly Color LockedTint = Color.Hex("#c9d3dd");

    private Sprite? _closed;
    private Sprite? _open;
    private UiImage _image = null!;
    private Node _lock = null!;
    private Node _stars = null!;

    /// <summary>
    /// Written by Draw and Burst; Build paints the locked look without setting it.
    /// </summary>
    public BoxStatus State { get; private set; }

    /// <summary>Chest <paramref name="index"/> of <paramref name="count"/>, no wider than <paramref name="size"/>.</summary>
    public static Node Build(int index, int count, int score, float size, Action<int> onTap, out RewardChest chest)
    {
        // The caller passes each chest's share of the bar: five chests give 720 / 5 - 12 = 132,
        // which is kept, while four give 168, which is cut to 150.
        size = Math.Min(size, Size);
        var node = Ui.Button(null, () => onTap(index), "Box" + index).Size(size, size);
        var picture = Ui.Image(null, size, size, "Ani");
        picture.Get<UiImage>().PreserveAspect = true;
        var padlock = Ui.Image(Art.Sprite(TaskArt.Lock), 56, 56, "Lock").Rect(Anchor.BottomRight).At(-22, 26);
        var label = Ui.Text(
                score.ToString(System.Globalization.CultureInfo.InvariantCulture),
                38,
                Color.White,
                Palette.Ink,
                7
            )
            .Rect(Anchor.Bottom, size, 50)
            .At(0, -40);
        var stars = new Node("Stars").Rect(Anchor.Center, 0, 0);
        for (var i = 0; i < StarCount; i++)
            stars.With(Ui.Image(Art.Sprite(TaskArt.Star), 54, 54, "Star").Hidden());
        // The button's own image has no sprite and is made clear, so only its children show. The
        // picture is a sibling of the lock, label and stars, so it can turn and swell without
        // moving them.
        node.Get<UiImage>().Color = Color.Clear;
        node.With(stars, picture, padlock, label);
        chest = node.AddComponent(
            new RewardChest
            {
                _closed = Art.Sprite(TaskArt.Chest(index, count, open: false)),
                _open = Art.Sprite(TaskArt.Chest(index, count, open: true)),
                _image = picture.Get<UiImage>(),
                _lock = padlock,
                _stars = stars,
            }
        );
        // Locked until the screen says otherwise.
        chest._image.Sprite = chest._closed;
        chest._image.Color = LockedTint;
        return node;
    }

    /// <summary>Shows the chest in a state; a chest that waits to be opened shakes every little while.</summary>
    public void Show(BoxStatus state)
    {
        var picture = _image.Node;
        // The menu calls this on every refresh, so an unchanged state is skipped to keep the shake
        // from starting over. The exception is an openable chest whose picture has no tween left,
        // which is drawn again to restart its shake.
        if (State != state || (state == BoxStatus.Can && !picture.IsTweening()))
            Draw(state);
    }

    private void Draw(BoxStatus state)
    {
        var picture = _image.Node;
        State = state;
        picture.KillTweens();
        // A killed tween can leave the picture tilted or part-swollen, so both are reset before
        // the new look.
        picture.LocalRotation = 0;
        picture.LocalScale = Vector2.One;
        _image.Sprite = state == BoxStatus.Has ? _open : _closed;
        _image.Color = state == BoxStatus.No ? LockedTint : Color.White;
        _lock.SetActive(state == BoxStatus.No);
        if (state != BoxStatus.Can)
            return;
        // The two middle swings cross from one side to the other, 18 degrees instead of 9, and so
        // get twice the time.
        App.Tweens.Sequence()
            .Append(picture.RotateTo(ShakeAngle, ShakeStep).SetEase(Ease.OutSine))
            .Append(picture.RotateTo(-ShakeAngle, ShakeStep * 2).SetEase(Ease.InOutSine))
            .Append(picture.RotateTo(ShakeAngle, ShakeStep * 2).SetEase(Ease.InOutSine))
            .Append(picture.RotateTo(0, ShakeStep).SetEase(Ease.InSine))
            .AppendInterval(ShakeRest)
            .SetLoops(-1)
            .SetId(picture)
            .SetOwner(picture);
    }

    /// <summary>Swells, flips to the open chest and throws out stars.</summary>
    public void Burst()
    {
        var picture = _image.Node;
        picture.KillTweens();
        picture.LocalRotation = 0;
        // Set at once, so that Show(Has) during the burst finds nothing changed and lets the swell
        // finish.
        State = BoxStatus.Has;
        _lock.SetActive(false);
        // The sprite changes at the peak of the swell, between growing and shrinking back.
        App.Tweens.Sequence()
            .Append(picture.ScaleTo(SwellScale, SwellTime).SetEase(Ease.InBack))
            .AppendCallback(() => _image.Sprite = _open)
            .Append(picture.ScaleTo(1f, SwellTime).SetEase(Ease.OutBack))
            .SetId(picture)
            .SetOwner(picture);
        for (var i = 0; i < _stars.Children.Count; i++)
        {
            var star = _stars.Children[i];
            // Spreads the stars evenly over a full turn: with 8 stars they stand 45 degrees apart,
            // and star 2 flies to about (0, 170).
            var angle = MathF.Tau * i / _stars.Children.Count;
            star.SetActive(true);
            star.LocalPosition = Vector2.Zero;
            star.LocalScale = Vector2.One;
            var image = star.Get<UiImage>();
            image.Color = Color.White;
            star.KillTweens();
            // The wait holds the star at the centre until the chest flips open; then it flies and
            // fades together, and is hidden for the next burst.
            App.Tweens.Sequence()
                .AppendInterval(SwellTime)
                .Append(
                    star.MoveLocalTo(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * StarReach, StarTime)
                        .SetEase(Ease.OutCubic)
                )
                .Join(image.Fade(0f, StarTime).SetEase(Ease.InQuad))
                .AppendCallback(() => star.SetActive(false))
                .SetId(star)
                .SetOwner(star);
        }
    }
}
