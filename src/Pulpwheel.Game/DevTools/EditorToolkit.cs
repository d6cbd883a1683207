using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.DevTools;

/// <summary>
/// The keyboard toolkit: three four-letter words (a fresh save, currencies, every weapon) and the digit keys
/// (language, pause, level 106, achievements, special weapons, an ended season, effect pools). It switches its own
/// node off when created, so it does nothing until the developer mode switches it on again.
/// </summary>
public sealed partial class EditorToolkit : Component
{
    public const int WordLength = 4;

    /// <summary>The words when the settings give none: wipe the save, cash in, arm every weapon.</summary>
    public static readonly string[] DefaultWords = ["WIPE", "CASH", "ARMS"];

    /// <summary>The last letter each word's tracker matched; empty while the word has not begun.</summary>
    public string lastKey1 = "";
    public string lastKey2 = "";
    public string lastKey3 = "";

    public string[] words = [.. DefaultWords];

    // Letters matched per word: a word may use a letter twice, which its last letter alone would not tell apart.
    private readonly int[] _matched = new int[3];

    protected override void OnCreated() => Node.SetActive(false);

    protected override void Update()
    {
        for (var w = 0; w < words.Length; w++)
            Track(w);
        Digits();
    }

    private void Track(int w)
    {
        var word = words[w];
        var next = word[_matched[w]];
        var pressedNext = false;
        var pressedOther = false;
        foreach (var letter in word)
        {
            if (!App.Input.WasKeyPressed(KeyOf(letter)))
                continue;
            if (letter == next)
                pressedNext = true;
            else
                pressedOther = true;
        }
        if (!pressedNext && !pressedOther)
            return;
        if (pressedOther)
        {
            SetTracker(w, 0);
            return;
        }
        if (_matched[w] + 1 < WordLength)
        {
            SetTracker(w, _matched[w] + 1);
            return;
        }
        SetTracker(w, 0);
        Complete(w);
    }

    private void SetTracker(int w, int matched)
    {
        _matched[w] = matched;
        var last = matched == 0 ? "" : words[w][matched - 1].ToString();
        switch (w)
        {
            case 0:
                lastKey1 = last;
                break;
            case 1:
                lastKey2 = last;
                break;
            default:
                lastKey3 = last;
                break;
        }
    }

    private void Complete(int w)
    {
        switch (w)
        {
            case 0:
                FreshSave();
                break;
            case 1:
                App.Log.Info("你要什么??");
                DevGrants.Currencies();
                break;
            default:
                App.Log.Info(CheatToolkit.UnlockLine);
                EveryWeapon();
                break;
        }
    }

    private static Key KeyOf(char letter) => Key.A + (char.ToUpperInvariant(letter) - 'A');
}
