using System.CommandLine;

namespace Pulpwheel.Playtest;

/// <summary>The headless tools: contact sheets of the art, and later the autoplayer, soak and benchmark.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Pulpwheel's headless tools: the game without a window.");

        var sheetsDir = new Argument<string>("dir") { Description = "Folder for the PNG sheets." };
        var sheets = new Command("sheets", "Writes contact sheets of the baked art, one family to a sheet.");
        sheets.Arguments.Add(sheetsDir);
        sheets.SetAction(parse =>
        {
            foreach (var file in ContactSheets.Write(parse.GetValue(sheetsDir)!))
                Console.WriteLine(file);
            return 0;
        });
        root.Subcommands.Add(sheets);

        return root.Parse(args).Invoke();
    }
}
