/*
 * Checks how ResourceHelper turns game ids into pictures and ring prefabs. Sprites are found by
 * name among those added to the running game's graphics, and a name that is absent gives null.
 * Rings come from registered templates, unless the ab_hotfix switch is on and the static
 * LevelFileLoader hook supplies one first.
 */
using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Tests.Foundation.Resources;

public sealed class ResourceLoaderTests
{
    /// <summary>
    /// Only the name matters to these lookups; the remaining members get the smallest values that
    /// make a sprite.
    /// </summary>
    private static Sprite Baked(string name) =>
        new()
        {
            Name = name,
            Page = 0,
            X = 0,
            Y = 0,
            TexWidth = 1,
            TexHeight = 1,
            Size = Vector2.One,
            PageSize = Vector2.One,
        };

    [Theory]
    [InlineData(0, "axe_s")] // found by name, whichever page the bake put it on
    [InlineData(1, "KnifeLarge/axe_l")]
    [InlineData(2, "Knifies/axe")]
    [InlineData(7, "axe")]
    public void Weapon_pictures_by_mode(int mode, string sprite)
    {
        var game = TestGame.Start();
        // All four pictures are present in each case, so the mode has to choose between them and
        // cannot pass by finding the only one there.
        foreach (var name in new[] { "axe_s", "KnifeLarge/axe_l", "Knifies/axe", "axe" })
            game.App.Graphics.Sprites.Add(Baked(name));
        Assert.Equal(sprite, ResourceHelper.LoadWeaponSprite(2, mode)!.Name);
    }

    [Fact]
    public void Juice_and_medal_pictures_come_by_name_from_their_atlas()
    {
        var game = TestGame.Start();
        game.App.Graphics.Sprites.Add(Baked("juice/juice_kiwi"));
        game.App.Graphics.Sprites.Add(Baked("medals/ui_icon_medals_12"));
        Assert.Equal("juice/juice_kiwi", ResourceHelper.LoadJuiceSprite(2)!.Name);
        Assert.Equal("medals/ui_icon_medals_12", ResourceHelper.LoadAchieveSprite(12)!.Name);
        Assert.Null(ResourceHelper.LoadSprite("ui_missing"));
    }

    [Theory]
    [InlineData(0, true, "shipped")]
    [InlineData(1, true, "downloaded")]
    [InlineData(1, false, "shipped")] // no such level file: the shipped ring
    public void Rings_load_from_level_files_only_while_the_switch_is_on(int hotfix, bool fileHasRing, string from)
    {
        // The table text is edited before start-up, and the searched piece must match it exactly,
        // spacing included. With hotfix 0 the replacement equals the original.
        var game = TestGame.Start(tables: t =>
            t["game_config"] = t["game_config"]
                .Replace(
                    "\"ab_hotfix\": {\"desc\": \"\", \"value\": 0}",
                    $"\"ab_hotfix\": {{\"desc\": \"\", \"value\": {hotfix}}}"
                )
        );
        game.App.Templates.Register("Prefab/pieces/a1", static () => new Node("shipped"));
        string? asked = null;
        ResourceHelper.LevelFileLoader = path =>
        {
            asked = path;
            return fileHasRing && path == "levels/a1.json"
                ? new PrefabTemplate("a1", static () => new Node("downloaded"))
                : null;
        };
        try
        {
            Assert.Equal(from, ResourceHelper.LoadPiecePrefab("a1")!.Instantiate().Name);
            // With the switch off the hook must not even be asked, so the recorded path stays
            // null.
            Assert.Equal(hotfix == 1 ? "levels/a1.json" : null, asked);
            Assert.Null(ResourceHelper.LoadPiecePrefab("zz"));
        }
        finally
        {
            // The hook is static and outlives this game, so it is cleared even when an assertion
            // fails; otherwise later tests would load rings through it.
            ResourceHelper.LevelFileLoader = null;
        }
    }
}
