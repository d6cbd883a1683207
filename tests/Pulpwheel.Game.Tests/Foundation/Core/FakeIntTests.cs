/*
 * Checks that FakeInt reads like a plain int while each value is stored with a random offset. The
 * property test covers construction, Add and the three forms of +, all with wrap-around; the other
 * tests cover the top edge, the spread of offsets and SetMax.
 */
using CsCheck;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Tests.Foundation.Core;

public sealed class FakeIntTests
{
    [Fact]
    public void Reads_follow_plain_wrapping_arithmetic_whatever_the_split() =>
        Gen.Select(Gen.Int, Gen.Int, Gen.Int)
            .Sample(
                (start, add, other) =>
                {
                    var f = new FakeInt(start);
                    Assert.Equal(start, f.GetValue());
                    Assert.InRange(f.Offset, -500, 499);
                    f.Add(add);
                    // Marked unchecked so that the expected sum wraps even in a build with
                    // overflow checks turned on.
                    var sum = unchecked(start + add);
                    Assert.Equal(sum, f.GetValue());
                    Assert.Equal(unchecked(sum + other), (f + other).GetValue());
                    Assert.Equal(unchecked(other + sum), (other + f).GetValue());
                    Assert.Equal(unchecked(sum + sum), (f + f).GetValue());
                    Assert.Equal(sum, f.GetValue()); // operands are unchanged
                },
                threads: 1 // masks come from the game's one random stream, a main-thread object
            );

    [Fact]
    public void The_largest_value_plus_one_wraps_to_the_smallest()
    {
        var f = new FakeInt(int.MaxValue);
        f.Add(1);
        Assert.Equal(int.MinValue, f.GetValue());
        Assert.Equal("-2147483648", f.GetString());
    }

    [Fact]
    public void Equal_values_are_kept_apart_in_memory()
    {
        var offsets = Enumerable.Range(0, 50).Select(_ => new FakeInt(42)).Select(f => f.Offset).Distinct();
        // Offsets come from a range of 1000, so some of the fifty may repeat; the test fails only
        // if all fifty are equal.
        Assert.True(offsets.Count() > 1);
    }

    [Fact]
    public void SetMax_raises_only_a_smaller_value_and_leaves_a_larger_one_untouched()
    {
        var f = new FakeInt(12);
        // Comparing the offset before and after shows that SetMax leaves the stored form alone
        // when 12 is already above 10; the value by itself would not reveal a new split.
        var split = f.Offset;
        f.SetMax(10);
        Assert.Equal((12, split), (f.GetValue(), f.Offset));

        var g = new FakeInt(7);
        g.SetMax(10);
        Assert.Equal(10, g.GetValue());
    }
}
