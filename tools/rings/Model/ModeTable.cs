namespace Pulpwheel.Rings.Model;

/// <summary>
/// The Challenge and football ring lists: one ring per row, played in turn. After the second-to-last row a run
/// goes back to the first row after row 0 whose <see cref="Repeat"/> is 1; the last row is never played.
/// </summary>
public sealed record ModeTable(int[] Id, int[] Repeat, string[] Pieces)
{
    public int Count => Id.Length;

    /// <summary>The row a run returns to after the end of the table (0 when no later row repeats).</summary>
    public int RepeatStart
    {
        get
        {
            for (var i = 1; i < Repeat.Length; i++)
                if (Repeat[i] == 1)
                    return i;
            return 0;
        }
    }
}
