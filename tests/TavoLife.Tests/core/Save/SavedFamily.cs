/*
 * Builds a densely linked family on a started scene and turns a life into lines of text, so that
 * two lives can be compared without sharing an object. StartedScene gives the scene, Build fills
 * it with people made by Relative, Describe walks the links from the player and writes one line
 * for each person it reaches, and AssertSameLife compares two such lists. People are numbered in
 * the order the walk meets them, so two lives match only if their lists also hold the same people
 * in the same order.
 */
using System.Globalization;
using System.Text;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Tests.Core;

/// <summary>A life with three generations around the player whose members reach one another along many paths, and a way to compare two lives link by link.</summary>
internal static class SavedFamily
{
    /// <summary>
    /// Hides the modals that are up after the start, so callers get a scene with no dialog in
    /// front. The default seed keeps repeated calls on the same random start.
    /// </summary>
    public static Scene StartedScene(int seed = 77)
    {
        var scene = TestGame.Started(seed);
        scene.Modals.HideAll();
        return scene;
    }

    /// <summary>
    /// Takes both countries from the player, so the scene must already have a You with its country
    /// set. The name parts are written out after Create, which receives just the joined name. No
    /// family link is made here; the caller does that.
    /// </summary>
    public static Person Relative(Scene scene, string first, string surname, string gender, int age)
    {
        var p = Person.Create(scene, first + " " + surname);
        p.firstName = first;
        p.surname = surname;
        p.fullName = first + " " + surname;
        p.gender = gender;
        p.age = age;
        p.CountryLivingIn = p.countryOfBirth = scene.Get<You>().CountryLivingIn;
        return p;
    }

    /// <summary>Parents, a sibling, a partner who is also the spouse and the mother of a pregnancy, children, a grandchild, a home, and a company run by the player.</summary>
    public static void Build(Scene scene)
    {
        var you = scene.Get<You>();
        you.age = 52;
        you.gender = "Male";
        var father = Relative(scene, "Henrik", "Aalto", "Male", 80);
        var mother = Relative(scene, "Maria", "Aalto", "Female", 78);
        var sister = Relative(scene, "Liisa", "Aalto", "Female", 49);
        var partner = Relative(scene, "Ines", "Moreau", "Female", 50);
        var son = Relative(scene, "Tomas", "Aalto", "Male", 25);
        var daughter = Relative(scene, "Ella", "Aalto", "Female", 22);
        var grandson = Relative(scene, "Oskar", "Aalto", "Male", 2);
        var fling = Relative(scene, "Jade", "Roux", "Female", 40);
        // One frame passes once the people exist and before the links and most values are set, so
        // nothing their first frame does can overwrite what follows.
        scene.Tick();

        you.father = father;
        you.mother = mother;
        father.partner = mother;
        mother.partner = father;
        // The player and the sister get the same treatment, and each link is written from both
        // ends: the parents list the child and the child points at both parents.
        foreach (var child in new[] { you, sister })
        {
            father.children.Add(child);
            mother.children.Add(child);
            child.father = father;
            child.mother = mother;
        }
        you.siblings.Add(sister);
        sister.siblings.Add(you);
        // The son and daughter can now be reached through their grandfather as well as through the
        // player's children, which gives the walk several paths to one object.
        father.grandchildren.AddRange([son, daughter]);

        you.partner = partner;
        partner.partner = you;
        you.married = partner.married = true;
        you.relationshipStatus = partner.relationshipStatus = BasePerson.RelationshipStatus.Married;
        // Reaches the partner by one more path, and needs at least one country in the catalogue
        // because it takes the first.
        you.weddings = [new RomanceHandler.Wedding { marriedTo = partner, cake = true, weddingCost = 12000, honeymoonDestination = scene.Get<CountryHandler>().country[0] }];
        // The same object goes into two lists, so a copy that made two people of her would show up
        // as an extra position in the description.
        you.flings.Add(fling);
        you.previousPartners.Add(fling);
        you.mothersOfChildren.Add(partner);
        // The mother is the person who holds the pregnancy, so this link leads from the partner
        // back to herself.
        partner.pregnancies.Add(new PregnancyHandler.Pregnancy { mother = partner, agePregnant = 49, dueDate = 50, amountOfBabies = 2 });
        partner.pregnant = true;

        foreach (var child in new[] { son, daughter })
        {
            you.children.Add(child);
            partner.children.Add(child);
            child.father = you;
            child.mother = partner;
        }
        son.siblings.Add(daughter);
        daughter.siblings.Add(son);
        son.children.Add(grandson);
        grandson.father = son;
        you.grandchildren.Add(grandson);
        partner.grandchildren.Add(grandson);

        // The player runs the company that the player's own job refers to, which closes a loop:
        // player, job, company, player.
        var company = new JobsHandler.Company { name = "Aalto Freight", industry = JobsHandler.Company.Industry.Transportation, value = 9_000_000, sharePrice = 12.5f, CEO = you, yearFounded = 1990 };
        you.currentJob = new JobsHandler.Job { jobTitle = "Chief Executive", company = company, annualSalary = 250000, internalRank = 7, role = JobsHandler.Job.Role.Management };
        // The with expression makes a second company that differs in its CEO. The current job's
        // company keeps the player, so the two jobs share a company name but lead to different
        // people.
        you.jobHistory.Add(new JobsHandler.Job { jobTitle = "Driver", company = company with { CEO = father }, annualSalary = 24000 });
        you.unemployed = false;
        you.houses.Add(new HouseHandler.House { name = "3 Bed House", occupants = [you, partner, daughter], value = 320000, livingIn = true, mortgage = new HouseHandler.Mortgage { repaymentTerm = 12, mortgageLeft = 90000 } });
        you.cars.Add(new CarHandler.Car { name = "Estate", engineSize = 1.6f, value = 9000, owned = true });
        // Larger than a 32-bit integer can hold (2,147,483,647), as is the follower count below,
        // so a narrowing to int would change the description.
        you.bankBalance = 123_456_789_012;
        you.illnesses.Add(new TavoLife.HealthCrime.IllnessHandler.Illness { name = "Asthma", ageContracted = 12, endAge = 99 });
        you.famousReasons.Add("Having a #1 record");
        you.socialMediaFollowers = 5_000_000_000;
        you.paintings.Add(new TavoLife.Careers.ArtistHandler.Painting { paintingName = "Harbour at Dusk", value = 800 });
        you.bands.Add(new TavoLife.Careers.BandHandler.Artist { artistName = "The Aaltos", records = [new() { recordName = "North", numberOfRecordsSold = 1000 }] });
        father.health = 31;
        mother.alive = false;
        mother.causeOfDeath = "Old Age";
    }

    /// <summary>
    /// Every person reachable from the player, in the order first reached, with their values and
    /// every link given as the position of the linked person: two lives with equal descriptions have
    /// the same people linked in the same way, and each distinct object is listed once.
    /// </summary>
    public static List<string> Describe(You you)
    {
        // Keyed by identity, so two people with equal values still count as two. The index and the
        // order list grow together: the person at order[n] has index n.
        var index = new Dictionary<BasePerson, int>(ReferenceEqualityComparer.Instance);
        var order = new List<BasePerson>();
        var queue = new Queue<BasePerson>();
        // Gives a person the next free position and queues them for a visit. Null and people
        // already numbered are passed over; numbering before queueing is what ends the walk on
        // loops such as player, partner, player.
        void Reach(BasePerson? p)
        {
            if (p is null || index.ContainsKey(p))
                return;
            index[p] = order.Count;
            order.Add(p);
            queue.Enqueue(p);
        }

        Reach(you);
        var lines = new List<string>();
        // Breadth first: the order of the Reach calls fixes the numbering. If the lists hold just
        // what Build added, the player is 0, father 1, mother 2, partner 3, sister 4, son 5,
        // daughter 6, grandson 7 and fling 8. A link that is printed further down must also be
        // followed here, or its lookup in index throws.
        while (queue.TryDequeue(out var p))
        {
            Reach(p.father);
            Reach(p.mother);
            Reach(p.partner);
            foreach (var l in Lists(p))
                l.ForEach(Reach);
            Reach(p.currentJob.company.CEO);
            p.jobHistory.ForEach(j => Reach(j.company.CEO));
            p.houses.ForEach(h => h.occupants?.ForEach(Reach));
            p.pregnancies.ForEach(x => Reach(x.mother));
            foreach (var w in p.weddings)
                Reach(w.marriedTo);
        }
        // A second pass, because a line may point at someone who was numbered after its own
        // person.
        foreach (var p in order)
        {
            // A missing link becomes a dash, which cannot be mistaken for position 0, the player.
            string I(BasePerson? x) => x is null ? "-" : index[x].ToString(CultureInfo.InvariantCulture);
            string L(IEnumerable<BasePerson?> xs) => "[" + string.Join(",", xs.Select(I)) + "]";
            var s = new StringBuilder();
            // The invariant culture keeps numbers placed directly in the text alike on every
            // machine.
            s.Append(CultureInfo.InvariantCulture, $"{I(p)} {p.fullName} {p.gender} age={p.age} health={p.health} alive={p.alive} death={p.causeOfDeath} iq={p.intelligence} bank={p.bankBalance} status={p.relationshipStatus} ");
            s.Append(CultureInfo.InvariantCulture, $"country={p.CountryLivingIn.countryName}/{p.countryOfBirth.countryName}/{p.previousCountry.countryName} ");
            s.Append(CultureInfo.InvariantCulture, $"f={I(p.father)} m={I(p.mother)} p={I(p.partner)} ");
            // The six lists carry no labels and are told apart by their place, in the order Lists
            // returns them.
            s.Append(string.Join(" ", Lists(p).Select(L)));
            // For the player in Build this gives "job=Chief Executive@Aalto Freight/0/12.5", and
            // the Driver job appears in the history as "Driver/1", since the father is at position
            // 1.
            s.Append(CultureInfo.InvariantCulture, $" job={p.currentJob.jobTitle}@{p.currentJob.company.name}/{I(p.currentJob.company.CEO)}/{p.currentJob.company.sharePrice} history={string.Join(",", p.jobHistory.Select(j => j.jobTitle + "/" + I(j.company.CEO)))}");
            // A null occupant list is written as [], so it reads the same as an empty one.
            s.Append(CultureInfo.InvariantCulture, $" houses={string.Join(",", p.houses.Select(h => h.name + L(h.occupants ?? []) + h.mortgage.mortgageLeft))}");
            s.Append(CultureInfo.InvariantCulture, $" preg={string.Join(",", p.pregnancies.Select(x => I(x.mother) + "/" + x.amountOfBabies))} wed={string.Join(",", p.weddings.Select(w => I(w.marriedTo) + "/" + w.weddingCost + "/" + w.honeymoonDestination.countryName))}");
            s.Append(CultureInfo.InvariantCulture, $" ill={string.Join(",", p.illnesses.Select(x => x.name))} cars={string.Join(",", p.cars.Select(c => c.name + c.engineSize))} fame={string.Join(",", p.famousReasons)} social={p.socialMediaFollowers}");
            // These values are read through You, so other people's lines end before them.
            if (p is You y)
                s.Append(CultureInfo.InvariantCulture, $" paintings={string.Join(",", y.paintings.Select(x => x.paintingName))} bands={string.Join(",", y.bands.Select(b => b.artistName + "/" + string.Join("+", b.records.Select(r => r.recordName))))} born={y.birthYear}");
            lines.Add(s.ToString());
        }
        return lines;
    }

    /// <summary>
    /// Used both by the walk and by the printing, so a list added here is followed and described
    /// together.
    /// </summary>
    private static IEnumerable<List<Person>> Lists(BasePerson p) =>
        [p.siblings, p.children, p.grandchildren, p.flings, p.previousPartners, p.mothersOfChildren];

    /// <summary>Compares two descriptions line by line, so a failure names the first person that differs.</summary>
    public static void AssertSameLife(List<string> expected, List<string> actual)
    {
        // Stops at the shorter list to stay in range. The counts come last, so a differing person
        // is reported before a mere difference in length.
        for (var i = 0; i < Math.Min(expected.Count, actual.Count); i++)
            Assert.Equal(expected[i], actual[i]);
        Assert.Equal(expected.Count, actual.Count);
    }
}
