using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;
using TavoLife.Family;

namespace TavoLife.Careers;

// Looking for a partner online: an age range, one candidate's profile, and a date the romance
// feature accepts or refuses.
public sealed partial class SocialMediaHandler
{
    public DialogTemplate onlineDatingD = new("OnlineDatingDialog", OnlineDatingDialog.BuildBody);
    public DialogTemplate onlineDatingProfileFoundD = new("OnlineDatingProfileDialog");

    /// <summary>The candidate of the last search.</summary>
    public Person? tempPartner;

    /// <summary>The appearance the last profile promised.</summary>
    public int promisedAttraction;

    private RomanceHandler Romance => Scene.Get<RomanceHandler>();

    /// <summary>The first press of a life only settles the player's sexuality; later ones open the search.</summary>
    public Dialog? OpenOnlineDating()
    {
        var p = player;
        if (p.firstLove)
        {
            if (Scene.TryGet<CustomCharacterHandler>() is { automaticallyAssignSexuality: true })
            {
                Romance.AssignRandomSexuality();
                return null;
            }
            return Romance.getSexuality();
        }
        var d = onlineDatingD.Clone(Scene.Modals);
        var search = new OnlineDatingDialog(d.Body!, p, Scene.Game.Preferences);
        d.AddButton("Search", () => ValidateOnlineDatingSearch(search, search.minAge, search.maxAge));
        d.AddButton("Cancel", Dialog.Close);
        d.Show("Online Dating", "Who am I looking for?", "Search");
        search.Shown();
        return d;
    }

    public bool ValidateOnlineDatingSearch(OnlineDatingDialog onlineDating, int minAge, int maxAge)
    {
        if (!onlineDating.Validate())
            return false;
        OnlineDatingPartnerGenerate(minAge, maxAge);
        OnlineDatingSearch();
        return true;
    }

    /// <summary>
    /// A candidate as the romance feature makes one, of an age in the range chosen (the upper
    /// end only when both are equal), as healthy as young, of any looks. The candidate's own
    /// temper is rolled with it; the player's current partner is left as they are.
    /// </summary>
    public Person OnlineDatingPartnerGenerate(int minAge, int maxAge)
    {
        var candidate = Romance.GenerateMatch(player, 90);
        candidate.age = Rng.Range(minAge, maxAge);
        candidate.health = 100 - candidate.age;
        candidate.appearance = Rng.Range(0, 100);
        return tempPartner = candidate;
    }

    public Dialog? OnlineDatingSearch()
    {
        if (tempPartner is not { } candidate)
            return null;
        promisedAttraction = Rng.Range(0, 100);
        var d = onlineDatingProfileFoundD.Clone(Scene.Modals);
        d.AddButton("Go For A Date", YesToRelationship);
        d.AddButton("Leave It", Dialog.Close);
        return d.Show("Online Love <3", "You have found a " + (candidate.gender ?? "").ToLowerInvariant() + " called " + RichText.Name(candidate.fullName)
            + ".\n\nAge: " + Fmt.Int(candidate.age) + ".\nNationality: " + candidate.nationality + ".\n\nAppearance: " + Fmt.Int(promisedAttraction) + ".", "Go For A Date");
    }

    /// <summary>The player leaves a partner first, then the romance feature hears the candidate's answer.</summary>
    public bool YesToRelationship()
    {
        if (player.partner != null)
            Romance.youLeave();
        Romance.tempPartner = tempPartner;
        Romance.promisedAttraction = promisedAttraction;
        return Romance.YesToRelationship();
    }
}
