/*
 * Builds the tool's command line, where each verb hands its parsed values to a Run method and that
 * method's int becomes the exit code. The arguments and options are declared once and shared
 * between verbs, so a changed default or description reaches each verb that lists it. A verb
 * accepts what stands in its braces, and its lambda reads those same objects back from the parse
 * result, so the two lists must be changed together.
 */
using System.CommandLine;
using Whirlbug.Playtest;

var scene = new Argument<Scene>("scene") { Description = "Lobby, Shop, InfinityMode, RoundMode or BattleRoyaleMode" };
var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
var count = new Option<int>("--count") { Description = "How many seeds", DefaultValueFactory = _ => 1 };
// May be given more than once, one pair each time. Only the match verb takes it.
var settings = new Option<string[]>("--set") { Description = "Remote configuration, as KEY=VALUE" };
var shots = new Option<string>("--shots") { Description = "A folder for pictures along the way" };
var level = new Option<int>("--level") { Description = "The player's level, which picks the map", DefaultValueFactory = _ => 2 };
var idle = new Option<bool>("--idle") { Description = "The player never touches the stick" };
var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };
var output = new Option<string>("--out") { Description = "A folder for the pictures", Required = true };
var only = new Option<string>("--only") { Description = "Only the screens whose name contains this", DefaultValueFactory = _ => "" };
var dev = new Option<bool>("--dev") { Description = "As a development build" };
// Shares its name with the soak's option but has its own default, 5 and not 10. The two never
// meet, as no verb lists both.
var benchMinutes = new Option<int>("--minutes") { Description = "Of play, after a minute's warm-up", DefaultValueFactory = _ => 5 };
// Nullable, so that leaving it out differs from asking for Match, the enum's zero. Without it
// BenchVerb.Run starts a process for each run, and passes this option to each of them.
var benchRun = new Option<BenchRun?>("--run") { Description = "Only this run, in this process and with the tool's runtime settings" };
var folder = new Argument<string>("folder") { Description = "The data folder, absent or empty" };

var root = new RootCommand("Drives the real game for tests, pictures and figures.")
{
    Verb(new("play", "Opens the window in a scene, with a throw-away data folder.") { scene, dev },
        line => PlayVerb.Run(line.GetValue(scene), line.GetValue(dev))),
    Verb(new("tour", "Pictures every screen and popup.") { output, only },
        line => TourVerb.Run(line.GetValue(output)!, line.GetValue(only)!)),
    Verb(new("match", "An autopilot plays to the match's end.") { scene, seed, count, settings, shots, idle, level },
        line => MatchVerb.Run(line.GetValue(scene), line.GetValue(seed), line.GetValue(count), line.GetValue(settings) ?? [],
            line.GetValue(shots), line.GetValue(idle), line.GetValue(level))),
    Verb(new("tutorial", "A newcomer plays the tutorial's lessons.") { seed, count, shots },
        line => TutorialVerb.Run(line.GetValue(seed), line.GetValue(count), line.GetValue(shots))),
    Verb(new("soak", "Random taps, drags, pauses and restarts from the first start on.") { seed, minutes },
        line => SoakVerb.Run(line.GetValue(seed), line.GetValue(minutes))),
    Verb(new("ready", "Leaves a record past the tutorial in a data folder, for the window to start from.") { folder },
        line => ReadyVerb.Run(line.GetValue(folder)!)),
    Verb(new("bench", "Measures the game's speed; use a Release build.") { benchMinutes, benchRun },
        line => line.GetValue(benchRun) is { } run
            ? BenchVerb.RunHere(run, line.GetValue(benchMinutes))
            : BenchVerb.Run(line.GetValue(benchMinutes))),
};
return root.Parse(args).Invoke();

// Returns the command it was given, so that a verb can be declared and wired inside the root's
// initializer.
static Command Verb(Command command, Func<ParseResult, int> run)
{
    command.SetAction(run);
    return command;
}
