using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.Platform;
using TavoLife.Engine.UI;

namespace TavoLife.Shell;

/// <summary>
/// What acts on the life or the game as a whole, from the settings page and the obituary: a new
/// life, exit with a save, a screenshot, the changelog page and other links.
/// </summary>
public sealed class OptionsHandler : Component
{
    // Deployment addresses.
    public const string ChangelogSite = "https://tavolife.example.com/changelog/";
    public const string PrivacyPolicyAddress = "https://tavolife.example.com/privacy";

    public const string ScreenshotFolder = "Screenshots";

    public DialogTemplate newLifeDialog = new("NewLifeDialog");

    /// <summary>The character designer's panel; "Custom" waits for a scene that carries one.</summary>
    public Panel? CustomCharacterDesigner;

    /// <summary>
    /// The save feature's silent save, wired by it: false when the save failed (it has shown its
    /// own alert by then).
    /// </summary>
    public Func<bool>? saveGame;

    public Button newLifeButton = null!;
    public Button exitButton = null!;
    public Button screenshotButton = null!;
    public Button changelogButton = null!;
    public Button privacyPolicyButton = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        if (Scene.TryGet<SaveHandler>() is { } save)
            saveGame = save.Save;
        if (Scene.TryGet<CustomCharacterDashboard>() is { } designer)
            CustomCharacterDesigner = designer.CustomCharacterDesignerObj;
        var page = Scene.Get<SettingsHandler>().optionsPanel;
        var life = page.Add(new Panel("LifeOptionsRow", PanelLayout.Row) { Scrolls = false });
        newLifeButton = life.Add(new Button("New Life", () => NewLife()) { Name = "NewLifeButton" });
        exitButton = life.Add(new Button("Exit Game", ExitGame) { Name = "ExitGameButton" });
        var links = page.Add(new Panel("LinksRow", PanelLayout.Row) { Scrolls = false });
        screenshotButton = links.Add(new Button("Screenshot", () => TakeScreenshot()) { Name = "ScreenshotButton" });
        changelogButton = links.Add(new Button("Changelog Online", LoadChangelog) { Name = "ChangelogButton" });
        privacyPolicyButton = links.Add(new Button("Privacy Policy", () => LoadURL(PrivacyPolicyAddress)) { Name = "PrivacyPolicyButton" });
    }

    /// <summary>The obituary is built after the options, so its new-life buttons join it on the first frame.</summary>
    protected internal override void Start()
    {
        var row = Scene.TryGet<BiographyGenerator>()?.obituary.Find<Panel>("ObituaryButtons");
        if (row == null)
            return;
        row.Add(new Button("New Life", ObituaryNewLifeRandom) { Name = "ObituaryNewLifeRandom" });
        row.Add(new Button("Custom Life", ObituaryNewLifeCustom) { Name = "ObituaryNewLifeCustom", Interactable = CustomCharacterDesigner != null });
    }

    /// <summary>Asks first; starting a new life drops the current one unsaved.</summary>
    public Dialog NewLife()
    {
        var d = newLifeDialog.Clone(Scene.Modals);
        d.AddButton("Random", NewLifeYes);
        d.AddButton("Custom", CustomLifeYes);
        d.AddButton("No", Dialog.Close);
        d.ButtonByCaption("Custom")!.Interactable = CustomCharacterDesigner != null;
        return d.Show("A New Life", "Are you sure you want to start a new life?", "Random");
    }

    /// <summary>A fresh scene: random unless generation mode carries a child into it.</summary>
    public bool NewLifeYes()
    {
        Scene.Game.NewLife();
        return true;
    }

    public bool CustomLifeYes()
    {
        ShowDesigner();
        return true;
    }

    /// <summary>The obituary's random button, and generation mode once it has switched itself on.</summary>
    public void ObituaryNewLifeRandom() => Scene.Game.NewLife();

    public void ObituaryNewLifeCustom() => ShowDesigner();

    private void ShowDesigner() => CustomCharacterDesigner?.SetVisible(true);

    /// <summary>
    /// Saves, then quits. A failed save keeps the game open with its alert, so the player never
    /// loses the life by leaving.
    /// </summary>
    public void ExitGame()
    {
        if (saveGame != null && !saveGame())
            return;
        Scene.Game.Services.App.Quit();
    }

    /// <summary>A picture of the screen named after the player and the country lived in.</summary>
    public string TakeScreenshot()
    {
        var player = Scene.Get<You>();
        var folder = Path.Combine(Scene.Game.Services.App.PicturesDirectory, ScreenshotFolder);
        var path = Path.Combine(folder, ScreenshotFileName(player.fullName ?? "", player.CountryLivingIn.countryName ?? ""));
        var shots = Scene.Game.Services.Screenshot;
        // The picture is taken from the next frame, so the player is told once it is written,
        // and the message is not in the picture.
        if (shots is DeferredScreenshot deferred && Scene.TryGet<EventHandler>() is { } events)
        {
            deferred.Written = (written, ok) => events.GeneralAlert(ok ? "Screenshot Saved" : "Screenshot Not Saved",
                (ok ? "The screenshot was saved as " : "The screenshot could not be saved as ") + RichText.NoParse(written) + ".");
        }
        shots.Capture(path);
        return path;
    }

    /// <summary>"Full Name - Country.png", each part cut down to a safe file name so no typed name leaves the folder.</summary>
    public static string ScreenshotFileName(string fullName, string country) =>
        DataDirectories.SafeFileName(fullName) + " - " + DataDirectories.SafeFileName(country, "Unknown") + ".png";

    public void LoadChangelog() => LoadURL(ChangelogAddress(ChangelogSite, Scene.Game.Services.App.Version));

    /// <summary>The page of one version: "Velmora-" and the version with its dots as dashes.</summary>
    public static string ChangelogAddress(string site, string version) => site + "Velmora-" + version.Replace('.', '-');

    /// <summary>Only web addresses open, and never through a shell; one that cannot be opened is shown to the player.</summary>
    public bool LoadURL(string address) => OpenLink(Scene, address);

    /// <summary>Opens a link, or tells the player it could not be opened and gives its address.</summary>
    public static bool OpenLink(Scene scene, string address)
    {
        if (scene.Game.Services.Urls.Open(address))
            return true;
        scene.TryGet<EventHandler>()?.GeneralAlert("Link Not Opened", "The link could not be opened on this computer. Its address is " + RichText.NoParse(address) + ".");
        return false;
    }
}
