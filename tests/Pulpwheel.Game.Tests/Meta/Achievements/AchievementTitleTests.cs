/*
 * Follows the worn title through one display group: Wear sets it and announces it, and TitleOnTap
 * says which title the next tap would give. Titles must be claimed in the save before they can be
 * worn.
 */
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Tests.Meta.Tasks;

namespace Pulpwheel.Game.Tests.Meta.Achievements;

public sealed class AchievementTitleTests
{
    [Fact]
    public void Tapping_the_worn_place_steps_back_through_its_titles_and_another_place_wears_what_it_shows()
    {
        ShippedGame.Start();
        var save = ShippedGame.Save;
        // The ids are added out of order on purpose: ClaimedByGroup must return them sorted.
        foreach (var id in new[] { 19, 15, 17, 28 })
            save.SetAchievementLock(id); // the weapon titles share display group 15
        save.AddNewAchiment(17);
        var titles = new AchievementTitles(save, Global.Singleton.configManager);
        var used = new List<object?>();
        EventManager.StartListening(EVENT_TYPE.OnAchievementUse, used.Add);
        titles.Wear(19);

        Assert.Equal([15, 17, 19], titles.ClaimedByGroup()[15].Select(t => t.id));
        Assert.True(titles.HasNewTitle(15));
        var worn = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            // From 19 the taps give 17, then 15, then wrap round to 19.
            titles.Wear(titles.TitleOnTap(save.playerData.achievement_equiped));
            worn.Add(save.playerData.achievement_equiped);
        }

        Assert.Equal([17, 15, 19], worn);
        // The first 19 comes from the Wear call before the loop, the other three from the taps.
        Assert.Equal([19, 17, 15, 19], used);
        Assert.False(titles.HasNewTitle(15)); // worn once, no longer new
        // A title alone in its group steps back to itself.
        Assert.Equal(28, titles.TitleOnTap(28));
        // Id 16 belongs to the same group but was not claimed, so it cannot be worn.
        Assert.Throws<InvalidOperationException>(() => titles.Wear(16));
    }
}
