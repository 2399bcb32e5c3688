using TavoLife.Engine.UI;

namespace TavoLife.Core.Bot;

/// <summary>
/// What a feature may tell the bot about its page, one per scene. The bot finds and uses every
/// widget on show by itself, so a page needs nothing here to be played; a feature comes here only
/// to make a widget likelier or unlikelier to be used (weight 0: never by chance), or to add an
/// action the walk cannot find in the widgets, such as a sequence that only makes sense as a whole.
/// </summary>
public sealed class BotHints
{
    /// <summary>The weight of a widget nobody gave one.</summary>
    public const float DefaultWeight = 1f;

    private readonly Dictionary<Widget, float> weights = new(ReferenceEqualityComparer.Instance);
    private readonly List<BotAction> actions = [];
    private readonly List<BotAction> habits = [];
    private readonly Dictionary<(string Title, string Caption), float> answers = [];

    /// <summary>Actions the features added, in the order they were added.</summary>
    public IReadOnlyList<BotAction> Actions => actions;

    /// <summary>Habits the features added, in the order they were added.</summary>
    public IReadOnlyList<BotAction> Habits => habits;

    /// <summary>How often, against the others on show, the bot uses the widget: 2 twice as often, 0 never.</summary>
    public void Weigh(Widget widget, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weight);
        weights[widget] = weight;
    }

    public float WeightOf(Widget widget) => weights.GetValueOrDefault(widget, DefaultWeight);

    /// <summary>
    /// How often, against the dialog's other buttons, the bot answers the dialog of that title
    /// with that button: most players take a promotion, say. Unweighed buttons weigh 1.
    /// </summary>
    public void WeighAnswer(string title, string caption, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weight);
        answers[(title, caption)] = weight;
    }

    public float AnswerWeight(string title, string caption) => answers.GetValueOrDefault((title, caption), DefaultWeight);

    /// <summary>
    /// For an action or habit: presses one of the buttons that can be pressed now, a button
    /// listed twice being twice as likely; false when none can.
    /// </summary>
    public static bool PressOneOf(Engine.Rng rng, IEnumerable<Button> buttons)
    {
        var open = buttons.Where(b => b.Interactable).ToList();
        return open.Count > 0 && rng.Pick(open).Click();
    }

    /// <summary>
    /// An action the bot may take in an outing, as one more choice beside the widgets on show.
    /// <paramref name="act"/> returns false when it could do nothing now; the report counts it
    /// under <paramref name="place"/> and <paramref name="name"/> when it did. An action with an
    /// <paramref name="offered"/> test is a choice only while the test holds, so one that makes
    /// sense in a few years of a few lives takes no turns from the rest.
    /// </summary>
    public void AddAction(string place, string name, Func<bool> act, float weight = DefaultWeight, Func<bool>? offered = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(weight);
        actions.Add(new BotAction(place, name, act, weight, offered));
    }

    /// <summary>
    /// Something a player who took up a pursuit does most years, outings or not (a musician
    /// records, a band tours): while <paramref name="offered"/> holds, the bot does it before the
    /// Age press with the yearly <paramref name="chance"/>, and the report counts it as an action.
    /// </summary>
    public void AddHabit(string place, string name, Func<bool> act, float chance, Func<bool> offered)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(chance);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(chance, 1f);
        habits.Add(new BotAction(place, name, act, chance, offered));
    }
}
