using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>The life story: one dated line for each milestone of the player's life, kept in the order added and saved with the life.</summary>
public sealed class ObituaryEventsHandler : Component
{
    /// <summary>One line of the life story.</summary>
    public sealed class ObituaryEvent
    {
        /// <summary>A clause that starts with the player's address name and has no final full stop.</summary>
        public string? EventDescription;

        /// <summary>The calendar year in which it was added.</summary>
        public int yearOccurance;
    }

    public List<ObituaryEvent> obituaryEvents = [];

    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The loaded life's story takes the place of the running one's.</summary>
    public void LoadObituaryEvents(List<ObituaryEvent> _obituaryEvents)
    {
        obituaryEvents.Clear();
        obituaryEvents = _obituaryEvents;
    }

    /// <summary>
    /// Adds a milestone dated this calendar year. <paramref name="afterName"/> follows the player's
    /// address name, e.g. " married Ann Smith", and has no final full stop.
    /// </summary>
    public ObituaryEvent Add(string afterName)
    {
        var entry = new ObituaryEvent
        {
            EventDescription = (Scene.Player()?.ShownFirstName() ?? "") + afterName,
            yearOccurance = Scene.Get<YearHandler>().currentYear,
        };
        obituaryEvents.Add(entry);
        return entry;
    }
}
