/*
 * Builds the top list's nodes and ties them to the components that drive them. Build makes the
 * panel, hands the scroll view its nodes and the Row method as its row factory, and passes the
 * manager out to the caller. Row builds one row and gives its item component references to the
 * parts, then routes the name field's events back to that item.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The season's top list: a dark inset with the group on top, the rows in a scroll view, and a spinner while it
/// "loads". A row reads left to right: place, name over weapons, score.
/// </summary>
public static class ChallengeListLayout
{
    /// <summary>
    /// Fixed, while the scroll view is 40 narrower than the width given to Build: a list under 940
    /// wide can't hold a whole row.
    /// </summary>
    private const float RowWidth = 900f;
    private const float RowHeight = 148f;
    private const float HeaderHeight = 90f;
    private const float WeaponSize = 64f;

    public static Node Build(float width, float height, out ChallengeToptenManager list)
    {
        var team = Ui.Text("", 42, Color.White, Palette.Ink, 7, "Team").Rect(Anchor.Top, width - 80, 70).At(0, -14);
        // Shorter than the panel and moved down by half the header: at height 1000 it is 880 tall
        // and centred at -45, which leaves 105 free above for the group and 15 below.
        var scroll = Ui.ScrollView(width - 40, height - HeaderHeight - 30, false, out var content, "ListScroll")
            .At(0, -HeaderHeight / 2);
        // The gap is what the row leaves of its cell, so rows repeat every CellHeight even if
        // RowHeight changes.
        content.Stack(ChallengeToptenScrollView.CellHeight - RowHeight, fit: true).ChildAlignment = Align.Top;
        var loading = Ui.Image(Art.Sprite(ChallengeArt.Spinner), 140, 140, "Loading").At(0, -30);
        var node = Ui.Image(Art.Sprite(Art.Inset), width, height, "TopList").With(team, scroll, loading.Hidden());
        // The view is made first: it hears the list's first refresh, which comes as the list is switched on.
        var manager = new ChallengeToptenManager();
        node.AddComponent(
            new ChallengeToptenScrollView
            {
                rect = scroll.Get<UiScrollView>(),
                itemRoot = content.UiRect(),
                loading = loading,
                team = team.Get<UiText>(),
                manager = manager,
                rowTemplate = Row,
            }
        );
        list = node.AddComponent(manager);
        return node;
    }

    /// <summary>One row, made as the list grows; the row component knows its parts.</summary>
    public static ChallengeToptenScrollViewItem Row()
    {
        var medal = Ui.Image(null, 96, 96, "Medal").Rect(Anchor.Left).At(24, 0);
        // Shares the medal's place, centred at 73 against the medal's 72, and is added after it so
        // that the number draws on top.
        var rank = Ui.Text("", 52, Color.White, Palette.Ink, 8, "Rank").Rect(Anchor.Left, 110, 80).At(18, 0);
        var field = Ui.TextField(null, 480, 64, 40, ChallengeToptenScrollViewItem.RivalInk, "")
            .Named("Name")
            .Rect(Anchor.Left, 480, 64)
            .At(150, 26);
        field.Get<UiTextField>().MaxLength = ChallengeConfig.maxNameLength;
        // Five slots of 64 make 320; the array below must keep the same count or the images no
        // longer fit the strip.
        var strip = new Node("Weapons").Rect(Anchor.Left, 5 * WeaponSize, WeaponSize).At(150, -34);
        strip.Stack(0, vertical: false);
        var weapons = new UiImage[5];
        for (var j = 0; j < weapons.Length; j++)
        {
            var image = Ui.Image(null, WeaponSize, WeaponSize, "Weapon" + j);
            image.Get<UiImage>().PreserveAspect = true;
            strip.With(image);
            weapons[j] = image.Get<UiImage>();
        }
        // Takes the very spot and width of the weapon strip, so the two would overlap if shown
        // together.
        var noscore = GameButton
            .Text("clg_no_score", 36, Palette.GreyEdge, "NoScore")
            .Rect(Anchor.Left, 320, 56)
            .At(150, -34);
        var score = Ui.Text("0", 56, ChallengeToptenScrollViewItem.RivalInk, "Score")
            .Rect(Anchor.Right, 180, 80)
            .At(-30, 0);
        // Keeps the last digit in place, so a longer score grows leftwards, towards the name.
        score.Get<UiText>().Alignment = Align.Right;
        var you = Ui.Image(Art.Sprite(Art.RibbonPill), 130, 56, "TipMe")
            .Rect(Anchor.TopRight)
            .At(-40, 10)
            .With(GameButton.Text("clg_you", 36, Palette.PinkEdge).Stretch(10, 4, 10, 0));
        var node = Ui.Image(Art.Sprite(ChallengeArt.RowRival), RowWidth, RowHeight, "Row")
            .With(medal, rank, field, strip, noscore, score, you);
        var item = node.AddComponent(
            new ChallengeToptenScrollViewItem
            {
                txtNo = rank.Get<UiText>(),
                txtScore = score.Get<UiText>(),
                imgNo = medal.Get<UiImage>(),
                weapons = weapons,
                spriteNo = [.. ChallengeArt.Medals.Select(Art.Sprite)],
                bgSpriteMine = Art.Sprite(ChallengeArt.RowMine),
                bgSpriteNormal = Art.Sprite(ChallengeArt.RowRival),
                tipMe = you,
                bg = node.Get<UiImage>(),
                bgWeapon = strip,
                noscore = noscore,
                input = field.Get<UiTextField>(),
            }
        );
        // Tied last because the handlers belong to the item, which itself needs the field first.
        field.Get<UiTextField>().OnChange = item.OnNameChange;
        field.Get<UiTextField>().OnSubmit = item.OnNameSubmit;
        return item;
    }
}
