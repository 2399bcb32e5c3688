using System.Diagnostics;
using System.Runtime;
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Core.Save;
using TavoLife.Engine;
using static TavoLife.Cli.BenchStats;

namespace TavoLife.Cli;

/// <summary>
/// Figures for a long family life lived by the bot with a fixed seed, taken after a first life has
/// warmed the process up: what a year costs at the end of such a life, what saving and loading it
/// cost the first time and after, and how the year grows with a crowd in the world.
/// </summary>
internal static class Bench
{
    private const int Attempts = 25;
    private const int SettlePauseMs = 250;
    private const int SettleRounds = 12;

    public static int Run(string[] args)
    {
        var options = new BenchOptions();
        var setters = new Dictionary<string, Action<string>>
        {
            ["--seed"] = v => options.Seed = CliGame.Int(v),
            ["--runs"] = v => options.Runs = Math.Max(1, CliGame.Int(v)),
            ["--age"] = v => options.TargetAge = Math.Max(2, CliGame.Int(v)),
            ["--presses"] = v => options.Presses = Math.Max(1, CliGame.Int(v)),
            ["--crowds"] = v => options.Crowds = [.. v.Split(',').Select(CliGame.Int)],
        };
        if (!CliGame.TryReadOptions("bench", args, setters))
            return 2;
        return CliGame.InDataDir(null, "tavolife-bench-", dir => Measure(options, dir));
    }

    private static int Measure(BenchOptions o, string dataDir)
    {
        // As the window does at start, so the first save meets a serializer that is ready.
        var warming = SaveFile.WarmUp();
        var rows = new List<(string, string)>();

        var cold = LiveToTarget(o, dataDir);
        if (cold.Failure is { } coldFailure)
            return Fail(coldFailure);
        rows.Add(("first life in the process", $"scene {Ms(cold.FirstScene)}, to age {o.TargetAge} in {Ms(cold.Lived)}"));
        warming.Wait();

        var warm = LiveToTarget(o, dataDir);
        if (warm.Failure is { } failure)
            return Fail(failure);
        var scene = warm.Game!.Scene;
        rows.Add(("life", $"seed {o.Seed}, bot life {warm.Life!.Number}, to age {o.TargetAge}, {PersonsNote(scene)}"));
        rows.Add(("new life (assets and build)", Ms(warm.FirstScene)));
        rows.Add(("years lived", $"{Fmt.Int(warm.Life.Years)} in {Ms(warm.Lived)}, {Fmt.N0(warm.Life.Years / warm.Lived.TotalSeconds)} a second"));

        var save = scene.Get<SaveHandler>();
        var saves = new List<double>();
        var loads = new List<double>();
        for (var i = 0; i <= o.Runs; i++)
        {
            saves.Add(Time(() => save.Save()));
            loads.Add(Time(save.Load));
            if (scene.Modals.Top is { } alert)
                return Fail($"the save of the benched life did not load: {alert}");
            scene.Tick();
        }
        rows.Add(("first save / first load", $"{Ms(saves[0])} / {Ms(loads[0])}"));
        rows.Add(($"later save / load, median of {o.Runs}", $"{Ms(Median(saves[1..]))} / {Ms(Median(loads[1..]))} (max {Ms(saves[1..].Max())} / {Ms(loads[1..].Max())})"));
        rows.Add(("save file size", Fmt.N0(new FileInfo(save.FilePath).Length) + " bytes"));
        rows.Add(("persons after the loads", PersonsNote(scene)));

        PressesAtTarget(o, scene, rows);
        BenchCrowds.Measure(o, dataDir, rows);
        rows.Add(("peak memory", Fmt.N0(Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)) + " MB"));

        var width = rows.Max(r => r.Item1.Length);
        foreach (var (name, value) in rows)
            Console.WriteLine(name.PadRight(width) + "  " + value);
        return 0;

        int Fail(string why)
        {
            Console.WriteLine($"seed {o.Seed}: {why}");
            return 1;
        }
    }

    /// <summary>
    /// The press after the target age, each sample from the same save: load it, press once to let
    /// the rebuilt persons settle, then time the next press (the year and its first frame). Each
    /// sample draws another year, so a first round meets the rare years (a disaster, a war, a new
    /// record) with their code still cold; it is reported on its own, and the figures of a long
    /// game come from a second round of as many samples.
    /// </summary>
    private static void PressesAtTarget(BenchOptions o, Scene scene, List<(string, string)> rows)
    {
        var save = scene.Get<SaveHandler>();
        save.Save();
        // A death in a sampled year deletes the save and turns the Age button into the obituary's,
        // so each sample starts from the saved bytes with the button pressing Age again.
        var saved = File.ReadAllBytes(save.FilePath);
        var age = scene.Get<AgeHandler>();
        var steps = new StepWatch(scene);
        (double Ms, long Bytes) Sample(GcWatch? gc)
        {
            File.WriteAllBytes(save.FilePath, saved);
            save.Load();
            age.ageButton.OnClick = age.Age;
            scene.Modals.HideAll();
            scene.Tick();
            // The load rebuilt the whole family; its garbage is the bench's, not the year's, and
            // is collected here rather than in the middle of the timed press. The untimed press
            // after it brings the life back into the caches the collection swept.
            GC.Collect();
            Press(scene);
            steps.Begin();
            var sample = PressCounted(scene, gc);
            steps.End();
            return sample;
        }
        Settle(() => Sample(null));
        var at = $"Age press at {o.TargetAge + 1}";
        var first = Enumerable.Range(0, o.Presses).Select(_ => Sample(null).Ms).ToList();
        rows.Add((at + ", first round", $"p50 {Ms(Median(first))}, p99 {Ms(Percentile(first, 0.99))}, max {Ms(first.Max())} ({Fmt.Int(o.Presses)} presses, rare years still cold)"));

        // What the first round made busy is compiled again before the second.
        Settle(() => Sample(null));
        var machineBefore = ReferenceLoop();
        var times = new List<double>();
        var bytes = new List<double>();
        var gc = new GcWatch();
        steps.Clear();
        for (var i = 0; i < o.Presses; i++)
        {
            var (ms, allocated) = Sample(gc);
            times.Add(ms);
            bytes.Add(allocated);
        }
        rows.Add((at, $"p50 {Ms(Median(times))}, p99 {Ms(Percentile(times, 0.99))}, max {Ms(times.Max())} ({Fmt.Int(o.Presses)} presses)"));
        rows.Add((at + ", allocated", $"median {Bytes(Median(bytes))}, mean {Bytes(bytes.Average())}, max {Bytes(bytes.Max())} a press"));
        rows.Add((at + ", collections", gc.Summary()));
        foreach (var step in steps.Costliest(o.Presses, 4))
            rows.Add((at + ", costly step", step));
        rows.Add(("machine reference", $"{Ms(machineBefore)} before those presses, {Ms(ReferenceLoop())} after (a fixed loop: a slower machine slows every figure with it)"));
    }

    /// <summary>
    /// A fixed piece of integer work the size of a press, its median time over many rounds: the
    /// machine's speed while the presses were timed, so that two runs can be told apart from a
    /// program that became slower.
    /// </summary>
    private static double ReferenceLoop()
    {
        var table = new int[4096];
        var times = new List<double>();
        for (var round = 0; round < 200; round++)
        {
            var start = Stopwatch.GetTimestamp();
            long sum = 0;
            for (var k = 0; k < 60_000; k++)
            {
                sum += table[(k * 7) & 4095];
                table[k & 4095] ^= (int)sum;
            }
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Median(times);
    }

    /// <summary>
    /// The runtime compiles busy code again, better, in up to two rounds, each once no new code
    /// has been compiled for a moment. Pauses and a few presses between them, until a round
    /// compiles nothing more, let that happen before the timing starts, so a short run is timed as
    /// a long game runs.
    /// </summary>
    internal static void Settle(Action press)
    {
        for (var round = 0; round < SettleRounds; round++)
        {
            Thread.Sleep(SettlePauseMs);
            var compiled = JitInfo.GetCompiledMethodCount();
            for (var i = 0; i < 3; i++)
                press();
            Thread.Sleep(SettlePauseMs);
            if (JitInfo.GetCompiledMethodCount() == compiled)
                return;
        }
    }

    /// <summary>
    /// One press of Age with its first frame, in milliseconds, its collections told to the watch;
    /// the dialogs it opens are closed unanswered.
    /// </summary>
    internal static double Press(Scene scene, GcWatch? gc = null) => PressCounted(scene, gc).Ms;

    /// <summary><see cref="Press"/> with the bytes it allocated.</summary>
    private static (double Ms, long Bytes) PressCounted(Scene scene, GcWatch? gc)
    {
        var age = scene.Get<AgeHandler>().ageButton;
        gc?.Begin();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        age.Click();
        scene.Tick();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        gc?.End();
        scene.Modals.HideAll();
        return (ms, bytes);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static string PersonsNote(Scene scene)
    {
        var persons = scene.Persons().ToList();
        return $"{Fmt.Int(persons.Count)} persons in the scene ({Fmt.Int(persons.Count(p => p.alive))} alive)";
    }

    /// <summary>
    /// A bot life with the fixed family, kept in good health, until the player reaches the target
    /// age alive (another life is tried when one ends early all the same).
    /// </summary>
    private static BenchLife LiveToTarget(BenchOptions o, string dataDir)
    {
        var game = CliGame.Create(o.Seed, dataDir);
        game.SceneChanged += scene =>
        {
            var family = new BenchFamily(scene);
            var grownAt = -1;
            scene.Get<AgeHandler>().stepObserver = step =>
            {
                if (step != "WorldHandler.worldSim")
                    return;
                var p = scene.Get<You>();
                p.health = 100;
                p.illnesses.Clear();
                if (p.age != grownAt)
                {
                    grownAt = p.age;
                    family.Grow();
                }
            };
        };
        var build = Stopwatch.StartNew();
        game.NewLife();
        var firstScene = build.Elapsed;
        // The save and load figures are taken apart from the bot's own checks.
        var bot = new LifeBot(game, saveLoadChance: 0, continueAsChildChance: 0);
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var watch = Stopwatch.StartNew();
            var life = bot.LiveOne(attempt, stopAtAge: o.TargetAge);
            var lived = watch.Elapsed;
            if (life.Failed)
                return new BenchLife(null, null, default, default, life.Failure);
            if (life.AgeAtDeath >= o.TargetAge && game.Scene.Get<You>().alive)
                return new BenchLife(game, life, firstScene, lived, null);
        }
        return new BenchLife(null, null, default, default, $"no life of {Attempts} reached age {o.TargetAge}");
    }

    private sealed record BenchLife(Game? Game, BotLife? Life, TimeSpan FirstScene, TimeSpan Lived, string? Failure);
}
