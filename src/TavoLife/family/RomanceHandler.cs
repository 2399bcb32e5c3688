using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Social;

namespace TavoLife.Family;

/// <summary>
/// Love: meeting partners, dating, the first love, flings, proposals, break-ups, divorce and
/// weddings. Nothing here is saved; the couple lives in the persons' records.
/// </summary>
public sealed partial class RomanceHandler : Component
{
    public You player = null!;
    public IllnessHandler illnessH = null!;
    public HouseHandler houseH = null!;
    public CurrentHouseChecker houseCheck = null!;
    public PregnancyHandler pregH = null!;

    /// <summary>The candidate offered now: generated here, or handed over by online dating.</summary>
    public Person? tempPartner;

    /// <summary>The fling a social event offers.</summary>
    public Person? cheatingPartner;

    public DialogTemplate dialogBox = new("RomanceDialog");
    public DialogTemplate sexualityDialogBox = new("SexualityDialog");
    public DialogTemplate MoveBackToParentsDialog = new("MoveBackToParentsDialog");

    /// <summary>The appearance shown for the candidate, which it has once it accepts a date.</summary>
    public int promisedAttraction;
    public EventHandler events = null!;
    public PartnerPageHandler PPH = null!;
    public DialogTemplate weddingPlanner = new("WeddingPlanner", WeddingPlanner.BuildBody);

    /// <summary>Refused proposals of the current couple.</summary>
    public int marriageRejections;

    /// <summary>The player's age at the last refused proposal.</summary>
    public int ageLastProposed;
    public HolidayHandler holiday = null!;

    /// <summary>Each reads after "I was caught cheating because ".</summary>
    public string? oneNightStandCaptureReasonsData = "family/oneNightStandCaptureReasons.txt";
    public List<string> oneNightStandCaptureReasons = [];

    /// <summary>Each reads after "broke up with me ".</summary>
    public string? breakupReasonsData = "family/breakupReasons.txt";
    public List<string> breakupReasons = [];

    /// <summary>The places a date can go; the date creator sorts them in place.</summary>
    public List<string> dateLocations = [];

    private SocialHandler social = null!;
    private ObituaryEventsHandler lifeStory = null!;

    protected internal override void Awake() => RegisterSingleton();

    // Most peers and the player are added to the scene after this handler, so they are found
    // here, before the player's own first run.
    protected internal override void Start()
    {
        player = Scene.Get<You>();
        illnessH = Scene.Get<IllnessHandler>();
        houseH = Scene.Get<HouseHandler>();
        houseCheck = Scene.Get<CurrentHouseChecker>();
        pregH = Scene.Get<PregnancyHandler>();
        events = Scene.Get<EventHandler>();
        PPH = Scene.Get<PartnerPageHandler>();
        holiday = Scene.Get<HolidayHandler>();
        social = Scene.Get<SocialHandler>();
        lifeStory = Scene.Get<ObituaryEventsHandler>();

        // The homes panel's two buttons for the couple and the parents' home are the love feature's.
        houseCheck.invitePartner.OnClick = InvitePartner;
        houseCheck.moveBackToParents.OnClick = () => MoveBackToParents();

        dateLocations.AddRange(["Restaurant", "Club", "Bowling", "Darts", "Golf", "Hiking", "Swim with sharks", "Paddleboarding", "Paintballing", "Skydiving", "Airsoft", "Skiing"]);
        LoadClubArgumentReasons();
        LoadBreakupReasons();
    }

    public void LoadClubArgumentReasons()
    {
        if (oneNightStandCaptureReasonsData != null)
            oneNightStandCaptureReasons.AddRange(Scene.Game.Assets.WordList(oneNightStandCaptureReasonsData));
    }

    public void LoadBreakupReasons()
    {
        if (breakupReasonsData != null)
            breakupReasons.AddRange(Scene.Game.Assets.WordList(breakupReasonsData));
    }

    /// <summary>
    /// The year's love life: perhaps meeting someone, the partner proposing, or a shaky partner
    /// walking out. A partner won this year exists only once its dialog is answered, so the later
    /// steps never act on it the same year.
    /// </summary>
    public void Romance()
    {
        var a = Rng.Between(0, 9);
        var b = Rng.Between(0, 98);
        var p = player;
        if (p.age is >= 12 and <= 59 && p.partner is null && a <= 2 && b <= p.appearance)
        {
            if (p.firstLove)
                SexualityStep();
            else
                getPartner();
        }
        var partner = p.partner;
        if (partner != null && a == 5 && p.age >= 18 && partner.age >= 18
            && p.relationshipStatus == BasePerson.RelationshipStatus.Taken && p.relationshipStability >= 65)
            proposedTo();
        partner = p.partner;
        if (partner != null && p.relationshipStatus == BasePerson.RelationshipStatus.Taken && partner.alive
            && p.relationshipStability <= 49)
        {
            var c = Rng.Between(0, 99);
            if (p.relationshipStability < c)
                partnerLeaves();
        }
    }

    /// <summary>A person's name as it goes into rich text: a typed "&lt;" is shown, never taken as a tag.</summary>
    private static string Named(string? name) => RichText.Name(name);

    /// <summary>How lines and messages address the person.</summary>
    private static string FirstOf(BasePerson person) => Named(person.GetFirstName());

    /// <summary>The name of the person's scene object: the full name at creation, kept through a marriage.</summary>
    private static string ObjectNameOf(BasePerson person) => Named(person.GameObject.Name);
}
