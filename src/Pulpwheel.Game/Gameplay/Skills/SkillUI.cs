using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;

namespace Pulpwheel.Game.Gameplay.Skills;

/// <summary>
/// The energy bar under the weapon: a dot per point of energy, all lit and glowing when the skill is charged, and
/// the charge's aura around the weapon in hand until the tap that fires it.
/// </summary>
public sealed class SkillUI : Component
{
    /// <summary>The full bar breathes: its dots swell by this much, this many times a second.</summary>
    public const float FullPulse = 0.14f;
    public const float FullPulseRate = 5f;
    public const float AuraPulse = 0.06f;
    public const int ChargeSparks = 26;

    /// <summary>The aura's picture is this wide round a single weapon, in world units.</summary>
    public const float AuraWidth = 2.2f;

    public SpriteRenderer bg = null!;
    public Sprite? spriteNormal;
    public Sprite? spriteFull;
    public Sprite? dotGray;
    public Sprite? dotNroaml;
    public Sprite? dotFull;
    public Node? skillEffect;
    public ParticleEmitter? chargeBurst;
    public List<SpriteRenderer> dots = [];
    public float gap = 0.4f;

    private float _clock;

    public bool IsFull => dots.Count > 0 && dots.TrueForAll(d => d.Sprite == dotFull);

    public bool IsCharged => skillEffect is { ActiveSelf: true };

    public void Init(int count)
    {
        ClearDots();
        for (var i = 0; i < count; i++)
        {
            var dot = SkillBar.Block(dotGray);
            Node.AddChild(dot.Node);
            dot.Node.LocalScale = Vector2.One;
            dot.Node.LocalPosition = new Vector2((i - (count - 1) * 0.5f) * gap, 0);
            dots.Add(dot);
        }
        bg.Size = count > 0 ? new Vector2(gap * count + 0.5f, 0.61f) : Vector2.Zero;
        Refresh(0);
    }

    public void Refresh(int count)
    {
        var n = dots.Count;
        for (var i = 0; i < n; i++)
        {
            dots[i].Sprite =
                count == n ? dotFull
                : i < count ? dotNroaml
                : dotGray;
            dots[i].Node.LocalScale = Vector2.One;
        }
        bg.Sprite = count == n && n > 0 ? spriteFull : spriteNormal;
    }

    public void ClearDots()
    {
        foreach (var dot in dots)
            dot.Node.Destroy();
        dots.Clear();
    }

    /// <summary>Switches the charge's aura; switching it on bursts sparks round the weapon and rings the charge in.</summary>
    public void SetCharged(bool on)
    {
        if (skillEffect is null || skillEffect.ActiveSelf == on)
            return;
        skillEffect.SetActive(on);
        if (!on)
            return;
        FollowWeapon();
        chargeBurst?.Clear();
        chargeBurst?.Burst(ChargeSparks);
        Global.Singleton.audioManager.PlaySFX(SkillSounds.Ready);
    }

    protected override void Update()
    {
        _clock += App.Clock.DeltaTime;
        if (IsFull)
        {
            var s = 1 + FullPulse * 0.5f * (1 + MathF.Sin(_clock * FullPulseRate * MathF.Tau * 0.25f));
            foreach (var dot in dots)
                dot.Node.LocalScale = new Vector2(s);
        }
        if (IsCharged)
            FollowWeapon();
    }

    // The aura stands round whatever weapon is in hand, moving, bobbing and growing with it; round a laid-out
    // volley it widens to take in every knife of it.
    private void FollowWeapon()
    {
        var knife = Global.Singleton.gameManager?.knifeManager.currentKnife;
        var aura = skillEffect!.GetComponent<SpriteRenderer>();
        var show = knife is { removed: false, ready: true } && knife.Node.ActiveInHierarchy;
        if (aura is not null)
            aura.Enabled = show;
        if (!show)
            return;
        var beat = 1 + AuraPulse * MathF.Sin(_clock * MathF.Tau * 1.5f);
        var scale = knife!.Node.LossyScale * beat;
        var at = knife.Node.Position;
        if (knife.skill is SkillVolley { KnifeList.Count: > 1 } volley && volley.KnifeList.Contains(knife))
        {
            var xs = volley.KnifeList.Select(k => k.Node.Position.X).ToList();
            at = new Vector2((xs.Min() + xs.Max()) / 2, at.Y);
            scale.X *= 1 + (xs.Max() - xs.Min()) / AuraWidth;
            skillEffect.Rotation = 0;
        }
        else
            skillEffect.Rotation = knife.Node.Rotation;
        skillEffect.Position = at;
        skillEffect.LocalScale = scale;
    }
}
