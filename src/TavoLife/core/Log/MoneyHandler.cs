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

    /// <summary>An alert listing every monthly outgoing, one a line.</summary>
    public Dialog ViewOutgoings(IReadOnlyList<string> outgoingsDetail)
    {
        var msg = outgoingsDetail.Count == 0 ? "No outgoings :)" : string.Concat(outgoingsDetail.Select(l => l + "\n"));
        return events.GeneralAlert("Monthly Outgoings", msg);
    }
}
