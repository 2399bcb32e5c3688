using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core.Bot;

// Going out over the screen between years. Nothing here knows a feature: the bot walks the panels
// on show and uses any widget a player could, so a new page is played as soon as it is reachable.
public sealed partial class LifeBot
{
    /// <summary>The most actions one outing takes before the bot goes back to the year.</summary>
    private const int ActionsPerOuting = 6;

    /// <summary>The most presses at a death before the bot leaves the life by itself.</summary>
    private const int ActionsAtDeath = 8;

    /// <summary>Chance that the next action of an outing is on what the last one opened, or on the panel it was on.</summary>
    private const float StayChance = 0.75f;

    /// <summary>Chance, after an outing, that the bot closes each dashboard left open by its own close or back button.</summary>
    private const float GoBackChance = 0.5f;

    /// <summary>
    /// A few actions on whatever is on show, each mostly on what the one before opened (a page, a
    /// dashboard, a detail), answering each dialog they open, then now and then a step back out of
    /// the dashboards left open. Returns the dialog presses it made.
    /// </summary>
    private int GoOut(Scene scene, You player)
    {
        var answered = 0;
        IReadOnlyList<Panel>? focus = null;
        var actions = Rng.Between(1, ActionsPerOuting);
        for (var i = 0; i < actions && game.Scene == scene && player.alive; i++)
        {
            var within = focus is { Count: > 0 } && Rng.Value < StayChance ? focus : null;
            focus = (within is null ? null : ActOnScreen(scene, within, except: null)) ?? ActOnScreen(scene, null, except: null);
            if (focus is null)
                break;
            answered += AnswerDialogs(scene);
        }
        if (game.Scene == scene && player.alive)
        {
            GoBack(scene);
            answered += AnswerDialogs(scene);
        }
        return answered;
    }

    /// <summary>The features' habits on offer, each taken with its yearly chance; returns the dialog presses they made.</summary>
    private int KeepHabits(Scene scene, You player)
    {
        var answered = 0;
        foreach (var habit in scene.Get<BotHints>().Habits)
        {
            if (game.Scene != scene || !player.alive || !habit.OnOffer || Rng.Value >= habit.Weight)
                continue;
            Note($"{habit.Name} on {habit.Place}");
            if (habit.Act())
                Reach.Acted(habit.Place, habit.Name);
            scene.Tick();
            answered += AnswerDialogs(scene);
        }
        return answered;
    }

    /// <summary>
    /// At a death the bot does not go on from as a child: a few presses on the dashboards on show
    /// (the obituary and what it opens), as a player leaving the life would make; true when one
    /// of them started the next life, which the next life then is.
    /// </summary>
    private bool LeaveTheDeadLife(Scene scene)
    {
        OpenObituary(scene);
        var screen = scene.Get<MainScreen>();
        // Going on as a child is the bot's own choice at a death, made by its own chance.
        var child = scene.Get<BiographyGenerator>().continueAsChildButton;
        for (var i = 0; i < ActionsAtDeath; i++)
        {
            var shown = screen.Dashboards.Where(d => d.Visible).ToList();
            if (shown.Count == 0 || ActOnScreen(scene, shown, except: child) is null)
                return false;
            AnswerDialogs(scene);
            if (game.Scene != scene)
            {
                handedOn = (game.Scene, "a new life from the obituary");
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Uses one usable widget of the given panels, or of all on show (with the features' own
    /// actions) when none are given. Returns the panels to stay on: those the action brought on
    /// show, else the one it was on; null when nothing was usable.
    /// </summary>
    private IReadOnlyList<Panel>? ActOnScreen(Scene scene, IReadOnlyList<Panel>? within, Widget? except)
    {
        var screen = scene.Get<MainScreen>();
        var hints = scene.Get<BotHints>();
        // The Age button is pressed once a year on purpose, never by chance.
        var age = scene.Get<AgeHandler>().ageButton;
        var shown = screen.VisiblePanels().ToList();
        var choices = new List<Choice>();
        foreach (var panel in within ?? shown)
        {
            if (!shown.Contains(panel))
                continue;
            foreach (var (place, widget) in ScreenWalk.Widgets(panel, shownOnly: true))
            {
                if (widget != age && widget != except && ScreenWalk.Usable(widget) && hints.WeightOf(widget) > 0)
                    choices.Add(new Choice(panel, place, widget, null, hints.WeightOf(widget)));
            }
        }
        if (within is null)
            choices.AddRange(hints.Actions.Where(a => a.OnOffer).Select(a => new Choice(null, a.Place, null, a, a.Weight)));
        if (choices.Count == 0)
            return null;
        var choice = PickWeighted(choices);
        if (choice.Widget is { } w)
        {
            Use(choice.Place, w);
        }
        else if (choice.Action is { } action)
        {
            Note($"{action.Name} on {action.Place}");
            if (action.Act())
                Reach.Acted(action.Place, action.Name);
        }
        scene.Tick();
        var opened = screen.VisiblePanels().Where(p => !shown.Contains(p)).ToList();
        return opened.Count > 0 || choice.Panel is null ? opened : [choice.Panel];
    }

    /// <summary>One widget or feature action the bot may take, with the panel it is on and its weight.</summary>
    private sealed record Choice(Panel? Panel, string Place, Widget? Widget, BotAction? Action, float Weight);

    /// <summary>
    /// A panel first, each with the same chance (the features' actions count as one more), then a
    /// choice on it by weight: a page of forty settings is not forty times likelier than the tabs.
    /// </summary>
    private Choice PickWeighted(List<Choice> all)
    {
        var panels = all.Select(c => c.Panel).Distinct().ToList();
        var panel = Rng.Pick(panels);
        return PickByWeight(all.Where(c => c.Panel == panel).ToList(), c => c.Weight);
    }

    /// <summary>Closes, each by chance, the dashboards on show by a close or back button of their own.</summary>
    private void GoBack(Scene scene)
    {
        foreach (var dashboard in scene.Get<MainScreen>().Dashboards.Where(d => d.Visible).ToList())
        {
            if (Rng.Value >= GoBackChance)
                continue;
            var back = ScreenWalk.Widgets(dashboard, shownOnly: true)
                .FirstOrDefault(w => w.Widget is Button b && b.Interactable && ScreenWalk.IsWayBack(b));
            if (back.Widget is null)
                continue;
            Use(back.Place, back.Widget);
            scene.Tick();
        }
    }

    /// <summary>Uses one widget as a player would, noting it and counting it for the report.</summary>
    private void Use(string place, Widget widget)
    {
        switch (widget)
        {
            case Button b:
                Note($"click {b.Caption} on {place}");
                b.Click();
                break;
            case Toggle t:
                Note($"toggle {t.Caption} on {place}");
                t.Click();
                break;
            case ListView list:
                var row = Other(list.SelectedIndex, list.Items.Count);
                Note($"select row {Fmt.Int(row)} \"{RichText.Strip(list.Items[row])}\" of {list.Name} on {place}");
                list.SelectedIndex = row;
                break;
            case Dropdown d:
                var option = Other(d.Value, d.Options.Count);
                Note($"choose \"{d.Options[option]}\" in {d.Name} on {place}");
                d.Value = option;
                break;
            case InputField input:
                TypeInto(input);
                break;
            case Slider slider:
                slider.Value = Rng.Range(slider.Min, slider.Max);
                Note($"slide {slider.Name} to {slider.Value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)} on {place}");
                break;
            case Spinner spinner:
                spinner.Value = Rng.Between(spinner.Min, spinner.Max);
                Note($"set {spinner.Name} to {Fmt.Int(spinner.Value)} on {place}");
                break;
        }
        Reach.Pressed(place, widget);
    }

    /// <summary>A random position among count, other than the current one whenever there is another.</summary>
    private int Other(int current, int count)
    {
        if (current < 0 || current >= count || count < 2)
            return Rng.Range(0, count);
        var pick = Rng.Range(0, count - 1);
        return pick >= current ? pick + 1 : pick;
    }

    /// <summary>Before a dialog is answered: a valid value in every input of its body and a row chosen in each of its lists.</summary>
    private void FillBody(Dialog d)
    {
        if (d.Body is null)
            return;
        foreach (var (place, widget) in ScreenWalk.Widgets(d.Body, shownOnly: true))
        {
            if (!ScreenWalk.Usable(widget))
                continue;
            switch (widget)
            {
                case InputField input:
                    TypeInto(input);
                    break;
                case ListView list when !list.HasSelection:
                case Dropdown when Rng.Value < 0.5f:
                    Use(place, widget);
                    break;
            }
        }
    }

    /// <summary>Types a valid value: a whole number for a number field, a name for any other.</summary>
    private void TypeInto(InputField input)
    {
        input.Text = input.Kind switch
        {
            InputKind.Integer => Fmt.Int(Rng.Between(1, 100)),
            InputKind.Decimal => Fmt.Int(Rng.Between(1, 100)),
            _ => Rng.Pick(Names),
        };
        Note($"type \"{input.Text}\" into {input.Name}");
    }
}
