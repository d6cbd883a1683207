/*
 * Runs the command line in-process and checks its exit code, its two text streams and the options
 * it hands on. The Run helper passes string writers and a launch callback that only records its
 * argument, so no game starts. A null Launched therefore means the callback was never reached,
 * which the help and error tests rely on.
 */
using Pulpwheel.Desktop.Cli;

namespace Pulpwheel.Desktop.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// Launched stays null unless the command line calls the callback; the callback's 0 stands for
    /// a clean run.
    /// </summary>
    private static (int Code, string Out, string Err, LaunchOptions? Launched) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        LaunchOptions? launched = null;
        var code = DesktopCommandLine.Run(
            args,
            output,
            error,
            o =>
            {
                launched = o;
                return 0;
            }
        );
        return (code, output.ToString(), error.ToString(), launched);
    }

    [Fact]
    public void Reads_every_option()
    {
        // The seed starts with a dash on purpose of the case: "-42" must be read as the value of
        // --seed, not as another option.
        var (code, _, err, launched) = Run(
            "--data-dir",
            "saves/pulpwheel",
            "--size",
            "1080x2340",
            "--seed",
            "-42",
            "--dev"
        );
        Assert.Equal(0, code);
        Assert.Equal("", err);
        Assert.Equal(
            new LaunchOptions
            {
                DataDir = "saves/pulpwheel",
                Shape = new ScreenShape(1080, 2340),
                Seed = -42,
                Dev = true,
            },
            launched
        );
    }

    [Fact]
    public void Defaults_to_a_phone_screen_and_no_fixed_seed()
    {
        var (_, _, _, launched) = Run();
        Assert.Equal(new LaunchOptions(), launched);
        Assert.Equal(ScreenShape.Phone, launched!.Shape);
    }

    [Fact]
    public void Help_lists_the_options_and_launches_nothing()
    {
        var (code, output, _, launched) = Run("--help");
        Assert.Equal(0, code);
        Assert.Null(launched);
        foreach (var option in new[] { "--data-dir", "--size", "--seed", "--dev" })
            Assert.Contains(option, output);
    }

    /// <summary>
    /// Covers an unknown option, a refused value, a missing value, a non-number and a number beyond
    /// the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "1920x1080")]
    [InlineData("--size")]
    [InlineData("--seed", "twelve")]
    [InlineData("--seed", "99999999999")]
    public void A_bad_option_is_one_line_and_exit_code_2(params string[] args)
    {
        var (code, output, err, launched) = Run(args);
        Assert.Equal(DesktopCommandLine.BadUsage, code);
        Assert.Null(launched);
        Assert.Equal("", output);
        // TrimEnd drops the final line break first, since splitting would otherwise yield an extra
        // empty entry.
        Assert.Single(err.TrimEnd().Split('\n'));
        Assert.StartsWith("pulpwheel: ", err);
    }
}
