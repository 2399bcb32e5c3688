using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Work;

/// <summary>
/// The work feature: the job market, the companies and the player's job. Its parts live in
/// work/Jobs by concern; the work page's sections in work/Pages read and press what is here.
/// </summary>
public sealed partial class JobsHandler : Component
{
    /// <summary>The companies of the world; the authority every job's employer copy is taken from.</summary>
    public List<Company> companies = [];

    /// <summary>Set by asking for a raise; the yearly step clears it.</summary>
    public bool askedForRaiseThisYear;

    /// <summary>The player, found when the scene starts.</summary>
    public You? player;

    /// <summary>The market list: row i is market entry i, so its selection is the market index.</summary>
    public ListView jobList = new("JobList") { VisibleRows = 6 };

    /// <summary>The selected row's job title.</summary>
    public string selectedJobName = "";

    /// <summary>Whether the player meets the selected job's requirement.</summary>
    public ImageBox qual = new("JobQualification") { Size = 32f, Active = false };
    public const string TickSprite = "tick";
    public const string CrossSprite = "cross";

    public Button quitJob = new("Quit Job") { Name = "QuitJobButton", Interactable = false };
    public Button viewCompanyDeets = new("View Company") { Name = "ViewCompanyButton", Interactable = false };

    /// <summary>The raise button, which the yearly step also switches.</summary>
    public Button raiseButton = null!;

    /// <summary>The quit and retirement dialogs.</summary>
    public DialogTemplate dialogBox = new("JobDialog");
    public DialogTemplate jobPromotionDialog = new("JobPromotion");
    public DialogTemplate companyDetails = new("CompanyDetails", CurrentCompanyDetails.BuildBody);

    private EventHandler events = null!;

    // The page sections are added after this handler, so they are found at first use.
    private JobPageHandler? jobPage;
    private CurrentJobHandler? currentJobPanel;
    private JobHistoryPage? historyPage;

    private You Player => player ??= Scene.Get<You>();

    private JobPageHandler JPH => jobPage ??= Scene.Get<JobPageHandler>();

    private CurrentJobHandler CJH => currentJobPanel ??= Scene.Get<CurrentJobHandler>();

    private JobHistoryPage HistoryPage => historyPage ??= Scene.Get<JobHistoryPage>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        raiseButton = Scene.Get<AgeHandler>().askForRaise;
        raiseButton.OnClick = AskForRaise;
        quitJob.OnClick = QuitJobButton;
        viewCompanyDeets.OnClick = viewCompanyDetails;
        jobList.OnSelected = _ => SelectJob();
    }

    protected internal override void Start()
    {
        player = Scene.FindWithTag(You.ObjectName)?.GetComponent<You>();
        LoadAssets();
        // Most players take a promotion; the climb to the chief executive's seat is long enough.
        Scene.TryGet<Core.Bot.BotHints>()?.WeighAnswer("Promotion!", "Accept", BotAcceptsPromotion);
    }

    /// <summary>How much likelier the bot takes a promotion than turns it down.</summary>
    private const float BotAcceptsPromotion = 9f;

    /// <summary>Whether the player holds a job: neither out of work nor retired.</summary>
    internal static bool Employed(BasePerson p) => !p.unemployed && !p.retired;

    /// <summary>After a change the player made on the work page, its sections show the new state.</summary>
    private void RefreshWorkPage()
    {
        CJH.RefreshIfShown();
        JPH.RefreshIfShown();
        HistoryPage.RefreshIfShown();
    }
}
