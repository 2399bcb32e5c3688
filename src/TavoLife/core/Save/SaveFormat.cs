namespace TavoLife.Core.Save;

/// <summary>The root of the save file: the player with every person reachable from the player, the log's pages and the life story.</summary>
public sealed class SaveFormat
{
    public YouData? youData;

    /// <summary>The rich text of every log page, in page order.</summary>
    public List<string>? eventList;

    /// <summary>The life-story lines in the order they were added.</summary>
    public List<ObituaryEventsHandler.ObituaryEvent>? obituaryEventList;
}
