namespace TavoLife.Work;

public sealed partial class JobsHandler
{
    /// <summary>
    /// One job of the catalogue asset: a template the market copies from, never changed itself.
    /// Its enumerations are the job's own, so a template's values reach a job unchanged.
    /// </summary>
    public sealed record RegularJob(
        string jobTitle,
        int minAnnualSalary,
        int maxAnnualSalary,
        Job.jobRequirements requirements,
        Job.Role role,
        int internalRank,
        string companyName)
    {
        /// <summary>The employer name that stands for any company of the list.</summary>
        public const string AnyCompany = "random";

        /// <summary>True for every loaded template; a job copied from one is a catalogue job.</summary>
        public bool normalJob => true;
    }
}
