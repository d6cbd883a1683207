/*
 * Tests how the rows of a level table are grouped into levels by their codes. Table builds a table
 * from pairs of ring names and code, and LevelReader.Read returns the fixed levels, the loop
 * levels and a list of issues. Codes below 10 belong to the fixed levels here, those from 10 to
 * the loop.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Model;

namespace Pulpwheel.Rings.Tests;

public class LevelReaderTests
{
    /// <summary>
    /// Turns the pairs into three parallel arrays of equal length; the ids simply count up from 1.
    /// </summary>
    static LevelTable Table(params (string Pieces, int Code)[] rows) =>
        new(
            Enumerable.Range(1, rows.Length).ToArray(),
            rows.Select(r => r.Pieces).ToArray(),
            rows.Select(r => r.Code).ToArray()
        );

    [Fact]
    public void Codes_end_levels_mark_bonuses_and_skip_the_harder_variant()
    {
        // Codes 0 and 10 keep a level open, 1 and 11 end it. The empty rows with 2 and 12 add no
        // ring but make the level after them a bonus level, and the row with 3 is left out. A row
        // such as "b,c" gives one entry with two names.
        var (fixedLevels, loop, _) = LevelReader.Read(
            Table(
                ("a", 0),
                ("b,c", 1),
                ("", 2),
                ("hard", 3),
                ("d", 0),
                ("e", 1),
                ("f", 11),
                ("", 12),
                ("g", 11),
                ("h", 10),
                ("i", 11)
            )
        );

        Assert.Equal(
            [
                ["a"],
                ["b", "c"],
            ],
            fixedLevels[0].Rings
        );
        Assert.False(fixedLevels[0].Bonus);
        Assert.Equal(
            [
                ["d"],
                ["e"],
            ],
            fixedLevels[1].Rings
        );
        Assert.True(fixedLevels[1].Bonus);

        // A loop level starts after a row that ends one, unless it ends one itself: "f" alone is never played.
        Assert.Equal(
            [
                [
                    ["g"],
                ],
                [
                    ["h"],
                    ["i"],
                ],
            ],
            loop.Select(l => l.Rings)
        );
        // The row with code 12 stands before "g", so the first loop level is the bonus one.
        Assert.Equal([true, false], loop.Select(l => l.Bonus));
    }

    [Fact]
    public void A_table_without_four_loop_levels_or_with_stray_rows_is_reported()
    {
        // "stray" is the third row but is reported as row 2, since messages count from 0 while the
        // table's ids start at 1.
        var (_, _, issues) = LevelReader.Read(Table(("a", 0), ("b", 1), ("stray", 0), ("c", 10), ("d", 11)));
        Assert.Contains(issues, i => i.Contains("rows 2 to 2: rings after the last fixed level"));
        // The stray row does not end a level, so the loop section has no level start at all.
        Assert.Contains(issues, i => i.Contains("0 loop levels, the game plays four"));
    }
}
