/*
 * Builds one button per procedure on the cosmetic page and runs the purchase when one is clicked.
 * Awake fills the button table and hooks Refresh to the page's show event, so age and gender are
 * read again at each showing. A click goes to CosmeticProcedure, which checks the balance, draws
 * the outcome, applies gains or losses to the player and then refreshes the stats page if there is
 * one. The procedure name is the key throughout: the button table, the price switch and the bonus
 * switch must all spell it alike.
 */
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Possessions;

namespace TavoLife.HealthCrime;

/// <summary>
/// The cosmetic surgery page: eight procedures at fixed prices, each usually raising looks,
/// failing one time in twenty for nothing, and now and then caught on camera for the famous.
/// Two procedures are offered to women only.
/// </summary>
public sealed class CosmeticSurgeryDashboard : Component
{
    private static readonly string[] ForEveryone = ["Face Lift", "Neck Lift", "Brow Lift", "Tummy Tuck", "Scar Treatment", "Hair Transplant"];
    private static readonly string[] ForWomen = ["Breast Enlargement", "Lip Fillers"];

    private readonly Dictionary<string, Button> buttons = [];
    private EventHandler events = null!;

    protected internal override void Awake()
    {
        // When registration is refused, nothing is built: the button table stays empty and no
        // handler is attached to the page.
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        var page = Scene.Get<LuxuryPageHandler>().cosmeticPage;
        foreach (var procedure in ForEveryone.Concat(ForWomen))
        {
            var button = new Button(procedure + " (" + Fmt.N0(GetProcedurePrice(procedure)) + ")", () => CosmeticProcedure(procedure))
            {
                Name = procedure.Replace(" ", "", StringComparison.Ordinal) + "Button",
                Interactable = false,
            };
            buttons[procedure] = button;
            page.Add(button);
        }
        page.OnShow += Refresh;
    }

    private You player => Scene.Get<You>();

    public Button ButtonFor(string procedure) => buttons[procedure];

    /// <summary>Each time the page is shown, both ways: adults may buy, and only women see the two for women.</summary>
    public void Refresh()
    {
        var adult = player.age >= MedicalPageDashboard.AdultAge;
        var woman = player.gender == "Female";
        foreach (var procedure in ForEveryone)
            buttons[procedure].Interactable = adult;
        foreach (var procedure in ForWomen)
        {
            buttons[procedure].Active = woman;
            buttons[procedure].Interactable = adult && woman;
        }
    }

    /// <summary>
    /// A name without a case is priced at 0, so a new procedure needs its own line here and in
    /// GetBonuses.
    /// </summary>
    public static int GetProcedurePrice(string procedure) => procedure switch
    {
        "Face Lift" => 2_150,
        "Neck Lift" => 1_365,
        "Brow Lift" => 1_890,
        "Tummy Tuck" => 2_590,
        "Scar Treatment" => 765,
        "Hair Transplant" => 2_420,
        "Breast Enlargement" => 5_250,
        "Lip Fillers" => 1_500,
        _ => 0,
    };

    public void CosmeticProcedure(string procedure)
    {
        var p = player;
        var price = GetProcedurePrice(procedure);
        // Checked before anything is logged or drawn, so a refusal leaves only the can't-afford
        // notice; a balance equal to the price is enough.
        if (p.bankBalance < price)
        {
            Scene.Get<MoneyHandler>().CantAfford(price);
            return;
        }
        var had = "I had a " + procedure.ToLowerInvariant() + ".";
        events.GenericEvent("\n" + had);
        events.GeneralAlert("I will be beautiful!", had);
        if (Rng.Range(0, 100) < 5)
            FailedSurgery();
        else
        {
            events.GenericEvent("\nThe procedure went well.");
            GetBonuses(procedure);
            // Charged only on this branch, which is what makes a failed operation free.
            p.bankBalance -= price;
        }
        // Draws 0 to 4 give five chances in a hundred, whether the surgery worked or not; the
        // number is drawn even for a player who isn't famous.
        if (Rng.Range(0, 100) <= 4 && p.famous)
            PaparazziCaught(procedure);
        Scene.TryGet<StatsPageHandler>()?.UpdateStats();
    }

    public void GetBonuses(string procedure)
    {
        var p = player;
        // The upper bound of each draw is exclusive, so a face lift adds 7 to 14; an unlisted name
        // changes nothing.
        switch (procedure)
        {
            case "Face Lift":
                p.appearance += Rng.Range(7, 15);
                break;
            case "Neck Lift":
                p.appearance += Rng.Range(3, 7);
                break;
            case "Brow Lift" or "Hair Transplant":
                p.appearance += Rng.Range(3, 6);
                break;
            case "Tummy Tuck":
                p.appearance += Rng.Range(2, 5);
                p.fitness += Rng.Range(2, 4);
                break;
            case "Scar Treatment":
                p.appearance += Rng.Range(2, 5);
                break;
            case "Breast Enlargement":
                p.appearance += Rng.Range(10, 15);
                break;
            case "Lip Fillers":
                p.appearance += Rng.Range(5, 8);
                break;
        }
    }

    /// <summary>A failure costs nothing but some looks.</summary>
    public void FailedSurgery()
    {
        events.GenericEvent("\nThe procedure went badly.");
        player.appearance -= Rng.Range(3, 6);
    }

    public void PaparazziCaught(string procedure)
    {
        // One draw settles both text and cost: 0 to 75 means published photos and 15 happiness
        // lost, 76 to 99 unpublished and 5 lost.
        var r = Rng.Range(0, 100);
        events.GenericEvent("\nI was caught by the Paparazzi having a " + procedure + (r < 76 ? "." : ", the photos were not published."));
        player.happiness -= r < 76 ? 15 : 5;
    }
}
