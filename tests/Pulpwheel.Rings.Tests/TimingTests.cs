/*
 * Checks the timing analysis against values that can be worked out by hand, then the two parts of
 * motion: the angle a ring has turned to and the curve that shapes its speed. The analysis tests
 * build small rings and read windows, waits and combos from the result. Times are in seconds,
 * while profile speeds are radians per frame at sixty frames a second.
 */
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Design;
using Pulpwheel.Rings.Model;
using static Pulpwheel.Rings.Tests.Fixtures;

namespace Pulpwheel.Rings.Tests;

public class TimingTests
{
    /// <summary>The band either side of the throw line in which a fruit meets the blade.</summary>
    const float Band = FruitTypes.FruitRadius + Field.BladeWidth / 2;

    [Theory]
    [InlineData(2.0f, 0.02f)]
    [InlineData(2.0f, 0.04f)]
    [InlineData(3.5f, 0.03f)]
    public void A_steady_fruit_offers_the_time_it_takes_to_cross_the_band(float r, float speed)
    {
        var timing = TimingAnalysis.Analyse(Steady("r", speed, Fruit(r, 0)), FruitSizes.Nominal);

        // Crossing the band takes 2·asin(band / r) of turn at 60·speed radians a second.
        var expected = 2 * MathF.Asin(Band / r) / (speed * 60);
        Assert.InRange(timing.NarrowestWindow, expected * 0.95f, expected * 1.1f);
        // The fruit meets the line twice a turn, so the wait is half a turn less the window. At
        // speed 0.02 half a turn takes π / 1.2, about 2.62 seconds.
        Assert.InRange(timing.LongestWait, MathF.PI / (speed * 60) - expected * 1.1f, MathF.PI / (speed * 60));
    }

    [Fact]
    public void A_centre_fruit_can_be_cut_at_any_moment()
    {
        var timing = TimingAnalysis.Analyse(Steady("r", 0.05f, Fruit(0, 0)), FruitSizes.Nominal);
        Assert.Equal(0, timing.LongestWait);
        // A fruit at the centre never leaves the band, so one window fills the whole horizon, give
        // or take 0.01 seconds.
        Assert.InRange(timing.NarrowestWindow, timing.Horizon - 0.01f, timing.Horizon);
    }

    [Fact]
    public void A_ring_that_only_rocks_never_brings_a_side_fruit_to_the_line()
    {
        // Half a pass forward, half back at the same speed: it sways about 0.6 radians and goes nowhere.
        var rocking = new SpeedProfile(
            -0.01f,
            0.01f,
            2f,
            false,
            [
                [0, 1, 0, 0],
                [0.5f, 1, 0, 0],
                [0.5001f, 0, 0, 0],
                [1, 0, 0, 0],
            ]
        );
        // Child 0 starts at the side, a quarter turn (about 1.57 radians) from the line, so a sway
        // of 0.6 can't bring it there. Child 1 starts on the line.
        var timing = TimingAnalysis.Analyse(Ring("r", rocking, Fruit(2.5f, 0), Fruit(0, 2.5f)), FruitSizes.Nominal);
        Assert.Equal(0, timing.Windows[0]);
        Assert.True(timing.Windows[1] > 0.5f);
    }

    [Fact]
    public void Fruit_in_line_are_counted_as_one_throw()
    {
        var bar = TimingAnalysis.Analyse(
            Steady("bar", 0.02f, [.. Shapes.Bar(6, 1.36f, [FruitTypes.Apple])]),
            FruitSizes.Nominal
        );
        var circle = TimingAnalysis.Analyse(
            Steady("circle", 0.02f, [.. Shapes.Circle(6, 2.0f, [FruitTypes.Apple])]),
            FruitSizes.Nominal
        );
        Assert.Equal((6, true), (bar.MaxCombo, bar.CutWholeInOne));
        // Six fruit on a circle line up only as opposite pairs, hence a combo of 2.
        Assert.Equal((2, false), (circle.MaxCombo, circle.CutWholeInOne));
    }

    [Fact]
    public void A_steady_ring_turns_by_its_speed_at_sixty_frames_a_second()
    {
        // A flat curve at 0.5 gives the speed midway between 0.02 and 0.04: 0.03 × 60 = 1.8
        // radians a second, or 9.0 after five seconds.
        var turn = new RingTurn(
            new SpeedProfile(
                0.02f,
                0.04f,
                4f,
                false,
                [
                    [0, 0.5f, 0, 0],
                    [1, 0.5f, 0, 0],
                ]
            ),
            10
        );
        Assert.Equal(1.8f, turn.AngleAt(1), 3);
        Assert.Equal(9.0f, turn.AngleAt(5), 2);
    }

    /// <summary>
    /// With flat tangents the curve is 3t² − 2t³, so 0.25 gives 0.1875 − 0.03125 = 0.15625.
    /// Tangents of 1 make it a straight line.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 0.15625f)]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0.25f, 1f, 0.25f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(2f, 0f, 1f)]
    public void Curves_are_hermite_between_keys_and_hold_outside(float t, float tangent, float expected)
    {
        // The tangent goes in the last column of the first key and the third column of the second,
        // the two slopes that face the segment between them.
        float[][] keys =
        [
            [0, 0, 0, tangent],
            [1, 1, tangent, 0],
        ];
        Assert.Equal(expected, HermiteCurve.Evaluate(keys, t), 4);
    }
}
