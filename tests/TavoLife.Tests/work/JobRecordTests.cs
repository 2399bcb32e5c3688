/*
 * Checks the job record a person holds: its empty state, its independence from the job history,
 * and the numbers behind the work enumerations. People are created straight from a started scene,
 * without the job market.
 */
using TavoLife.Core;
using TavoLife.Work;

namespace TavoLife.Tests.Work;

public class JobRecordTests
{
    [Fact]
    public void An_unemployed_person_holds_the_empty_job()
    {
        var person = Person.Create(TestGame.Started());

        var job = person.currentJob;

        Assert.Null(job.jobTitle);
        Assert.Null(job.company.name);
        Assert.Null(job.company.CEO);
        Assert.Equal(0, job.annualSalary);
        Assert.Equal(0, job.internalRank);
        Assert.Equal(JobsHandler.Job.jobRequirements.None, job.requirements);
    }

    [Fact]
    public void Changing_the_current_job_leaves_the_history_entry_unchanged()
    {
        var scene = TestGame.Started();
        var person = Person.Create(scene);
        var ceo = Person.Create(scene);
        person.currentJob = new JobsHandler.Job
        {
            jobTitle = "Junior Accountant",
            annualSalary = 24_000,
            company = new JobsHandler.Company { name = "Northwind Ledger", value = 5_000_000, CEO = ceo },
        };
        person.jobHistory.Add(person.currentJob);

        // The changes come after the job was added to the history, and one of them reaches into
        // the nested company, so the entry must hold its own copy of both records.
        person.currentJob.jobTitle = "Team Leader Accountant";
        person.currentJob.internalRank = 1;
        person.currentJob.company.value = 9_000_000;

        var past = person.jobHistory[^1];
        Assert.Equal("Junior Accountant", past.jobTitle);
        Assert.Equal(0, past.internalRank);
        Assert.Equal(5_000_000, past.company.value);
        // The chief executive is a person, shared rather than copied.
        Assert.Same(ceo, past.company.CEO);
    }

    /// <summary>
    /// Each row pins the size of an enumeration and the number of one member. Inserting a member
    /// before Marketing, for example, would move it from 6 to 7 and change the meaning of any
    /// number already stored.
    /// </summary>
    [Theory]
    [InlineData(typeof(JobsHandler.Job.jobRequirements), 13, "Veterinarian", 12)]
    [InlineData(typeof(JobsHandler.Job.Role), 12, "Military", 11)]
    [InlineData(typeof(JobsHandler.Company.Industry), 14, "Marketing", 6)]
    [InlineData(typeof(JobsHandler.Company.Industry), 14, "Military", 13)]
    public void Work_enumerations_keep_their_numbers(Type type, int count, string member, int number)
    {
        Assert.Equal(count, Enum.GetValues(type).Length);
        Assert.Equal(number, Convert.ToInt32(Enum.Parse(type, member)));
    }
}
