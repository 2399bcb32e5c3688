using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Work;

namespace TavoLife.Social;

// Someone tries to carry a child off. Shouting, running and (from eight) fighting each have their
// chances; an abductor who gets hold of the child mostly takes them abroad and sells them.
public sealed partial class SocialHandler
{
    /// <summary>The youngest a child may fight the abductor.</summary>
    public const int AbductionAssaultAge = 8;

    /// <summary>Fitness from which a running child outruns the abductor.</summary>
    public const int OutrunAbductorFitness = 75;

    /// <summary>The "Abduction!" dialog.</summary>
    public DialogTemplate childAbductionDialog = new("ChildAbductionDialog");

    /// <summary>What a running child can trip over.</summary>
    public static readonly IReadOnlyList<string> AbductionObstacles =
    [
        "jewellery", "a televison", " a purse", "a wallet", "a stack of money", "a games console", "a camera",
        "a computer", "a mobile phone", "a briefcase", "sports equipment", "garden furniture", "a dustbin",
        "a bicycle", "Velmora merchandise",
    ];

    /// <summary>Someone tries to abduct the child; there is no way to ignore it.</summary>
    public void ChildAbduction()
    {
        ChildhoodLine("\nSomeone is trying to abduct me!");
        Player.happiness -= 15;
        var abductor = NewStranger(14, 67);
        var d = childAbductionDialog.Clone(Scene.Modals);
        d.AddButton("Shout", () => AbductionShoutForHelp(abductor));
        d.AddButton("Try to Run", () => AbductionTryToRun(abductor));
        // A fight in self-defence, after which the abductor is done with.
        if (Player.age >= AbductionAssaultAge)
            d.AddButton("Assault", () => AssaultThem(abductor, true));
        d.Show("Abduction!", "Someone is trying to abduct you!\n\nWhat will you do?", "Shout");
    }

    /// <summary>A shout is heard one time in three, and then usually scares the abductor off.</summary>
    public bool AbductionShoutForHelp(BasePerson abductor)
    {
        var a = Rng.Range(0, 3);
        ChildhoodLine("\nI shouted for help.");
        if (a == 2)
        {
            AbductorTakesPlayerToAnotherCountry();
        }
        else if (a == 1)
        {
            AbductorAssaultsPlayer(abductor);
        }
        else
        {
            ChildhoodLine("\nSomeone has heard me shout for help.");
            if (Rng.Range(0, 99) > 25)
            {
                ChildhoodLine("\nThe abductor has run away.");
                Player.happiness += 5;
            }
            else
            {
                AbductorAssaultsPlayer(abductor);
            }
        }
        return true;
    }

    /// <summary>
    /// A fit child may outrun the abductor; any child may trip and still get away. A child killed
    /// by the fall is beyond the abductor's reach.
    /// </summary>
    public bool AbductionTryToRun(BasePerson abductor)
    {
        var p = Player;
        switch (Rng.Range(0, 4))
        {
            case 0 when p.fitness < OutrunAbductorFitness:
                ChildhoodLine("\nI couldn't outrun the abductor.");
                AbductorAssaultsPlayer(abductor);
                break;
            case 0:
                ChildhoodLine("\nI managed to outrun the abductor.");
                p.happiness += 5;
                p.fitness += Rng.Range(0, 4);
                break;
            case 1:
                AbductorAssaultsPlayer(abductor);
                break;
            case 2:
                var obstacle = AbductionObstacles[Rng.Range(0, AbductionObstacles.Count)];
                ChildhoodLine("\nI tripped over " + obstacle + ".");
                p.happiness -= 3;
                HurtPlayer(Rng.Range(1, 3), "tripped over " + obstacle);
                if (!p.alive)
                    break;
                if (Rng.Range(0, 99) <= 25)
                {
                    ChildhoodLine("\nThe abductor has caught up with me.");
                    AbductorAssaultsPlayer(abductor);
                }
                break;
            default:
                AbductorTakesPlayerToAnotherCountry();
                break;
        }
        return true;
    }

    /// <summary>The abductor beats the child, with no chance to fight back, and then mostly carries a survivor off.</summary>
    public void AbductorAssaultsPlayer(BasePerson abductor)
    {
        BeAssaulted(abductor, true);
        if (Rng.Range(0, 99) >= 26 && Player.alive)
            AbductorTakesPlayerToAnotherCountry();
        else
            ChildhoodLine("\nThe abductor has run away.");
    }

    /// <summary>
    /// The child is sold in a country drawn from the whole catalogue, perhaps the one they live in,
    /// and lives there from now on, out of school and wholly unhappy. Nothing else of an emigration
    /// happens: nationality, the previous country and the family stay as they are.
    /// </summary>
    public void AbductorTakesPlayerToAnotherCountry()
    {
        var p = Player;
        ChildhoodLine("\nI've been abducted.");
        var country = AnyCountry();
        var price = Rng.Range(4000, 50000);
        ChildhoodLine("\nI've been taken to " + country.countryName + ", and I was sold for " + Fmt.N0(price) + ".");
        Scene.Get<EducationHandler>().QuitSchool(true);
        p.CountryLivingIn = country;
        p.happiness = 0;
        Scene.Get<ObituaryEventsHandler>().Add(" was abducted and taken to " + country.countryName);
    }

    /// <summary>A country drawn from the whole catalogue; without a catalogue, the one the player lives in.</summary>
    private CountryHandler.Country AnyCountry()
    {
        var catalogue = Scene.TryGet<CountryHandler>()?.country ?? [];
        return catalogue.Count > 0 ? catalogue[Rng.Range(0, catalogue.Count)] : Player.CountryLivingIn;
    }
}
