using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;

namespace Pulpwheel.Game.Gameplay.Loop;

/// <summary>The burst behind a fruit that grows after a continue: it opens up and fades each time it is shown.</summary>
public sealed class GrowGlowMotion : Component
{
    private const float StartScale = 0.4f;
    private const float EndScale = 1.3f;
    private const float OpenTime = 0.45f;

    protected override void OnEnabled()
    {
        var picture = Node.Get<SpriteRenderer>();
        picture.Color = Color.White;
        Node.LocalScale = new Vector2(StartScale);
        Node.ScaleTo(EndScale, OpenTime).SetEase(Ease.OutCubic);
        picture.Fade(0f, OpenTime).SetEase(Ease.InQuad);
    }
}
