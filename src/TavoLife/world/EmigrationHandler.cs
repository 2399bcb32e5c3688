using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.HealthCrime;
using TavoLife.Possessions;
using TavoLife.Work;
using Country = TavoLife.Core.CountryHandler.Country;

namespace TavoLife.World;

/// <summary>
/// Leaving the country: a legal move when the player is educated, experienced or well off
/// enough for the destination, else the chance to cross illegally; defection for a North Korean
/// who may not leave. A move also serves a job taken abroad.
/// </summary>
public sealed partial class EmigrationHandler : Component
{
    public DialogTemplate emigrationDialog = new("EmigrationDialog", EmigrationDialog.BuildBody);
    public DialogTemplate immigrationDialog = new("ImmigrationDialog");
    public DialogTemplate defectDialog = new("DefectDialog");

    /// <summary>The country the player last tried to enter illegally; the immigration sentence names it.</summary>
    public string immigrationCountry = "";

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    private You player => Scene.Get<You>();

    private List<Country> Catalogue => Scene.TryGet<CountryHandler>()?.country ?? [];

    /// <summary>The catalogue's last entry of that name; an empty record when there is none.</summary>
    private Country CountryNamed(string name) => Catalogue.FindLast(c => c.countryName == name);

    /// <summary>The emigrate button: the defection offer, a soldier's refusal, or the chooser.</summary>
    public Dialog LoadEmigrationDialog()
    {
        var p = player;
        if (p.CountryLivingIn.countryName == "North Korea" && !p.CountryLivingIn.allowCitizenLeave && DefectionDestination() is { countryName: not null })
        {
            var defect = defectDialog.Clone(Scene.Modals);
            defect.AddButton("Defect", defection);
            defect.AddButton("Cancel", Dialog.Close);
            return defect.Show("Defector", "I unable to leave the country. \n\n Will I try to defect to South Korea?", "Defect");
        }
        if (p.enlistedMilitary)
        {
            var rank = Scene.TryGet<MilitaryHandler>()?.RankName(p.currentMilitaryRank) ?? "";
            return events.GeneralAlert("Wait a minute, " + rank + "!", "I am not allowed to emigrate whilst enlisted in the military!");
        }
        var d = emigrationDialog.Clone(Scene.Modals);
        var chooser = new EmigrationDialog(Scene, d.Body!) { player = p };
        d.AddButton("Emigrate", () => ValidateEmigrateDestination(chooser, chooser.emigrateDestination));
        d.AddButton("Cancel", Dialog.Close);
        d.Show("Migrate", "", "Emigrate");
        chooser.OnShown();
        return d;
    }

    /// <returns>Whether the dialog closes: an empty choice keeps it open.</returns>
    public bool ValidateEmigrateDestination(EmigrationDialog emigrateD, string country)
    {
        if (!emigrateD.Validate())
            return false;
        return emigrate(country);
    }

    /// <summary>A fugitive may be recognised at the border; anyone else faces the legality test.</summary>
    public bool emigrate(string place)
    {
        var country = CountryNamed(place);
        var p = player;
        if (p.fugitive && Rng.Between(0, 9) <= 3)
        {
            events.GenericEvent("\nI attempted to emigrate to " + country.countryName + ".");
            events.GenericEvent("\nThe border guard recognised me, and called the police.");
            events.GeneralAlert("Fugitive", "The border guard recognised me, and called the police.");
            Scene.Get<PrisonHandler>().Arrested(p, "fugitive", null);
            return true;
        }
        FullEmigration(country);
        return true;
    }

    /// <summary>
    /// A degree, five jobs, a salary of the destination's average income or a net worth of twelve
    /// times it makes the move legal; otherwise the player is offered an illegal crossing.
    /// </summary>
    public static bool MayEnterLegally(BasePerson p, Country country) =>
        p.university
        || p.jobHistory.Count >= 5
        || p.currentJob.annualSalary >= country.avgCountryIncome
        || p.netWorth >= 12L * country.avgCountryIncome;

    public void FullEmigration(Country country)
    {
        var p = player;
        if (!MayEnterLegally(p, country))
        {
            var d = immigrationDialog.Clone(Scene.Modals);
            d.AddButton("Yes", () => ImmigrateYes(country));
            d.AddButton("No", () => ImmigrateNo(country));
            d.Show("Sneaky", "I can't emigrate to " + country.countryName + ". I have the chance to immigrate illegally. \n\n I think I try", "No");
            return;
        }
        if (!p.unemployed && !p.retired)
            Scene.Get<JobsHandler>().QuitJob();
        RecordLegalMove(p, country);
        Move(p, country);
        // A partner follows as surely as the relationship is stable.
        if (p.partner is { } partner)
        {
            if (Rng.Between(0, 99) <= p.relationshipStability)
            {
                events.GenericEvent("\nMy partner " + partner.GetFirstName() + " came with me.");
                partner.CountryLivingIn = country;
                p.SetUnemployed(partner);
            }
            else
            {
                PartnerStays(partner);
            }
        }
        TakeChildren(p, country);
        Settle(p, country);
    }

    /// <summary>The move without a legality test: an illegal arrival, a defection, a job abroad.</summary>
    public void Emigrate(Country country, bool immigrated)
    {
        var p = player;
        if (!p.unemployed)
            Scene.Get<JobsHandler>().QuitJob();
        if (immigrated)
            p.immigrant = true;
        else
            RecordLegalMove(p, country);
        Move(p, country);
        if (p.partner is { } partner)
        {
            if (Rng.Between(0, 1) == 0)
            {
                events.GenericEvent("\nMy partner " + partner.GetFirstName() + " came with me.");
                partner.CountryLivingIn = country;
            }
            else
            {
                PartnerStays(partner);
            }
        }
        TakeChildren(p, country);
        Settle(p, country);
    }

    private void RecordLegalMove(You p, Country country)
    {
        events.GenericEvent("\nI emigrated to " + country.countryName + ".");
        p.immigrant = false;
        p.fugitive = false;
        Scene.Get<ObituaryEventsHandler>().Add(" emigrated to " + country.countryName);
    }

    private static void Move(You p, Country country)
    {
        p.previousCountry = p.CountryLivingIn;
        p.CountryLivingIn = country;
        p.movedOutOfParents = true;
    }

    private void PartnerStays(Person partner)
    {
        events.GenericEvent("\nMy partner " + partner.GetFirstName() + " didn't come with me.");
        Scene.Get<RomanceHandler>().youLeave();
    }

    /// <summary>Children under 18 come, and grown ones still at home without a job; the rest stay.</summary>
    private static void TakeChildren(You p, Country country)
    {
        foreach (var child in p.children)
        {
            if (child.age < 18 || (!child.movedOutOfParents && string.IsNullOrEmpty(child.currentJob.jobTitle)))
                child.CountryLivingIn = country;
        }
    }

    /// <summary>A country without social media closes the account; the job and house markets are the new country's.</summary>
    private void Settle(You p, Country country)
    {
        if (!country.allowSocialMedia && p.onSocialMedia)
        {
            events.GenericEvent("\nMy social media account was deactivated.");
            p.onSocialMedia = false;
        }
        Scene.Get<JobsHandler>().ConstructJobNames();
        Scene.Get<HouseHandler>().HousesAvailable();
    }

    /// <summary>Four equal chances: arrival, deportation, arrest, or death at the border.</summary>
    public bool ImmigrateYes(Country country)
    {
        var p = player;
        switch (Rng.Between(0, 3))
        {
            case 0:
                events.GenericEvent("\nI immigrated to " + country.countryName + ".");
                Emigrate(country, true);
                OpenEventsPage();
                Scene.Get<ObituaryEventsHandler>().Add(" immigrated to " + country.countryName);
                break;
            case 1:
                events.GenericEvent("\nI was caught trying to immigrate to " + country.countryName + " and I was deported.");
                OpenEventsPage();
                break;
            case 2:
                immigrationCountry = country.countryName;
                Scene.Get<PrisonHandler>().Arrested(p, "immigration", "");
                break;
            default:
                p.CountryLivingIn = country;
                p.death(p, "trying to cross the border");
                break;
        }
        return true;
    }

    public bool ImmigrateNo(Country country)
    {
        events.GenericEvent("\nI didn't immigrate to " + country.countryName + ".");
        return true;
    }

    /// <summary>Crossing into South Korea: death, arrest, or a new life there. A soldier who makes it leaves the army.</summary>
    public bool defection()
    {
        var p = player;
        var south = DefectionDestination();
        if (south.countryName is null)
            return true;
        var r = Rng.Between(0, 99);
        if (r >= 61)
        {
            p.CountryLivingIn = south;
            p.death(p, "trying to defect");
        }
        else if (r >= 21)
        {
            immigrationCountry = "South Korea";
            Scene.Get<PrisonHandler>().Arrested(p, "defecting", "");
        }
        else
        {
            events.GenericEvent("\nI defected to " + south.countryName + ".");
            if (p.enlistedMilitary)
                Scene.Get<MilitaryHandler>().MilitaryDischarge("defection", true);
            Emigrate(south, true);
            OpenEventsPage();
        }
        return true;
    }

    /// <summary>
    /// South Korea, or after a civil war split it, the last of its halves ("North South Korea");
    /// an empty record when the catalogue holds neither.
    /// </summary>
    private Country DefectionDestination()
    {
        var south = CountryNamed("South Korea");
        return south.countryName is not null ? south
            : Catalogue.FindLast(c => c.countryName?.EndsWith(" South Korea", StringComparison.Ordinal) == true);
    }

    private void OpenEventsPage() => Scene.Get<LifeHooks>().OpenEventsPage();
}
