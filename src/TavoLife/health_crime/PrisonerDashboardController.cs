/*
 * Fills the prison panel owned by MenuHandler with sentence labels and action buttons, and
 * connects those buttons to PrisonHandler. Awake fetches the panel, Start builds its contents and
 * hands the buttons to the bot, and showing the panel runs Refresh, which rewrites the labels from
 * the player's state. The escape and appeal buttons belong to PrisonHandler; riot and convictions
 * are created here.
 */
using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>The prisoner page: the current sentence, the player's notoriety, and what can be tried inside.</summary>
public sealed partial class PrisonerDashboardController : Component
{
    /// <summary>The prisoner page: the page switcher's own panel, which going back to the events page closes.</summary>
    public Panel dashboard = null!;

    public Label crime = new("", "PrisonCrime");
    public Label yearsSentenced = new("", "YearsSentenced");
    public Label ageWhenReleased = new("", "AgeWhenReleased");
    public Label prisonRank = new("", "PrisonRank");

    private Button convictions = null!;
    private Button riot = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        dashboard = Scene.Get<MenuHandler>().prisonerDashboard;
    }

    protected internal override void Start()
    {
        var prison = Scene.Get<PrisonHandler>();
        riot = new Button("Start Riot", prison.StartPrisonRiot) { Name = "StartRiotButton" };
        dashboard.Add(crime);
        dashboard.Add(yearsSentenced);
        dashboard.Add(ageWhenReleased);
        dashboard.Add(prisonRank);
        dashboard.Add(new Panel("PrisonActions", PanelLayout.Row)
        {
            Scrolls = false,
            Children = { riot, prison.escapeJailButton, prison.appealSentenceButton },
        });
        // Must exist before BotPlays runs, as must riot: the bot's list copies both references at
        // that moment, so a later assignment would leave nulls in it.
        convictions = new Button("Convictions", () => prison.ViewCrime()) { Name = "ConvictionsButton" };
        dashboard.Add(convictions);
        dashboard.OnShow = Refresh;
        BotPlays(prison);
        prison.escapeJailButton.OnClick = prison.AttemptToEscape;
        prison.appealSentenceButton.OnClick = prison.SentenceAppeal;
        // This button is not added to the dashboard; it only gets its click here, and opens the
        // same view as Convictions.
        prison.criminalHistory.OnClick = () => prison.ViewCrime();
    }

    public void Open() => dashboard.SetVisible(true);

    public void Close() => dashboard.SetVisible(false);

    /// <summary>Read from the current sentence each time the page is shown.</summary>
    public void Refresh()
    {
        var p = Scene.Player();
        // With no player or no crimes the labels keep their previous text.
        if (p is null || p.crimes.Count == 0)
            return;
        // Crimes are read from the end of the list, so the last entry counts as the current
        // sentence.
        var s = p.crimes[^1];
        crime.Text = "<b>Crime</b> \n" + s.crime;
        yearsSentenced.Text = "<b>Years Sentenced</b> \n" + Fmt.Int(s.prisonTime);
        ageWhenReleased.Text = "<b>Age When Released</b> \n" + Fmt.Int(s.releaseAge);
        prisonRank.Text = "<b>Notoriety</b> \n" + getPrisonRank();
    }

    public string getPrisonRank() => RankFor(Scene.Get<You>().prisonerReputation);

    /// <summary>
    /// Arms are tried top to bottom and upper bounds are excluded: 39 gives "Newcomer", 40
    /// "Fearless" and 140 "Criminal Mastermind".
    /// </summary>
    public static string RankFor(int notoriety) => notoriety switch
    {
        < 0 => "Shower Boy",
        < 40 => "Newcomer",
        < 80 => "Fearless",
        < 140 => "Big Boss",
        _ => "Criminal Mastermind",
    };
}
