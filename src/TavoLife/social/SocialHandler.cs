using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Work;

namespace TavoLife.Social;

/// <summary>The random social encounters of a year and the shared outcomes other features use.</summary>
public sealed partial class SocialHandler : Component
{
    /// <summary>The attractiveness (0 to 99) an event drew and showed for the fling it offers.</summary>
    public int randomAttractiveness;

    protected internal override void Awake() => Scene.Register(this);

    /// <summary>The yearly social-event roll; at most one event a call, none for a prisoner.</summary>
    public void SocialChance()
    {
    }

    /// <summary>The player attacks the person (in self-defence when told so).</summary>
    public bool AssaultThem(BasePerson person, bool selfDefense) => true;

    /// <summary>An outing with the partner or colleagues, played by the place it goes to.</summary>
    public bool CompanyOutingYes(string outingType, string outingLocation) => true;

    /// <summary>Taking a job offered abroad: moving there, starting the job and the signing bonus.</summary>
    public bool AcceptJobAbroad(CountryHandler.Country countryOfWork, JobsHandler.Job offeredJob, int incentiveBonus) => true;

    /// <summary>The military recruiter's offer accepted.</summary>
    public bool AcceptMilitaryRecruiter() => true;

    /// <summary>The player is taken to another country by an abductor.</summary>
    public void AbductorTakesPlayerToAnotherCountry()
    {
    }
}
