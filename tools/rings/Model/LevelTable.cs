namespace Pulpwheel.Rings.Model;

/// <summary>
/// The "level_list" table: one row per ring. The last digit of <see cref="Levelend"/> says what the row is
/// (<see cref="LevelCodes"/>); a code of 10 or more marks the loop section played once the fixed levels run out.
/// </summary>
public sealed record LevelTable(int[] Id, string[] Pieces, int[] Levelend)
{
    public int Count => Id.Length;
}
