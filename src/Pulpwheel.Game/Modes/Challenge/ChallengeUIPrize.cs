using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>The prize table: what each band of places pays at the end of a season.</summary>
public sealed class ChallengeUIPrize : Component
{
    public UiImage[] icons = [];
    public UiText[] prizes = [];
    public Sprite? imgCoin;
    public Sprite? imgDiamond;

    protected override void OnCreated()
    {
        for (var i = 0; i < icons.Length && i < ChallengeConfig.prize.Count; i++)
        {
            icons[i].Sprite = ChallengeConfig.diamond[i] ? imgDiamond : imgCoin;
            prizes[i].Text = ChallengeConfig.prize[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnClickOK() => Node.SetActive(false);
}
