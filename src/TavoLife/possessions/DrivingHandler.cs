using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Shell;
using TavoLife.Work;

namespace TavoLife.Possessions;

/// <summary>
/// The driving test: offered once in the year the player reaches the driving age, and open again
/// from its button until passed. Each attempt costs the fee, and passes, fails or crashes; a
/// wealthy family sometimes buys the examiner. The licence is what a drive needs, and it opens
/// transport jobs.
/// </summary>
public sealed partial class DrivingHandler : Component
{
    /// <summary>The line a pass adds to the qualifications text.</summary>
    public const string LicenceLine = "\n\nFull driving license.";

    /// <summary>The qualification word a pass adds, which transport jobs ask for.</summary>
    public const string TransportWord = "Transport";

    public DialogTemplate dialogBox = new("DrivingTestDialog");

    /// <summary>Takes a test; usable from the driving age while the player holds no licence and can drive.</summary>
    public Button drivingTest = null!;

    /// <summary>The fee of one attempt.</summary>
    public int testCost = 60;

    /// <summary>Attempts in this life, crashes and failures included; starts again after a load.</summary>
    public int testsTaken;

    private EventHandler events = null!;
    private MoneyHandler money = null!;
    private MenuHandler menu = null!;
    private CarEvents carEvents = null!;
    private You? player;
    private EducationHandler? education;
    private RomanceHandler? romance;

    private You Player => player ??= Scene.Get<You>();

    private RomanceHandler Romance => romance ??= Scene.Get<RomanceHandler>();

    /// <summary>The player's qualifications text on the education page; a pass appends the licence to it.</summary>
    public Label qualList => (education ??= Scene.Get<EducationHandler>()).qualList;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        money = Scene.Get<MoneyHandler>();
        menu = Scene.Get<MenuHandler>();
        carEvents = Scene.Get<CarEvents>();
        drivingTest = new Button("Driving Test", ExaminationButton) { Name = "DrivingTestButton" };
    }

    /// <summary>Offers the test in the year the player reaches the driving age of the country lived in.</summary>
    public void DrivingTest()
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Yes", Examination);
        d.AddButton("No", Dialog.Close);
        d.Show("Let's Drive", "I am now old enough to take my driving test.\n\nI think I will ...?", "Yes");
    }

    public bool Examination()
    {
        ExaminationButton();
        return true;
    }

    /// <summary>One paid attempt; nothing for a player who already holds a licence or cannot pay the fee.</summary>
    public void ExaminationButton()
    {
        var p = Player;
        if (p.drivingLicense)
            return;
        if (p.bankBalance < testCost)
        {
            money.CantAfford(testCost);
            return;
        }
        events.GenericEvent("\nI took my driving test.");
        testsTaken++;
        p.bankBalance -= testCost;
        var drive = Rng.Range(0, 99);
        var crash = Rng.Range(0, 99);
        if (crash <= 5)
            FailDrivingExamCrash();
        else if (drive >= 60)
            PassDrivingExam();
        else
            FailDrivingExam();
    }

    /// <summary>A crash in the examiner's car: the accident first, then the fail, which a player killed in it never hears.</summary>
    public void FailDrivingExamCrash()
    {
        var p = Player;
        p.happiness -= 5;
        var examCar = new CarHandler.Car { vehicleType = "car" };
        menu.OpenEventsPage();
        carEvents.carAccident(examCar);
        if (!p.alive)
            return;
        events.GenericEvent("\nI failed my driving test.");
        events.GeneralAlert("Road Unworthy", "I failed my driving test.");
    }

    public void PassDrivingExam()
    {
        var p = Player;
        var attempts = Fmt.Int(testsTaken);
        events.GeneralAlert("Road Worthy", "I passed your driving test after " + attempts + " attempt(s).");
        p.drivingLicense = true;
        p.happiness += 5;
        events.GenericEvent("\nI passed my driving test after " + attempts + " attempt(s).");
        qualList.Text += LicenceLine;
        drivingTest.Interactable = false;
        p._CVRank += TransportWord;
    }

    /// <summary>A fail, unless a wealthy family has a word with the examiner; a young partner loses patience after a few.</summary>
    public void FailDrivingExam()
    {
        var p = Player;
        if (p.wealthyFamily && Rng.Range(0, 3) == 0)
        {
            events.GenericEvent("\nI failed my driving test, but my family bribed the driving examiner. I passed!");
            PassDrivingExam();
            return;
        }
        p.happiness -= 5;
        events.GeneralAlert("Road Unworthy", "I failed my driving test.");
        events.GenericEvent("\nI failed my driving test.");
        if (p.partner is { } partner && partner.age <= 20 && testsTaken >= 3)
        {
            var r = Rng.Range(0, 100);
            var limit = partner.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy ? 50 : 5;
            if (r <= limit)
                Romance.argument("I failed my driving test");
        }
    }
}
