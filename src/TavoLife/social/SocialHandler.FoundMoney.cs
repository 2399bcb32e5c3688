using TavoLife.Core;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Social;

// Something with money in it, found in the street or at a party: keep it, hand it in or leave it.
public sealed partial class SocialHandler
{
    /// <summary>The "Free Money" dialog.</summary>
    public DialogTemplate moneyItemDialog = new("MoneyItemDialog");

    /// <summary>A found item; with no items in the catalogue nothing is found.</summary>
    public void FindMoneyItem()
    {
        if (moneyItems.Count == 0)
            return;
        var item = moneyItems[Rng.Range(0, moneyItems.Count)];

        var d = moneyItemDialog.Clone(Scene.Modals);
        d.AddButton("Take", () => PocketTheMoney(item));
        d.AddButton("Hand In", () => HandInTheMoney(item));
        d.AddButton("Leave It", Dialog.Close);
        d.Show("Free Money", "You have found a " + item.name + ", what will you do?", "Hand In");
    }

    /// <summary>Keeping it always pays; now and then the owner turns up and argues.</summary>
    public bool PocketTheMoney(MoneyItem item)
    {
        var amount = Rng.Range(item.minAmount, item.maxAmount);
        Events.GenericEvent("\nI kept a " + item.name + " that I found, it contained " + Fmt.N0(amount) + ".");
        Player.bankBalance += amount;
        var d = Rng.Range(1, 10);
        var owner = NewStranger(13, 64);
        if (d >= 7)
            Argument(owner, "took their " + item.name);
        return true;
    }

    /// <summary>Handing it in pays only when the grateful owner sends a reward.</summary>
    public bool HandInTheMoney(MoneyItem item)
    {
        Events.GenericEvent("\nI handed in the " + item.name + " I found to the police.");
        var a = Rng.Range(1, 10);
        var amount = Rng.Range(item.minAmount, item.maxAmount);
        if (a >= 7)
        {
            Events.GenericEvent("\nThe owner of the " + item.name + " contacted me to say thank you, they gave me " + Fmt.N0(amount) + ".");
            Player.bankBalance += amount;
        }
        return true;
    }
}
