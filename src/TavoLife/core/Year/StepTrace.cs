using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>
/// Keeps, for one life, which yearly steps and social events ran and which of them did something
/// a player sees: wrote to the event log or opened a dialog. The yearly step and the social roll
/// run each of their calls through it, so no feature has to report itself; the bot reads it at
/// the end of every life to tell which features its lives reached.
/// </summary>
public sealed class StepTrace
{
    private readonly Scene scene;
    private readonly Dictionary<StepKind, HashSet<string>> ran = [];
    private readonly Dictionary<StepKind, HashSet<string>> didSomething = [];
    private EventHandler? events;
    private int dialogsShown;

    public StepTrace(Scene scene)
    {
        this.scene = scene;
        scene.Modals.Shown += _ => dialogsShown++;
    }

    /// <summary>Runs one call, noting that it ran and whether it wrote to the log or opened a dialog.</summary>
    public void Run(StepKind kind, string name, Action call) => Run(kind, name, static call => call(), call);

    /// <summary>
    /// <see cref="Run(StepKind, string, Action)"/> with the call's state passed in. PERF: a step
    /// given as a static lambda over its owner makes no new delegate at each year.
    /// </summary>
    public void Run<T>(StepKind kind, string name, Action<T> call, T state)
    {
        events ??= scene.TryGet<EventHandler>();
        var lines = events?.eventLog.Count ?? 0;
        var shown = dialogsShown;
        Set(ran, kind).Add(name);
        call(state);
        if ((events?.eventLog.Count ?? 0) != lines || dialogsShown != shown)
            Set(didSomething, kind).Add(name);
    }

    /// <summary>The calls of this kind that ran at least once in this life.</summary>
    public IReadOnlySet<string> Ran(StepKind kind) => Set(ran, kind);

    /// <summary>The calls of this kind that wrote to the log or opened a dialog at least once in this life.</summary>
    public IReadOnlySet<string> DidSomething(StepKind kind) => Set(didSomething, kind);

    private static HashSet<string> Set(Dictionary<StepKind, HashSet<string>> sets, StepKind kind)
    {
        if (!sets.TryGetValue(kind, out var set))
            sets[kind] = set = [];
        return set;
    }
}
