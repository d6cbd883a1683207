/*
 * Plays through the offer that lends a weapon in return for a watched video, reached from the main
 * menu's button or at the start of a level. Tests start a game from a prepared save, let game time
 * pass with Wait, and read the outcome from the hub, the global singletons and the save. OnlyLeft
 * narrows the offer to one known weapon by marking the rest as owned. Timing matters: the refusal
 * takes taps some time after the panel opens, and gameManager.touchLock is set while the offer is
 * up.
 */
using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Playtest;
using Xunit;

namespace Pulpwheel.Game.Tests.Meta.Menus.Defeat;

public sealed class TryWeaponOfferTests
{
    /// <summary>
    /// OnlyLeft can lead to an offer of these two ids because the config lists both as video
    /// weapons; 58 has no skill text and 59 has one.
    /// </summary>
    private const int SkillLess = 58;
    private const int WithSkill = 59;

    /// <summary>A game whose one weapon won by videos still to own is <paramref name="left"/>.</summary>
    private static Playthrough OnlyLeft(int left, int views = 0) =>
        MenuGame
            .Start(s =>
            {
                s.weapons.AddRange(
                    Global
                        .Singleton.configManager.weaponConfigs.Values.Where(w =>
                            w.type == UITryWeaponMenuButtonEvent.VideoWeaponType && w.id != left
                        )
                        .Select(w => w.id)
                );
                // Stands for videos already watched for this weapon, so the next one makes it
                // views + 1.
                s.adweapons[left] = views;
            })
            .Wait(0.3);

    [Fact]
    public void The_offer_from_the_main_menu_refuses_late_and_goes_back_there()
    {
        using var game = OnlyLeft(WithSkill);
        game.Tap("TryButton").Wait(0.5);
        var offer = game.Find(UITool.TryWeaponMenuPanel).Get<UITryWeaponMenuButtonEvent>();
        Assert.Equal(WithSkill, offer.weaponId);
        Assert.True(Global.Singleton.gameManager!.touchLock);
        // Half a second in, Tap throws because the refusal can't be tapped yet; after 1.2 more,
        // 1.7 in all, the same tap goes through.
        Assert.Throws<PlaytestException>(() => game.Tap(TryWeaponLayout.RefusalName)); // not yet

        game.Wait(1.2).Tap(TryWeaponLayout.RefusalName).Wait(0.2);

        Assert.True(MenuGame.Shows(UITool.MainMenuPanel));
        Assert.False(Global.Singleton.gameManager.touchLock);
        Assert.Equal(-1, MenuGame.Hub.tryWeaponId);
    }

    /// <summary>
    /// Level 4 brings the offer, level 5 is not a multiple of four, and level 8 is one but finds
    /// weapon 60 already on loan.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(8, true, false)]
    public void Every_fourth_level_starts_with_the_offer_unless_a_weapon_is_on_loan(int level, bool loan, bool offered)
    {
        using var game = MenuGame.Start(s => s.level.SetValue(level)).Wait(0.2);
        if (loan)
            MenuGame.Hub.tryWeaponId = 60;
        MenuGame.Menu.PlayGame();
        game.Wait(0.6);

        Assert.Equal(offered, MenuGame.Shows(UITool.TryWeaponMenuPanel));
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel));
        if (!offered)
            return;
        Assert.True(Global.Singleton.gameManager!.touchLock);
        game.Wait(1.5).Tap(TryWeaponLayout.RefusalName).Wait(0.2);
        Assert.False(MenuGame.Shows(UITool.TryWeaponMenuPanel));
        Assert.True(MenuGame.Shows(UITool.GameMenuPanel)); // the level goes on
        Assert.False(Global.Singleton.gameManager.touchLock);
    }

    [Fact]
    public void A_weapon_lent_at_the_start_of_a_level_waits_at_the_bottom_and_cuts_nothing_until_thrown()
    {
        const int own = 10;
        using var game = MenuGame
            .Start(s =>
            {
                s.level.SetValue(4);
                s.weapons.Add(own);
                s.weaponequiped.SetValue(own);
            })
            .Wait(0.2);
        MenuGame.Menu.PlayGame();
        game.Wait(1.6).Tap(TryWeaponLayout.TryName).Wait(DefeatGame.VideoWatched + 2);

        var loop = Global.Singleton.gameManager!;
        var knife = loop.knifeManager.currentKnife!;
        Assert.Equal(MenuGame.Hub.tryWeaponId, Global.Singleton.saveManager.GetWeaponEquiped());
        // Not where the main menu shows the weapon, up among the fruit of the turning ring.
        Assert.InRange(Vector2.Distance(knife.startPos, knife.Node.Position), 0, 0.5f);
        // Nothing has been thrown, so a score above zero would mean that the resting knife had cut
        // fruit.
        Assert.Equal(0, loop.GetScore());

        // Closed during the loan, the game comes back with the player's own weapon, not the loan nor the default.
        game.CloseWindow().Restart();
        Assert.Equal(own, Global.Singleton.saveManager.GetWeaponEquiped());
    }

    /// <summary>
    /// One video is watched in the test: 0 views become 1, too few to own the weapon, while 2
    /// become 3 and unlock it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_watched_offer_lends_the_weapon_and_its_views_unlock_it_at_the_weapons_count(int views, bool owned)
    {
        using var game = OnlyLeft(SkillLess, views);
        // Read before the offer, because the loan takes over the equipped weapon and the player's
        // own is then kept in hub.currentEquipWeapon.
        var own = Global.Singleton.saveManager.GetWeaponEquiped();
        game.Tap("TryButton").Wait(0.5).Tap(TryWeaponLayout.TryName).Wait(DefeatGame.VideoWatched);

        var hub = MenuGame.Hub;
        Assert.True(MenuGame.Shows(UITool.MainMenuPanel));
        Assert.Equal(SkillLess, Global.Singleton.saveManager.GetWeaponEquiped());
        Assert.Equal((SkillLess, true, own), (hub.tryWeaponId, hub.isOpeningTry, hub.currentEquipWeapon));
        Assert.Equal(views + 1, game.Save.adweapons[SkillLess]);
        Assert.Equal(owned, game.Save.weapons.Contains(SkillLess));
        Assert.Equal(owned ? 1 : 0, game.Analytics.Events.Count(e => e.Name == "weapon_obtain"));
    }

    [Fact]
    public void A_weapon_without_a_skill_hides_the_description_and_the_next_with_one_shows_it()
    {
        using var game = OnlyLeft(SkillLess);
        game.Tap("TryButton").Wait(1.7);
        Assert.Null(game.TryFind(TryWeaponLayout.SkillName));

        game.Tap(TryWeaponLayout.RefusalName).Wait(0.2);
        // Swapping the two in the owned list makes 59 the next offer on a panel that has just
        // hidden its description, so a hidden state left over would show up here.
        game.Save.weapons.Add(SkillLess);
        game.Save.weapons.Remove(WithSkill);
        game.Tap("TryButton").Wait(0.3);

        var skill = game.Find(TryWeaponLayout.SkillName).Get<UiText>().Text;
        Assert.False(string.IsNullOrEmpty(skill));
    }
}
