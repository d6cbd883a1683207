using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The opening of the achievement list: its entries pop in one after another. Leaving the list with another
/// title worn than on arrival reports the new one.
/// </summary>
public sealed class UIAchievementScrollViewItemAnimation : Component
{
    public const float FirstDelay = 0.2f;
    public const float ItemStep = 0.06f;
    public const float PopTime = 0.3f;

    public Node? scrollRect;

    /// <summary>The title worn when the list was shown.</summary>
    public int originId;

    protected override void OnEnabled()
    {
        originId = Global.Singleton.saveManager.playerData.achievement_equiped;
        scrollRect ??= Node.FindDeep("Content");
        if (scrollRect is null)
            return;
        var items = scrollRect.Children;
        for (var i = 0; i < items.Count; i++)
            CommonAnimations.GrowIn(items[i], PopTime, FirstDelay + ItemStep * i);
    }

    protected override void OnDisabled()
    {
        var worn = Global.Singleton.saveManager.playerData.achievement_equiped;
        if (worn == originId)
            return;
        var stats = Global.Singleton.socialAndStats;
        stats.SetParam("value", worn.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("insignia_number");
    }
}
