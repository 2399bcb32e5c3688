using TavoLife.Core.Save;

namespace TavoLife.Core;

// The player's saved form: the root of every save.
public partial class You
{
    /// <summary>The player's record, and through its links every person reachable from the player.</summary>
    public YouData ToData(YouData? data, ProcessedPeople? processedPeople) =>
        (YouData)base.ToData(data ?? new YouData(), processedPeople ?? new ProcessedPeople());

    /// <summary>Rebuilds the player and every saved person; the player's object keeps the name "Player".</summary>
    public You FromData(YouData data, ProcessedPeople? processedPeople)
    {
        base.FromData(data, processedPeople ?? new ProcessedPeople(Scene));
        GameObject.Name = ObjectName;
        return this;
    }
}
