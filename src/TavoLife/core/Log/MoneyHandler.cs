using System.Globalization;
using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>The shared cannot-afford alert and the monthly outgoings list.</summary>
public sealed class MoneyHandler : Component
{
    public DialogTemplate dialogBox = new("MoneyDialog");

    private EventHandler events = null!;

    protected internal override void Awake()
    {
        if (!RegisterSingleton())
            return;
        events = Scene.Get<EventHandler>();
    }

    public Dialog CantAfford(int price)
    {
        var d = dialogBox.Clone(Scene.Modals);
        d.AddButton("Okay", Dialog.Close);
        return d.Show("$$ :(", "You can't afford to do this as it costs: " + Fmt.N0(price) + ".", "Okay");
    }

    /// <summary>
    /// A balance as the shops show it after their lead-in: whole billions with "B", millions with
    /// "M", and anything smaller, debts included, in thousands with "K"; each rounded to the
    /// nearest unit, halves away from zero (1,500 reads 2K, 999,999 reads 1,000K).
    /// </summary>
    public static string ShortBalance(long balance)
    {
        var format = balance >= 1_000_000_000 ? "#,##0,,,B"
            : balance >= 1_000_000 ? "#,##0,,M"
            : "#,##0,K";
        return balance.ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>An alert listing every monthly outgoing, one a line.</summary>
    public Dialog ViewOutgoings(IReadOnlyList<string> outgoingsDetail)
    {
        var msg = outgoingsDetail.Count == 0 ? "No outgoings :)" : string.Concat(outgoingsDetail.Select(l => l + "\n"));
        return events.GeneralAlert("Monthly Outgoings", msg);
    }
}
