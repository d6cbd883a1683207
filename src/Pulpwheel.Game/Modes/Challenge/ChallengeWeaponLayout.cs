/*
 * Builds the node tree of the weapon panel in code and hands its parts to two components. The home
 * gets three arrays, weapon pictures, skill marks and card backs, which its RefreshWeaponImages
 * later fills from the saved set; the prepare component gets the pieces around them and is
 * attached to the panel itself. Nothing here reads the save, so the cards hold no weapon until
 * that refresh runs.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The weapon set before a run: the trophy they fly out of, five cards in two rows (three over two), the paid new
/// set and the start.
/// </summary>
public static class ChallengeWeaponLayout
{
    public const string Name = "ChallengeWeapons";
    /// <summary>
    /// With columns 290 apart and rows 340 apart (120 to -220), a 250 by 300 card leaves a gap of
    /// 40 both ways.
    /// </summary>
    private const float CardWidth = 250f;
    private const float CardHeight = 300f;

    /// <summary>The cards' places: three over two, centred.</summary>
    private static readonly Vector2[] Cards =
    [
        new(-290, 120),
        new(0, 120),
        new(290, 120),
        new(-145, -220),
        new(145, -220),
    ];

    /// <summary>
    /// Both components must exist already, since the buttons bind to their methods. Until this has
    /// run, the home's arrays are empty and its refresh loops over nothing.
    /// </summary>
    public static Node Build(ChallengeUIHome home, ChallengeWeaponPrepare prepare)
    {
        var title = Ui.Image(Art.Sprite(Art.RibbonTitle), 900, 156, "Title")
            .At(0, 700)
            .With(GameButton.Text("clg_your_weapons", 52, Palette.PinkEdge).Stretch(110, 40, 110, 24));
        var icon = Ui.Image(Art.Sprite(ChallengeArt.Trophy), 220, 220, "Icon").At(0, 470);
        var tip = GameButton.Text("clg_tutorial", 40, Palette.Ink, "Tip").Size(900, 110).At(0, -470);
        tip.Get<UiText>().BestFit = true;

        // One index ties a picture, mark and back to a place in the set, so the three arrays must
        // stay equally long. With three weapons, slots 3 and 4 get the empty colour.
        var images = new UiImage[Cards.Length];
        var marks = new Node[Cards.Length];
        var backs = new UiImage[Cards.Length];
        var cards = new Node("Cards").Stretch();
        for (var i = 0; i < Cards.Length; i++)
        {
            var weapon = Ui.Image(null, 200, 240, "Weapon");
            weapon.Get<UiImage>().PreserveAspect = true;
            var mark = Ui.Image(Art.Sprite(ChallengeArt.Star), 72, 72, "Skill").Rect(Anchor.TopRight).At(-6, -6);
            var card = Ui.Image(Art.Sprite(ChallengeArt.Slot), CardWidth, CardHeight, "Slot" + i)
                .At(Cards[i].X, Cards[i].Y)
                .With(weapon, mark);
            cards.With(card);
            images[i] = weapon.Get<UiImage>();
            marks[i] = mark;
            backs[i] = card.Get<UiImage>();
        }

        var redraw = GameButton
            .Button(
                ButtonRole.Main,
                "clg_new_set",
                home.OnClickChangeWeapon,
                Art.Sprite(Art.Coin),
                360,
                150,
                "NewSetButton"
            )
            .At(-220, -720);
        // The label reads the same constant that the click handler checks and deducts, so the
        // price shown and the price charged cannot drift apart.
        redraw.With(
            Ui.Text(
                    ChallengeUIHome.RedrawPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    40,
                    Color.White,
                    Palette.YellowEdge,
                    7,
                    "Price"
                )
                .Rect(Anchor.Bottom, 120, 50)
                // Under the label, which the coin pushes to the right.
                .At(GameButton.IconLabelShift, 4)
        );
        var start = GameButton
            .Button(ButtonRole.Main, "clg_start", prepare.OnStartGame, null, 360, 170, "GoButton")
            .At(220, -720);

        var background = Ui.Image(Art.Sprite(ChallengeArt.Arena), "Arena").Stretch().Blocking();
        var panel = Ui.Panel(Name).With(background, title, icon, tip, cards, redraw, start);
        home.weaponImages = images;
        home.weaponSkillImages = marks;
        home.weaponBgImages = backs;
        home.weaponPos = [.. images.Select(_ => Vector2.Zero)];
        prepare.icon = icon;
        prepare.background = background.Get<UiImage>();
        prepare.chrome = [title, icon, tip, redraw, start];
        // This is the same array object as the home's weaponBgImages, not a copy.
        prepare.cards = backs;
        panel.AddComponent(prepare);
        return panel;
    }
}
