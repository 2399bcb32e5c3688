using TavoLife.Engine;

namespace TavoLife.Social;

/// <summary>The random social encounters of a year and the shared outcomes other features use.</summary>
public sealed partial class SocialHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The yearly social-event roll; at most one event a call.</summary>
    public void SocialChance()
    {
    }
}
