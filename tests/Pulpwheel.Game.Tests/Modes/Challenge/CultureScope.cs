using System.Globalization;

namespace Pulpwheel.Game.Tests.Modes.Challenge;

/// <summary>Runs the code within it as a device set to the given region would, and restores the region after.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public CultureScope(string culture) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
