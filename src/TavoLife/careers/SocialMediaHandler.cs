using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The player's social-media presence.</summary>
public sealed partial class SocialMediaHandler : Component
{
    /// <summary>The player may post a viral video this year; the yearly step sets it again.</summary>
    public bool canPostViralVideo = true;

    public Panel socialDashboard = new("SocialMediaDashboard") { Title = "Social Media" };

    protected internal override void Awake()
    {
        if (RegisterSingleton())
            Scene.Get<MainScreen>().AddDashboard(socialDashboard);
    }

    /// <summary>The followers' yearly drift.</summary>
    public void FluctuateFollowers()
    {
    }

    public void OpenSocialDashboard() => socialDashboard.SetVisible(true);
}
