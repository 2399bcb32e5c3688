using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>The yearly update of the world: the countries and every person but the player's own events.</summary>
public sealed class WorldHandler : Component
{
    protected internal override void Awake()
    {
        if (!Scene.Register(this))
            Scene.Destroy(GameObject);
    }

    /// <summary>The world's year; called once a year by the yearly step.</summary>
    public void worldSim()
    {
    }
}
