using TavoLife.Engine;
using TavoLife.Engine.UI;

namespace TavoLife.Possessions;

/// <summary>
/// The body of the mortgage chooser: the home's value, a deposit slider from a tenth of the value
/// up to the bank balance, a term slider in whole years and the monthly payment they give.
/// </summary>
public sealed class MortgageDialog
{
    public const string Title = "Mortgage";
    public const string Message = "Choose your deposit and how many years you will take to repay the rest.";
    public const int MinTerm = 5;
    public const int MaxTerm = 40;
    public const int DefaultTerm = 25;

    public MortgageDialog(Panel body)
    {
        houseValueText = Find<Label>(body, "HouseValueText");
        depositHeader = Find<Label>(body, "DepositHeader");
        deposit = Find<Slider>(body, "Deposit");
        repaymentHeader = Find<Label>(body, "RepaymentHeader");
        repaymentTerm = Find<Slider>(body, "RepaymentTerm");
        monthlyCost = Find<Label>(body, "MonthlyCost");
        deposit.OnChanged = _ => UpdateDeposit();
        repaymentTerm.OnChanged = _ => UpdateRepaymentTerm();
    }

    public Label houseValueText { get; }

    /// <summary>Value of the home being bought.</summary>
    public int houseValue;

    public Label depositHeader { get; }

    public Label repaymentHeader { get; }

    public Label monthlyCost { get; }

    public Slider deposit { get; }

    public Slider repaymentTerm { get; }

    /// <summary>The chosen deposit, the slider truncated.</summary>
    public int _deposit;

    /// <summary>The chosen term in years, the slider truncated.</summary>
    public int repayments;

    public int monthlyAmount;

    /// <summary>The widgets of a mortgage chooser, for its template.</summary>
    public static Panel BuildBody()
    {
        var body = new Panel("MortgageDialogBody") { Scrolls = false };
        body.Add(new Label("", "HouseValueText"));
        body.Add(new Label("", "DepositHeader"));
        body.Add(new Slider("Deposit", 0f, 1f, 0f) { WholeNumbers = true });
        body.Add(new Label("", "RepaymentHeader"));
        body.Add(new Slider("RepaymentTerm", MinTerm, MaxTerm, DefaultTerm) { WholeNumbers = true });
        body.Add(new Label("", "MonthlyCost"));
        return body;
    }

    /// <summary>
    /// Sets the chooser up for one home: its value and bounds first, then the term of 25 years and
    /// a deposit of twice the minimum, and every text worked out from those, so nothing of the
    /// home shown before is left on screen.
    /// </summary>
    public void Open(int value, long bankBalance)
    {
        houseValue = value;
        Refresh(bankBalance);
        repaymentTerm.SetWithoutNotify(DefaultTerm);
        deposit.SetWithoutNotify(2f * deposit.Min);
        UpdateRepaymentTerm();
        UpdateDeposit();
    }

    /// <summary>The frame's refresh: the value text and the deposit's bounds from the value and the balance.</summary>
    public void Refresh(long bankBalance)
    {
        houseValueText.Text = "Property Value: " + Fmt.N0(houseValue);
        deposit.SetBounds(houseValue / 10, bankBalance);
    }

    public void UpdateDeposit()
    {
        depositHeader.Text = "Deposit: " + Fmt.N0(Math.Truncate(deposit.Value));
        _deposit = (int)deposit.Value;
        MonthlyCost();
    }

    public void UpdateRepaymentTerm()
    {
        repaymentHeader.Text = "Repayment Term: " + Fmt.Int((long)repaymentTerm.Value);
        repayments = (int)repaymentTerm.Value;
        MonthlyCost();
    }

    /// <summary>What is borrowed, spread over the term's months, each division truncating.</summary>
    public void MonthlyCost()
    {
        _deposit = (int)deposit.Value;
        repayments = Math.Max(1, (int)repaymentTerm.Value);
        monthlyAmount = (houseValue - _deposit) / repayments / 12;
        monthlyCost.Text = "Monthly Payment: " + Fmt.N0(monthlyAmount);
    }

    private static T Find<T>(Panel body, string name) where T : Widget =>
        body.Find<T>(name) ?? throw new InvalidOperationException("The mortgage dialog has no " + name + ".");
}
