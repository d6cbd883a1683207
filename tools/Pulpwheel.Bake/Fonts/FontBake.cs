using Avalonia.Platform;

namespace Pulpwheel.Bake.Fonts;

/// <summary>
/// fonts/Inter-Bold.ttf and its licence, taken from the Inter package's own resources so that no font file of
/// anyone else's needs to be committed.
/// </summary>
internal static class FontBake
{
    public const string Folder = "fonts";
    public const string FontFile = "Inter-Bold.ttf";
    public const string LicenceFile = "OFL.txt";
    private const string Source = "avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf";

    public static string[] Outputs => [Path.Combine(Folder, FontFile), Path.Combine(Folder, LicenceFile)];

    public static void Run(string outDir)
    {
        // Loading the package's assembly makes its resources known to the asset loader; no display is involved.
        _ = typeof(Avalonia.Fonts.Inter.InterFontCollection).Assembly;
        using var font = new StandardAssetLoader().Open(new Uri(Source));
        using var bytes = new MemoryStream();
        font.CopyTo(bytes);
        OutputFiles.Write(Path.Combine(outDir, Folder, FontFile), bytes.ToArray());
        OutputFiles.Write(Path.Combine(outDir, Folder, LicenceFile), OflLicence.Text);
    }
}
