/*
 * Reads an SVG file's root element into a drawing that can be sized and rendered. Read is the way
 * in: it parses the XML, gets the size from ReadSize, and then reads the optional pivot and
 * borders. Malformed XML and unusable values end in a BakeException, with a line where one is
 * known. The text is kept as read, because the rasteriser draws from it and not from the parsed
 * tree.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pulpwheel.Bake.Art;

/// <summary>
/// One drawing under content/art as the artists hand it over: its size in canvas units and the optional
/// data-pivot and data-slice attributes of the root element.
/// </summary>
internal sealed class SvgDrawing
{
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    private SvgDrawing(string file, string spritePath, string text, double width, double height)
    {
        File = file;
        SpritePath = spritePath;
        Text = text;
        Width = width;
        Height = height;
    }

    public string File { get; }

    /// <summary>Path relative to content/art without ".svg", '/' separated ("fruit/apple").</summary>
    public string SpritePath { get; }

    public string Text { get; }

    /// <summary>Size in canvas units.</summary>
    public double Width { get; }

    public double Height { get; }

    /// <summary>Pivot as fractions from the bottom-left.</summary>
    public (double X, double Y) Pivot { get; private init; } = (0.5, 0.5);

    /// <summary>Nine-slice borders in canvas units: left, bottom, right, top; all zero when not sliced.</summary>
    public double[] Border { get; private init; } = [0, 0, 0, 0];

    public static SvgDrawing Read(string file, string spritePath)
    {
        var text = System.IO.File.ReadAllText(file);
        XElement root;
        try
        {
            // Without SetLineInfo the root would carry no line number, and the faults below could
            // name only the file.
            root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException e)
        {
            throw new BakeException(file, "not well-formed XML: " + e.Message, e.LineNumber);
        }
        long? line = ((IXmlLineInfo)root).HasLineInfo() ? ((IXmlLineInfo)root).LineNumber : null;
        if (root.Name.LocalName != "svg")
            throw new BakeException(file, $"the root element is <{root.Name.LocalName}>, not <svg>.", line);

        // The size comes first because the borders are checked against it.
        var (width, height) = ReadSize(file, root, line);
        var pivot = (0.5, 0.5);
        if (Attr(root, "data-pivot") is { } p)
        {
            var v = Numbers(file, "data-pivot", p, 2, line);
            pivot = (v[0], v[1]);
        }
        double[] border = [0, 0, 0, 0];
        if (Attr(root, "data-slice") is { } s)
        {
            // Entries 0 and 2 share the width, 1 and 3 the height. For a 100 x 20 drawing "40 10
            // 40 10" passes, as borders may meet exactly, while "60 0 60 0" fails because 120
            // exceeds 100.
            border = Numbers(file, "data-slice", s, 4, line);
            if (border.Any(b => b < 0) || border[0] + border[2] > width || border[1] + border[3] > height)
                throw new BakeException(file, $"data-slice \"{s}\" does not fit a {width} x {height} drawing.", line);
        }
        return new SvgDrawing(file, spritePath, text, width, height) { Pivot = pivot, Border = border };
    }

    /// <summary>
    /// Width and height count only as a pair; with one of them missing, both sides come from the
    /// viewBox.
    /// </summary>
    private static (double, double) ReadSize(string file, XElement root, long? line)
    {
        var w = Attr(root, "width");
        var h = Attr(root, "height");
        if (w is not null && h is not null)
            return (Length(file, "width", w, line), Length(file, "height", h, line));
        if (Attr(root, "viewBox") is { } vb)
        {
            // The last two numbers are the size, so "0 0 64 32" gives 64 x 32; a zero or negative
            // side falls through to the fault below.
            var v = Numbers(file, "viewBox", vb, 4, line);
            if (v[2] > 0 && v[3] > 0)
                return (v[2], v[3]);
        }
        throw new BakeException(file, "the <svg> element needs width and height, or a viewBox.", line);
    }

    /// <summary>
    /// Null means absent. A blank attribute gives an empty string, so a blank width counts as
    /// present and then fails in Length.
    /// </summary>
    private static string? Attr(XElement e, string name) => e.Attribute(name)?.Value.Trim();

    private static double Length(string file, string name, string value, long? line)
    {
        // Only the px suffix is dropped: "64px" and "64" both give 64, while "50%" or "10mm" fails
        // to parse.
        var number = value.EndsWith("px", StringComparison.Ordinal) ? value[..^2] : value;
        if (
            !double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            || !double.IsFinite(v)
            || v <= 0
        )
            throw new BakeException(file, $"{name}=\"{value}\" is not a size in canvas units.", line);
        return v;
    }

    private static double[] Numbers(string file, string name, string value, int count, long? line)
    {
        // Runs of separators count as one, so "0, 0 64,32" gives four parts.
        var parts = value.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        var result = new double[parts.Length];
        var ok = parts.Length == count;
        // A wrong count skips the loop, and the first bad number ends it; either way the fault
        // quotes the whole value.
        for (var i = 0; ok && i < parts.Length; i++)
            ok =
                double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out result[i])
                && double.IsFinite(result[i]);
        if (!ok)
            throw new BakeException(file, $"{name}=\"{value}\" must be {count} numbers.", line);
        return result;
    }
}
