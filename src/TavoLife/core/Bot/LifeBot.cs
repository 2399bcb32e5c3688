using System.Diagnostics;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core.Bot;

/// <summary>
/// Lives whole lives through the UI models as a player would: presses Age once a year, answers
/// every open dialog with a random usable button (typing a value where one is asked for) and now
/// and then, between years, goes out over the screen: opens pages and dashboards, selects rows,
/// presses buttons, types into fields, answers what opens and goes back. At a death it goes on
/// as a child now and then, or leaves by the obituary's own buttons. Now and then it also
/// saves, loads that save back and saves again, and stops when the second file is not the first
/// one byte for byte: a load must give back exactly what was saved. What its lives reached is
/// kept in <see cref="Reach"/>.
/// </summary>
public sealed partial class LifeBot
{
    /// <summary>
    /// A life still going at this age is taken to be endless. A life-long gym-goer loses health
    /// slowly enough to pass 150, so the bound sits well beyond that.
    /// </summary>
    public const int MaxAge = 220;

    private const int ActionsKept = 25;
    private const int PressesPerDialog = 30;
    private const int DialogsPerYear = 500;
    private static readonly string[] Names = ["Alex", "Sam", "Robin", "Jordan", "Charlie", "Morgan"];

    private readonly Game game;
    private readonly Queue<string> lastActions = new();

    public LifeBot(Game game, float pageClickChance = 0.25f, float saveLoadChance = 0.05f, float continueAsChildChance = 0.5f)
    {
        this.game = game;
        PageClickChance = pageClickChance;
        SaveLoadChance = saveLoadChance;
        ContinueAsChildChance = continueAsChildChance;
    }

    /// <summary>Chance in a year that the bot also goes out over the pages and dashboards before pressing Age.</summary>
    public float PageClickChance { get; }

    /// <summary>Chance at a death with a living child that the bot goes on as one of the children.</summary>
    public float ContinueAsChildChance { get; }

    // The scene the last life handed on, going on as a child or starting anew from the screen, and
    // how; the next life is that one.
    private (Scene Scene, string How)? handedOn;

    /// <summary>Chance in a year that the bot saves, loads and checks the save it loaded.</summary>
    public float SaveLoadChance { get; }

    /// <summary>Told after every press of Age: the age reached and the press's time (the year and its first frame).</summary>
    public Action<int, TimeSpan>? AgePressed { get; set; }

    /// <summary>Save-and-load checks run so far.</summary>
    public int SaveLoadChecks { get; private set; }

    public IReadOnlyList<string> LastActions => [.. lastActions];

    /// <summary>The last life started the next one itself (going on as a child, a new life from the screen or the obituary); the game has then started one life more than the bot lived.</summary>
    public bool NextLifeStarted => handedOn is not null;

    /// <summary>What the lives lived so far met: dialogs, yearly steps and social events that did something, page actions.</summary>
    public BotReach Reach { get; } = new();

    private Rng Rng => game.Rng;

    /// <summary>Lives the given number of lives, each in a new scene; stops at the first failure.</summary>
    public IEnumerable<BotLife> Play(int lives)
    {
        for (var n = 1; n <= lives; n++)
        {
            var life = LiveOne(n);
            yield return life;
            if (life.Failed)
                yield break;
        }
    }

    /// <summary>One life from birth to death. An exception comes back as a <see cref="BotFailure"/>.</summary>
    public BotLife LiveOne(int number) => LiveOne(number, stopAtAge: null);

    /// <summary>One life, from birth to death or until the player reaches <paramref name="stopAtAge"/> alive.</summary>
    public BotLife LiveOne(int number, int? stopAtAge)
    {
        var scene = handedOn?.Scene ?? game.NewLife();
        Note($"life {number}: {handedOn?.How ?? "new life"}");
        handedOn = null;
        Reach.BeginLife(scene);
        try
        {
            return Live(scene, number, stopAtAge);
        }
        finally
        {
            Reach.EndLife(scene);
        }
    }

    private BotLife Live(Scene scene, int number, int? stopAtAge)
    {
        var years = 0;
        var dialogs = 0;
        try
        {
            scene.Tick();
            var player = scene.Get<You>();
            // Read at the start: a new life started from this one sets the shared counter anew.
            var generation = scene.Get<CustomCharacterHandler>().generationNumber;
            while (true)
            {
                dialogs += AnswerDialogs(scene);
                if (game.Scene != scene)
                    return LeftForNewLife(number, generation, player, years, dialogs);
                if (!player.alive)
                {
                    var continued = Rng.Value < ContinueAsChildChance && ContinueAsChild(scene);
                    if (!continued)
                        LeaveTheDeadLife(scene);
                    return new BotLife(number, player.age, years, dialogs, null, generation, continued);
                }
                if (player.age >= stopAtAge)
                    return new BotLife(number, player.age, years, dialogs, null, generation);
                if (player.age >= MaxAge)
                    return new BotLife(number, player.age, years, dialogs, $"life {number} was still going at age {player.age}: nothing ended it", generation);
                dialogs += KeepHabits(scene, player);
                if (game.Scene != scene)
                    return LeftForNewLife(number, generation, player, years, dialogs);
                if (Rng.Value < PageClickChance)
                {
                    dialogs += GoOut(scene, player);
                    if (game.Scene != scene)
                        return LeftForNewLife(number, generation, player, years, dialogs);
                }
                if (SaveLoadChance > 0 && Rng.Value < SaveLoadChance)
                {
                    SaveLoadAndCompare(scene);
                    dialogs += AnswerDialogs(scene);
                }
                PressAge(scene);
                years++;
            }
        }
        catch (BotFailure)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new BotFailure($"life {number}: {e.GetType().Name}: {e.Message}", LastActions, e);
        }
    }

    /// <summary>The player started a new life from the screen (the new-life option, the designer): the next life is the one it started.</summary>
    private BotLife LeftForNewLife(int number, int generation, You player, int years, int dialogs)
    {
        handedOn = (game.Scene, "the life started from the last one");
        return new BotLife(number, player.age, years, dialogs, null, generation, StartedAnew: true);
    }

    private void PressAge(Scene scene)
    {
        var screen = scene.Get<MainScreen>();
        var events = scene.Get<EventHandler>().EventsPage;
        if (!events.Visible)
        {
            Note("nav: Events");
            screen.NavBar.Button("Events").Click();
            scene.Tick();
        }
        var age = scene.Get<AgeHandler>();
        Note($"press Age at {Fmt.Int(scene.Get<You>().age)}");
        Reach.Pressed(events, age.ageButton);
        var start = Stopwatch.GetTimestamp();
        age.ageButton.Click();
        scene.Tick();
        AgePressed?.Invoke(scene.Get<You>().age, Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Saves, loads that save, saves again and requires the two files to be the same bytes.</summary>
    private void SaveLoadAndCompare(Scene scene)
    {
        var settings = scene.Get<SettingsHandler>();
        var save = scene.Get<SaveHandler>();
        if (!settings.saveGameButton.Interactable)
            return;
        Note("save, load and save again");
        var first = SaveByButton(scene, settings, save);
        settings.loadGameButton.Click();
        scene.Tick();
        if (scene.Modals.Top is { } failed)
            throw new BotFailure($"loading the bot's own save showed \"{failed}\"", LastActions);
        var second = SaveByButton(scene, settings, save);
        SaveLoadChecks++;
        if (first.AsSpan().SequenceEqual(second))
            return;
        var at = first.AsSpan().CommonPrefixLength(second);
        var context = System.Text.Encoding.UTF8.GetString(second, Math.Max(0, at - 80), Math.Min(160, second.Length - Math.Max(0, at - 80)));
        throw new BotFailure($"the save written after a load differs from the save it loaded at byte {Fmt.Int(at)}: ...{context}...", LastActions);
    }

    private byte[] SaveByButton(Scene scene, SettingsHandler settings, SaveHandler save)
    {
        settings.saveGameButton.Click();
        var alert = scene.Modals.Top;
        if (alert?.Title != "Game Saved!")
            throw new BotFailure($"the save button showed \"{alert}\"", LastActions);
        alert.Press("Okay");
        scene.Tick();
        return File.ReadAllBytes(save.FilePath);
    }

    /// <summary>
    /// At the obituary, goes on as a random living child through the generation-mode dashboard,
    /// ticking each pass-on box at random; false when the obituary offers no way on.
    /// </summary>
    private bool ContinueAsChild(Scene scene)
    {
        var obituary = scene.Get<BiographyGenerator>();
        OpenObituary(scene);
        if (!obituary.continueAsChildButton.Click())
            return false;
        Note("click Continue As Child");
        Reach.Pressed(obituary.obituary, obituary.continueAsChildButton);
        var dashboard = scene.Get<GenerationModeHandler>();
        var panel = dashboard.GenerationModeDashboard;
        var children = dashboard.childrenDropdown;
        children.Value = Rng.Range(0, children.Options.Count);
        Note($"choose {children.SelectedText}");
        Reach.Pressed(panel, children);
        foreach (var box in new[] { dashboard.passOnInheritanceBox, dashboard.passOnRealEstateBox, dashboard.passOnPaintingsBox, dashboard.passOnPetsBox })
        {
            if (Rng.Value < 0.5f)
            {
                box.Click();
                Note($"toggle {box.Caption}");
                Reach.Pressed(panel, box);
            }
        }
        Note("click Play As Child");
        Reach.Pressed(panel, dashboard.playButton);
        dashboard.playButton.Click();
        if (game.Scene == scene)
            return false;
        handedOn = (game.Scene, "going on as a child");
        return true;
    }

    /// <summary>After a death the Age button opens the obituary, when it is not on show already.</summary>
    private void OpenObituary(Scene scene)
    {
        if (scene.Get<BiographyGenerator>().obituary.Visible)
            return;
        Note("press Open Obituary");
        scene.Get<AgeHandler>().ageButton.Click();
        scene.Tick();
    }

    /// <summary>Answers dialogs until none is open; returns how many presses closed or changed one.</summary>
    private int AnswerDialogs(Scene scene)
    {
        var answered = 0;
        var pressesOnTop = 0;
        Dialog? top = null;
        while (scene.Modals.Top is { } d && game.Scene == scene)
        {
            if (d != top)
            {
                top = d;
                pressesOnTop = 0;
            }
            if (++pressesOnTop > PressesPerDialog)
                throw new BotFailure($"the dialog \"{d.Title}\" would not close", LastActions);
            if (answered > DialogsPerYear)
                throw new BotFailure("dialogs kept opening without end", LastActions);
            FillBody(d);
            var usable = d.Buttons.Where(b => b.Interactable).ToList();
            if (usable.Count == 0)
                throw new BotFailure($"the dialog \"{d.Title}\" has no usable button", LastActions);
            var button = PickAnswer(scene, d, usable);
            Note($"dialog \"{d.Title}\": {button.Caption}");
            d.Press(button.Caption);
            answered++;
            scene.Tick();
        }
        return answered;
    }

    /// <summary>A button of the dialog, each as likely as its weight (see <see cref="BotHints.WeighAnswer"/>).</summary>
    private DialogButton PickAnswer(Scene scene, Dialog d, List<DialogButton> usable)
    {
        var hints = scene.TryGet<BotHints>();
        float Weight(DialogButton b) => hints?.AnswerWeight(d.Title, b.Caption) ?? BotHints.DefaultWeight;
        // Most dialogs weigh nothing: those keep the plain pick.
        return usable.All(b => Weight(b) == BotHints.DefaultWeight) ? Rng.Pick(usable) : PickByWeight(usable, Weight);
    }

    /// <summary>One of the items, each as likely as its weight.</summary>
    private T PickByWeight<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var r = Rng.Value * items.Sum(weight);
        foreach (var item in items)
        {
            var w = weight(item);
            if (r < w)
                return item;
            r -= w;
        }
        return items[^1];
    }

    private void Note(string action)
    {
        lastActions.Enqueue(action);
        while (lastActions.Count > ActionsKept)
            lastActions.Dequeue();
    }
}
