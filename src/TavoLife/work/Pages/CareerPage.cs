using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Work;

/// <summary>The work page's careers: the careers besides ordinary jobs, and the button that opens the chosen one's dashboard.</summary>
public sealed class CareerPage : Component
{
    /// <summary>The rows, in the order shown.</summary>
    public static readonly string[] Careers = ["Military", "CEO", "Real Estate", "Criminal", "Prisoner", "Music", "Artist", "Social Media"];

    public ListView careerList = new("CareerList") { VisibleRows = 4 };
    public Button openDashboard = new("Open Career") { Name = "OpenCareerButton", Interactable = false };

    public Panel Page { get; } = new("Careers") { Title = "Careers", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        careerList.SetItems(Careers);
        Page.Add(careerList);
        Page.Add(openDashboard);
        Page.OnShow = Reset;
        PageSection.Attach(Scene.Get<MenuHandler>().workPage, Page);
    }

    /// <summary>Each showing starts with no row chosen and the open button off.</summary>
    public void Reset()
    {
        openDashboard.Interactable = false;
        careerList.SelectedIndex = -1;
    }

    /// <summary>The work tab, the career's row and Open Career, pressed as a player would; false when a press could not be made.</summary>
    public bool OpenThroughTheHub(string career)
    {
        if (!Scene.Get<Shell.MenuHandler>().workButton.Click())
            return false;
        careerList.SelectedIndex = Array.IndexOf(Careers, career);
        return openDashboard.Click();
    }
}
