/*
 * Turns a small HTML page into labels in two steps and keeps no state between them. Parse picks
 * out the headings, paragraphs and list items by pattern and returns them as a flat list of
 * blocks; Fill then makes one wrapped label per block in a vertical stack. PrivacyPolicyPanel runs
 * both when it shows, passing its scroll view's content and width.
 */
using System.Net;
using System.Text.RegularExpressions;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Menus.Privacy;

/// <summary>
/// Shows a small page of headings, paragraphs and lists as wrapped text, one block under another, in a scroll
/// view. Other markup is dropped; its text stays.
/// </summary>
public static partial class PageView
{
    public const float HeadingSize = 54f;
    public const float SubheadingSize = 44f;
    public const float BodySize = 36f;
    public const float BlockSpacing = 22f;
    public const string Bullet = "\u2022 ";

    public enum BlockKind
    {
        Heading,
        Subheading,
        Paragraph,
        Item,
    }

    public readonly record struct Block(BlockKind Kind, string Text);

    /// <summary>The page's blocks in reading order.</summary>
    public static List<Block> Parse(string html)
    {
        var blocks = new List<Block>();
        foreach (Match m in BlockPattern().Matches(html))
        {
            // The pattern ignores case, so the tag is lowered first: "H3" becomes a Subheading.
            // Only "p" reaches the default.
            var kind = m.Groups[1].Value.ToLowerInvariant() switch
            {
                "h1" => BlockKind.Heading,
                "h2" or "h3" => BlockKind.Subheading,
                "li" => BlockKind.Item,
                _ => BlockKind.Paragraph,
            };
            // Entities are decoded last, so an escaped "&lt;b&gt;" stays readable as "<b>";
            // decoding before the tags are stripped would delete it.
            var text = WebUtility.HtmlDecode(Spaces().Replace(Tags().Replace(m.Groups[2].Value, ""), " ")).Trim();
            // A block such as "<p>&nbsp;</p>" trims to nothing and would only leave a gap in the
            // stack.
            if (text.Length > 0)
                blocks.Add(new Block(kind, text));
        }
        return blocks;
    }

    /// <summary>Fills <paramref name="content"/> (a scroll view's content) with the page's blocks.</summary>
    public static void Fill(Node content, IEnumerable<Block> blocks, float width)
    {
        var stack = content.Stack(BlockSpacing, fit: true);
        stack.ExpandChildren = true;
        foreach (var block in blocks)
        {
            var (size, color) = block.Kind switch
            {
                BlockKind.Heading => (HeadingSize, Color.White),
                BlockKind.Subheading => (SubheadingSize, Palette.Subtitle),
                _ => (BodySize, Color.White),
            };
            var text = block.Kind == BlockKind.Item ? Bullet + block.Text : block.Text;
            // The height given here is just one line's worth; FitToText reports the real one once
            // the text has wrapped at this width.
            var node = Ui.Text(text, size, color, Palette.Ink, size * 0.12f, block.Kind.ToString()).Size(width, size);
            var label = node.Get<UiText>();
            label.Alignment = block.Kind is BlockKind.Heading ? Align.Center : Align.Left;
            node.AddComponent<FitToText>();
            content.With(node);
        }
    }

    /// <summary>
    /// The word boundary keeps "&lt;pre&gt;" from passing as "&lt;p&gt;", and the back-reference
    /// makes the closing tag match the opening one. Singleline lets a block run over several source
    /// lines.
    /// </summary>
    [GeneratedRegex(@"<(h1|h2|h3|p|li)\b[^>]*>(.*?)</\1\s*>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex BlockPattern();

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
