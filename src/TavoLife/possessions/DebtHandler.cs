using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Possessions;

/// <summary>
/// The yearly look at the player's debts: the debt dialog with its advert, lender warnings on
/// mortgaged homes, the court hearing at three warnings and the loss of a home past that.
/// </summary>
public sealed partial class DebtHandler : Component
{
    public const string DebtTitle = "I'm poor!";
    public const string WatchAdCaption = "Get 25k (Watch Ad)";

    private const string WarningLine = "\nMy mortgage lender has given me a warning as I have failed to make a payment on my mortgage.";

    /// <summary>The "I'm poor!" dialog.</summary>
    public DialogTemplate debtDialog = new("DebtDialog");

    private EventHandler events = null!;
    private HouseHandler house = null!;

    // Added to the scene after this handler, so they are found at first use.
    private You? player;
    private AdManager? adverts;

    private You Player => player ??= Scene.Get<You>();

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        house = Scene.Get<HouseHandler>();
    }

    /// <summary>The yearly check: warnings in a year of debt, then at most one hearing and at most one loss.</summary>
    public void CheckDebt()
    {
        var p = Player;
        if (Rng.Range(0, 2) == 0 && InDebt(p) && !p.inEducation && p.age >= 18 && !p.prisoner)
            Warnings(p);

        int hearing = p.houses.FindIndex(h => h.mortgage.bankWarnings == 3);
        if (hearing >= 0)
            RepossessHouse(p.houses[hearing]);

        if (Rng.Range(0, 2) == 1)
        {
            int lost = p.houses.FindIndex(h => h.mortgage.bankWarnings > 3);
            if (lost >= 0)
                LoseHouse(p.houses[lost]);
        }
    }

    /// <summary>Moved out of the parents' home and below zero in the bank.</summary>
    private static bool InDebt(BasePerson p) => p.movedOutOfParents && p.bankBalance < 0;

    private void Warnings(You p)
    {
        var d = debtDialog.Clone(Scene.Modals);
        d.AddButton("OK", Dialog.Close);
        d.AddButton(WatchAdCaption, watchAd);
        d.Show(DebtTitle, "I am in debt!", WatchAdCaption);

        var homes = p.houses;
        if (homes.Count == 1)
        {
            if (!homes[0].owned && InDebt(p))
                Warn(p, 0, "I am in debt!\n\nFind a better job or get a less expensive property.");
        }
        else
        {
            for (int i = 0; i < homes.Count; i++)
            {
                if (InDebt(p) && !homes[i].owned)
                    Warn(p, i, "I am in debt!\n\nFind a better job or sell some properties.");
            }
        }
    }

    private void Warn(You p, int index, string message)
    {
        events.GeneralAlert(DebtTitle, message);
        events.GenericEvent(WarningLine);
        var home = p.houses[index];
        home.mortgage.bankWarnings++;
        p.houses[index] = home;
    }

    /// <summary>
    /// A hearing for one of the player's homes: it is taken away, the lender gives another
    /// chance, takes a share of the salary, or changes the term or the rate. The warnings stay,
    /// so a home still at three is heard again next year.
    /// </summary>
    public void RepossessHouse(HouseHandler.House home)
    {
        events.GenericEvent("\nI have gone to court for not making payments on my mortgage.");
        var p = Player;
        var heard = home;
        switch (Rng.Range(1, 5))
        {
            case 1:
                LoseHouse(home);
                return;
            case 2:
                events.GenericEvent("\nMy mortgage lender has given me another chance to make repayments.");
                return;
            case 3:
                int percent = Rng.Range(5, 25);
                int amount = (int)((long)p.currentJob.annualSalary * percent / 100);
                home.mortgage.mortgageLeft -= amount;
                home.mortgage.totalPaid += amount;
                home.mortgage.monthlyAmount = MonthlyOver(home.mortgage.mortgageLeft, home.mortgage.repaymentTerm);
                p.bankBalance -= amount;
                events.GenericEvent("\nMy mortgage lender has taken " + Fmt.Int(percent) + "% from my annual salary to help repayments.");
                break;
            default:
                if (Rng.Range(1, 3) == 1)
                {
                    int years = Rng.Range(1, 10);
                    home.mortgage.repaymentTerm += years;
                    home.mortgage.monthlyAmount = MonthlyOver(home.mortgage.mortgageLeft, home.mortgage.repaymentTerm);
                    events.GenericEvent("\nMy mortgage lender extended my repayment term by " + Fmt.Int(years) + " years.");
                }
                else if (home.mortgage.interestRate > 2)
                {
                    // A rate of 1% or 2% leaves nothing to cut, so the hearing changes nothing.
                    int cut = Rng.Range(1, home.mortgage.interestRate - 1);
                    home.mortgage.interestRate -= cut;
                    events.GenericEvent("\nMy mortgage lender lowered my interest rate by " + Fmt.Int(cut) + "%.");
                }
                break;
        }
        // The changes go to the first of the player's homes equal to the record heard.
        int at = p.houses.IndexOf(heard);
        if (at >= 0)
            p.houses[at] = home;
    }

    /// <summary>The monthly payment of what is left over the years left; nothing when no year is left.</summary>
    private static int MonthlyOver(int left, int term) => term <= 0 ? 0 : left / term / 12;

    /// <summary>Eviction: the home goes with all that was paid on it and the player is homeless, other homes or not.</summary>
    public void LoseHouse(HouseHandler.House home)
    {
        var kind = HouseHandler.Kind(home);
        var rooms = Fmt.Int(home.numberOfBedrooms);
        events.GenericEvent(home.mortgage.bankWarnings <= 4
            ? "\nThe court evicted me from my " + rooms + " bedroom " + kind + " because I did not follow previous instructions."
            : "\nThe court granted my mortgage lender permission to evict me from my " + rooms + " bedroom " + kind + ".");
        var p = Player;
        p.houses.Remove(home);
        house.RemoveOwnedRow(home.name);
        Scene.Get<CurrentHouseChecker>().PanelCheck();
        p.MakeHomeless(p);
    }

    /// <summary>The debt dialog's advert button: the rewarded video whose reward is 25,000; closes the dialog.</summary>
    public bool watchAd()
    {
        adverts ??= Scene.Get<AdManager>();
        adverts.ShowInDebtAd();
        return true;
    }
}
