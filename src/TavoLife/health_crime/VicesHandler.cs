using TavoLife.Careers;
using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;
using TavoLife.Shell;

namespace TavoLife.HealthCrime;

/// <summary>
/// Offers of something to smoke, a drug or a drink: now and then in prison, at parties and
/// clubs, always in a few places, and whenever the player goes looking for drugs. Each costs
/// health and money, counts the habit, may start an argument, may bring cirrhosis, and a drug can
/// kill.
/// </summary>
public sealed partial class VicesHandler : Component
{
    /// <summary>Nobody younger is offered anything, nor may go looking for drugs.</summary>
    public const int ViceAge = 14;

    public DialogTemplate viceDialog = new("ViceDialog");

    /// <summary>The drug catalogue of this life; never saved.</summary>
    public List<Drug> drugs = [];

    private EventHandler events = null!;

    /// <summary>Goes looking for drugs; usable from age 14 by a free player.</summary>
    public Button lookForDrugs = null!;

    /// <summary>The look-for-drugs section of the personal page.</summary>
    public Panel Page { get; } = new("VicesPage") { Title = "Vices", Scrolls = false };

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
        lookForDrugs = new Button("Look For Drugs", LookForDrugs) { Name = "LookForDrugsButton" };
        Page.Add(lookForDrugs);
        Page.OnShow = () => lookForDrugs.Interactable = Scene.Player() is { age: >= ViceAge, prisoner: false };
        PersonalSection.Attach(Scene.Get<MenuHandler>().personalPage, Page);
    }

    protected internal override void Start() => LoadAssets();

    private You player => Scene.Get<You>();

    private RomanceHandler romanceH => Scene.Get<RomanceHandler>();

    /// <summary>One chance in thirty each of a smoke, a drug and a drink, from age 14.</summary>
    public void ViceChance()
    {
        var r = Rng.Range(0, 30);
        if (player.age < ViceAge)
            return;
        switch (r)
        {
            case 5:
                SmokeOp();
                break;
            case 10:
                DrugOp();
                break;
            case 15:
                DrinkOp();
                break;
        }
    }

    /// <summary>Always one offer, from age 14.</summary>
    public void AlwaysVice()
    {
        var r = Rng.Range(0, 3);
        if (player.age < ViceAge)
            return;
        if (r == 0)
            SmokeOp();
        else if (r == 1)
            DrugOp();
        else
            DrinkOp();
    }

    public void SmokeOp()
    {
        if (GetSmokes() is not { } product)
            return;
        if (product is "cigar" or "vape" && GetSmokeFlavour() is { } flavour)
            product = flavour.ToLowerInvariant() + " " + product;
        var d = viceDialog.Clone(Scene.Modals);
        d.AddButton("Smoke", () => takeSmoke(product));
        d.AddButton("Leave", Dialog.Close);
        d.Show("Smoke Up", "You have been offered to smoke " + GrammarHandler.AorAn(product) + product + ".", "Smoke");
    }

    public void DrugOp()
    {
        if (drugs.Count == 0)
            return;
        var drug = drugs[Rng.Range(0, drugs.Count)];
        var d = viceDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => takeDrugs(drug));
        d.AddButton("No", Dialog.Close);
        d.Show("Drugs", "You have been offered " + drug.name + ", will you take it?", "Yes");
    }

    public void DrinkOp()
    {
        if (GetAlcohol() is not { } drink)
            return;
        var d = viceDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => takeDrink(drink));
        d.AddButton("No", Dialog.Close);
        d.Show("Drink Up", "You have been offered some " + drink + ", will you drink it?", "Yes");
    }

    /// <summary>The look-for-drugs button: a drug at its street price, paid only if taken, even into debt.</summary>
    public void LookForDrugs()
    {
        if (drugs.Count == 0 || player.age < ViceAge)
            return;
        var drug = drugs[Rng.Range(0, drugs.Count)];
        var d = viceDialog.Clone(Scene.Modals);
        d.AddButton("Yes", () => takeDrugs(drug));
        d.AddButton("No", Dialog.Close);
        d.Show("Drugs", "You have been offered " + drug.name + ", it will cost " + Fmt.N0(drug.streetPrice) + ".\n\nWill you take it?", "Yes");
    }

    public bool takeSmoke(string smoke)
    {
        var p = player;
        events.GenericEvent("\nI started smoking " + smoke + "s.");
        p.health -= Rng.Range(0, 5);
        p.happiness += 2;
        p.timesSmoked++;
        if (!p.prisoner)
            p.bankBalance -= 10;
        if (p.partner != null && p.timesSmoked >= 5 && Rng.Range(0, 100) <= 50)
            romanceH.argument("I keep smoking");
        return true;
    }

    public bool takeDrink(string drink)
    {
        var p = player;
        events.GenericEvent("\nI started drinking " + drink + ".");
        p.health -= Rng.Range(0, 3);
        p.happiness += 2;
        p.timesDrunk++;
        if (!p.prisoner)
            p.bankBalance -= 3;
        if (p.partner != null && p.timesDrunk >= 5 && Rng.Range(0, 100) <= 50)
            romanceH.argument("I keep drinking alcohol");
        if (p.timesDrunk >= 5 && !p.illnesses.Exists(i => i.name?.Contains("Cirrhosis", StringComparison.Ordinal) == true) && Rng.Range(0, 100) <= 25)
        {
            events.GenericEvent("\nI've been diagnosed with Cirrhosis.");
            p.illnesses.Add(new IllnessHandler.Illness
            {
                name = "Cirrhosis",
                ageContracted = p.age,
                minHealthRisk = 3,
                maxHealthRisk = 5,
                illnessType = IllnessHandler.Illness.IllnessType.Disease,
                curable = true,
                fatal = true,
            });
            p.happiness -= 25;
        }
        return true;
    }

    public bool takeDrugs(Drug drug)
    {
        var p = player;
        events.GenericEvent("\nI took " + drug.name + ".");
        GameReports.Achievement(Scene, GPGSIds.achievement_narco);
        p.health -= drug.healthEffect;
        if (!p.prisoner)
            p.bankBalance -= drug.streetPrice;
        p.drugsTaken = [.. p.drugsTaken, drug with { ageTaken = p.age }];
        p.timesDrugged++;
        if (p.famous && !p.prisoner && Rng.Range(0, 100) >= 75)
            CaughtByPaparazzi(p, drug);
        Scene.TryGet<ArtistHandler>()?.MarkDrugInfluence(drug.name ?? "");
        if (p.partner != null && p.drugsTaken.Length >= 5 && Rng.Range(0, 100) <= 75)
            romanceH.argument("I keep taking drugs");
        if (!p.alive)
            return true;
        if (p.health <= 0)
            p.death(p, p.drugsTaken.Length >= 10 ? "extended drug use" : "overdosing on " + drug.name);
        else if (Rng.Range(1, 100) <= drug.fatality)
            p.death(p, "overdosing on " + drug.name);
        return true;
    }

    /// <summary>A famous player seen taking drugs disappoints the fans of a band, and with two bands or more the followers too.</summary>
    private void CaughtByPaparazzi(You p, Drug drug)
    {
        events.GenericEvent("\nI was caught by the Paparazzi taking " + drug.name + ".\nA lot of people were disappointed.");
        p.happiness -= 15;
        if (p.bands.Count == 0)
            return;
        var band = p.bands.Count == 1 ? p.bands[0] : p.bands[Rng.Range(0, p.bands.Count)];
        band.amountOfFans -= Rng.Range(0, band.amountOfFans / 5);
        if (p.bands.Count >= 2)
            p.socialMediaFollowers -= (long)Rng.Range(0f, p.socialMediaFollowers / 5);
        band.lostFansDueToBehaviour += Rng.Range(0, band.amountOfFans / 5);
    }
}
