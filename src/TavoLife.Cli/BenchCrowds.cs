using TavoLife.Core;
using TavoLife.Engine;
using static TavoLife.Cli.BenchStats;

namespace TavoLife.Cli;

/// <summary>
/// How the year grows with the number of persons: a new life with a crowd of strangers, pressed
/// for some years. The year of a life without a crowd is the fixed part; what a crowd adds to it,
/// shared among the strangers alive at each press, is the cost of a person-year.
/// </summary>
internal static class BenchCrowds
{
    private const int WarmPresses = 3;

    public static void Measure(BenchOptions o, string dataDir, List<(string, string)> rows)
    {
        var fixedPart = Median(Presses(o, dataDir, 0, 30).Times);
        rows.Add(("Age press, no crowd (the fixed part)", $"median {Ms(fixedPart)}"));
        foreach (var crowd in o.Crowds)
        {
            var timed = crowd >= 100_000 ? 10 : 20;
            var (times, alive, gc) = Presses(o, dataDir, crowd, timed);
            var perPersonYear = (times.Sum() - fixedPart * times.Count) * 1e6 / alive;
            var name = $"Age press, {Fmt.N0(crowd)} strangers";
            rows.Add((name, $"median {Ms(Median(times))}, max {Ms(times.Max())}, {Ns(perPersonYear)} a person-year ({Fmt.Int(timed)} presses)"));
            rows.Add((name + ", collections", gc));
        }
    }

    /// <summary>The timed presses' times, the strangers alive summed over them, and the collections they brought.</summary>
    private static (List<double> Times, long Alive, string Collections) Presses(BenchOptions o, string dataDir, int crowd, int timed)
    {
        var game = CliGame.Create(o.Seed, dataDir);
        var scene = game.NewLife();
        scene.Tick();
        scene.Modals.HideAll();
        var rng = game.Rng;
        var strangers = new List<Person>(crowd);
        for (var i = 0; i < crowd; i++)
            strangers.Add(Person.CreateStranger(scene, rng.Range(0, 80)));
        scene.Tick();
        var player = scene.Get<You>();
        var times = new List<double>();
        long alive = 0;
        // Twice, so the crowd is as old to the collector as the persons of a long game are.
        GC.Collect();
        GC.Collect();
        var gc = new GcWatch();
        for (var year = 0; year < WarmPresses; year++)
            Year(timedYear: false);
        Bench.Settle(() => Year(timedYear: false));
        for (var year = 0; year < timed; year++)
            Year(timedYear: true);
        return (times, Math.Max(1, alive), gc.Summary());

        void Year(bool timedYear)
        {
            player.health = 100;
            player.illnesses.Clear();
            var count = strangers.Count(s => s.alive);
            var ms = Bench.Press(scene, timedYear ? gc : null);
            if (!timedYear)
                return;
            times.Add(ms);
            alive += count;
        }
    }
}
