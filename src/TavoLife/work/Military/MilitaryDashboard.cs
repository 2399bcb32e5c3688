using TavoLife.Core;
using TavoLife.Core.Bot;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;
using TavoLife.World;

namespace TavoLife.Work;

/// <summary>
/// The military career page: the wars going on, the soldier's rank and years, and the enlist,
/// discharge and desertion buttons. It fills the page switcher's own panel, so going back to
/// the events page closes it.
/// </summary>
public sealed class MilitaryDashboard : Component
{
    private MilitaryHandler military = null!;

    public List<WarHandler.War> ongoingWars = [];
    public Label militaryHeader = new("<b>Service Record</b>", "MilitaryHeader");
    public Label warWarning = new("", "WarWarning");
    public Label nameRankText = new("", "NameRankText");
    public ImageBox rankInsignia = new("RankInsignia") { Active = false };
    public Button enlistMilitaryButton = new("Enlist") { Name = "EnlistMilitaryButton" };
    public Button dischargeButton = new("Discharge") { Name = "DischargeButton" };
    public Button AWOLButton = new("Go AWOL") { Name = "AWOLButton" };

    /// <summary>The dashboard's panel, held by the page switcher.</summary>
    public Panel Panel { get; private set; } = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        military = Scene.Get<MilitaryHandler>();
        enlistMilitaryButton.OnClick = military.EnlistQualifier;
        dischargeButton.OnClick = military.MilitaryDischargeDialog;
        AWOLButton.OnClick = military.MilitaryAWOLDialog;

        Panel = Scene.Get<MenuHandler>().MilitaryDashboard;
        Panel.Add(warWarning);
        Panel.Add(militaryHeader);
        Panel.Add(new Panel("MilitaryRank", PanelLayout.Row) { Scrolls = false, Children = { rankInsignia, nameRankText } });
        Panel.Add(new Panel("MilitaryButtons", PanelLayout.Row) { Scrolls = false, Children = { enlistMilitaryButton, dischargeButton, AWOLButton } });
        Panel.Add(new Button("Close", () => Scene.Get<CareerHandler>().CloseMilitaryDashboard()) { Name = "CloseMilitaryButton" });
        Panel.OnShow = Refresh;

        // Joining takes four presses in a row (the work tab, the row, open, enlist) that a random
        // walk seldom makes in the few years an application is taken; the bot makes them for the
        // lives it chooses to serve.
        var hints = Scene.Get<BotHints>();
        hints.AddAction("WorkPage > Careers", "enlist through the careers hub", EnlistThroughTheHub, offered: BotWouldApply);
        hints.Weigh(AWOLButton, AWOLWeight);
    }

    /// <summary>Share of the bot's lives that try to join the army as young adults.</summary>
    private const float BotServingLives = 0.4f;

    /// <summary>Deserting ends most careers at once, so the bot tries it less often than the other buttons.</summary>
    private const float AWOLWeight = 0.2f;

    // Drawn once a life, when the player is first old enough.
    private bool? botWouldServe;

    /// <summary>
    /// The bot's enlisting is on offer to a life it chose to serve, from 18 to a few years past the
    /// army's age limit, in a year the application is open, and never to a chief executive.
    /// </summary>
    private bool BotWouldApply()
    {
        if (Scene.Player() is not { alive: true, enlistedMilitary: false, prisoner: false } p || p.age < 18 || p.age > MilitaryHandler.OldestRecruit + 4
            || !military.canAttemptEnlist || p.currentJob.internalRank == JobsHandler.ChiefExecutiveRank)
            return false;
        botWouldServe ??= Rng.Value < BotServingLives;
        return botWouldServe.Value;
    }

    /// <summary>The careers hub used as a player would to apply; false when some press could not be made.</summary>
    private bool EnlistThroughTheHub()
    {
        Scene.Get<CareerPage>().OpenThroughTheHub("Military");
        return Panel.Visible && enlistMilitaryButton.Click();
    }

    /// <summary>What the dashboard shows each time it opens.</summary>
    public void Refresh()
    {
        checkOngoingWars();
        DisplayOngoingWars();
        DisplayNameRank();
        ButtonCheck();
    }

    public void checkOngoingWars() =>
        ongoingWars = (Scene.TryGet<WarHandler>()?.wars ?? []).FindAll(w => w.status == WarHandler.warStatus.Ongoing);

    public void DisplayOngoingWars()
    {
        warWarning.Active = ongoingWars.Count > 0;
        if (ongoingWars.Count == 0)
            return;
        var text = new System.Text.StringBuilder("<b>Attention!</b>\n\nCurrent conflicts:");
        foreach (var war in ongoingWars)
            text.Append('\n').Append(war.warName);
        warWarning.Text = text.ToString();
    }

    public void DisplayNameRank()
    {
        var p = Scene.Player();
        var enlisted = p is { enlistedMilitary: true };
        militaryHeader.Active = enlisted;
        nameRankText.Active = enlisted;
        var rank = enlisted ? military.RankAt(p!.currentMilitaryRank) : null;
        rankInsignia.Active = rank?.insignia is not null;
        rankInsignia.Sprite = rank?.insignia ?? "";
        if (!enlisted)
            return;
        nameRankText.Text = rank?.abbreviation + " " + RichText.Name(p!.fullName ?? "")
            + "\n<b>Years Of Experience:</b> " + Fmt.N0(p.yearsOfMilitaryExperience);
    }

    public void ButtonCheck()
    {
        var enlisted = Scene.Player() is { enlistedMilitary: true };
        enlistMilitaryButton.Interactable = !enlisted && military.canAttemptEnlist;
        dischargeButton.Interactable = enlisted;
        AWOLButton.Interactable = enlisted;
    }
}
