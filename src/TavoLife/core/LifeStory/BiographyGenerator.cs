using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core;

/// <summary>
/// The obituary view shown when the player dies: a headline, the funeral, a biography written
/// from the player's record and life story, the children and grandchildren, and the way on to
/// the generation-mode dashboard when a child still lives.
/// </summary>
public sealed partial class BiographyGenerator : Component
{
    public const string HeadlinesAsset = "core/obituaryHeadlines.txt";
    public const string HashtagsAsset = "core/deathHashtags.txt";

    private MainScreen screen = null!;
    private LifeHooks hooks = null!;

    /// <summary>The player whose life is told; found when the view is first shown.</summary>
    public You? player;

    public Label biographyText = new("", "BiographyText");

    /// <summary>The view itself, a dashboard over the pages.</summary>
    public Panel obituary = new("Obituary") { Title = "Obituary" };
    public Button closeButton = null!;
    public Button continueAsChildButton = null!;

    public string? rememberingHeaderData = HeadlinesAsset;
    public IReadOnlyList<string> rememberingHeader = [];
    public string? trendingHashtagsData = HashtagsAsset;
    public List<string> deathTrendingHashtags = [];

    public List<string> statExceptions = [];
    public bool statsGenerate;

    /// <summary>Living children counted over every showing; never reset, so the way on stays open once found.</summary>
    public int kidsStillAlive;

    private bool woken;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        screen = Scene.Get<MainScreen>();
        hooks = Scene.Get<LifeHooks>();

        obituary.Add(biographyText);
        var buttons = obituary.Add(new Panel("ObituaryButtons", PanelLayout.Row) { Scrolls = false });
        closeButton = buttons.Add(new Button("Close", CloseObituary) { Name = "CloseObituary" });
        continueAsChildButton = buttons.Add(new Button("Continue As Child", OpenGenerationMode) { Name = "ContinueAsChild", Active = false });
        obituary.OnShow = OnShown;
        // The story's left edge lines up with the event log's lines.
        obituary.Padding = 22f;
        screen.AddDashboard(obituary);
        hooks.ShowObituary = ShowObituary;
    }

    /// <summary>Opens the view (the player's death, and the Age button after it).</summary>
    public void ShowObituary() => obituary.SetVisible(true);

    /// <summary>The view's close button: back to the event log, the view hidden.</summary>
    public void CloseObituary()
    {
        Scene.Get<MenuHandler>().OpenEventsPage();
        obituary.SetVisible(false);
    }

    private void OpenGenerationMode() => Scene.Get<GenerationModeHandler>().OpenGenerationModeDashboard();

    private void OnShown()
    {
        player ??= Scene.Player();
        if (!woken && player != null)
        {
            // Prepared once, at the first showing after death, so the hashtags carry the names at death.
            woken = true;
            LoadObituaryHeaders();
            LoadDeathHashtagsData();
        }
        if (player is null)
        {
            EmergencyBiography();
            return;
        }
        if (!statsGenerate)
            ObituaryEventsStats();
        GenerateBiography();
    }

    /// <summary>What the view says when there is no player to tell of.</summary>
    public void EmergencyBiography() => biographyText.Text = "<size=50><b>R.I.P.</b></size>\n\nI am a nobody.";

    public void LoadObituaryHeaders()
    {
        if (rememberingHeaderData != null)
            rememberingHeader = Scene.Game.Assets.WordList(rememberingHeaderData);
    }

    /// <summary>The trending hashtags with the player's names put in and every blank taken out.</summary>
    public void LoadDeathHashtagsData()
    {
        var p = player!;
        if (trendingHashtagsData != null)
        {
            foreach (var line in Scene.Game.Assets.WordList(trendingHashtagsData))
                deathTrendingHashtags.Add(Hashtag(line, p.firstName, p.fullName));
        }
        if (p.enlistedMilitary)
            deathTrendingHashtags.Add("#Goodnight" + Scene.Get<Work.MilitaryHandler>().RankName(p.currentMilitaryRank) + p.surname);
    }

    /// <summary>A hashtag line with the names put in for its tokens, then every blank taken out.</summary>
    public static string Hashtag(string line, string? firstName, string? fullName) =>
        line.Replace("<firstName>", firstName, StringComparison.Ordinal)
            .Replace("<fullName>", fullName, StringComparison.Ordinal)
            .Replace(" ", "", StringComparison.Ordinal);

    /// <summary>The pieces of the abilities sentence: the name, then each ability above 94.</summary>
    public void ObituaryEventsStats()
    {
        var p = player!;
        statExceptions.Add(" " + Named(p.GetFirstName()) + " was");
        (int Value, string Words)[] abilities =
        [
            (p.intelligence, " exceptionally smart"),
            (p.appearance, " beautiful"),
            (p.fitness, " extremely fit"),
            (p.musical, " a virtuoso"),
            (p.artistic, " skilled with a paintbrush"),
            (p.social, " a social God"),
        ];
        foreach (var (value, words) in abilities)
        {
            if (value > 94)
                statExceptions.Add(words);
        }
        statsGenerate = true;
    }

    /// <summary>Every open dialog closes: the obituary is the last word of the life.</summary>
    public void CloseDialogs() => Scene.Modals.HideAll();

    /// <summary>Outliving every child earns its achievement (unless achievements are off).</summary>
    public void OutliveChildrenCriteria()
    {
        if (player!.children.Count > 0 && kidsStillAlive == 0)
            GameReports.Achievement(Scene, GPGSIds.achievement_sad_moment);
    }

    /// <summary>The way on as a child is offered only while a child lives.</summary>
    public void GenerationModeCriteria() => continueAsChildButton.Active = player!.children.Count > 0 && kidsStillAlive > 0;

    /// <summary>A name as it goes into rich text: a typed "&lt;" is shown, never taken as a tag.</summary>
    private static string Named(string? name) => RichText.Name(name);
}
