using TavoLife.Core;
using TavoLife.HealthCrime;
using TavoLife.Shell;

namespace TavoLife.Work;

// Choosing a row of the market, reading its requirement, and applying: a fixed series of gates
// and draws that ends in a refusal, an arrest, a lost chance or the job itself.
public sealed partial class JobsHandler
{
    private static readonly string[] NoCompanyPage = ["local", "street corner", "abandoned warehouse"];

    /// <summary>The market entry of the selected row, or none when no row stands for one.</summary>
    private Job? SelectedJob => jobList.HasSelection && jobList.SelectedIndex < jobs.Count ? jobs[jobList.SelectedIndex] : null;

    /// <summary>A job's requirement is met when it is None or the qualification string holds its word.</summary>
    public static bool Qualified(BasePerson person, Job job) =>
        job.requirements == Job.jobRequirements.None || (person._CVRank ?? "").Contains(job.requirements.ToString(), StringComparison.Ordinal);

    /// <summary>The requirement met, and a driving licence held for a job that needs one: the market's tick.</summary>
    public static bool MeetsRequirements(BasePerson person, Job job) =>
        Qualified(person, job) && !(job.requirements == Job.jobRequirements.Transport && !person.drivingLicense);

    /// <summary>The player chose a row: its title is kept and the requirement check shown.</summary>
    public void SelectJob()
    {
        var text = jobList.HasSelection ? jobList.Items[jobList.SelectedIndex] : "";
        int cut = text.IndexOf('(', StringComparison.Ordinal);
        selectedJobName = cut > 0 ? text[..cut].Trim() : text;
        JPH.selectedTitle.Text = selectedJobName;
        qualJob();
    }

    public void qualJob()
    {
        // The check is shown only while a row is selected.
        qual.Active = SelectedJob.HasValue;
        if (SelectedJob is not { } job)
        {
            qual.Sprite = "";
            return;
        }
        var p = Player;
        bool qualified = MeetsRequirements(p, job);
        qual.Sprite = qualified ? TickSprite : CrossSprite;
        qual.Tint = qualified ? QualifiedTint : NotQualifiedTint;
        // A street corner or the local shop has no company page; nor may a child or a prisoner look.
        bool noPage = job.normalJob && NoCompanyPage.Any(w => (job.company.name ?? "").Contains(w, StringComparison.Ordinal));
        JPH.viewCompanyB.Interactable = !noPage && JobPageHandler.MayUseMarket(p);
    }

    private static readonly Engine.Rgba QualifiedTint = new(75, 188, 127);
    private static readonly Engine.Rgba NotQualifiedTint = new(195, 60, 37);

    /// <summary>The market's requirement button: what the selected job asks for, in words.</summary>
    public void viewJobDetails()
    {
        if (SelectedJob is not { } job)
        {
            events.GeneralAlert("Try Again", "You haven't selected a job...");
            return;
        }
        events.GeneralAlert(selectedJobName, "This job requires " + RequirementPhrase(job.requirements) + ".");
    }

    public static string RequirementPhrase(Job.jobRequirements requirement) => requirement switch
    {
        Job.jobRequirements.Low => "a secondary school education",
        Job.jobRequirements.Medium => "a college and university education",
        Job.jobRequirements.High or Job.jobRequirements.Experienced => "a college and university education + 10 years of working experience",
        Job.jobRequirements.Xtreme => "a college and university education + 25 years of working experience",
        Job.jobRequirements.Education => "an education degree",
        Job.jobRequirements.Science => "a science degree",
        Job.jobRequirements.Graduate => "a university education",
        Job.jobRequirements.Computer => "a computer science degree",
        Job.jobRequirements.Medical => "a medical degree",
        Job.jobRequirements.Transport => "a driving license",
        Job.jobRequirements.Veterinarian => "a veterinary degree",
        _ => "no qualifications or experience",
    };

    /// <summary>The market's apply button.</summary>
    public void ApplyForJob()
    {
        var selected = SelectedJob;
        var job = selected ?? default;
        var p = Player;
        int a = Rng.Between(0, 99);
        if (p.enlistedMilitary)
        {
            events.GeneralAlert("Denied", "You cannot apply for a civilian role whilst in the military!");
            return;
        }
        bool recognised = p.fugitive && Rng.Between(0, 9) < 4;
        if (selected is null)
        {
            events.GeneralAlert("Try Again", "You haven't selected a job...");
            return;
        }
        if (recognised)
        {
            events.GenericEvent("\nThe interviewer recognised me, and called the police.");
            events.GeneralAlert("Fugitive", "The interviewer recognised you, and called the police.");
            Scene.Get<PrisonHandler>().Arrested(p, "fugitive", null);
            return;
        }
        if (!p.fitToWork)
        {
            events.GeneralAlert("Health Issues", "You are not fit to work.");
            return;
        }
        if (job.requirements == Job.jobRequirements.Transport && !p.drivingLicense)
        {
            events.GeneralAlert("No License", "You need a driving license for this job.");
            return;
        }
        if (Rng.Between(0, 99) < 4 && p.timesPicturesOfYouDrunk >= 1 && p.onSocialMedia)
        {
            events.GeneralAlert("Whoops!", "The company saw your drunk pictures on social media and decided not to go ahead with an interview.");
            LeaveMarket(job);
            return;
        }
        bool qualified = Qualified(p, job);
        if (Rng.Between(0, 99) < 11 && !p.unemployed && !p.retired)
            findOutAboutInterview(a >= 25 && qualified);
        if (a < 25 || !qualified)
            events.GeneralAlert("Bad News", "You didn't get an interview.");
        else
            jobSuccess(job);
        LeaveMarket(job);
    }

    /// <summary>The current employer hears of the application; one time in ten the player is fired for it.</summary>
    public void findOutAboutInterview(bool gotTheJob)
    {
        var p = Player;
        events.GeneralAlert("Bad News", "Your manager has found out about your job application!");
        events.GenericEvent("\nMy manager found out about my job application for another role!");
        p.happiness -= 5;
        if (Rng.Between(0, 99) <= 9)
            GetFired(p, gotTheJob);
    }

    /// <summary>
    /// The job applied for leaves the market, and its row with it: the rows are redrawn from the
    /// market, so every row still stands for the entry at its own index.
    /// </summary>
    private void LeaveMarket(Job job)
    {
        int i = jobs.IndexOf(job);
        if (i >= 0)
            jobs.RemoveAt(i);
        JPH.FillMarket();
        qualJob();
    }

    /// <summary>The player takes the given job: from the market, or offered by another feature.</summary>
    public void jobSuccess(Job job)
    {
        var p = Player;
        if (!p.unemployed)
            p.previousJob = p.currentJob.jobTitle;
        if (p.retired)
        {
            p.retired = false;
            events.GenericEvent("\nI have come out of retirement.");
        }
        LeaveChiefExecutiveSeat(p);
        p.currentJob = job;
        events.GeneralAlert("Nice One", "You got the job as a " + job.jobTitle + " at " + job.company.name + ".");
        events.GenericEvent("\nI started my new job as a " + job.jobTitle + " at " + job.company.name + ".");
        p.jobHistory.Add(job);
        p.unemployed = false;
        raiseButton.Interactable = true;
        quitJob.Interactable = true;
        viewCompanyDeets.Interactable = true;
        JPH.UpdateJobPageSalary();
        RefreshWorkPage();
        GameReports.Achievement(Scene, GPGSIds.achievement_job_seeker);
        if (job.company.name == "Velmora")
            GameReports.Achievement(Scene, GPGSIds.achievement_velmora);
    }
}
