/*
 * Builds the command line of the headless tools and turns its outcome into the process exit code.
 * Main hangs the subcommands on one root, then parses the arguments and runs the action of the
 * chosen one. The sheets and gallery commands are wired here; the others come ready-made from
 * their own classes. Each action reads its values through the same argument and option objects
 * that were added to its command, so both uses must share one instance.
 */
using System.CommandLine;

namespace Pulpwheel.Playtest;

/// <summary>The tools: contact sheets of the art, the gallery of screens, the kill test and the benchmark.</summary>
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
            // Runs only after a parse without errors, so the required folder is present and the
            // `!` holds.
            foreach (var file in ContactSheets.Write(parse.GetValue(sheetsDir)!))
                Console.WriteLine(file);
            return 0;
        });
        root.Subcommands.Add(sheets);

        var galleryDir = new Argument<string>("dir") { Description = "Folder for the PNG pictures." };
        var gallery = new Command("gallery", "Writes a picture of every screen and state, in English and Chinese.");
        var galleryOnly = new Option<string?>("--only") { Description = "Only the shots whose names start so." };
        var gallerySize = new Option<string?>("--size")
        {
            Description = "The screen in pixels, WIDTHxHEIGHT from 3:4 to 9:21 (default 1080x1920).",
        };
        var galleryNotch = new Option<bool>("--notch")
        {
            Description = "A screen with a notch, marked on the pictures.",
        };
        gallery.Arguments.Add(galleryDir);
        gallery.Options.Add(galleryOnly);
        gallery.Options.Add(gallerySize);
        gallery.Options.Add(galleryNotch);
        gallery.SetAction(parse =>
        {
            // An unusable shape ends the run with 2 before any picture is written; 1 means the
            // pictures were attempted and problems came back.
            if (
                !GalleryShape.TryParse(
                    parse.GetValue(gallerySize),
                    parse.GetValue(galleryNotch),
                    out var shape,
                    out var error
                )
            )
            {
                Console.Error.WriteLine("gallery: " + error);
                return 2;
            }
            var problems = Gallery.Write(
                parse.GetValue(galleryDir)!,
                Console.WriteLine,
                parse.GetValue(galleryOnly),
                shape
            );
            foreach (var p in problems)
                Console.Error.WriteLine(p);
            return problems.Count == 0 ? 0 : 1;
        });
        root.Subcommands.Add(gallery);
        root.Subcommands.Add(KillsCommand.Create());
        root.Subcommands.Add(BenchCommand.Create());
        root.Subcommands.Add(BenchCommand.CreateBareWindow());
        root.Subcommands.Add(LevelsCommand.Build());
        root.Subcommands.Add(SoakCommand.Build());

        // An action's return value becomes the exit code; on a parse error no action above runs.
        return root.Parse(args).Invoke();
    }
}
