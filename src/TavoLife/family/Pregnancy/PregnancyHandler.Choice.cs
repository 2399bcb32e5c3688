using TavoLife.Core;

namespace TavoLife.Family;

// A pregnancy is announced and the couple choose: keep it, give the baby up, or end it.
public sealed partial class PregnancyHandler
{
    private const string PartnerInsists = "Your partner wants to keep the baby.";
    private const string PartnerAgrees = "Your partner agrees with your choice.";

    /// <summary>
    /// A couple's pregnancy: the player carries when she is a woman, the partner
    /// <paramref name="person"/> when he is a man. The news moves the relationship either way.
    /// </summary>
    public void GetPregnant(Person person)
    {
        var (carrier, message) = Announce(person, "partner");
        ShowChoice(carrier, message);
        tryforBabyButton.Interactable = false;
        NewsOfABaby();
    }

    /// <summary>A steady couple grows closer at the news of a baby; a shaky one may go either way.</summary>
    private void NewsOfABaby()
    {
        var p = player;
        if (p.relationshipStability >= 40)
            p.relationshipStability += 15;
        else
            p.relationshipStability += Rng.Between(0, 1) == 0 ? -10 : 10;
    }

    /// <summary>A pregnancy from a night with a fling, who carries it for a male player.</summary>
    public void GetCheatingPregnant(Person person)
    {
        var (carrier, message) = Announce(person, "fling");
        if (PlayerIsMale)
            player.flings.Add(person);
        ShowChoice(carrier, message);
    }

    /// <summary>The log line, and the carrier with the dialog's message: the player herself, or the other person for a male player.</summary>
    private (Person Carrier, string Message) Announce(Person person, string relation)
    {
        if (!PlayerIsMale)
        {
            events.GenericEvent("\nI've become pregnant.");
            return (player, "You've become pregnant.");
        }
        var name = FirstOf(person);
        events.GenericEvent("\nMy " + relation + ", " + name + ", has become pregnant.");
        return (person, "Your " + relation + ", " + name + ", has become pregnant.");
    }

    private void ShowChoice(Person carrier, string message)
    {
        var d = pregnancyChooser.Clone(Scene.Modals);
        d.AddButton("Keep", () => Keep(carrier));
        d.AddButton("Adopt", () => Adopt(carrier));
        d.AddButton("Abort", () => Abort(carrier));
        d.Show("Pregnant!", message, "Keep");
    }

    /// <summary>The baby is kept: one to four of them, born a year from now.</summary>
    public bool Keep(Person person)
    {
        events.GenericEvent("\nWe decided to keep the child.");
        person.pregnant = true;
        var pregnancy = new Pregnancy
        {
            agePregnant = person.age,
            dueDate = person.age + 1,
            mother = person,
            amountOfBabies = 1,
        };
        if (PlayerIsMale)
            player.mothersOfChildren.Add(person);
        if (Rng.Between(1, 99) >= 96)
        {
            var more = Rng.Between(1, 99);
            (pregnancy.amountOfBabies, var line) = more switch
            {
                <= 70 => (2, "\nWe are having twins."),
                <= 90 => (3, "\nWe are having triplets."),
                _ => (4, "\nWe are having quadruplets."),
            };
            events.GenericEvent(line);
        }
        person.pregnancies.Add(pregnancy);
        return true;
    }

    /// <summary>The baby is to be given up once born, unless the partner insists on keeping it (3 times in 10).</summary>
    public bool Adopt(Person person) =>
        Choose(person, PartnerInsists, "\nWe decided to put the baby up for adoption once it's born.");

    /// <summary>An abortion, unless the partner insists on keeping the baby (3 times in 10).</summary>
    public bool Abort(Person person) =>
        Choose(person, PlayerIsMale ? PartnerInsists
            : PartnerInsists + "\n\nGo to the clinic and have your pregnancy terminated if you still wish to have an abortion.",
            "\nWe decided to have an abortion.");

    /// <summary>Giving the baby up or ending the pregnancy: the partner may insist on keeping it instead.</summary>
    private bool Choose(Person carrier, string insisted, string agreedLine)
    {
        if (Rng.Between(0, 9) < 3)
        {
            events.GeneralAlert("", insisted);
            return Keep(carrier);
        }
        events.GeneralAlert("", PartnerAgrees);
        events.GenericEvent(agreedLine);
        Decided(carrier);
        return true;
    }

    /// <summary>No baby comes of it: the carrier is no longer pregnant and the couple may try again.</summary>
    private void Decided(Person carrier)
    {
        tryforBabyButton.Interactable = true;
        carrier.pregnant = false;
    }
}
