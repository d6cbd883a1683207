/*
 * Checks that TSingleton makes its instance on the first read, through a private constructor, and
 * keeps it until ResetForNewGame.
 */
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Tests.Foundation.Core;

public sealed class TSingletonTests
{
    private sealed class Registry : TSingleton<Registry>
    {
        public static int Made;

        private Registry() => Made++;
    }

    private sealed class Open : TSingleton<Open>
    {
        public Open() { }
    }

    [Fact]
    public void The_first_read_makes_the_one_instance_and_a_reset_starts_afresh()
    {
        // Made is static, so any instance is dropped first and the count zeroed after; the
        // constructor must then wait until Singleton is read.
        Registry.ResetForNewGame();
        Registry.Made = 0;

        var first = Registry.Singleton;
        Assert.Same(first, Registry.Singleton);
        Assert.Equal(1, Registry.Made);

        Registry.ResetForNewGame();
        Assert.NotSame(first, Registry.Singleton);
        Assert.Equal(2, Registry.Made);
    }

    [Fact]
    public void A_type_with_only_a_public_constructor_fails_on_every_read()
    {
        // Both reads must give this exact type; a failure inside a static initializer would arrive
        // as TypeInitializationException instead.
        for (var i = 0; i < 2; i++)
        {
            var e = Assert.Throws<InvalidOperationException>(() => Open.Singleton);
            Assert.Equal("class must contain a private constructor", e.Message);
        }
    }
}
