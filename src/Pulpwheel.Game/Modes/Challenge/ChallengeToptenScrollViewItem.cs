using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Resources;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>One row of the top list: place, name, weapons and score. The player's row is his own colour and lets him rename himself.</summary>
public sealed class ChallengeToptenScrollViewItem : Component
{
    public static readonly Color MineInk = Color.Hex("#8d3601");
    public static readonly Color RivalInk = Color.Hex("#07364c");

    /// <summary>The player's name sits on a light field, the one thing on the list he can change.</summary>
    public static readonly Color NameField = Color.White.WithAlpha(0.55f);

    public UiText txtNo = null!;
    public UiText txtScore = null!;
    public UiImage imgNo = null!;
    public UiImage[] weapons = [];
    public Sprite?[] spriteNo = [];
    public Sprite? bgSpriteMine;
    public Sprite? bgSpriteNormal;
    public Node tipMe = null!;
    public UiImage bg = null!;
    public Node bgWeapon = null!;
    public Node noscore = null!;
    public UiTextField input = null!;
    public ChallengeToptenManager manager = null!;

    public ChallengeToptenPlayer? Player { get; private set; }

    public void Refresh(int index, ChallengeToptenPlayer player)
    {
        Player = player;
        var medal = index < spriteNo.Length;
        imgNo.Node.SetActive(medal);
        txtNo.Node.SetActive(!medal);
        if (medal)
            imgNo.Sprite = spriteNo[index];
        else
            txtNo.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        if (!input.IsFocused)
            input.Text = player.name;
        input.Interactable = player.me;
        input.Node.Get<UiImage>().Color = player.me ? NameField : Color.Clear;
        var ink = player.me ? MineInk : RivalInk;
        input.Label!.Color = ink;
        txtScore.Color = ink;
        var score = player.score.GetValue();
        txtScore.Text = score.ToString(CultureInfo.InvariantCulture);
        tipMe.SetActive(player.me);
        bg.Sprite = player.me ? bgSpriteMine : bgSpriteNormal;
        var configs = Global.Singleton.configManager.weaponConfigs;
        for (var j = 0; j < weapons.Length; j++)
        {
            var shown = j < player.weapons.Count && configs.ContainsKey(player.weapons[j]);
            weapons[j].Node.SetActive(shown);
            if (shown)
                weapons[j].Sprite = ResourceHelper.LoadWeaponSprite(player.weapons[j], 0);
        }
        bgWeapon.SetActive(score > 0);
        noscore.SetActive(score == 0);
    }

    /// <summary>Each edit of the player's own name is cleaned and kept at once.</summary>
    public void OnNameChange(string text)
    {
        if (Player is { me: true })
            manager.RenameMe(text);
    }

    /// <summary>Enter ends the edit: the field shows the name as kept.</summary>
    public void OnNameSubmit(string text)
    {
        if (Player is { me: true })
            input.Text = manager.RenameMe(text);
    }
}
