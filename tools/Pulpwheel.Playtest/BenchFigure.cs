using System.Globalization;

namespace Pulpwheel.Playtest;

/// <summary>One measured figure beside its goal. <see cref="AtMost"/> says which side of the goal passes.</summary>
public sealed record BenchFigure(string Name, double Value, double Goal, string Unit, bool AtMost, string Note = "")
{
    public bool Met => AtMost ? Value <= Goal : Value >= Goal;

    public override string ToString()
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{(Met ? "ok  " : "FAIL")} {Name, -44} {Value, 10:0.##} {Unit, -6} goal {(AtMost ? "<=" : ">=")} {Goal:0.##}"
        );
        return Note.Length > 0 ? $"{line}  ({Note})" : line;
    }
}
