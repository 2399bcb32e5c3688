using System.Globalization;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.Platform;

namespace TavoLife.Cli;

/// <summary>What the headless commands share: reading their options, a scratch data folder and a seeded game.</summary>
internal static class CliGame
{
    /// <summary>
    /// Reads "--name value" pairs into the given setters. Anything else, or a name without its
    /// value, is reported under the command's name and gives false.
    /// </summary>
    public static bool TryReadOptions(string command, string[] args, IReadOnlyDictionary<string, Action<string>> options)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (i + 1 >= args.Length || !options.TryGetValue(args[i], out var set))
            {
                Console.Error.WriteLine(command + ": unknown argument " + args[i]);
                return false;
            }
            set(args[++i]);
        }
        return true;
    }

    public static int Int(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs with the given data folder, or with a fresh one in the temp folder that is removed
    /// afterwards, holding the folder's lock throughout. A folder another game is running on is
    /// refused with a message, untouched.
    /// </summary>
    public static int InDataDir(string? dataDir, string scratchPrefix, Func<string, int> run)
    {
        var ownDir = dataDir is null;
        dataDir ??= Path.Combine(Path.GetTempPath(), scratchPrefix + Guid.NewGuid().ToString("N"));
        try
        {
            using (var folderLock = DataFolderLock.TryTake(dataDir, out var refusal))
            {
                if (folderLock is null)
                {
                    Console.Error.WriteLine(refusal);
                    return 1;
                }
                return run(dataDir);
            }
        }
        finally
        {
            if (ownDir && Directory.Exists(dataDir))
                Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>
    /// A seeded game with in-memory preferences and the headless services writing to the data
    /// folder. Each life has its own day, drawn from the seed and fixed for the whole life.
    /// </summary>
    public static Game Create(int seed, string dataDir)
    {
        var clock = new LifeCalendar(seed);
        var game = TavoLifeScene.CreateGame(new GameOptions
        {
            Seed = seed,
            Clock = clock,
            Preferences = new MemoryPreferences(),
            AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets"),
            Services = Services.Headless(dataDir, clock),
        });
        clock.Follow(game);
        return game;
    }
}
