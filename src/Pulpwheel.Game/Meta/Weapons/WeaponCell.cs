/*
 * Builds the button that stands for one weapon in the shop's grid and dresses it from the player's
 * save. Build assembles the node tree with its marks hidden, then passes it to Style, which reads
 * ownership and sets the card's colour, the picture's tint and the marks. Style finds its parts by
 * child name, so the names given in Build must match those it looks up. Style creates no nodes, so
 * it can run again on a built cell after the save changes.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>One weapon on a shop page: its card, its picture and the small marks around it.</summary>
public static class WeaponCell
{
    /// <summary>
    /// The shop grid uses this too: four rows take 4 × 168 + 3 × 14 = 714 of the page's 720, so a
    /// larger cell would overflow the page.
    /// </summary>
    public const float Size = 168f;
    public const string Tag = "Weapon";

    /// <summary>The placeholder cell of the special page, drawn as a question card.</summary>
    public const string PlaceholderImage = "dao_null";

    private const float PictureSize = 140f;
    private const float MarkSize = 56f;

    public static Node Build(WeaponConfig weapon, Action<Node> onClick)
    {
        Node? cell = null;
        // Null when the weapon has no level entry; the label is then still built, but hidden.
        var level = Global.Singleton.configManager.levelWeaponConfigs_id.GetValueOrDefault(weapon.id);
        var picture = Ui.Image(ResourceHelper.LoadWeaponSprite(weapon.id, 0), PictureSize, PictureSize, "WeaponImageC");
        picture.Get<UiImage>().PreserveAspect = true;
        var unlockLevel = Ui.Text("lv." + level?.level, 36, Color.White, Palette.Ink, 7, "UnlockLevel")
            .Rect(Anchor.Bottom, Size, 48)
            .At(0, 22);
        // The click handler captures the variable, not its present null, so by the time of a click
        // it passes on the finished cell.
        cell = Ui.Button(
                null,
                () => onClick(cell!),
                weapon.id.ToString(System.Globalization.CultureInfo.InvariantCulture)
            )
            .Size(Size, Size)
            .Tagged(Tag)
            .With(
                Ui.Image(Art.Sprite("ui_card_unlocked"), Size, Size, "Bg"),
                Ui.Image(Art.Sprite("ui_card_selected"), Size + 16, Size + 16, "Frame").Hidden(),
                picture,
                Ui.Image(Art.Sprite("ui_icon_lightning"), MarkSize, MarkSize, "SkillImage")
                    .Rect(Anchor.TopLeft)
                    .Pivot(0.5f, 0.5f)
                    .At(26, -26)
                    .Hidden(),
                Ui.Image(Art.Sprite(Art.NewsDot), 44, 44, "NewImage")
                    .Rect(Anchor.TopRight)
                    .Pivot(0.5f, 0.5f)
                    .At(-14, -14)
                    .Hidden(),
                level is null ? unlockLevel.Hidden() : unlockLevel,
                Ui.Image(Art.Sprite("ui_card_selected"), Size + 16, Size + 16, "PichImage").Hidden()
            );
        cell.Get<UiImage>().Color = Color.Clear;
        Style(cell, weapon);
        if (weapon.type == 9)
            cell.Child("Frame").SetActive(weapon.image != PlaceholderImage);
        return cell;
    }

    /// <summary>Colours the cell for owned or not, and shows its new and skill marks.</summary>
    public static void Style(Node cell, WeaponConfig weapon)
    {
        var save = Global.Singleton.saveManager;
        var owned = save.IsWeaponUnlocked(weapon.id);
        var bg = cell.Child("Bg").Get<UiImage>();
        var picture = cell.Child("WeaponImageC").Get<UiImage>();
        // The placeholder returns early, so its new and skill marks keep the hidden state Build
        // gave them.
        if (weapon.type == 9 && weapon.image == PlaceholderImage)
        {
            bg.Color = WeaponShopColors.Rgb(244, 132, 49);
            picture.Sprite = Art.Sprite("ui_icon_question");
            picture.Color = WeaponShopColors.Rgb(255, 171, 114);
            return;
        }
        bg.Color = WeaponShopColors.WeaponBg(weapon.type, owned);
        picture.Color = owned ? Color.White : WeaponShopColors.LockedPicture;
        cell.Child("NewImage").SetActive(owned && save.IsNewWeapon(weapon.id));
        cell.Child("SkillImage").SetActive(weapon.skill != 0);
    }
}
