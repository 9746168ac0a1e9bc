/*
 * Declares the tool's commands and hands the arguments to the one that was named. Most actions run
 * through Attempt, which turns the outcome into an exit code, while monkey makes its own from its
 * report. Invoke returns that code, and it becomes the program's.
 */
using System.CommandLine;
using Ribbonbell.Dev;

// Reading the keys runs the static constructor of Shots, so the filled rooms are listed too.
var name = new Argument<string>("NAME") { Description = $"A room, Kitchen/RECIPE/VARIANT/STEP, or one of: {string.Join(", ", Shots.Screens.Keys)}" };
var folder = new Argument<string>("FOLDER") { Description = "A folder of assets/art" };
var file = new Argument<string>("FILE.png");
// Left out, this is null, and a room is then drawn at its whole width.
var at = new Option<float?>("--at") { Description = "Draw only the screen with the camera at this x, buttons and all" };

var shot = new Command("shot", "Draw a room at its whole width, or a named screen") { name, file, at };
shot.SetAction(given => Attempt(() => Shots.Take(given.GetRequiredValue(name), given.GetRequiredValue(file), given.GetValue(at))));

var sheet = new Command("sheet", "Draw a labelled contact sheet of the pictures in a folder") { folder, file };
sheet.SetAction(given => Attempt(() => ContactSheet.Draw(given.GetRequiredValue(folder), given.GetRequiredValue(file))));

var table = new Argument<string>("FILE.csv");
var catalogue = new Command("catalogue", "Write the furniture catalogue's table out again, as the game reads it") { table };
catalogue.SetAction(given => Attempt(() =>
{
    // The table is written from the catalogue as loaded, so the file named here is only written
    // to, never read.
    File.WriteAllText(given.GetRequiredValue(table), BanFurn.Export(Catalogue.Table.Values));
    Console.WriteLine("保存成功");
}));

var recipe = new Option<Ribbonbell.Game.makeFood.FoodEnum>("--recipe")
{
    Description = "What the kitchen is entered to make",
    DefaultValueFactory = _ => Ribbonbell.Game.makeFood.FoodEnum.iceCream,
};
var bench = new Command("bench", "Measure speed and memory in the real window") { recipe };
bench.SetAction(given => Attempt(() => Benchmark.Run(given.GetValue(recipe))));

var room = new Argument<SceneNameType>("ROOM") { Description = "A room, such as Floor6" };
var steps = new Argument<string[]>("STEP") { Description = "tap:NAME, drag:NAME:X,Y (by units), drag:NAME:ONTO or wait:SECONDS", Arity = ArgumentArity.OneOrMore };
var recording = new Command("record", "Play touches in a room of the real window; its speaker writes what is heard") { room, steps };
recording.SetAction(given => Attempt(() => Recording.Run(given.GetValue(room), given.GetRequiredValue(steps))));

var (seed, gestures) = (new Argument<int>("SEED"), new Argument<int>("GESTURES"));
var faultShot = new Option<string?>("--shot") { Description = "Draw the screen to this PNG file if something goes wrong" };
var monkey = new Command("monkey", "Play at random, and stop at the first thing that is wrong") { seed, gestures, faultShot };
// A fault found is a result and not an exception, so the report is printed either way and the exit
// code is 1 if it holds one.
monkey.SetAction(given =>
{
    var report = Monkey.Run(given.GetValue(seed), given.GetValue(gestures), given.GetValue(faultShot));
    Console.WriteLine(report);
    return report.Fault is null ? 0 : 1;
});

// The sounds and pictures named here are not among the commands given to the parser below.
const string About = """
    The developer's tool. Besides its commands, "./dev sounds [NAME...]" bakes the sounds and "./dev pictures" remakes the README's.
    """;
return new RootCommand(About) { shot, sheet, catalogue, bench, recording, monkey }.Parse(args).Invoke();

// Runs a command and gives 0, or 1 with just the message on the error stream for bad content or a
// failed file. Other exceptions are let through, so that a mistake in the code keeps its stack
// trace.
static int Attempt(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception fault) when (fault is ContentException or IOException)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
}
