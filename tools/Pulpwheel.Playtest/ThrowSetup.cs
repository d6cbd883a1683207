using System.Numerics;
using Pulpwheel.Engine;

namespace Pulpwheel.Playtest;

/// <summary>
/// A plain throw as the game makes it: the weapon's template, where it waits and where it comes to rest, its
/// flight time and size, and where the rings turn. Read off the game's own weapon and field.
/// </summary>
internal sealed record ThrowSetup(
    GameApp Game,
    string Image,
    Vector2 Start,
    Vector2 End,
    float FlyTime,
    Vector2 Scale,
    Vector2 RingCentre
);
