/*
 * Lays the report out in fixed-width columns, with windows turned from seconds into whole
 * milliseconds by ContentChecker.Ms.
 */
using System.Text;

namespace Pulpwheel.Rings.Check;

/// <summary>The check's tables as plain text: one line per level, then one per ring.</summary>
public static class ReportText
{
    public static string Format(ContentReport report)
    {
        var b = new StringBuilder();
        b.AppendLine("level  rings  bonus  narrowest(ms)  best combo  narrowest ring");
        foreach (var l in report.Levels)
        {
            // Loop levels number from 1 again, so the L tells loop level 2 from fixed level 2.
            var label = l.Level.Loop ? $"L{l.Level.Number}" : l.Level.Number.ToString();
            b.AppendLine(
                $"{label, 5}  {l.Level.Rings.Count, 5}  {(l.Level.Bonus ? "yes" : ""), 5}  "
                    + $"{ContentChecker.Ms(l.NarrowestWindow), 13}  {l.BestCombo, 10}  {l.NarrowestRing}"
            );
        }
        b.AppendLine();
        b.AppendLine("ring                            narrowest(ms)  longest wait(s)  best combo  whole in one");
        // The name is padded to 32 characters to sit under its heading; a longer one is not cut
        // but pushes the rest of its line right.
        foreach (var t in report.Rings.Values)
            b.AppendLine(
                $"{t.Ring, -32}{ContentChecker.Ms(t.NarrowestWindow), 13}  {t.LongestWait, 15:0.0}  "
                    + $"{t.MaxCombo, 10}  {(t.CutWholeInOne ? "yes" : "")}"
            );
        return b.ToString();
    }
}
