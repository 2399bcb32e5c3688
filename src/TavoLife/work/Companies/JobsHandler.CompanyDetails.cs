using TavoLife.Engine.UI;

namespace TavoLife.Work;

// The company-details dialogs: the player's employer from the current-job panel, and the employer
// of the selected market job.
public sealed partial class JobsHandler
{
    /// <summary>The current-job panel's company button: the employer's details.</summary>
    public void viewCompanyDetails() => ShowCompanyDetails(PlayersCompany());

    /// <summary>The market's company button: the details of the selected job's employer.</summary>
    public void viewCompanyDetailsMarket()
    {
        if (SelectedJob is not { } job)
        {
            events.GeneralAlert("Try Again", "You haven't selected a job...");
            return;
        }
        ShowCompanyDetails(FirstCompanyNamed(job.company.name));
    }

    /// <summary>The dialog for the company, or an empty record when none was found.</summary>
    private Dialog ShowCompanyDetails(int index)
    {
        var company = index >= 0 ? companies[index] : default;
        var d = companyDetails.Clone(Scene.Modals);
        d.AddButton("Close", Dialog.Close);
        d.Show(company.name ?? "", "", "Close");
        new CurrentCompanyDetails(d.Body!).Fill(company);
        return d;
    }

    /// <summary>The player's own company: the first of the list whose name holds the employer's name.</summary>
    public int PlayersCompany() => FirstCompanyNamed(Player.currentJob.company.name);

    /// <summary>
    /// The first company whose name holds the given name, or -1. An empty name names no company:
    /// it is held by every name, and would pass the first company off as the one meant.
    /// </summary>
    private int FirstCompanyNamed(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return -1;
        return companies.FindIndex(c => (c.name ?? "").Contains(name, StringComparison.Ordinal));
    }
}
