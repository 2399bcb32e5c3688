using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Tests.Core;

/// <summary>Reaching the character designer's widgets as a player does: through the settings page and by caption.</summary>
internal static class Designer
{
    /// <summary>Opens the settings page and chooses a custom new life.</summary>
    public static Panel OpenDesigner(this Scene scene)
    {
        scene.Get<MainScreen>().NavBar.Button("Settings").Click();
        scene.Get<TavoLife.Shell.SettingsHandler>().Page.Button("New Life").Click();
        Assert.True(scene.Modals.Top!.Press("Custom"));
        scene.Tick();
        return scene.Get<CustomCharacterDashboard>().CustomCharacterDesignerObj;
    }

    public static InputField Input(this Panel p, string name) => p.Find<InputField>(name) ?? throw new InvalidOperationException($"No input '{name}'.");

    public static Dropdown Choice(this Panel p, string name) => p.Find<Dropdown>(name) ?? throw new InvalidOperationException($"No drop-down '{name}'.");

    public static Spinner Spin(this Panel p, string name) => p.Find<Spinner>(name) ?? throw new InvalidOperationException($"No spinner '{name}'.");

    public static Toggle Switch(this Panel p, string caption) => p.Find<Toggle>(caption) ?? throw new InvalidOperationException($"No toggle '{caption}'.");

    public static string Message(this Panel p) => p.Find<Label>("DesignerMessage")!.Text;

    /// <summary>Fills the form with a valid character born in the given catalogue country.</summary>
    public static void Fill(this Panel p, string first, string sur, string gender, string country, int year, int month, int day)
    {
        p.Input("FirstName").Text = first;
        p.Input("Surname").Text = sur;
        Assert.True(p.Choice("Gender").Select(gender));
        Assert.True(p.Choice("CountryOfBirth").Select(country));
        p.Spin("BirthYear").Value = year;
        p.Spin("BirthMonth").Value = month;
        p.Spin("BirthDay").Value = day;
    }

    /// <summary>Presses "Create Life"; when it starts a life, runs the new scene's first frame and returns it.</summary>
    public static Scene? Create(this Scene scene, Action<Scene>? beforeBirth = null)
    {
        scene.Get<CustomCharacterDashboard>().CustomCharacterDesignerObj.Button("Create Life").Click();
        var next = scene.Game.Scene;
        if (next == scene)
            return null;
        beforeBirth?.Invoke(next);
        next.Tick();
        return next;
    }
}
