using TavoLife.Work;

namespace TavoLife.Core.Save;

/// <summary>The saved form of a job; the catalogue flag is not kept, so a loaded job reads as built.</summary>
public sealed class JobData
{
    public string? jobTitle;
    public CompanyData? company;
    public int annualSalary;
    public JobsHandler.Job.jobRequirements requirements;
    public JobsHandler.Job.Role role;
    public int timeInRole;
    public int internalRank;
    public int jobWarnings;
}
