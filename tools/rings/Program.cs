/*
 * Builds a command line with three subcommands, write, check and sheet, that share the required
 * content option. Each action resolves its paths, calls the code that does the work and returns
 * the process exit code. Nothing runs until the last statement parses the arguments and invokes
 * the chosen action.
 */
using System.CommandLine;
using Pulpwheel.Rings.Check;
using Pulpwheel.Rings.Design;
using Pulpwheel.Rings.Model;
using Pulpwheel.Rings.Render;

var content = new Option<DirectoryInfo>("--content") { Description = "The content folder", Required = true };
var output = new Option<FileInfo>("--out") { Description = "Where the contact sheet goes (PNG)", Required = true };

var write = new Command("write", "Writes the ring files and the three ring lists from the catalogue.") { content };
// A missing required option ends in a parse error before the action runs, which is what the
// null-forgiving operator relies on.
write.SetAction(parsed =>
{
    var count = ContentWriter.Write(parsed.GetValue(content)!.FullName);
    Console.WriteLine($"wrote {count} files");
    return 0;
});

var check = new Command("check", "Checks the rings and the lists and prints the timing table.") { content };
check.SetAction(parsed =>
{
    var report = ContentChecker.Check(parsed.GetValue(content)!.FullName);
    Console.Write(ReportText.Format(report));
    foreach (var issue in report.Issues)
        Console.Error.WriteLine(issue);
    return report.Passed ? 0 : 1;
});

var sheet = new Command("sheet", "Draws every ring onto one contact sheet.") { content, output };
sheet.SetAction(parsed =>
{
    var dir = parsed.GetValue(content)!.FullName;
    // Only the ring timings are taken from this check; its issues do not stop the drawing.
    var report = ContentChecker.Check(dir);
    // Enumeration order is not guaranteed, so the catalogue order is applied; a name it lacks gets
    // index -1 and sorts first.
    var rings = Directory
        .EnumerateFiles(Path.Combine(dir, "rings"), "*.json")
        .Select(f => RingJson.Read(File.ReadAllText(f)))
        .OrderBy(r => RingCatalogue.All.ToList().FindIndex(d => d.Name == r.Name))
        .ToList();
    ContactSheet.Write(
        rings,
        report.Rings,
        ContentChecker.Sizes(Path.Combine(dir, "config")),
        parsed.GetValue(output)!.FullName
    );
    Console.WriteLine($"drew {rings.Count} rings");
    return 0;
});

var root = new RootCommand("Makes, checks and draws the game's rings of fruit and the lists that play them.")
{
    write,
    check,
    sheet,
};
return root.Parse(args).Invoke();
