/*
 * Covers the one-line text form of a rival: name, weapon ids, score, spread and the more flag,
 * parted by bars. CreateJsonStr writes the spread with the current culture's decimal mark, while
 * InitFromStr has to accept either mark, so the tests switch culture through CultureScope.
 * Malformed rows are tried on both ways in, TryParse and InitFromStr.
 */
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Modes.Challenge;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

public sealed class ChallengeToptenRowTextTests
{
    private static ChallengeToptenPlayer Alpha() =>
        new()
        {
            name = "Alpha",
            weapons = [1, 5, 12],
            score = new FakeInt(87),
            b = 0.73f,
        };

    [Theory]
    [InlineData("en-US", "Alpha|1,5,12|87|0.73|0")]
    [InlineData("de-DE", "Alpha|1,5,12|87|0,73|0")]
    public void The_spread_is_written_in_the_device_format(string culture, string row)
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(row, Alpha().CreateJsonStr());
    }

    /// <summary>
    /// The mark may differ from the reader's culture. In de-DE a dot groups thousands, so a plain
    /// culture parse could take 0.73 for 73.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Alpha|1,5,12|87|0,73|1")]
    [InlineData("de-DE", "Alpha|1,5,12|87|0.73|1")]
    [InlineData("fr-FR", "Alpha|1,5,12|87|0.73|1")]
    [InlineData("en-US", "Alpha|1,5,12|87|0.73|1")]
    public void A_row_reads_back_whichever_decimal_mark_it_was_stored_with(string culture, string row)
    {
        var rival = new ChallengeToptenPlayer();
        using (new CultureScope(culture))
            rival.InitFromStr(row);

        // The last part, 1, becomes more; me is not part of the row and stays false.
        Assert.Equal(
            ("Alpha", 87, 0.73f, true, false),
            (rival.name, rival.score.GetValue(), rival.b, rival.more, rival.me)
        );
        Assert.Equal([1, 5, 12], rival.weapons);
    }

    /// <summary>
    /// Apart from null and the empty text, each row breaks one rule and is otherwise well formed,
    /// so a failure points at that rule.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Alpha|1,5,12|87|0.73")] // a part missing
    [InlineData("Alpha|1,5,12|87|0.73|0|x")] // a part too many
    [InlineData("|1,5|87|0.73|0")] // no name
    [InlineData("Alpha||87|0.73|0")] // no weapon
    [InlineData("Alpha|1,,5|87|0.73|0")]
    [InlineData("Alpha|1,5,x|87|0.73|0")]
    [InlineData("Alpha|1,2,3,4,5,6|87|0.73|0")] // more weapons than a row shows
    [InlineData("Alpha|1,5|-3|0.73|0")]
    [InlineData("Alpha|1,5|501|0.73|0")] // past the limit no rival reaches
    [InlineData("Alpha|1,5|87|0.3|0")] // spread out of its range
    [InlineData("Alpha|1,5|87|NaN|0")]
    [InlineData("Alpha|1,5|87|1.000,5|0")]
    [InlineData("Alpha|1,5|87|0.73|yes")]
    public void A_row_this_game_could_not_have_written_is_refused(string? row)
    {
        Assert.False(ChallengeToptenRowText.TryParse(row, out _));
        // Throws accepts only this exact exception type, so even null must end in a
        // FormatException.
        Assert.Throws<FormatException>(() => new ChallengeToptenPlayer().InitFromStr(row!));
    }
}
