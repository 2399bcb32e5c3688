using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;
using TavoLife.Shell;
using TavoLife.Work;
using TavoLife.World;

namespace TavoLife.Social;

// Encounters about the player's work, travels and partner: reviewing the employer, a tip, the
// army's recruiter, a job abroad, joining social media, a cruise that may sink, and date night.
public sealed partial class SocialHandler
{
    /// <summary>A cruise night's price.</summary>
    public const int CruiseNightPrice = 188;

    /// <summary>A draw below 100 at or under this drowns the player when an advertised cruise sinks.</summary>
    public const int DrownedInCruiseSinking = 75;

    public DialogTemplate militaryRecruiterDialog = new("MilitaryRecruiterDialog");
    public DialogTemplate JobOfferAbroadDialog = new("JobOfferAbroadDialog");
    public DialogTemplate socialMediaDialog = new("SocialMediaDialog");
    public DialogTemplate cruiseDialog = new("CruiseDialog");
    public DialogTemplate GoOnDateEventDialog = new("GoOnDateEventDialog");

    private static readonly string[] CruiseAdvertPlaces = ["online", "in a magazine", "on a bus"];

    private JobsHandler? jobMarket;

    private JobsHandler JobMarket => jobMarket ??= Scene.Get<JobsHandler>();

    /// <summary>A website to review the employer on.</summary>
    public void CompanyReview()
    {
        var d = askingForDialog.Clone(Scene.Modals);
        // The company is read again at the press: the job may have changed while the dialog stood open.
        d.AddButton("Good Review", () => GiveCompanyReview("good", EmployerName));
        d.AddButton("Bad Review", () => GiveCompanyReview("bad", EmployerName));
        d.AddButton("No", Dialog.Close);
        d.Show("Review?", "You have found a website where you can review the company you work for. \n\n Will you review "
            + EmployerName + "?", "Good Review");
    }

    private string EmployerName => Player.currentJob.company.name ?? "";

    /// <summary>
    /// A good review pleases the player and, two times in nine, brings the manager's promotion offer
    /// for a job of the player's own making; a bad one costs a little happiness and, as often, the job.
    /// </summary>
    public bool GiveCompanyReview(string reviewIntent, string companyName)
    {
        var a = Rng.Range(1, 10);
        NewStranger(16, 49);
        var p = Player;
        var found = a is 5 or 6;
        if (reviewIntent == "bad")
        {
            Events.GenericEvent("\nI provided a bad online review for " + companyName + ".");
            p.happiness -= 1;
            if (found)
            {
                Events.GenericEvent("\nMy manager found my online review.");
                JobMarket.GetFired(p, false);
            }
        }
        else if (reviewIntent == "good")
        {
            Events.GenericEvent("\nI provided a good online review for " + companyName + ".");
            if (found && !p.currentJob.normalJob && !p.enlistedMilitary)
            {
                Events.GenericEvent("\nMy manager found my online review.");
                JobMarket.jobPromotionPlayer();
            }
            p.happiness += 5;
        }
        return true;
    }

    public void NormalJobTip()
    {
        var p = Player;
        var tip = Rng.Range(250, 1000);
        var text = "I was tipped " + Fmt.N0(tip) + " for my hard work as a " + p.currentJob.jobTitle + ".";
        Events.GenericEvent("\n" + text);
        Events.GeneralAlert("Here's My Tip", text);
        p.bankBalance += tip;
    }

    public void ApproachedByMilitaryRecruiter()
    {
        Events.GenericEvent("\nI was approached by a recruiter for the army.");
        var d = militaryRecruiterDialog.Clone(Scene.Modals);
        d.AddButton("Yes", AcceptMilitaryRecruiter);
        d.AddButton("No", Dialog.Close);
        d.Show("Military Recruiter", "You have been approached by a military recruiter to join the army!\n\nWill you join?", "Yes");
    }

    /// <summary>The military recruiter's offer accepted.</summary>
    public bool AcceptMilitaryRecruiter()
    {
        Scene.Get<MilitaryHandler>().EnlistInMilitary(true);
        return true;
    }

    /// <summary>
    /// A job from this year's market, based in any country of the world, the player's own included,
    /// with a bonus for moving. The offer holds copies: the market and the catalogue may change
    /// while it stands. With nothing on the market there is nothing to offer.
    /// </summary>
    public void JobOfferAbroad()
    {
        var market = JobMarket.jobs;
        var catalogue = Scene.Get<CountryHandler>().country;
        if (market.Count == 0 || catalogue.Count == 0)
            return;
        var country = catalogue[Rng.Range(0, catalogue.Count)];
        var job = market[Rng.Range(0, market.Count)];
        var bonus = Rng.Range(10000, 35000);
        var p = Player;
        var currentSalary = p.unemployed ? 0 : p.currentJob.annualSalary;

        var d = JobOfferAbroadDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => AcceptJobAbroad(country, job, bonus));
        d.AddButton("No", Dialog.Close);
        d.Show("Relocation", "I have been offered the role of <b>" + job.jobTitle + "</b> working at " + job.company.name
            + ", the job is based in " + country.countryName + ".\n\nCurrent Salary: " + Fmt.N0(currentSalary)
            + "\n\nOffered Salary: " + Fmt.N0(job.annualSalary) + "\nRelocation bonus: " + Fmt.N0(bonus) + "\n\nWill I accept?", "Yes");
    }

    /// <summary>
    /// Taking a job offered abroad: a full emigration first, which leaves the old job, then the new
    /// job, then the bonus. An offer in the player's own country still moves the player.
    /// </summary>
    public bool AcceptJobAbroad(CountryHandler.Country countryOfWork, JobsHandler.Job offeredJob, int incentiveBonus)
    {
        Scene.Get<EmigrationHandler>().Emigrate(countryOfWork, false);
        JobMarket.jobSuccess(offeredJob);
        Player.bankBalance += incentiveBonus;
        return true;
    }

    public void JoinSocialMedia()
    {
        var d = socialMediaDialog.Clone(Scene.Modals);
        d.AddButton("Yes", joinSocialMediaYes);
        d.AddButton("No", Dialog.Close);
        d.Show("Social Media", "Everyone is starting to join social media, will you join it too?", "Yes");
    }

    public bool joinSocialMediaYes()
    {
        Events.GenericEvent("\nI joined social media.");
        Player.onSocialMedia = true;
        return true;
    }

    /// <summary>An advert for a cruise of 5 to 13 nights.</summary>
    public void GoOnCruise()
    {
        var where = CruiseAdvertPlaces[Rng.Range(0, CruiseAdvertPlaces.Length)];
        var nights = Rng.Range(5, 14);
        var cost = nights * CruiseNightPrice;
        var d = cruiseDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => GoOnCruiseYes(nights, cost));
        d.AddButton("No", Dialog.Close);
        d.Show("Cruise", "I have seen an advert for a cruise " + where + ", for " + Fmt.Int(nights) + " nights. \n\nIt costs "
            + Fmt.N0(cost) + ", will you go?", "Yes");
    }

    /// <summary>
    /// The cruise is paid whatever the balance. One cruise in a hundred sinks; three in four of
    /// those who were on it drown, and the rest swim ashore somewhere in the world.
    /// </summary>
    public bool GoOnCruiseYes(int amountOfDays, int cost)
    {
        var a = Rng.Range(0, 100);
        var p = Player;
        Events.GenericEvent("\nI went on a cruise for " + Fmt.N0(amountOfDays) + " nights.");
        p.bankBalance -= cost;
        p.happiness += 15;
        if (a < 99)
            return true;

        var reason = HolidayHandler.SinkReasons[Rng.Range(0, HolidayHandler.SinkReasons.Length)];
        ReportAchievement(GPGSIds.achievement_abandon_ship);
        if (Rng.Range(0, 100) <= DrownedInCruiseSinking)
            p.death(p, "drowning because " + reason);
        else
            SwimAshoreAfterSinking(reason);
        return true;
    }

    /// <summary>The partner would like to go out; saying yes is an outing with the partner.</summary>
    public void Partner_GoOnDateEvent()
    {
        if (!TryPick(Romance.dateLocations, out var place))
            return;
        var location = place.ToLowerInvariant();
        var d = GoOnDateEventDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => CompanyOutingYes("with my partner", location));
        d.AddButton("No", Dialog.Close);
        d.Show("Date Night", "Your partner wants to go on a date!\n\nWill you go " + location + "?", "Yes");
    }
}
