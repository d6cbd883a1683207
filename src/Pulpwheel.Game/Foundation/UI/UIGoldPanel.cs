using System.Collections;
using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.UI;

/// <summary>
/// The coin and diamond counters of a bar (child 0 and child 1). They follow the saved balances: a change
/// waits a second, then the number rolls to the new balance in about a second, however far it has to go. The fly
/// effects only show icons flying in; whoever pays changes the balance, and the roll follows from that.
/// </summary>
public sealed partial class UIGoldPanel : Component
{
    /// <summary>How long a changed number stands still before it rolls.</summary>
    public const float RollDelay = 1f;

    /// <summary>How long a roll takes, for any distance of two units or more.</summary>
    public const float RollTime = 1f;

    public UiText? diamondInputField;
    public UiText? coinInputField;
    public Node? coinObj;
    public Node? diamondObj;

    private readonly Action<object?> _coinShow;
    private readonly Action<object?> _diamondShow;
    private Routine? _coinRoll;
    private Routine? _diamondRoll;

    public UIGoldPanel()
    {
        _coinShow = UICoinShow;
        _diamondShow = UIDiamondShow;
    }

    private static int SavedCoin() => Global.Singleton.saveManager.GetCoin();

    private static int SavedDiamond() => Global.Singleton.saveManager.GetDiamond();

    protected override void OnEnabled()
    {
        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, _coinShow);
        EventManager.StartListening(EVENT_TYPE.OnDiamondChanged, _diamondShow);
        Write(coinInputField, SavedCoin());
        Write(diamondInputField, SavedDiamond());
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(EVENT_TYPE.OnCoinChanged, _coinShow);
        EventManager.StopListening(EVENT_TYPE.OnDiamondChanged, _diamondShow);
    }

    public void UICoinShow(object? param)
    {
        if (!Node.ActiveInHierarchy || coinInputField is null)
            return;
        StopRoutine(_coinRoll);
        _coinRoll = StartRoutine(Rolling(coinInputField, SavedCoin));
    }

    public void UIDiamondShow(object? param)
    {
        if (!Node.ActiveInHierarchy || diamondInputField is null)
            return;
        StopRoutine(_diamondRoll);
        _diamondRoll = StartRoutine(Rolling(diamondInputField, SavedDiamond));
    }

    // Moves the shown number toward the balance once a frame, along a straight line over the roll time, so that
    // a handful of units tick one by one and thousands still take a second.
    private IEnumerator Rolling(UiText text, Func<int> saved)
    {
        yield return Wait.Seconds(RollDelay);
        var from = int.Parse(text.Text, CultureInfo.InvariantCulture);
        var to = saved();
        if (Math.Abs(to - from) > 1)
        {
            for (var elapsed = App.Clock.DeltaTime; elapsed < RollTime; elapsed += App.Clock.DeltaTime)
            {
                Write(text, from + (int)MathF.Round((to - from) * (elapsed / RollTime)));
                yield return null;
            }
        }
        Write(text, saved());
    }

    private static void Write(UiText? text, int value)
    {
        if (text is not null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
