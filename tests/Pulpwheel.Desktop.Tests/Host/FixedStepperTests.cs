/*
 * Checks how elapsed seconds become a whole number of steps of 1/60 s. A test feeds time to
 * Advance and reads the returned count, while the part shorter than a step waits in the stepper
 * for the next call. That carried part makes the order of calls matter, so each case starts with a
 * new stepper.
 */
using Pulpwheel.Desktop.Host;

namespace Pulpwheel.Desktop.Tests.Host;

public class FixedStepperTests
{
    private const double Step = 1.0 / 60;

    [Fact]
    public void Carries_the_remainder_so_that_real_time_and_steps_agree()
    {
        var stepper = new FixedStepper();
        var steps = 0;
        // A 144 Hz display: 144 frames make one second, which must be 60 steps.
        for (var i = 0; i < 144; i++)
            steps += stepper.Advance(1.0 / 144);
        Assert.Equal(60, steps);
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(Step * 0.5, 0)]
    [InlineData(Step, 1)]
    [InlineData(Step * 2, 2)]
    [InlineData(Step * FixedStepper.MaxCatchUpSteps, FixedStepper.MaxCatchUpSteps)]
    [InlineData(3.0, FixedStepper.MaxCatchUpSteps)] // a stall: a few steps, the rest dropped
    [InlineData(-1.0, 0)] // a clock that went backwards runs nothing
    public void Runs_whole_steps_and_at_most_a_few_after_a_stall(double elapsed, int expected)
    {
        Assert.Equal(expected, new FixedStepper().Advance(elapsed));
    }

    [Fact]
    public void Time_dropped_after_a_stall_does_not_come_back()
    {
        var stepper = new FixedStepper();
        stepper.Advance(3.0);
        Assert.Equal(0, stepper.Pending);
        Assert.Equal(1, stepper.Advance(Step));
    }

    [Fact]
    public void Reset_forgets_pending_time()
    {
        var stepper = new FixedStepper();
        stepper.Advance(Step * 0.9);
        stepper.Reset();
        // Had the 0.9 of a step survived, 0.9 + 0.5 = 1.4 would run one step here.
        Assert.Equal(0, stepper.Advance(Step * 0.5));
        Assert.Equal(Step * 0.5, stepper.UntilNextStep, 6);
    }
}
