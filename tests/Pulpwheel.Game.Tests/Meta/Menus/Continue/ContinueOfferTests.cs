/*
 * Checks the screen that offers to continue after a lost life: which answers it gives the level
 * loop, when its countdown gives up and when a refusal is accepted. Offer opens the screen in a
 * started game and counts the continue and give-up events, so a test can tell one answer from two.
 * The last test leaves the screen aside and follows a weapon on loan from one trial into another.
 */
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Menus.Continue;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus.Continue;

public sealed class ContinueOfferTests
{
    /// <summary>A game on the plain offer, counting the answers the level loop hears.</summary>
    private sealed class Offer : IDisposable
    {
        public readonly Playthrough Game;
        public int Continues;
        public int GiveUps;

        /// <summary>
        /// Listens before the screen opens, so that no answer is missed, and sets isFreeContinue
        /// first because the opening screen goes by it. The closing wait of 0.5 seconds already
        /// counts towards the countdown.
        /// </summary>
        public Offer(bool free)
        {
            Game = MenuGame.Start().Wait(0.2);
            EventManager.StartListening(EVENT_TYPE.OnGameContinue, _ => Continues++);
            EventManager.StartListening(EVENT_TYPE.OnGameGiveUp, _ => GiveUps++);
            MenuGame.Hub.isFreeContinue = free;
            MenuGame.Hub.PanelSwitch(UITool.MainMenuPanel, UITool.ContinuedLifeMenuPanel, UIAnEnum.nll);
            Game.Wait(0.5);
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_free_continue_is_the_only_answer_even_when_tapped_twice()
    {
        using var offer = new Offer(free: true);
        var menu = offer.Game.Find("ContinuedLifeMenuPanel").Get<UIContinuedLifeMenuButtonEvent>();
        Assert.Null(offer.Game.TryFind("Ordinary"));
        offer.Game.Tap("Free");
        menu.ReceiveLifeBtnEvent(); // a second tap before the screen has gone
        // Ten seconds outlast the whole countdown, so a give-up still pending would show in the
        // count.
        offer.Game.Wait(10);
        Assert.Equal(1, offer.Continues);
        Assert.Equal(0, offer.GiveUps); // the countdown gives up no more once the player has answered
        Assert.False(MenuGame.Hub.isFreeContinue);
    }

    [Fact]
    public void The_countdown_gives_up_after_seven_seconds_without_a_refusal_report()
    {
        using var offer = new Offer(free: false);
        Assert.NotNull(offer.Game.Shown("ContinuedLifeMenuPanel/DialogPanel/ContinueButton/Ordinary"));
        // With the 0.5 seconds spent in Offer this makes 6.0, so nothing has happened yet. The
        // next 1.5 bring it to 7.5, past the seven seconds.
        offer.Game.Wait(5.5);
        Assert.Equal(0, offer.GiveUps);
        offer.Game.Wait(1.5);
        Assert.Equal(1, offer.GiveUps);
        Assert.DoesNotContain("nothanks_click", offer.Game.EventNames());
        Assert.False(MenuGame.Shows(UITool.ContinuedLifeMenuPanel));
    }

    [Fact]
    public void The_refusal_cannot_be_tapped_in_the_first_two_seconds()
    {
        using var offer = new Offer(free: false);
        var refusal = offer.Game.Find("RefuseLifeButton");
        Assert.False(refusal.Get<UiButton>().Interactable);
        Assert.Equal(0f, refusal.Child("Text").Get<UiText>().Color.A);
        // Together with the opening wait this comes to 2.2 seconds, just past the two in which the
        // refusal is locked.
        offer.Game.Wait(1.7);
        Assert.Equal(0, offer.GiveUps);
        offer.Game.Tap("RefuseLifeButton");
        Assert.Equal(1, offer.GiveUps);
        // Each parameter goes under its bare name, as plain decimal text.
        string[] Keys(string name) =>
            [.. offer.Game.Analytics.Events.Single(e => e.Name == name).Params.Select(p => p.Key)];
        // Keys takes the single event of that name, so a second report fails the test too. The
        // order of the parameters is compared as well.
        Assert.Equal(["ab_test"], Keys("continue_show"));
        Assert.Equal(["level_name", "zeph_time", "level_stage"], Keys("nothanks_click"));
    }

    [Fact]
    public void A_video_holds_the_countdown_and_a_refusal_after_it_ended_is_ignored()
    {
        using var offer = new Offer(free: false);
        var menu = offer.Game.Find("ContinuedLifeMenuPanel").Get<UIContinuedLifeMenuButtonEvent>();
        // Twenty seconds are far more than the countdown has, so it is really held and not just
        // slowed.
        menu.PauseAllCDAni();
        offer.Game.Wait(20);
        Assert.Equal(0, offer.GiveUps);
        menu.OnFinishClosed(null);
        // Long enough for a full seven seconds, so the check holds whether the countdown goes on
        // or starts anew.
        offer.Game.Wait(7.2);
        Assert.Equal(1, offer.GiveUps);
        menu.RefuseLifeButtonEvent();
        Assert.Equal(1, offer.GiveUps);
    }

    [Fact]
    public void A_trial_begun_during_another_keeps_the_players_own_weapon()
    {
        using var game = MenuGame.Start().Wait(0.2);
        var hub = MenuGame.Hub;
        var save = Global.Singleton.saveManager;
        var own = save.GetWeaponEquiped();
        // Sets up a trial in progress by hand: the hub remembers the player's own weapon while the
        // save has the lent one equipped.
        hub.currentEquipWeapon = own;
        hub.isTryOutWeapon = true;
        save.SetWeaponEquiped(20); // on loan from the defeat screen
        WeaponTrial.BeginContinueTrial(hub, 25);
        Assert.Equal(25, save.GetWeaponEquiped());
        // If the second trial stored the equipped weapon here, it would remember 20, and End would
        // give the player a lent weapon for good.
        Assert.Equal(own, hub.currentEquipWeapon);
        WeaponTrial.End(hub);
        Assert.Equal(own, save.GetWeaponEquiped());
        Assert.False(WeaponTrial.Active(hub));
    }
}
