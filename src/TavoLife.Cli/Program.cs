/*
 * Runs the headless commands and turns their outcome into the process exit code. The first
 * argument picks the command and the rest go to it: bench hands over to Bench, while play reads
 * its options, takes a data folder through CliGame and lets a LifeBot live the asked number of
 * lives on one seeded game. Each life prints a line as it ends, and totals and the bot's reach
 * table follow the last one. Exit code 0 means done, 1 a failed run and 2 arguments that were
 * refused.
 */
using TavoLife.Core;
using TavoLife.Core.Bot;

namespace TavoLife.Cli;

public static class Program
{
    public static int Main(string[] args)
    {
        // No arguments count as "help", which prints the usage and gives 0; an unknown command
        // prints the same text but gives 2, so a script notices the mistake.
        var command = args.Length > 0 ? args[0] : "help";
        switch (command)
        {
            case "play":
                return Play(args[1..]);
            case "bench":
                return Bench.Run(args[1..]);
            default:
                Console.WriteLine("usage: TavoLife.Cli play --seed N --lives K [--data-dir DIR] [--report FILE] [--log] | bench [--seed N] [--runs R] [--age A]");
                return command == "help" ? 0 : 2;
        }
    }

    private static int Play(string[] args)
    {
        var seed = 1;
        var lives = 1;
        string? dataDir = null;
        string? reportFile = null;
        var printLog = false;
        // The option reader takes strict name and value pairs, so this lone flag is removed first:
        // "--log --seed 5" leaves "--seed 5", one whole pair.
        if (args.Contains("--log"))
        {
            printLog = true;
            args = args.Where(a => a != "--log").ToArray();
        }
        var options = new Dictionary<string, Action<string>>
        {
            ["--seed"] = v => seed = CliGame.Int(v),
            ["--lives"] = v => lives = CliGame.Int(v),
            ["--data-dir"] = v => dataDir = v,
            ["--report"] = v => reportFile = v,
        };
        if (!CliGame.TryReadOptions("play", args, options))
            return 2;
        // Checked before any life is lived, so a mistyped folder does not cost a whole run. The
        // full path gives a bare file name a folder to check, the current one.
        if (reportFile is not null)
        {
            reportFile = Path.GetFullPath(reportFile);
            if (!Directory.Exists(Path.GetDirectoryName(reportFile)))
            {
                Console.Error.WriteLine($"play: no folder for the report {reportFile}");
                return 2;
            }
        }
        // The bot never touches the player's own save or records unless told where to write.
        return CliGame.InDataDir(dataDir, "tavolife-bot-", dir => Run(seed, lives, dir, printLog, reportFile));
    }

    /// <summary>
    /// Gives 1 as soon as one life fails, without totals, table or report; those cover only runs in
    /// which no life failed.
    /// </summary>
    private static int Run(int seed, int lives, string dataDir, bool printLog, string? reportFile)
    {
        var game = CliGame.Create(seed, dataDir);
        var bot = new LifeBot(game);
        var years = 0L;
        var dialogs = 0L;
        var lived = 0;
        try
        {
            foreach (var life in bot.Play(lives))
            {
                if (life.Failed)
                {
                    // The failed life's own story helps most to see why it failed.
                    if (printLog)
                        PrintLog(game.Scene);
                    Console.WriteLine($"seed {seed}: {life.Failure}");
                    PrintLastActions(bot.LastActions);
                    return 1;
                }
                lived++;
                if (printLog)
                    PrintLog(game.Scene);
                years += life.Years;
                dialogs += life.DialogsAnswered;
                var end = life.StartedAnew ? $"left at {life.AgeAtDeath} for a new life" : $"died at {life.AgeAtDeath}";
                Console.WriteLine($"seed {seed} life {life.Number}: {end}, {life.Years} years, {life.DialogsAnswered} dialogs answered, generation {life.Generation}{(life.ContinuedAsChild ? ", went on as a child" : "")}");
            }
        }
        catch (BotFailure failure)
        {
            Console.WriteLine($"seed {seed}: {failure.Message}");
            // The message alone hides where the wrapped exception was thrown, so its stack trace
            // is printed too.
            if (failure.InnerException is { } inner)
                Console.WriteLine(inner.StackTrace);
            PrintLastActions(failure.LastActions);
            return 1;
        }
        Console.WriteLine($"seed {seed}: {lived} lives, {years} years, {dialogs} dialogs answered, {bot.SaveLoadChecks} saves loaded and saved again unchanged");
        Console.WriteLine();
        foreach (var line in bot.Reach.Table())
            Console.WriteLine(line);
        if (reportFile is not null)
        {
            // The lives are already printed by now, so a failed write costs only the report, but
            // the exit code still tells the caller that it is missing.
            try
            {
                File.WriteAllText(reportFile, bot.Reach.Json(seed) + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"play: could not write the report {reportFile}: {e.Message}");
                return 1;
            }
        }
        return 0;
    }

    /// <summary>The life's event log as the share option gives it: plain text, one line a line.</summary>
    private static void PrintLog(TavoLife.Engine.Scene scene)
    {
        Console.WriteLine(scene.Get<TavoLife.Core.EventHandler>().PlainText());
        Console.WriteLine();
    }

    private static void PrintLastActions(IReadOnlyList<string> actions)
    {
        Console.WriteLine("last actions:");
        foreach (var a in actions)
            Console.WriteLine("  " + a);
    }
}
