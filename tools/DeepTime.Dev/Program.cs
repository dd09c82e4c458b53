/*
 * Hands the arguments to the subcommand they name; its result becomes the process's exit code.
 */
using System.CommandLine;
using DeepTime.Dev.Commands;

var tools = new RootCommand("Tools for working on DeepTime.")
{
    new ShotCommand(),
    new SheetCommand(),
    new BenchCommand(),
    new SoakCommand(),
    new SceneCommand(),
    new KillCommand(),
    new SpoilCommand(),
    new PackageCommand(),
};
return tools.Parse(args).Invoke();
