using TavoLife.Engine.UI;

namespace TavoLife.Social;

// A night in a club: the friends' invitation, the activities page's button (where the bouncers
// may turn an older player away) and club outings and dates all end up here.
public sealed partial class SocialHandler
{
    /// <summary>From this age the bouncers may turn the player away.</summary>
    public const int BouncerAge = 55;

    /// <summary>The club invitation and every fling met at a party or in a club.</summary>
    public DialogTemplate clubbingDialog = new("ClubbingDialog");

    /// <summary>Friends ask the player along.</summary>
    public void Clubbing()
    {
        var d = clubbingDialog.Clone(Scene.Modals);
        d.AddButton("Yes", GoClubbing);
        d.AddButton("No", Dialog.Close);
        d.Show("Club Night", "Some of your friends are going clubbing, will you join them?", "Yes");
    }

    /// <summary>The activities page's button: half the time a player too old for the door is turned away, unless famous.</summary>
    public void ClubbingButton()
    {
        var p = Player;
        if (p.age >= BouncerAge && Rng.Range(1, 3) == 1)
        {
            if (!p.famous)
            {
                Events.GenericEvent("\nThe bouncers didn't let me in the club because I am too old.");
                Events.GeneralAlert("Clubber", "The bouncers didn't let you in the club because you are too old.");
                return;
            }
            Events.GenericEvent("\nEven though I'm too old, the bouncers let me in the club because I am famous.");
        }
        GoClubbing();
    }

    /// <summary>The night out: the entry fee is paid even into debt, then one thing happens; it ends on the event log.</summary>
    public bool GoClubbing()
    {
        var fee = Rng.Range(20, 100);
        var outcome = Rng.Range(1, 6);
        var clubber = NewStranger(18, 34);
        var p = Player;
        Events.GenericEvent("\nI went clubbing.");
        p.bankBalance -= fee;
        Vices.ViceChance();
        p.happiness += 5;
        switch (outcome)
        {
            case 1:
                MeetSomeone("in the club", "in the club.", inClub: true);
                break;
            case 2:
                Reuse(nameof(FindMoneyItem), FindMoneyItem);
                break;
            case 3:
                if (TryPick(clubArgumentReasons, out var reason))
                    Argument(clubber, reason);
                break;
            case 4:
                SeeExPartner("in the club", "in the club.");
                break;
            case 5:
                Vices.DrinkOp();
                break;
        }
        Hooks.OpenEventsPage();
        return true;
    }
}
