using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// Copies of an icon that pop up around a reward and fly along a wobbly path into a counter, then vanish. Only
/// a show: the balance was changed by whoever pays the reward.
/// </summary>
public static class FlyEffect
{
    /// <summary>How far, in world units, a copy starts from the origin and each bend of its path strays.</summary>
    public const float Jitter = 1f;

    /// <summary>Flies the icons; returns the copies made (they destroy themselves when they arrive).</summary>
    public static IReadOnlyList<Node> Fly(
        GameApp app,
        FlyStyle style,
        int count,
        Node icon,
        Node parent,
        Vector2 origin,
        Vector2 target
    )
    {
        var n = style.IconsFor(count);
        var made = new Node[n];
        var random = app.Random;
        var legs = style.PathLegs;
        for (var i = 0; i < n; i++)
        {
            var copy = IconCopy.Of(icon);
            parent.AddChild(copy);
            copy.SetActive(true);
            copy.LocalScale = Vector2.Zero;
            var start = origin + new Vector2(random.Range(-Jitter, Jitter), random.Range(-Jitter, Jitter));
            copy.Position = start;
            var path = new Vector2[legs];
            for (var j = 1; j < legs; j++)
            {
                var along = start + j * (target - start) / legs;
                path[j - 1] = along + new Vector2(random.Range(-Jitter, Jitter), random.Range(-Jitter, Jitter));
            }
            path[legs - 1] = target;
            var pop = random.Range(style.PopMin, style.PopMax);
            var delay = i * style.Spacing(n, random);
            var flight = random.Range(style.FlightMin, style.FlightMax);
            copy.ScaleTo(Vector2.One, pop)
                .SetEase(Ease.OutBack)
                .SetDelay(delay)
                .OnComplete(() => copy.MovePath(path, flight).SetEase(Ease.Linear).OnComplete(copy.Destroy));
            made[i] = copy;
        }
        return made;
    }
}
