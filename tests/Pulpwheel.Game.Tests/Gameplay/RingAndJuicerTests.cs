/*
 * Checks rings, the juicer's cup and the praise picture by playing a real level at simulated time.
 * A test starts a FieldPlay, and where the layout matters it calls Play to swap the level's rings
 * for one with known children. LineUp then sets how many fruits lie on the throw's line, TapWeapon
 * throws, and Wait advances the clock until the state under test has settled. The waits are part
 * of the tests: many assertions hold only between two moments, such as after a cut but before the
 * glass is poured.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Feedback;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Juicer;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Gameplay;

public sealed class RingAndJuicerTests
{
    /// <summary>
    /// A flat curve at 0.5 holds the speed midway between 0.02 and 0.04, so 0.03 throughout. The
    /// turning test expects 60 times that after one second: 1.8.
    /// </summary>
    private static readonly PieceProperty Steady = new()
    {
        minSpeed = 0.02f,
        maxSpeed = 0.04f,
        time = 4f,
        curve = new Curve(new Keyframe(0, 0.5f), new Keyframe(1, 0.5f)),
    };

    /// <summary>Puts a ring of these children in place of the level's first ring.</summary>
    private static Piece Play(FieldPlay game, params RingChild[] children)
    {
        var rings = game.Rings;
        // The old rings go first, so the new one is the sole entry and index 0 points at it when
        // LoadPiece runs.
        rings.ClearPieces();
        var template = new RingTemplate("test_ring", [Steady], 0, children);
        var node = RingFactory.Create(game.App, template, Global.Singleton.configManager.fruitConfigs);
        // Added inactive, so the ring is not in play before it is listed and LoadPiece is called.
        node.SetActive(false);
        rings.pieceRoot.AddChild(node);
        rings.pieces.Add(node.Get<Piece>());
        rings.index = 0;
        rings.LoadPiece();
        // Must follow LoadPiece: the juicer works out the height of one layer from the ring in
        // play, and without this call it would keep the share of the ring just cleared.
        game.Loop.juicer!.InitPiece();
        return rings.GetCurrentPiece();
    }

    private static RingChild Fruit(int type, float x, float y) => new(false, type, new Vector2(x, y));

    /// <summary>
    /// The true flag marks a free place for a boss piece, and -1 fills the fruit type, which a slot
    /// doesn't have.
    /// </summary>
    private static RingChild Slot(float x, float y) => new(true, -1, new Vector2(x, y));

    [Fact]
    public void A_ring_turns_at_its_profile_speed_and_stands_still_while_paused()
    {
        using var game = FieldPlay.Start().StartLevel();
        var ring = Play(game, Fruit(0, 0, 3));
        var apple = ring.fruits[0];
        var before = apple.angle;

        game.Wait(1f);
        Assert.Equal(1.8f, apple.angle - before, 2);
        // The distance from the centre stays 3, so the fruit moves on a circle and does not drift.
        Assert.Equal(3f, apple.Node.LocalPosition.Length(), 3);

        ring.pause = true;
        // Angle and ring time are compared exactly, without tolerance, so even one frame of
        // movement during the pause fails the test.
        var held = (apple.angle, ring.currentTime);
        game.Wait(0.5f);
        Assert.Equal(held, (apple.angle, ring.currentTime));
    }

    [Fact]
    public void A_boss_splits_into_as_many_pieces_as_there_are_free_slots_and_each_must_be_cut()
    {
        using var game = FieldPlay.Start().StartLevel();
        // The boss asks for three pieces but finds two slots, so the smaller number must win. The
        // extra fruit at 3.2 is off the throw's path and stays uncut for the second throw.
        var ring = Play(game, Fruit(11, 0, 0), Slot(1.7f, 1f), Slot(-1.7f, 1f), Fruit(4, 3.2f, 0));
        var boss = ring.fruits[0];
        boss.BossSubFruitCount = 3;
        // With the ring paused the boss stays at the centre and the slots stay put, so the
        // positions compared below do not shift between frames.
        ring.pause = true;

        game.TapWeapon().Wait(0.1f);
        Assert.True(boss.isRemoved);
        Assert.Equal(2, boss.BossSubFruitCount);
        var pieces = ring.fruits.Where(f => f.isSecond).ToList();
        Assert.Equal(2, pieces.Count);
        // At 0.1 s the pieces are still on their way to their slots and locked against cutting, so
        // the throw that cut the boss cannot take them too.
        Assert.All(pieces, p => Assert.True(p.removeLock));
        // A boss without a dot passes as well; one that has a dot must have hidden it.
        Assert.False(boss.dot?.Node.ActiveSelf ?? false);

        game.Wait(0.4f);
        Assert.All(pieces, p => Assert.False(p.removeLock));
        // Compares in order: the first piece sits in the first slot, the second in the second.
        Assert.Equal(ring.seconds.Select(s => s.Node.Position), pieces.Select(p => p.Node.Position));
        Assert.False(ring.CheckFinished());
        Assert.Equal(GAME_STATUS.START, game.Loop.gameStatus);

        // Three are left to cut: the two pieces and the extra fruit. cutSecond counts the pieces
        // alone, hence 2.
        game.LineUp(onLine: 3).TapWeapon().Wait(0.5f);
        Assert.Equal(2, ring.cutSecond);
        Assert.True(ring.CheckFinished());
        Assert.Equal(GAME_STATUS.WIN, game.Loop.gameStatus); // the only ring of this level
    }

    [Fact]
    public void A_coin_target_pays_a_coin_and_leaves_no_halves_and_no_juice()
    {
        using var game = FieldPlay.Start().StartLevel();
        // The second fruit stays uncut, so the ring is not finished and no reward for a whole ring
        // mixes with the single coin.
        Play(game, Fruit(18, 0, 2), Fruit(0, 3, 0));
        var coins = Global.Singleton.saveManager.GetCoin();

        game.LineUp(onLine: 1).TapWeapon().Wait(1.2f);

        Assert.Equal(coins + 1, Global.Singleton.saveManager.GetCoin());
        Assert.Empty(game.Loop.juicer!.juices);
        // Looks at active nodes only, since an inactive CutAnimation under the ring root shows
        // nothing.
        Assert.DoesNotContain(
            game.Rings.pieceRoot.Children,
            n => n.ActiveInHierarchy && n.GetComponent<CutAnimation>() is not null
        );
    }

    [Fact]
    public void Each_cut_fills_the_cup_by_its_share_so_the_last_fruit_tops_it_up()
    {
        using var game = FieldPlay.Start().StartLevel();
        var children = Enumerable.Range(0, 8).Select(i => Fruit(i, 0, 0.5f + i)).ToArray();
        Play(game, children);
        var juicer = game.Loop.juicer!;
        // One layer is an equal share of the cup: with eight fruits, an eighth of FullHeight.
        Assert.Equal(Juicer.FullHeight / 8, juicer.juice_size.Y, 4);

        // Cut four, so the layers are in the cup well before any glass is poured.
        game.LineUp(onLine: 4).TapWeapon().Wait(1.5f);
        Assert.Equal(4, juicer.juices.Count);
        game.LineUp(onLine: 4).TapWeapon().Wait(0.4f + 0.5f);

        // A layer's position is its centre, so half a layer is added to reach its top edge. With
        // eight layers the highest centre lies at 7.5 eighths of the cup, and the added half
        // eighth gives the full height.
        var top = juicer.juices.Max(j => j.LocalPosition.Y) + juicer.juice_size.Y / 2;
        Assert.Equal(8, juicer.juices.Count);
        Assert.Equal(juicer.juice_start.Y + Juicer.FullHeight, top, 3);
    }

    [Fact]
    public void Halves_still_falling_when_the_glass_is_made_land_in_that_glass_and_not_in_the_next_cup()
    {
        using var game = FieldPlay.Start().StartLevel();
        var juicer = game.Loop.juicer!;
        // A cut high up at the field's edge: its halves are in the air longer than the glass waits to be poured.
        var cut = CutAnimation.Build(game.App, "apple");
        game.Rings.pieceRoot.AddChild(cut.Node);
        cut.Node.Position = new Vector2(4.5f, 9f);
        cut.Play(0);
        // Asked for in the same frame as the cut, so the halves are certain to be in the air when
        // the glass is made.
        juicer.CreateJuice(true);

        game.Wait(1.5f);

        Assert.Empty(juicer.juices);
    }

    /// <summary>
    /// The ring has four fruits, so cutBefore leaves 4, 2 or 1 for the finishing throw. Any praise
    /// number within the row's range is accepted, ends included.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 11)] // one throw cut the whole ring
    [InlineData(2, 4, 8)] // the last throw cut two
    [InlineData(3, 1, 3)] // the last throw cut only the last fruit
    public void The_praise_at_a_rings_last_cut_grows_with_what_the_finishing_throw_cut(
        int cutBefore,
        int firstPraise,
        int lastPraise
    )
    {
        using var game = FieldPlay.Start().StartLevel();
        Play(game, Fruit(0, 0, 3), Fruit(2, 2, 0), Fruit(4, -2, 0), Fruit(9, 0, -3));
        if (cutBefore > 0)
        {
            game.LineUp(onLine: cutBefore).TapWeapon().Wait(0.4f);
            // A throw that leaves fruit on the ring shows no praise, even when it cuts several.
            Assert.Empty(Praises(game));
        }

        game.LineUp(onLine: 4 - cutBefore).TapWeapon().Wait(0.3f);

        var shown = Assert.Single(Praises(game));
        // The number is what follows the last underscore of the sprite's name; a name ending in
        // "_10" gives 10.
        Assert.InRange(int.Parse(shown[(shown.LastIndexOf('_') + 1)..]), firstPraise, lastPraise);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_in_level_screen_the_praise_draws_over_the_score_and_pop_ups_and_under_the_panels(bool notch)
    {
        using var game = FieldPlay.Start(
            options: new Playthrough.Options { Settings = new GameSettings { Notch = notch } }
        );
        // Starts from the main menu rather than with StartLevel, because the in-level screen must
        // be open for the praise to land on its layer. Both delays have to pass before the level
        // accepts a tap.
        game.Wait(UIMainMenuButtonEvent.SettleDelay + 0.05f);
        UIPanelSwitch.instan!.Mbe!.PlayGame();
        game.Wait(GameManager.StartDelay + 0.1f);
        // A single fruit, so one throw finishes the ring and brings up the praise.
        Play(game, Fruit(0, 0, -3));
        game.LineUp(onLine: 1).TapWeapon().Wait(0.4f);

        var praise = Assert.Single(
            Nodes(game.Loop.canvas!.Parent!),
            n => n.ActiveInHierarchy && n.GetComponent<SpriteRenderer>()?.Sprite?.Name.Contains("ui_img_praise") == true
        );
        Assert.Equal(PraiseLayer.Name, praise.Parent!.Name);

        // A canvas draws in hierarchy order: the praise after the score and the "+1", before the pause and the
        // panels that open over the level.
        var order = Nodes(game.Loop.canvas!.Parent!);
        // A node's place in the depth-first list is its place in the drawing order: a higher index
        // is drawn later, and so on top.
        int At(Node node) => order.IndexOf(node);
        var popup = Assert.Single(game.Popups()).Node;
        Assert.True(At(praise) > At(game.Game.Find(UIGameMenu.ScoreTextName)), "over the score");
        Assert.True(At(praise) > At(popup), "over the pop-up");
        Assert.True(
            At(praise) < At(UIPanelSwitch.instan.menuPanel[UITool.GameMenuPanel].Child(UIGameMenu.PauseName)),
            "under the pause panel"
        );
        Assert.True(
            At(praise) < At(UIPanelSwitch.instan.menuPanel[UITool.ContinuedLifeMenuPanel]),
            "under the continue offer"
        );

        // The same size on screen as in the field: half the picture, settled at 1.2, in world units.
        var image = praise.Get<SpriteRenderer>();
        // Divides by 100 to turn pixels into world units: a picture 400 pixels wide would measure
        // 400 * 0.5 * 1.2 / 100 = 2.4. LossyScale brings in the canvas's own scaling.
        Assert.Equal(image.Sprite!.Size.X * 0.5f * 1.2f / 100f, image.Size!.Value.X * praise.LossyScale.X, 3);
    }

    /// <summary>
    /// Lists a parent before its children and siblings in their order. Inactive nodes are included,
    /// which the order test needs for panels that are still closed.
    /// </summary>
    private static List<Node> Nodes(Node root)
    {
        var all = new List<Node>();
        void Walk(Node n)
        {
            all.Add(n);
            foreach (var child in n.Children)
                Walk(child);
        }
        Walk(root);
        return all;
    }

    // Without an in-level screen the praise stands under the ring root, so it outlives the ring it praises.
    private static List<string> Praises(FieldPlay game) =>
        [
            .. game
                .Rings.pieceRoot.Children.Where(n => n.Name == "SpriteObject" && n.ActiveInHierarchy)
                .Select(n => n.Get<Engine.Graphics.SpriteRenderer>().Sprite!.Name),
        ];

    [Fact]
    public void The_finish_juice_draw_ends_even_when_every_finish_juice_is_held()
    {
        using var game = FieldPlay.Start().StartLevel();
        var juicer = game.Loop.juicer!;
        var held = Global.Singleton.saveManager.playerData.juices;
        // With all but the first entry held, the draw has one possible result, so a random pick
        // can be checked exactly.
        held.AddRange(juicer.finish_list.Skip(1));
        Assert.Equal(juicer.finish_list[0], juicer.RandomFinishJuice());

        held.Add(juicer.finish_list[0]);
        // Now nothing unheld is left. The draw must still return, and may repeat a held juice; a
        // draw that retried until it found a new one would hang here.
        Assert.Contains(juicer.RandomFinishJuice(), juicer.finish_list);
    }
}
