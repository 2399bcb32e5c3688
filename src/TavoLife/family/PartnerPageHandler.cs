using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.Social;
using TavoLife.Work;

namespace TavoLife.Family;

/// <summary>
/// The partner page, a section of the romance page: who the partner is, how long the two have
/// been together, how stable it is, the partner's abilities, and the buttons of love life. The
/// love features call <see cref="GetPartner"/>, <see cref="LosePartner"/> and
/// <see cref="ButtonCheck"/> after every change, so the buttons are right whenever the page shows.
/// </summary>
public sealed partial class PartnerPageHandler : Component
{
    public const string NoPartnerHeader = "Partner's Stats";

    public You player = null!;
    public Label partnerHeader = new(NoPartnerHeader, "PartnerHeader") { Scale = 1.2f };
    public Label togetherForYearsText = new("", "TogetherForYears");

    /// <summary>Stands in place of the stats while there is no partner.</summary>
    public Panel noPartnerPanel = new("NoPartnerPanel") { Scrolls = false };
    public Panel partnerStats = new("PartnerStatsPanel") { Scrolls = false };
    public ProgressBar relationshipStability = new("RelationshipStabilityBar") { Text = "Relationship Stability" };

    /// <summary>The partner's six abilities, drawn as the player's are.</summary>
    public StatBars partnerAbilities = new("Partner");

    public Button findLove = null!;
    public Button leavePartner = null!;
    public Button propose = null!;
    public Button wedding = null!;
    public Button goForDate = null!;
    public Button assaultPartnerButton = null!;

    public Button sex = null!;
    public Button adopt = null!;
    public Button forceJob = null!;
    public Button forceQuitJob = null!;

    public DialogTemplate datingDialog = new("DateCreator", DateCreatorDialog.BuildBody);

    private RomanceHandler romance = null!;
    private PregnancyHandler pregnancy = null!;
    private SocialHandler social = null!;
    private LifeHooks hooks = null!;
    private JobsHandler jobs = null!;
    private EventHandler events = null!;

    /// <summary>The page's panel inside the romance page.</summary>
    public Panel Page { get; } = new("PartnerPage") { Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        var romancePage = Scene.Get<MenuHandler>().romancePage;
        BuildPage();
        romancePage.Add(Page);
        var shown = romancePage.OnShow;
        romancePage.OnShow = () =>
        {
            shown?.Invoke();
            Refresh();
        };
    }

    // The player and the social feature come after this page in the scene.
    protected internal override void Start()
    {
        player = Scene.Get<You>();
        romance = Scene.Get<RomanceHandler>();
        pregnancy = Scene.Get<PregnancyHandler>();
        social = Scene.Get<SocialHandler>();
        hooks = Scene.Get<LifeHooks>();
        jobs = Scene.Get<JobsHandler>();
        events = Scene.Get<EventHandler>();
        HintTheBot();
    }

    /// <summary>
    /// A player who is engaged plans the wedding before long, and one who may adopt asks now and
    /// then; both buttons are open only at a few moments of a life, which the bot would mostly miss.
    /// </summary>
    private void HintTheBot()
    {
        if (Scene.TryGet<BotHints>() is not { } hints)
            return;
        var menu = Scene.Get<MenuHandler>();
        bool Press(Button button)
        {
            menu.OpenRomancePage();
            return button.Click();
        }
        hints.AddAction(menu.romancePage.Name, "plan the wedding", () => Press(wedding),
            offered: () => wedding.Interactable && player.relationshipStatus == BasePerson.RelationshipStatus.Engaged);
        hints.AddAction(menu.romancePage.Name, "adopt a child", () => Press(adopt), weight: 0.5f,
            offered: () => adopt.Interactable && pregnancy.canAdopt());
    }

    private void BuildPage()
    {
        Page.Add(partnerHeader);
        noPartnerPanel.Add(new Label("You are not in a relationship.", "NoPartnerText"));
        Page.Add(noPartnerPanel);
        // The tenure line goes with the stats, so a past relationship's years never show over the no-partner panel.
        partnerStats.Add(togetherForYearsText);
        partnerStats.Add(relationshipStability);
        foreach (var bar in partnerAbilities.Bars.Skip(1))
            partnerStats.Add(bar);
        Page.Add(partnerStats);

        var love = Page.Add(new Panel("LoveButtons", PanelLayout.Row) { Scrolls = false });
        findLove = love.Add(Action("Find Love", "FindLoveButton", () => romance.getPartner()));
        leavePartner = love.Add(Action("Leave Partner", "LeavePartnerButton", () => romance.LeavePartnerButton()));
        var couple = Page.Add(new Panel("CoupleButtons", PanelLayout.Row) { Scrolls = false });
        propose = couple.Add(Action("Propose", "ProposeButton", () => romance.propose()));
        wedding = couple.Add(Action("Plan Wedding", "WeddingButton", () => romance.PlanWedding()));
        var together = Page.Add(new Panel("TogetherButtons", PanelLayout.Row) { Scrolls = false });
        goForDate = together.Add(Action("Go On A Date", "DateButton", () => OpenDateCreator()));
        assaultPartnerButton = together.Add(Action("Assault", "AssaultPartnerButton", () => romance.AssaultPartner()));
        var family = Page.Add(new Panel("FamilyButtons", PanelLayout.Row) { Scrolls = false });
        sex = family.Add(Action("Try For A Baby", "SexButton", () => pregnancy.TryForBabyButton()));
        adopt = family.Add(Action("Adopt", "AdoptButton", () => pregnancy.Adopt()));
        var work = Page.Add(new Panel("PartnerJobButtons", PanelLayout.Row) { Scrolls = false });
        forceJob = work.Add(Action("Get A Job", "ForceJobButton", ForcePartnerJob));
        forceQuitJob = work.Add(Action("Quit Job", "ForceQuitJobButton", ForcePartnerQuitJob));
        foreach (var b in new[] { findLove, leavePartner, propose, wedding, goForDate, assaultPartnerButton, sex, adopt, forceJob, forceQuitJob })
            b.Interactable = false;
        ShowNoPartner(true);
    }

    /// <summary>A page button: its action, then the bars again, since most actions move the stability.</summary>
    private Button Action(string caption, string name, Action act) => new(caption, () =>
    {
        act();
        ShowStats();
    }) { Name = name };

    private void ShowNoPartner(bool noPartner)
    {
        noPartnerPanel.SetVisible(noPartner);
        partnerStats.SetVisible(!noPartner);
    }

    /// <summary>What the page shows each time it becomes visible.</summary>
    public void Refresh()
    {
        if (player.partner is null)
        {
            ShowNoPartner(true);
            ButtonCheck();
            return;
        }
        ShowNoPartner(false);
        partnerHeader.Text = Header(player.partner);
        PartnerTenureUpdate();
        ShowStats();
        ButtonCheck();
        StabilityChecker();
    }

    /// <summary>"Ann Smith's Stats (30)"; a name ending in s takes the apostrophe alone.</summary>
    public static string Header(BasePerson partner)
    {
        var name = partner.fullName ?? "";
        var owner = name.Trim().EndsWith('s') ? "' Stats (" : "'s Stats (";
        return RichText.Name(name) + owner + Fmt.Int(partner.age) + ")";
    }

    /// <summary>The stability and the partner's abilities as they stand.</summary>
    private void ShowStats()
    {
        relationshipStability.Value = player.relationshipStability;
        if (player.partner != null)
            partnerAbilities.Display(player.partner);
    }
}
