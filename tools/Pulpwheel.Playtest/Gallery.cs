using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Weapons;

namespace Pulpwheel.Playtest;

/// <summary>
/// A picture of every screen and state the game has, in English and Chinese, each checked by
/// <see cref="ScreenAudit"/>. A shot brings the game to its state through the pointer, as a player would.
/// </summary>
public static class Gallery
{
    public sealed record Shot(string Name, Action<Playthrough> Show);

    public static readonly (string Code, string SystemLanguage)[] Languages = [("en", "en-GB"), ("cn", "zh-CN")];

    /// <summary>Every screen and state, in the order a player meets them.</summary>
    public static IReadOnlyList<Shot> Shots { get; } =
    [
        new("start", static g => g.Wait(1)),
        // The desktop's rewarded video, a second into its countdown.
        new(
            "rewarded-break",
            static g =>
            {
                g.Wait(1);
                Global.Singleton.adManager.ShowRewardedAd("sp-10");
                g.Frames(70);
            }
        ),
        .. WeaponShopShots,
    ];

    // The weapon shop: its pages, a lottery from the tap to the prize, and the hint when money is short.
    private static Shot[] WeaponShopShots =>
        [
            new("shop-classic", static g => OpenShop(g, coins: 300).Wait(1)),
            new("shop-rare", static g => OpenShop(g, coins: 600).Wait(1)),
            new(
                "shop-juice-page",
                static g =>
                    OpenShop(g, coins: 0)
                        .Drag(PageLeft, PageRight)
                        .Drag(PageRight, PageLeft)
                        .Drag(PageRight, PageLeft)
                        .Drag(PageRight, PageLeft)
                        .Wait(1)
            ),
            new("shop-legendary-free", static g => OpenShop(g, coins: 0, weeklyFree: true).Wait(1)),
            new("shop-legendary-paid", static g => OpenShop(g, coins: 0, diamonds: 250).Wait(1)),
            new("shop-video-page", static g => OpenShop(g, coins: 0, owned: [58], equipped: 58).Tap("60").Wait(1)),
            new("shop-locked-level-weapon", static g => OpenShop(g, coins: 0).Tap("5").Wait(1)),
            new("shop-dragging", static g => DragHeld(OpenShop(g, coins: 0).Wait(1), PageRight, PageMiddle)),
            new("shop-no-coins", static g => OpenShop(g, coins: 10).Tap("GoldBuyButton").Wait(0.5)),
            new("shop-reels-rolling", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(1.2)),
            new("shop-reels-slowing", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(2.8)),
            new("shop-prize", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(7)),
            new(
                "shop-page-emptied",
                static g =>
                    OpenShop(g, coins: 300, owned: [.. Enumerable.Range(1, 15)])
                        .Tap("GoldBuyButton")
                        .Wait(7)
                        .Tap("GoBackButton")
                        .Wait(0.5)
            ),
        ];

    private static readonly Vector2 PageRight = new(0.8f, 0.4f);

    // Pages held 170 canvas units along (the first of the eight steps only starts the drag): the columns cut
    // by the strip's edges still show their middles.
    private static readonly Vector2 PageMiddle = new(0.8f - 178f / 1080f, 0.4f);
    private static readonly Vector2 PageLeft = new(0.2f, 0.4f);

    /// <summary>Puts the shop on the game's canvas and opens it, with a balance and weapons owned besides the first.</summary>
    public static Playthrough OpenShop(
        Playthrough game,
        int coins,
        int diamonds = 0,
        int[]? owned = null,
        bool weeklyFree = false,
        int equipped = 1
    )
    {
        var save = game.Save;
        save.coin.SetValue(coins);
        save.diamond.SetValue(diamonds);
        save.weaponequiped.SetValue(equipped);
        if (!weeklyFree)
            save.last_weaponLottery = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        foreach (var id in owned ?? [])
            if (!save.weapons.Contains(id))
                save.weapons.Add(id);
        // The menus' own background covers the playing field, as under every panel of the hub.
        var background = game.App.Graphics.Sprites.TryGet("scene_bg_menus");
        game.App.Scenes.Active.Add(PanelHub.Build([WeaponShopPanel.Build()], [background]));
        game.Frames(1);
        UIPanelSwitch.instan!.OpenMenu(UITool.MainMenuPanel, UITool.WeaponBarMenuPanel);
        return game.Frames(2);
    }

    /// <summary>A finger that has dragged and is still down: the pages mid-move.</summary>
    private static void DragHeld(Playthrough game, Vector2 from, Vector2 to)
    {
        game.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Down(from));
        game.Frames(1);
        for (var i = 1; i <= 8; i++)
        {
            game.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Move(Vector2.Lerp(from, to, i / 8f)));
            game.Frames(1);
        }
    }

    /// <summary>Writes the pictures into <paramref name="dir"/>; returns the problems found, none when all is well.</summary>
    public static List<string> Write(string dir, Action<string>? wrote = null)
    {
        Directory.CreateDirectory(dir);
        var problems = new List<string>();
        foreach (var (code, system) in Languages)
        {
            foreach (var shot in Shots)
            {
                using var game = Playthrough.Start(
                    options: new Playthrough.Options { Settings = new GameSettings { SystemLanguage = system } }
                );
                var warnings = game.App.Log.WarningCount;
                shot.Show(game);
                var path = Path.Combine(dir, $"{shot.Name}-{code}.png");
                game.Render(path);
                wrote?.Invoke(path);
                problems.AddRange(ScreenAudit.Check(game, warnings).Select(p => $"{shot.Name} ({code}): {p}"));
            }
        }
        return problems;
    }
}
