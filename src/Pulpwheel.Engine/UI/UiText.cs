using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// Bold outlined text in its rectangle: wrapped to the width, aligned nine ways, and with <see cref="BestFit"/>
/// shrunk (down to <see cref="MinSize"/>) until it fits. Laid out in canvas units and rasterised at the pixel
/// size in use, each glyph on a whole pixel, so it stays crisp at any window size. Set <see cref="Key"/> to show
/// a translated text that follows language changes.
/// </summary>
public sealed partial class UiText : UiGraphic, ILayoutStep
{
    /// <summary>The smallest size that reads well on a phone held at arm's length.</summary>
    public const float MinReadableSize = 34f;

    /// <summary>A text scaled by more than this share of its size is animating, not resting at a new size.</summary>
    private const float ScaledTolerance = 0.01f;

    private readonly List<TextLine> _lines = [];
    private string _text = "";
    private string? _key;
    private int _keyVersion = -1;
    private LayoutKey _laidOut;
    private float _usedSize;

    public string Text
    {
        get => _text;
        set
        {
            _key = null;
            _text = value ?? "";
        }
    }

    /// <summary>A text key: the shown text is its translation, looked up again when the language changes.</summary>
    public string? Key
    {
        get => _key;
        set
        {
            _key = value;
            _keyVersion = -1;
            RefreshKey();
        }
    }

    /// <summary>The size in canvas units, or the largest size with <see cref="BestFit"/>.</summary>
    public float FontSize { get; set; } = 48;

    public bool BestFit { get; set; }

    public float MinSize { get; set; } = MinReadableSize;

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>The distance between baselines as a multiple of the typeface's line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    public bool Wrap { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size the text was laid out at (below <see cref="FontSize"/> when best fit shrank it).</summary>
    public float UsedSize
    {
        get
        {
            Relayout();
            return _usedSize;
        }
    }

    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            Relayout();
            return _lines;
        }
    }

    /// <summary>The laid-out text's width (the longest line) and height, in canvas units.</summary>
    public Vector2 TextSize
    {
        get
        {
            Relayout();
            if (Glyphs is not { } g)
                return Vector2.Zero;
            var w = 0f;
            foreach (var l in _lines)
                w = MathF.Max(w, l.Width);
            return new Vector2(w, TextLayout.Height(g.Metrics, _usedSize, LineSpacing, _lines.Count));
        }
    }

    /// <summary>The pen position after the last character, on its baseline, in the node's space (a caret's spot).</summary>
    public Vector2 EndOfText
    {
        get
        {
            Relayout();
            if (Glyphs is not { } g || _lines.Count == 0)
                return Rect.Rect.Center;
            var last = _lines.Count - 1;
            var origin = LineOrigin(g.Metrics, last);
            return origin + new Vector2(TextLayout.Measure(_text, _lines[last].Start, _text.Length, g, _usedSize), 0);
        }
    }

    private IGlyphSource? Glyphs => Node?.Scene is null ? null : App.Graphics.Glyphs;

    protected internal override void OnEnabled() => RefreshKey();

    void ILayoutStep.LayoutPass() => RefreshKey();

    private void RefreshKey()
    {
        if (_key is null || Node?.Scene is null || _keyVersion == App.Ui.LanguageVersion)
            return;
        _keyVersion = App.Ui.LanguageVersion;
        _text = App.Ui.Translate?.Invoke(_key) ?? _key;
    }

    private void Relayout()
    {
        if (Glyphs is not { } g)
        {
            _lines.Clear();
            return;
        }
        var size = Rect.Size;
        var key = new LayoutKey(_text, size, FontSize, BestFit, MinSize, LineSpacing, Wrap, g);
        if (key == _laidOut)
            return;
        _laidOut = key;
        if (!BestFit)
        {
            _usedSize = FontSize;
            TextLayout.Break(_text, g, FontSize, size.X, Wrap, _lines);
            return;
        }
        // The largest whole size that fits, keeping words whole while a smaller size still can.
        var lo = (int)MathF.Ceiling(MathF.Min(MinSize, FontSize));
        var hi = (int)MathF.Floor(FontSize);
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (Fits(g, mid, size))
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        _usedSize = best;
        TextLayout.Break(_text, g, best, size.X, Wrap, _lines);
    }

    private bool Fits(IGlyphSource g, float fontSize, Vector2 box)
    {
        var split = TextLayout.Break(_text, g, fontSize, box.X, Wrap, _lines);
        if (split)
            return false;
        foreach (var l in _lines)
        {
            if (l.Width > box.X + 0.01f)
                return false;
        }
        return TextLayout.Height(g.Metrics, fontSize, LineSpacing, _lines.Count) <= box.Y + 0.01f;
    }

    private readonly record struct LayoutKey(
        string Text,
        Vector2 Box,
        float Size,
        bool BestFit,
        float Min,
        float Spacing,
        bool Wrap,
        IGlyphSource? Glyphs
    );
}
