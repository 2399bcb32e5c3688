using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Possessions;

namespace TavoLife.Work;

/// <summary>The military career: enlisting, ranks, tours and discharge.</summary>
public sealed partial class MilitaryHandler : Component
{
    private EventHandler events = null!;
    private JobsHandler jobs = null!;
    private EducationHandler education = null!;
    private PrisonHandler prison = null!;
    private DamageHandler damage = null!;
    private RomanceHandler romance = null!;
    private PregnancyHandler pregnancy = null!;
    private CarEvents carEvents = null!;
    private CountryHandler countries = null!;
    private ObituaryEventsHandler obituary = null!;
    private LifeHooks hooks = null!;

    // Made after this handler, so found at first use.
    private MilitaryDashboard? dashboard;

    /// <summary>An application may be made this year; the yearly tasks allow it again.</summary>
    public bool canAttemptEnlist = true;

    public DialogTemplate DischargeDialog = new("DischargeDialog");
    public DialogTemplate AWOLConfirmationDialog = new("AWOLConfirmationDialog");
    public DialogTemplate DisasterReliefDialog = new("DisasterReliefDialog");
    public DialogTemplate AirStrikeDialog = new("AirStrikeDialog");
    public DialogTemplate GrenadeFeetDialog = new("GrenadeFeetDialog");
    public DialogTemplate AmbushDialog = new("AmbushDialog");

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        jobs = Scene.Get<JobsHandler>();
        education = Scene.Get<EducationHandler>();
        prison = Scene.Get<PrisonHandler>();
        damage = Scene.Get<DamageHandler>();
        romance = Scene.Get<RomanceHandler>();
        pregnancy = Scene.Get<PregnancyHandler>();
        carEvents = Scene.Get<CarEvents>();
        countries = Scene.Get<CountryHandler>();
        obituary = Scene.Get<ObituaryEventsHandler>();
        hooks = Scene.Get<LifeHooks>();
    }

    private You Player => Scene.Get<You>();

    private MilitaryDashboard Dashboard => dashboard ??= Scene.Get<MilitaryDashboard>();

    /// <summary>The nationality word of the country the player lives in, which names the army.</summary>
    private string Nationality => Player.CountryLivingIn.nationality ?? "";

    /// <summary>The yearly step of a free player: a new chance to apply, and for a soldier the year's service.</summary>
    public void MilitaryYearlyTasks()
    {
        canAttemptEnlist = true;
        var p = Player;
        if (p.enlistedMilitary)
        {
            p.yearsOfMilitaryExperience++;
            p.yearsInCurrentMilitaryRank++;
            p.militaryEarnings += p.currentJob.annualSalary;
            MilitaryPromotionCheck();
            MilitaryDemotionCheck();
            // A demotion out of the army has ended the tour with the service.
            if (p.onMilitaryTour && p.enlistedMilitary)
                OnTourEvents();
        }
        if (p.age == RetirementAge && p.enlistedMilitary)
            MilitaryDischarge("being at the retirement age", false);
    }
}
