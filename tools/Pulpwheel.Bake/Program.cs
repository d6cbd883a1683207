/*
 * Runs one bake from the command line: both folders go to Baker.Run, whose summary is printed with
 * exit code 0, while a BakeException becomes a line on standard error and exit code 1.
 */
using System.CommandLine;
using Pulpwheel.Bake;

var content = new Option<DirectoryInfo>("--content") { Description = "The content folder to bake", Required = true };
var output = new Option<DirectoryInfo>("--out") { Description = "Where the baked files go", Required = true };
var root = new RootCommand("Bakes the game's art, sounds and font into what the game loads.") { content, output };
root.SetAction(parsed =>
{
    try
    {
        var summary = Baker.Run(parsed.GetValue(content)!.FullName, parsed.GetValue(output)!.FullName);
        Console.WriteLine(summary);
        return 0;
    }
    catch (BakeException e)
    {
        Console.Error.WriteLine(e.ToBuildMessage());
        return 1;
    }
});
return root.Parse(args).Invoke();
