/*
 * Builds and animates a display of one weapon: a picture over a fan of rays, two lines of text and
 * a ribbon coloured by rarity. Build lays out the node tree with empty texts and no picture, and
 * hands back the component that holds references to its parts. Show then fills those parts and
 * restarts the picture's entrance, so it can be called again for another weapon. The rays turn
 * independently of Show: OnEnabled starts their endless rotation.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Foundation.UI.Widgets;

/// <summary>
/// A weapon shown off: its large picture spins in over slowly turning rays, with its name, a line about it and a
/// ribbon of its rarity underneath, as at the top of the weapon shop and on reward screens.
/// </summary>
public sealed class WeaponReveal : Component
{
    public const float PictureSize = 460f;
    public const float RestAngle = -30f;
    public const float SpinTime = 0.55f;
    public const float SpinTurns = 1f;
    public const float RayTurnTime = 24f;
    public const int RayCount = 15;

    private const float RayLength = 1500f;
    private const float RayWidth = 150f;

    private Node _picture = null!;
    private Node _rays = null!;
    private UiText _name = null!;
    private UiText _about = null!;
    private Node _ribbon = null!;
    private UiText _rarity = null!;

    public UiImage Picture => _picture.Get<UiImage>();

    public static Node Build(out WeaponReveal reveal, string name = "WeaponReveal")
    {
        var rays = new Node("Rays").Rect(Anchor.Center, 0, 0).At(0, 120);
        for (var i = 0; i < RayCount; i++)
        {
            // The pivot at the middle of the short bottom edge makes each ray reach outward from
            // the shared centre. With 15 rays the step is 24 degrees, so they stand at 0, 24, 48
            // and so on up to 336.
            var ray = Ui.Image(null, RayWidth, RayLength, "Ray").Pivot(0.5f, 0f).Tint(Palette.Ray);
            ray.LocalRotation = i * 360f / RayCount;
            rays.With(ray);
        }
        var picture = Ui.Image(null, PictureSize, PictureSize, "Picture").At(0, 120);
        picture.Get<UiImage>().PreserveAspect = true;
        var title = Ui.Text("", 64, Color.White, Palette.Ink, 12, "Name").Size(900, 90).At(0, -190);
        var about = Ui.Text("", 38, Palette.Subtitle, Palette.Ink, 6, "About").Size(900, 60).At(0, -260);
        var ribbon = Ui.Image(null, 300, 96, "Rarity")
            .At(0, -350)
            .With(Ui.Text("", 44, Color.White, Palette.PinkEdge, 8).Stretch(20, 12, 20, 6));
        var node = new Node(name).Rect(Anchor.Center, 1080, 900).With(rays, picture, title, about, ribbon);
        // The references are set before the component joins the node, because OnEnabled uses
        // _rays.
        reveal = node.AddComponent(
            new WeaponReveal
            {
                _picture = picture,
                _rays = rays,
                _name = title.Get<UiText>(),
                _about = about.Get<UiText>(),
                _ribbon = ribbon,
                _rarity = ribbon.Child("Text").Get<UiText>(),
            }
        );
        return node;
    }

    protected override void OnEnabled()
    {
        // Enabling again would otherwise stack a second endless turn on the first.
        _rays.KillTweens();
        // Each loop adds another -360 degrees to where the last one ended, at a steady 15 degrees
        // a second.
        _rays
            .RotateTo(_rays.LocalRotation - 360f, RayTurnTime, RotateMode.Full)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental);
    }

    /// <summary>Spins the weapon in and shows its texts; <paramref name="rarityLabel"/> is the ribbon's text.</summary>
    public void Show(Sprite? picture, string name, string about, WeaponRarity rarity, string rarityLabel)
    {
        Picture.Sprite = picture;
        _name.Text = name;
        _about.Text = about;
        _rarity.Text = rarityLabel;
        _rarity.OutlineColor = GameButton.EdgeOf(RoleOf(rarity));
        _ribbon.Get<UiImage>().Sprite = Art.Sprite(PlateOf(rarity));
        _ribbon.Get<UiImage>().Kind = ImageKind.Sliced;
        // A repeated Show drops the entrance still running, which would compete for the same scale
        // and angle.
        _picture.KillTweens();
        _picture.LocalScale = Vector2.Zero;
        // Starts one whole turn before the resting angle: -30 - 360 = -390, then turns up to -30.
        _picture.LocalRotation = RestAngle - 360f * SpinTurns;
        _picture.ScaleTo(1f, SpinTime).SetEase(Ease.OutBack);
        _picture.RotateTo(RestAngle, SpinTime, RotateMode.Full).SetEase(Ease.OutCubic);
    }

    /// <summary>
    /// Must pair with PlateOf, so that the outline matches the ribbon: Rare gives a pink edge on a
    /// pink plate. Common and any undefined value fall through to blue in both.
    /// </summary>
    private static ButtonRole RoleOf(WeaponRarity rarity) =>
        rarity switch
        {
            WeaponRarity.Rare => ButtonRole.Special,
            WeaponRarity.Legend => ButtonRole.Main,
            _ => ButtonRole.Navigation,
        };

    private static string PlateOf(WeaponRarity rarity) =>
        rarity switch
        {
            WeaponRarity.Rare => Art.ButtonPink,
            WeaponRarity.Legend => Art.ButtonYellow,
            _ => Art.ButtonBlue,
        };
}
