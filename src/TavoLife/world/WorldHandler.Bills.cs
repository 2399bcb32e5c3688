using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Possessions;
using TavoLife.Shell;

namespace TavoLife.World;

public sealed partial class WorldHandler
{
    public const int ArtClassFee = 60;
    public const int GymFee = 100;
    public const int MusicLessonsFee = 80;

    /// <summary>
    /// Rebuilds the person's monthly outgoings from nothing, one line a kind of charge, advances
    /// every mortgage a year and takes twelve months of outgoings from the bank. Without
    /// <paramref name="keepLines"/> only the sum is kept and the lines are left empty.
    /// </summary>
    public void updateBills(BasePerson person, bool keepLines = true)
    {
        FindHandlers();
        // PERF: the year pass sums everyone's bills but writes the lines of the player only, the
        // one person whose outgoings are read line by line.
        var detail = keepLines ? person.outgoingsDetail : null;
        if (detail is not null || person.outgoingsDetail.Count > 0)
            person.outgoingsDetail.Clear();
        long monthly = 0;

        // One line of the detail for each charge, with the amount as the finance page shows it.
        void Charge(string caption, long amount)
        {
            monthly += amount;
            detail?.Add(caption + Fmt.N0(amount));
        }

        string Counted(string before, int count, string after) => detail is null ? "" : before + Fmt.N0(count) + after;

        if (!person.unemployed)
        {
            if (person.movedOutOfParents)
                Charge("Cost of Living (Alone): ", Rng.Between(400, 599));
            else if (person.parentsAlive)
                Charge("Cost of Living (With Parents): ", Rng.Between(200, 299));
        }

        if (person.partner != null)
        {
            Charge("Having a Partner: ", Rng.Between(100, 199));
            if (person.livingWithPartner)
                Charge("Having a Partner (Living Together): ", Rng.Between(100, 199));
        }

        if (!person.unemployed && !person.movedOutOfParents && person.parentsAlive)
            Charge("Living With Parents (Rent): ", 200);

        // A child who has died is no longer at home, whatever the record still says.
        int childrenAtHome = 0;
        foreach (var child in person.children)
        {
            if (child.alive && !child.movedOutOfParents)
                childrenAtHome++;
        }
        if (childrenAtHome > 0)
        {
            int childCosts = 200 * childrenAtHome;
            monthly += childCosts;
            string words = childrenAtHome == 1 ? " Child Living With You: " : " Children Living With You: ";
            detail?.Add(Fmt.Int(childrenAtHome) + words + Fmt.N0(childCosts));
        }

        if (person.university && person.inEducation)
        {
            var edu = Education;
            if (edu == null || (!edu.parentsPayingForUniversity && !edu.universityGrant))
                Charge("University Fees: ", 750);
            else
                Charge("University Fees (Grant / Parents are paying): ", 0);
        }

        monthly += HomeCosts(person, detail);

        if (person.cars.Count > 0)
            Charge(Counted("Cost for ", person.cars.Count, " vehicles: "), DrawEach(person.cars.Count, 200, 299));

        if (person.IsPlayer)
        {
            int memberships = 0;
            if (leisureH.artClass)
                memberships += ArtClassFee;
            if (leisureH.gym)
                memberships += GymFee;
            if (leisureH.musicLessons)
                memberships += MusicLessonsFee;
            if (memberships > 0)
                Charge("Memberships: ", memberships);
        }

        if (person.ownedPets.Count > 0)
            Charge(Counted("Cost for ", person.ownedPets.Count, " pets: "), DrawEach(person.ownedPets.Count, 100, 199));

        person.monthlyOutgoings = ClampToInt(monthly);
        person.bankBalance -= 12L * person.monthlyOutgoings;
    }

    /// <summary>The sum of one cost from a to b (both included) drawn for each of count things.</summary>
    private long DrawEach(int count, int a, int b)
    {
        long total = 0;
        for (int i = 0; i < count; i++)
            total += Rng.Between(a, b);
        return total;
    }

    /// <summary>Every home's bills, tax and mortgage, one line for them all.</summary>
    private long HomeCosts(BasePerson person, List<string>? detail)
    {
        if (person.houses.Count == 0)
            return 0;
        long property = 0;
        for (int i = 0; i < person.houses.Count; i++)
        {
            var house = person.houses[i];
            property += house.bills + house.annualTax / 12;
            if (house.mortgage.repaymentTerm >= 1 && !house.owned)
            {
                AdvanceMortgage(person, i);
                var mortgage = person.houses[i].mortgage;
                property += mortgage.monthlyAmount + (long)mortgage.monthlyAmount * mortgage.interestRate / 100;
            }
        }
        detail?.Add("Property Costs: " + Fmt.N0(property));
        return property;
    }

    /// <summary>
    /// One year of the mortgage on the home at that place in the person's list. In the last year
    /// the final monthly amount is still charged and the whole amount left is taken at once.
    /// </summary>
    public void AdvanceMortgage(BasePerson person, int index)
    {
        var house = person.houses[index];
        var m = house.mortgage;
        m.totalPaid = ClampToInt(m.totalPaid + 12L * m.monthlyAmount);
        int left = ClampToInt((long)house.value - m.totalPaid);
        m.monthlyAmount = left / m.repaymentTerm / 12;
        m.repaymentTerm--;
        m.mortgageLeft = left;
        house.mortgage = m;
        person.houses[index] = house;

        if (m.repaymentTerm != 0)
            return;
        person.bankBalance -= left;
        if (!person.IsPlayer)
            return;

        events.GenericEvent("\nI've paid off my mortgage for the house (" + house.name + ")");
        person.happiness += 50;
        house.owned = true;
        house.mortgage.bankWarnings = 0;
        person.houses[index] = house;
        if (person is You you)
        {
            you.amountOfOwnedHouses++;
            if (you.amountOfOwnedHouses >= 5)
                ReportAchievement(GPGSIds.achievement_land_lord);
        }
    }

    /// <summary>The income tax band of the person's gross salary, in percent.</summary>
    public void setTaxRate(BasePerson person)
    {
        int salary = person.currentJob.annualSalary;
        person.taxRate = person.unemployed || salary < 11_000 ? 0
            : salary < 43_000 ? 20
            : salary < 150_000 ? 40
            : 45;
    }

    /// <summary>
    /// The year's salary after tax, and the untaxed salary of a partner the person lives with
    /// or is married to (the partner is paid this person's salary the same way in its own turn).
    /// </summary>
    public void PayYear(BasePerson person)
    {
        setTaxRate(person);
        int salary = person.currentJob.annualSalary;
        // The product is formed in 64 bits so the largest salary a job can carry never overflows.
        long net = salary - (long)salary * person.taxRate / 100;
        person.bankBalance += net;

        var partner = person.partner;
        if (partner != null && partner.alive
            && (person.livingWithPartner || person.relationshipStatus == BasePerson.RelationshipStatus.Married))
            person.bankBalance += partner.currentJob.annualSalary;
    }

    private static int ClampToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
