using System.Globalization;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Cli;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "help";
        switch (command)
        {
            case "play":
                return Play(args[1..]);
            case "bench":
                return Bench.Run(args[1..]);
            default:
                Console.WriteLine("usage: TavoLife.Cli play --seed N --lives K [--data-dir DIR] | bench [--seed N] [--runs R] [--age A]");
                return command == "help" ? 0 : 2;
        }
    }

    private static int Play(string[] args)
    {
        var seed = 1;
        var lives = 1;
        string? dataDir = null;
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--seed" when value != null:
                    seed = int.Parse(value, CultureInfo.InvariantCulture);
                    i++;
                    break;
                case "--lives" when value != null:
                    lives = int.Parse(value, CultureInfo.InvariantCulture);
                    i++;
                    break;
                case "--data-dir" when value != null:
                    dataDir = value;
                    i++;
                    break;
                default:
                    Console.Error.WriteLine("play: unknown argument " + args[i]);
                    return 2;
            }
        }

        // The bot never touches the player's own save or records unless told where to write.
        var ownDir = dataDir is null;
        dataDir ??= Path.Combine(Path.GetTempPath(), "tavolife-bot-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Run(seed, lives, dataDir);
        }
        finally
        {
            if (ownDir && Directory.Exists(dataDir))
                Directory.Delete(dataDir, recursive: true);
        }
    }

    private static int Run(int seed, int lives, string dataDir)
    {
        var clock = new FixedClock(new DateTime(2026, 6, 15));
        var game = TavoLifeScene.CreateGame(new GameOptions
        {
            Seed = seed,
            Clock = clock,
            Preferences = new MemoryPreferences(),
            AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
            Services = Services.Local(dataDir, clock),
        });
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
                    Console.WriteLine($"seed {seed}: {life.Failure}");
                    PrintLastActions(bot.LastActions);
                    return 1;
                }
                lived++;
                years += life.Years;
                dialogs += life.DialogsAnswered;
                Console.WriteLine($"seed {seed} life {life.Number}: died at {life.AgeAtDeath}, {life.Years} years, {life.DialogsAnswered} dialogs answered");
            }
        }
        catch (BotFailure failure)
        {
            Console.WriteLine($"seed {seed}: {failure.Message}");
            if (failure.InnerException is { } inner)
                Console.WriteLine(inner.StackTrace);
            PrintLastActions(failure.LastActions);
            return 1;
        }
        Console.WriteLine($"seed {seed}: {lived} lives, {years} years, {dialogs} dialogs answered, {bot.SaveLoadChecks} saves loaded and saved again unchanged");
        return 0;
    }

    private static void PrintLastActions(IReadOnlyList<string> actions)
    {
        Console.WriteLine("last actions:");
        foreach (var a in actions)
            Console.WriteLine("  " + a);
    }
}
