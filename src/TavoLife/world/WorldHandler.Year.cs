namespace TavoLife.World;

public sealed partial class WorldHandler
{
    /// <summary>The world's year; called once a year by the yearly step.</summary>
    public void worldSim()
    {
    }
}
