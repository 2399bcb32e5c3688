using System.Runtime.InteropServices;

namespace TavoLife.Work;

// The companies' year: growth in small random steps (once for every person the world visits),
// the player's copy of their employer kept in step, and the board's review every sixth year.
public sealed partial class JobsHandler
{
    /// <summary>Years a board lets pass between reviews; it reviews in the year after the count reaches this.</summary>
    public const int YearsBetweenReviews = 5;

    /// <summary>At or below this staff count a company grows by a third; above it, staff drift by 2 per cent.</summary>
    public const int SmallCompanyStaff = 50;

    /// <summary>
    /// One growth step for every company: staff grow or drift and a listed company's shares and
    /// price move, its value taken from the shares and price it had before the move. Halves round
    /// to the even neighbour.
    /// </summary>
    public void UpdateAllCompanies()
    {
        // PERF: runs once for every living person each year, so it stays a plain pass over the
        // list, each record changed where it lies.
        var rng = Rng;
        foreach (ref var c in CollectionsMarshal.AsSpan(companies))
        {
            int e = c.amountOfEmployees;
            if (e <= SmallCompanyStaff)
            {
                e = Clamp32(e + (long)Math.Round(e * 0.33));
            }
            else
            {
                int d = (int)Math.Round(e * 0.02);
                e = rng.Range(e - d, e + d);
            }
            c.amountOfEmployees = e;
            if (c.publicIPO)
            {
                long d = (long)Math.Round(c.sharesOutstanding * 0.01);
                int r = rng.Between(0, 9);
                double p = Math.Round(c.sharePrice * 0.02);
                int up = rng.Between(0, 1);
                c.value = ShareValue(c.sharesOutstanding, c.sharePrice);
                // Both moves are coin tosses, so they are chosen by arithmetic rather than a
                // branch; adding the price step with its sign is the same sum as subtracting it.
                c.sharesOutstanding = Clamp32(c.sharesOutstanding + (r < 3 ? -2 * d : d));
                c.sharePrice = (float)(c.sharePrice + (p * ((2 * up) - 1)));
            }
        }
    }

    /// <summary>The player's employer copy takes the seat, staff, shares, price and value from the list.</summary>
    public void UpdatePlayerCompany()
    {
        var p = Player;
        var name = p.currentJob.company.name;
        foreach (var c in companies)
        {
            if (c.name != name)
                continue;
            p.currentJob.company.CEO = c.CEO;
            p.currentJob.company.amountOfEmployees = c.amountOfEmployees;
            p.currentJob.company.sharesOutstanding = c.sharesOutstanding;
            p.currentJob.company.sharePrice = c.sharePrice;
            p.currentJob.company.value = c.value;
        }
    }

    /// <summary>
    /// The board's yearly look at every company. In a review year a company worth less than the
    /// board expected loses its chief executive (the player too, who is then fired), and the
    /// expectation moves to somewhere between what was hoped and what came.
    /// </summary>
    public void BoardCheckCompany()
    {
        var playersEmployer = Player.currentJob.company.name;
        recruitmentDriveUsed = false;
        for (int i = 0; i < companies.Count; i++)
        {
            var c = companies[i];
            int n = c.fiveYearCheck + 1;
            if (n <= YearsBetweenReviews)
            {
                companies[i] = c with { fiveYearCheck = n };
                continue;
            }
            c.fiveYearCheck = 0;
            if (c.value < c.valueBenchmark)
            {
                if (c.CEO is { } ceo)
                    RemovedByTheBoard(c, ceo, playersEmployer);
                c.CEO = null;
                c.valueBenchmark = (long)Rng.Range((float)c.value, (float)c.valueBenchmark);
            }
            else
            {
                c.valueBenchmark = (long)Rng.Range((float)c.valueBenchmark, (float)c.value);
            }
            companies[i] = c;
        }
    }

    private void RemovedByTheBoard(Company company, Core.Person ceo, string? playersEmployer)
    {
        if (IsThePlayer(ceo))
        {
            events.GenericEvent("\nI was forced to step down as CEO of " + playersEmployer + " because I failed to keep the value of the company in line with the board's expectations.");
            GetFired(ceo, false);
        }
        else if (company.name == playersEmployer)
        {
            events.GenericEvent("\n" + ceo.fullName + ", CEO of " + ceo.currentJob.company.name + ", was forced to step down due to failing to keep the value of the company in line with the board's expectations.");
        }
        ceo.SetUnemployed(ceo);
    }

    private static int Clamp32(long n) => (int)Math.Clamp(n, int.MinValue, int.MaxValue);
}
