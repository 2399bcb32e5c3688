using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Core;

/// <summary>
/// The stats page on the personal page: happiness and the six abilities as bars, and two buttons
/// that open up as the player grows. It refreshes each time it comes into view.
/// </summary>
public sealed class StatsPageHandler : StatBarsView
{
    /// <summary>Older than this, the player can take up leisure activities.</summary>
    public const int LeisureAbove = 5;

    /// <summary>Older than this, the player can pay to change name.</summary>
    public const int NameChangeAbove = 17;

    // The leisure feature binds what Leisure Time does; both open up with age.
    public Button leisureTimeButton = new("Leisure Time") { Name = "LeisureTimeButton", Interactable = false };
    public Button nameChangeButton = new("Change Name") { Name = "NameChangeButton", Interactable = false };

    /// <summary>The page itself, a section of the personal page.</summary>
    public Panel Page { get; } = new("StatsPage") { Title = "Stats", Scrolls = false };

    public StatsPageHandler()
        : base(new StatBars("StatsPage"))
    {
    }

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        var happinessRow = Page.Add(new Panel("StatsPageHappiness", PanelLayout.Row) { Scrolls = false });
        happinessRow.Add(happinessImage);
        happinessRow.Add(happinessProgress);
        foreach (var bar in Bars.Bars.Skip(1))
            Page.Add(bar);
        var buttons = Page.Add(new Panel("StatsPageButtons", PanelLayout.Row) { Scrolls = false });
        buttons.Add(leisureTimeButton);
        buttons.Add(nameChangeButton);
        // The paid change of name (the leisure page's own).
        nameChangeButton.OnClick = () => Scene.Player()?.ChangeName("leisure");

        Page.OnShow = () =>
        {
            UpdateStats();
            ButtonCheck();
        };
        PersonalSection.Attach(Scene.Get<MenuHandler>().personalPage, Page);
    }

    /// <summary>Opens the buttons the player is old enough for; it never closes them again.</summary>
    public void ButtonCheck()
    {
        player = Scene.Player();
        if (player is null)
            return;
        if (player.age > LeisureAbove)
            leisureTimeButton.Interactable = true;
        if (player.age > NameChangeAbove)
            nameChangeButton.Interactable = true;
    }
}
