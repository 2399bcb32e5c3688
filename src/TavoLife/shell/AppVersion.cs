using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>The version label at the foot of the settings page, refreshed each time the page shows.</summary>
public sealed class AppVersion : Component
{
    public Label appVersionText = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        var page = Scene.Get<SettingsHandler>().Page;
        appVersionText = page.Add(new Label("", "AppVersion") { Centred = true, Scale = 0.85f });
        var earlier = page.OnShow;
        page.OnShow = () =>
        {
            earlier?.Invoke();
            Refresh();
        };
        Refresh();
    }

    public void Refresh() => appVersionText.Text = VersionText(Scene.Game.Services.App.Version);

    public static string VersionText(string version) => "Version " + version;
}
