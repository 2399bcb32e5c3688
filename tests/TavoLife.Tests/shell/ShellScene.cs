using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Tests.Shell;

/// <summary>Small helpers that reach the main screen's widgets as a player would.</summary>
internal static class ShellScene
{
    public static MainScreen Screen(this Scene scene) => scene.Get<MainScreen>();

    public static MenuHandler Menu(this Scene scene) => scene.Get<MenuHandler>();

    public static SettingsHandler Settings(this Scene scene) => scene.Get<SettingsHandler>();

    /// <summary>Presses a navigation button by its caption.</summary>
    public static bool Nav(this Scene scene, string caption) => scene.Screen().NavBar.Button(caption).Click();

    public static Toggle SettingsToggle(this Scene scene, string caption) =>
        scene.Settings().Page.Find<Toggle>(caption) ?? throw new InvalidOperationException($"No toggle '{caption}' on the settings page.");

    public static Button SettingsButton(this Scene scene, string caption) => scene.Settings().Page.Button(caption);

    /// <summary>The names of the pages shown now; the screen is right when this holds exactly one.</summary>
    public static List<string> ShownPages(this Scene scene) =>
        scene.Screen().Pages.Where(p => p.Visible).Select(p => p.Name).ToList();
}
