using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>The world's year for everybody the game knows about. Its parts live in their own files.</summary>
public sealed partial class WorldHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);
}
