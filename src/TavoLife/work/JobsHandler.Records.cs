using TavoLife.Core;

namespace TavoLife.Work;

public sealed partial class JobsHandler
{
    /// <summary>
    /// One job. A value record: the market, a person's current job and the job history each hold
    /// their own copy, so a promotion never rewrites the history. The default value is the empty
    /// job of an unemployed person.
    /// </summary>
    public partial struct Job
    {
        /// <summary>The qualification an applicant must show; the member name is the word looked for in the CV.</summary>
        public enum jobRequirements
        {
            None = 0,
            Low = 1,
            Medium = 2,
            High = 3,
            Experienced = 4,
            Xtreme = 5,
            Education = 6,
            Science = 7,
            Graduate = 8,
            Computer = 9,
            Medical = 10,
            Transport = 11,
            Veterinarian = 12,
        }

        /// <summary>Kind of work; shown with "_" written as a blank.</summary>
        public enum Role
        {
            Non_Specific = 0,
            Education = 1,
            Financial_Services = 2,
            Information_Technology = 3,
            Machinery = 4,
            Management = 5,
            Manufacturing = 6,
            Medical_Practice = 7,
            Retail = 8,
            Science = 9,
            Transportation = 10,
            Military = 11,
        }

        public string? jobTitle;
        public Company company;
        public int annualSalary;
        public jobRequirements requirements;
        public Role role;
        public int timeInRole;

        /// <summary>0 ordinary up to 7 chief executive.</summary>
        public int internalRank;
        public int jobWarnings;

        /// <summary>True for a job copied from the catalogue; saves do not keep it, so a loaded job reads false.</summary>
        public bool normalJob;

        /// <summary>
        /// Makes this job a copy of the other, field by field. PERF: the runtime copies a whole
        /// record of this size into a long-lived person by marking the person for the collector's
        /// next quick pass whatever the record holds, and each marked person costs that pass about
        /// a microsecond; field by field, only a reference to a new object marks it.
        /// </summary>
        public void CopyFrom(in Job other)
        {
            jobTitle = other.jobTitle;
            company = other.company;
            annualSalary = other.annualSalary;
            requirements = other.requirements;
            role = other.role;
            timeInRole = other.timeInRole;
            internalRank = other.internalRank;
            jobWarnings = other.jobWarnings;
            normalJob = other.normalJob;
        }
    }

    /// <summary>
    /// One company. A value record: the company list is the authority and every job carries a
    /// snapshot copy of its employer.
    /// </summary>
    public partial struct Company
    {
        /// <summary>Kind of business. Numbered apart from <see cref="Job.Role"/>.</summary>
        public enum Industry
        {
            Non_Specific = 0,
            Education = 1,
            Financial_Services = 2,
            Information_Technology = 3,
            Machinery = 4,
            Manufacturing = 5,
            Marketing = 6,
            Medical_Practice = 7,
            Real_Estate = 8,
            Recruitment = 9,
            Retail = 10,
            Science = 11,
            Transportation = 12,
            Military = 13,
        }

        public string? name;
        public Industry industry;
        public int amountOfEmployees;
        public bool publicIPO;
        public bool privateIPO;
        public string? stockTicker;
        public float sharePrice;
        public int sharesOutstanding;
        public long value;

        /// <summary>The chief executive, a person of their own; shared, not copied.</summary>
        public Person? CEO;
        public long valueBenchmark;
        public int fiveYearCheck;
        public int yearFounded;
    }
}
