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

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The loaded life's story takes the place of the running one's.</summary>
    public void LoadObituaryEvents(List<ObituaryEvent> _obituaryEvents)
    {
        obituaryEvents.Clear();
        obituaryEvents = _obituaryEvents;
    }
}
