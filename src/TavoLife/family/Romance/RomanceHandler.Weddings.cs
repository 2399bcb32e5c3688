using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Shell;

namespace TavoLife.Family;

// The wedding: planned and paid, the couple married, the honeymoon booked for at once.
public sealed partial class RomanceHandler
{
    /// <summary>Opens the planner for an engaged couple.</summary>
    public Dialog PlanWedding()
    {
        var d = weddingPlanner.Clone(Scene.Modals);
        var planner = new WeddingPlanner(d.Body!, player, Scene.TryGet<CountryHandler>()?.country ?? [], Rng);
        planner.Shown();
        d.AddButton("Get Married!", () => ValidateWedding(planner, planner.cake, planner.catering, planner.entertainment,
            planner.flowers, planner.photographer, planner.stationary, planner.flightClass, planner.honeymoonDestination,
            planner.hotelRating, planner.weddingCost));
        d.AddButton("Cancel!", Dialog.Close);
        return d.Show("Tying the Knot", "", "Get Married!");
    }

    /// <summary>No destination keeps the planner open; a wedding the player cannot afford closes it without a change.</summary>
    public bool ValidateWedding(WeddingPlanner weddingBook, bool cake, bool catering, bool entertainment, bool flowers,
        bool photographer, bool stationary, string flightClass, string honeymoon, int hotelRate, int cost)
    {
        if (!weddingBook.Validate())
            return false;
        if (player.bankBalance < cost)
        {
            Scene.Get<MoneyHandler>().CantAfford(cost);
            return true;
        }
        return HaveWedding(cake, catering, entertainment, flowers, photographer, stationary, honeymoon, flightClass, hotelRate, cost);
    }

    /// <summary>Records the wedding, marries the couple and books the honeymoon, due at once.</summary>
    public bool HaveWedding(bool cake, bool catering, bool entertainment, bool flowers, bool photographer, bool stationary,
        string honeymoon, string flightClass, int hotelRate, int cost)
    {
        if (player.partner is null)
            return true;
        var catalogue = Scene.TryGet<CountryHandler>()?.country ?? [];
        var wedding = new Wedding
        {
            marriedTo = player.partner,
            catering = catering,
            cake = cake,
            entertainment = entertainment,
            flowers = flowers,
            photographer = photographer,
            stationary = stationary,
            // The last match when names repeat; an empty record when none does.
            honeymoonDestination = catalogue.LastOrDefault(c => c.countryName == honeymoon),
            hotelRating = hotelRate,
            weddingCost = cost,
        };
        player.weddings = [.. player.weddings, wedding];
        Marriage(wedding);
        holiday.BookHoliday(honeymoon, flightClass, hotelRate, hotelRate * 1250, false, false, player.age, true);
        return true;
    }

    /// <summary>The marriage itself: the life story keeps the spouse's name from before any change.</summary>
    public void Marriage(Wedding wedding)
    {
        var p = player;
        var partner = p.partner;
        if (partner is null)
            return;
        var name = ObjectNameOf(partner);
        events.GeneralAlert("Happy Ever After", "You are now married to " + name + ".");
        events.GenericEvent("\nI got married to " + name + ".");
        events.GenericEvent("\nThe wedding cost " + Fmt.N0(wedding.weddingCost) + ".");
        lifeStory.Add(" married " + Named(partner.fullName));
        if (p.gender == "Female")
            p.fullName = p.firstName + " " + partner.surname;
        else
            partner.fullName = partner.firstName + " " + p.surname;
        p.relationshipStatus = BasePerson.RelationshipStatus.Married;
        partner.relationshipStatus = BasePerson.RelationshipStatus.Married;
        p.bankBalance -= wedding.weddingCost;
        GameReports.Achievement(Scene, GPGSIds.achievement_happy_forever);
        p.relationshipStability += 25;
        PPH.ButtonCheck();
    }
}
