/*
 * Declares the command line's options and passes their values to Launcher.Play, inside
 * Launcher.RunGame. The game starts only within Invoke, once the arguments have parsed, and
 * Invoke's result is the exit code.
 */
using System.CommandLine;
using DeepTime.Desktop.Hosting;

var species = new SpeciesOption();
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where to keep the save and the log, in place of the user's data folder.",
    HelpName = "DIR",
};
var store = new StoreOption();
var houseAds = new HouseAdOption();
var command = new RootCommand("DeepTime: live as a prehistoric animal.") { species, dataFolder, store, houseAds };
command.SetAction(line =>
    Launcher.RunGame(() =>
        Launcher.Play(species.Read(line), line.GetValue(dataFolder), store.Read(line), houseAds.Read(line))
    )
);
return command.Parse(args).Invoke();
