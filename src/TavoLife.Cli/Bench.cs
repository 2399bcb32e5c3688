using System.Diagnostics;
using System.Globalization;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;

namespace TavoLife.Cli;

/// <summary>
/// Figures for one long life lived by the bot with a fixed seed: how fast the years go, what one
/// press of Age costs at each age, and what saving and loading that life cost.
/// </summary>
internal static class Bench
{
    private const int Attempts = 25;

    public static int Run(string[] args)
    {
        var seed = 1;
        var runs = 7;
        var targetAge = 80;
        var options = new Dictionary<string, Action<string>>
        {
            ["--seed"] = v => seed = CliGame.Int(v),
            ["--runs"] = v => runs = Math.Max(1, CliGame.Int(v)),
            ["--age"] = v => targetAge = CliGame.Int(v),
        };
        if (!CliGame.TryReadOptions("bench", args, options))
            return 2;
        return CliGame.InDataDir(null, "tavolife-bench-", dir => Measure(seed, runs, targetAge, dir));
    }

    private static int Measure(int seed, int runs, int targetAge, string dataDir)
    {
        var game = CliGame.Create(seed, dataDir);
        // Illness is kept away until the target age, so every run measures a life just as long.
        game.SceneChanged += scene => scene.Get<AgeHandler>().stepObserver = step =>
        {
            var p = scene.Get<You>();
            if (step == "WorldHandler.worldSim" && p.age < targetAge)
            {
                p.health = 100;
                p.illnesses.Clear();
            }
        };
        // The save and load figures are taken below, apart from the bot's own checks.
        var build = Stopwatch.StartNew();
        game.NewLife();
        var firstScene = build.Elapsed;
        var bot = new LifeBot(game, saveLoadChance: 0, continueAsChildChance: 0);
        var presses = new List<(int Age, TimeSpan Time)>();
        // Filed under the age at which Age was pressed.
        bot.AgePressed = (age, time) => presses.Add((age - 1, time));

        BotLife? life = null;
        TimeSpan lived = default;
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            presses.Clear();
            var watch = Stopwatch.StartNew();
            life = bot.LiveOne(attempt, stopAtAge: targetAge);
            lived = watch.Elapsed;
            if (life.Failed)
            {
                Console.WriteLine($"seed {seed}: {life.Failure}");
                return 1;
            }
            if (life.AgeAtDeath >= targetAge && game.Scene.Get<You>().alive)
                break;
            life = null;
        }
        if (life is null)
        {
            Console.WriteLine($"seed {seed}: no life of {Attempts} reached age {targetAge}");
            return 1;
        }

        var scene = game.Scene;
        var save = scene.Get<SaveHandler>();
        var saveTimes = new List<TimeSpan>();
        var loadTimes = new List<TimeSpan>();
        for (var i = 0; i < runs; i++)
        {
            var w = Stopwatch.StartNew();
            save.Save();
            saveTimes.Add(w.Elapsed);
            w.Restart();
            save.Load();
            loadTimes.Add(w.Elapsed);
            if (scene.Modals.Top is { } alert)
            {
                Console.WriteLine($"seed {seed}: the save of the benched life did not load: {alert}");
                return 1;
            }
        }
        var size = new FileInfo(save.FilePath).Length;

        var rows = new List<(string, string)>
        {
            ("life", $"seed {seed}, bot life {life.Number}, to age {life.AgeAtDeath}, {scene.Persons().Count()} persons in the scene"),
            ("first scene (assets and build)", Ms(firstScene)),
            ("years lived", Fmt.Int(life.Years) + " in " + Ms(lived)),
            ("years per second", (life.Years / lived.TotalSeconds).ToString("N0", CultureInfo.InvariantCulture)),
            ($"save, median of {runs}", Ms(Median(saveTimes))),
            ($"load, median of {runs}", Ms(Median(loadTimes))),
            ("save file size", Fmt.N0(size) + " bytes"),
            ("peak memory", Fmt.N0(Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)) + " MB"),
        };
        foreach (var band in presses.GroupBy(p => p.Age / 10).OrderBy(g => g.Key))
        {
            var times = band.Select(p => p.Time).ToList();
            rows.Add(($"Age press, ages {band.Key * 10}-{band.Key * 10 + 9}", $"median {Ms(Median(times))}, worst {Ms(times.Max())} ({times.Count} presses)"));
        }
        foreach (var crowd in new[] { 100, 1_000, 10_000 })
            rows.Add(($"Age press, {Fmt.N0(crowd)} more persons", CrowdPress(seed, crowd, dataDir)));
        var width = rows.Max(r => r.Item1.Length);
        foreach (var (name, value) in rows)
            Console.WriteLine(name.PadRight(width) + "  " + value);
        return 0;
    }

    /// <summary>
    /// What one Age press costs when the scene holds a crowd of strangers: the world update visits
    /// every one of them, so this shows how the year grows with the number of persons.
    /// </summary>
    private static string CrowdPress(int seed, int crowd, string dataDir)
    {
        var game = CliGame.Create(seed, dataDir);
        var scene = game.NewLife();
        scene.Tick();
        scene.Modals.HideAll();
        var rng = game.Rng;
        for (var i = 0; i < crowd; i++)
            Person.CreateStranger(scene, rng.Range(0, 80));
        scene.Tick();
        var player = scene.Get<You>();
        var age = scene.Get<AgeHandler>();
        var times = new List<TimeSpan>();
        for (var year = 0; year < 9; year++)
        {
            player.health = 100;
            player.illnesses.Clear();
            var w = Stopwatch.StartNew();
            age.Age();
            times.Add(w.Elapsed);
            scene.Modals.HideAll();
            scene.Tick();
        }
        var perPerson = Median(times).TotalMilliseconds * 1000 / (crowd + 3);
        return $"median {Ms(Median(times))}, worst {Ms(times.Max())}, {perPerson.ToString("0.0", CultureInfo.InvariantCulture)} µs a person";
    }

    private static TimeSpan Median(List<TimeSpan> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Ms(TimeSpan t) => t.TotalMilliseconds.ToString("0.000", CultureInfo.InvariantCulture) + " ms";
}
