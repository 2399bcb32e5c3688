using TavoLife.Engine;

namespace TavoLife.Work;

/// <summary>The military career: enlisting, ranks, tours and discharge.</summary>
public sealed partial class MilitaryHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>The enlisted player's yearly promotion, pay and tour checks.</summary>
    public void MilitaryYearlyTasks()
    {
    }
}
