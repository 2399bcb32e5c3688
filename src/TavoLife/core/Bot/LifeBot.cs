using System.Diagnostics;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core.Bot;

/// <summary>
/// Lives whole lives through the UI models as a player would: presses Age once a year, answers
/// every open dialog with a random usable button (typing a value where one is asked for) and now
/// and then presses a random usable button of what is on screen. Now and then it also saves,
/// loads that save back and saves again, and stops when the second file is not the first one
/// byte for byte: a load must give back exactly what was saved.
/// </summary>
public sealed class LifeBot
{
    /// <summary>A life still going at this age is taken to be endless.</summary>
    public const int MaxAge = 150;

    private const int ActionsKept = 25;
    private const int PressesPerDialog = 30;
    private const int DialogsPerYear = 500;
    private static readonly string[] Names = ["Alex", "Sam", "Robin", "Jordan", "Charlie", "Morgan"];

    private readonly Game game;
    private readonly Queue<string> lastActions = new();

    public LifeBot(Game game, float pageClickChance = 0.25f, float saveLoadChance = 0.05f)
    {
        this.game = game;
        PageClickChance = pageClickChance;
        SaveLoadChance = saveLoadChance;
    }

    /// <summary>Chance in a year that the bot also presses something on the visible pages.</summary>
    public float PageClickChance { get; }

    /// <summary>Chance in a year that the bot saves, loads and checks the save it loaded.</summary>
    public float SaveLoadChance { get; }

    /// <summary>Told after every press of Age: the age reached and the press's time (the year and its first frame).</summary>
    public Action<int, TimeSpan>? AgePressed { get; set; }

    /// <summary>Save-and-load checks run so far.</summary>
    public int SaveLoadChecks { get; private set; }

    public IReadOnlyList<string> LastActions => [.. lastActions];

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
        var scene = game.NewLife();
        Note($"life {number}: new life");
        var years = 0;
        var dialogs = 0;
        try
        {
            scene.Tick();
            var player = scene.Get<You>();
            while (true)
            {
                dialogs += AnswerDialogs(scene);
                if (game.Scene != scene)
                    return new BotLife(number, player.age, years, dialogs, null);
                if (!player.alive)
                    return new BotLife(number, player.age, years, dialogs, null);
                if (player.age >= stopAtAge)
                    return new BotLife(number, player.age, years, dialogs, null);
                if (player.age >= MaxAge)
                    return new BotLife(number, player.age, years, dialogs, $"life {number} was still going at age {player.age}: nothing ended it");
                if (Rng.Value < PageClickChance)
                {
                    PressSomethingOnScreen(scene);
                    dialogs += AnswerDialogs(scene);
                    if (game.Scene != scene)
                        return new BotLife(number, player.age, years, dialogs, null);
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
            FillInputs(d);
            var usable = d.Buttons.Where(b => b.Interactable).ToList();
            if (usable.Count == 0)
                throw new BotFailure($"the dialog \"{d.Title}\" has no usable button", LastActions);
            var button = Rng.Pick(usable);
            Note($"dialog \"{d.Title}\": {button.Caption}");
            d.Press(button.Caption);
            answered++;
            scene.Tick();
        }
        return answered;
    }

    /// <summary>Types a valid value into every input of the dialog's body.</summary>
    private void FillInputs(Dialog d)
    {
        if (d.Body is null)
            return;
        foreach (var input in d.Body.Descendants().OfType<InputField>())
        {
            if (!input.Active)
                continue;
            input.Text = input.Kind switch
            {
                InputKind.Integer => Fmt.Int(Rng.Between(1, 100)),
                InputKind.Decimal => Fmt.Int(Rng.Between(1, 100)),
                _ => Rng.Pick(Names),
            };
            Note($"type \"{input.Text}\" into {input.Name}");
        }
    }

    private void PressSomethingOnScreen(Scene scene)
    {
        var screen = scene.Get<MainScreen>();
        // The Age button is pressed once a year on purpose, never by chance.
        var age = scene.Get<AgeHandler>().ageButton;
        var buttons = screen.VisiblePanels()
            .SelectMany(Shown)
            .OfType<Button>()
            .Where(b => b.Interactable && b != age)
            .ToList();
        if (buttons.Count == 0)
            return;
        var button = Rng.Pick(buttons);
        Note($"click {button.Caption}");
        button.Click();
        scene.Tick();
    }

    /// <summary>The widgets of a panel a player can see: hidden widgets and hidden sub-panels are left out.</summary>
    private static IEnumerable<Widget> Shown(Panel panel)
    {
        foreach (var w in panel.Children)
        {
            if (!w.Active)
                continue;
            yield return w;
            if (w is Panel sub)
            {
                foreach (var inner in Shown(sub))
                    yield return inner;
            }
        }
    }

    private void Note(string action)
    {
        lastActions.Enqueue(action);
        while (lastActions.Count > ActionsKept)
            lastActions.Dequeue();
    }
}
