namespace TavoLife.Work;

public sealed partial class MilitaryHandler
{
    /// <summary>The age at which the player's tour ends.</summary>
    public int onTourEndAge;

    /// <summary>The player comes home from a tour.</summary>
    public void ReturnHome()
    {
    }
}
