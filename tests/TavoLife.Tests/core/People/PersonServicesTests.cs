/*
 * Checks how a person's record changes when life turns on them: a lost job, homelessness,
 * paralysis and a move into a house. Each test builds its own quiet scene, sets the fields that
 * matter, calls a single method of the person and reads the same record back. The person is also
 * passed as the argument, so the one who acts and the one acted upon are the same object here.
 */
using TavoLife.Core;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Tests.Core;

public class PersonServicesTests
{
    [Fact]
    public void Losing_the_job_keeps_the_experience_and_the_history()
    {
        var scene = LifeScene.Quiet();
        var p = scene.Me();
        var job = new JobsHandler.Job { jobTitle = "Baker", annualSalary = 30_000, internalRank = 2 };
        (p.currentJob, p.unemployed, p.taxRate, p.yearsOfExperience) = (job, false, 20, 6);
        p.jobHistory.Add(job);

        p.SetUnemployed(p);

        Assert.Equal(default, p.currentJob);
        Assert.Equal((true, 0, 6, 1), (p.unemployed, p.taxRate, p.yearsOfExperience, p.jobHistory.Count));
    }

    [Fact]
    public void A_homeless_player_loses_50_happiness_and_the_children_have_to_move_out()
    {
        var scene = LifeScene.Quiet();
        var p = scene.Me();
        var child = Person.CreateStranger(scene, 8);
        p.children.Add(child);
        // Starting at 40, the loss of 50 has to end at -10, so the method itself does not stop
        // happiness at zero.
        p.happiness = 40;

        p.MakeHomeless(p);

        Assert.Equal(-10, p.happiness);
        Assert.True(child.movedOutOfParents);
        Assert.Equal("I am now homeless.", scene.LastLine());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Paralysis_takes_the_driving_licence_and_only_a_holder_hears_of_it(bool licence, int lines)
    {
        var scene = LifeScene.Quiet();
        var p = scene.Me();
        p.drivingLicense = licence;

        p.BecomeParalysed(p);

        Assert.True(p.paralysed);
        Assert.False(p.drivingLicense);
        Assert.Equal(lines, scene.Events().eventLog.Count(l => l == "I have had my driving license revoked."));
    }

    [Fact]
    public void Moving_in_adds_the_person_to_the_occupants_even_of_a_home_that_had_none()
    {
        var scene = LifeScene.Quiet();
        var person = Person.CreateStranger(scene, 30);
        // No occupants are given, so the first call has to cope with a missing list. The second
        // call adds the same person again and both entries are expected, as repeats are not
        // filtered out.
        var home = new HouseHandler.House { name = "Two Bed Flat" };

        person.MoveIntoHouse(ref home, person);
        person.MoveIntoHouse(ref home, person);

        Assert.Equal([person, person], home.occupants!);
    }
}
