using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.HealthCrime;

/// <summary>
/// The one authority that puts a person behind bars, and life inside. The state of the player's
/// time inside lives on the player's current sentence, so it is saved with the life.
/// </summary>
public sealed partial class PrisonHandler : Component
{
    /// <summary>What the police may be investigating; one crime a line.</summary>
    public string? _crimes = "health_crime/crimes.txt";
    public string[] crimes = [];

    /// <summary>The qualification line of the education page.</summary>
    public Label CVRank => (educationPage ??= Scene.Get<EducationPage>()).qualRank;

    private EducationPage? educationPage;

    /// <summary>Opens the convictions view; usable once the player has a conviction.</summary>
    public Button criminalHistory = new("Criminal History") { Name = "CriminalHistoryButton", Interactable = false };

    /// <summary>Quiet years needed to regain good behaviour.</summary>
    public int goodBehaviourYears = 2;

    public DialogTemplate convictionsD = new("ConvictionsDialog");
    public DialogTemplate joinRiotD = new("JoinRiotDialog");
    public DialogTemplate arrestedDialog = new("ArrestedDialog");

    public Button escapeJailButton = new("Escape") { Name = "EscapeJailButton", Interactable = false };
    public Button appealSentenceButton = new("Appeal") { Name = "AppealSentenceButton", Interactable = false };

    /// <summary>"Low" or "High": the bribe offer of the player's last arrest.</summary>
    public string bribeChance = "";
    public int bribePrice;

    // Whether the imprisonment being recorded is a capture in war; read while the sentence is made.
    private bool sentencingPOW;

    private You? player;
    private EventHandler? events;
    private JobsHandler? job;
    private EmigrationHandler? emigrationH;

    private You Player => player ??= Scene.Get<You>();

    private EventHandler Events => events ??= Scene.Get<EventHandler>();

    private JobsHandler Job => job ??= Scene.Get<JobsHandler>();

    private EmigrationHandler EmigrationH => emigrationH ??= Scene.Get<EmigrationHandler>();

    /// <summary>The criminal-record section of the personal page, where a freed player finds the convictions too.</summary>
    public Panel RecordPage { get; } = new("CriminalRecordPage") { Title = "Criminal Record", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        RecordPage.Add(criminalHistory);
        PersonalSection.Attach(Scene.Get<MenuHandler>().personalPage, RecordPage);
    }

    protected internal override void Start() => LoadCrimes();

    /// <summary>Reads the crimes word list; without an asset the list keeps what it holds.</summary>
    public void LoadCrimes()
    {
        if (_crimes != null)
            crimes = [.. Scene.Game.Assets.WordList(_crimes)];
    }

    /// <summary>Where the player is held: the place of the player's current sentence.</summary>
    public string? prisonLocation
    {
        get => Player.crimes.Count == 0 ? null : Player.crimes[^1].prisonLocation;
        set => RewriteCurrent((ref PrisonSentence s) => s.prisonLocation = value);
    }

    /// <summary>The player's current sentence is a capture as a prisoner of war.</summary>
    public bool isPOW => Player.crimes.Count > 0 && Player.crimes[^1].isPOW;

    /// <summary>Quiet years the player has counted inside since good behaviour was last lost.</summary>
    public int currentGoodBehaviourYears
    {
        get => Player.crimes.Count == 0 ? 0 : Player.crimes[^1].currentGoodBehaviourYears;
        set => RewriteCurrent((ref PrisonSentence s) => s.currentGoodBehaviourYears = value);
    }

    private delegate void SentenceChange(ref PrisonSentence sentence);

    private void RewriteCurrent(SentenceChange change)
    {
        var list = Player.crimes;
        if (list.Count == 0)
            return;
        var s = list[^1];
        change(ref s);
        list[^1] = s;
    }
}
