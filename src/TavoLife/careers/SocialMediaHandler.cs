using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Careers;

/// <summary>
/// The player's social-media presence: joining and leaving, the followers' yearly drift, fame
/// and a verified tick at a million, and now and then a company paying for an advert. Posts,
/// videos, hashtags and online dating are the other parts of this class.
/// </summary>
public sealed partial class SocialMediaHandler : Component
{
    public const long Million = 1_000_000;
    public const long MostFollowers = 100_000_000;

    /// <summary>An advertising post was made this year; the yearly drift clears it.</summary>
    public bool advertisedThisYear;

    /// <summary>Whether the post dialog's intents hold "Advertising" now.</summary>
    public bool advertisingAdded;

    public List<string> advertisingType = ["TV", "radio", "online"];
    public bool verified;
    public bool over1mFollowers;

    /// <summary>The player may post a viral video this year; the yearly step sets it again.</summary>
    public bool canPostViralVideo;

    public DialogTemplate companyWantsYouToAdvertise = new("CompanyAdvertDialog");

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    protected internal override void Start() => socialMediaDashboard = Scene.Get<SocialMediaDashboard>();

    private You player => Scene.Get<You>();

    /// <summary>The page; shown after the careers hub's checks.</summary>
    public SocialMediaDashboard socialMediaDashboard = null!;

    public void OpenSocialDashboard() => socialMediaDashboard.Page.SetVisible(true);

    public void CloseSocialDashboard() => socialMediaDashboard.Page.SetVisible(false);

    /// <summary>
    /// The followers' yearly drift: a small account mostly loses a twentieth and sometimes gains a
    /// few, a large one loses a fiftieth or gains a two-hundredth, and a million makes the player
    /// famous once. The count stays below a hundred million and above nothing.
    /// </summary>
    public void FluctuateFollowers()
    {
        advertisedThisYear = false;
        canPostViralVideo = true;
        var p = player;
        if (!p.onSocialMedia || p.age < 18)
            return;
        var before = p.socialMediaFollowers;
        if (before < Million)
        {
            if (Rng.Range(0, 3) != 0)
                p.socialMediaFollowers -= (int)(before * 0.05);
            else
                p.socialMediaFollowers += Rng.Range(0, 25);
        }
        else
        {
            if (Rng.Range(0, 2) == 1)
                p.socialMediaFollowers -= (int)(before * 0.02);
            else
                p.socialMediaFollowers += (int)(before * 0.005);
            if (!over1mFollowers)
            {
                p.famous = true;
                p.famousReasons.Add("Having over a million followers on social media");
                over1mFollowers = true;
                BecomeVerified();
                events.GenericEvent("\nI've become famous for having over a million followers on social media.");
            }
        }
        if (p.socialMediaFollowers >= MostFollowers)
            p.socialMediaFollowers = Rng.Range(99_000_000, 100_000_000);
        if (p.socialMediaFollowers < 0)
            p.socialMediaFollowers = 0;
        SocialMediaEvents();
    }

    public void BecomeVerified()
    {
        verified = true;
        socialMediaDashboard.verifiedTickImage.Active = true;
    }

    public void SocialMediaEvents()
    {
        if (Rng.Range(0, 50) == 0 && player.socialMediaFollowers >= Million)
            CompanyApproachesForAdvert();
    }

    /// <summary>A company pays for an advert on a big account; with no company nobody asks.</summary>
    public void CompanyApproachesForAdvert()
    {
        var companies = Scene.TryGet<JobsHandler>()?.companies;
        if (companies is not { Count: > 0 })
            return;
        var company = companies[Rng.Range(0, companies.Count)];
        var payment = Rng.Range(2_500, 10_000);
        var type = advertisingType[Rng.Range(0, advertisingType.Count)];
        var d = companyWantsYouToAdvertise.Clone(Scene.Modals);
        d.AddButton("Yes", () => DoAdvertForCompany(company, payment, type));
        d.AddButton("No", Dialog.Close);
        d.Show("Advert", company.name + " have approached you to do a " + type + " advert, they will pay you " + Fmt.N0(payment) + ".\n\n Will you do it?", "Yes");
    }

    public bool DoAdvertForCompany(JobsHandler.Company selectedCompany, int paymentAmount, string advertType)
    {
        events.GenericEvent("\nI did " + GrammarHandler.AorAn(advertType) + advertType + " advert for " + selectedCompany.name + ".");
        player.bankBalance += paymentAmount;
        return true;
    }
}
