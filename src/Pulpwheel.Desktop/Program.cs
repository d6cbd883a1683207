/*
 * Runs the command line, passing the game's launch as a callback; its result becomes the exit
 * code.
 */
using Pulpwheel.Desktop;
using Pulpwheel.Desktop.Cli;

return DesktopCommandLine.Run(
    args,
    Console.Out,
    Console.Error,
    options => DesktopProgram.Launch(options, Console.Error)
);
