namespace TavoLife.Possessions;

public sealed partial class HouseHandler
{
    /// <summary>The loan inside a home; all zero for a market home or one bought outright.</summary>
    public struct Mortgage
    {
        public int deposit;

        /// <summary>Years of repayment left; 0 means no mortgage.</summary>
        public int repaymentTerm;

        /// <summary>Percent per year.</summary>
        public int interestRate;
        public int monthlyAmount;

        /// <summary>Deposit plus repayments so far.</summary>
        public int totalPaid;
        public int mortgageLeft;

        /// <summary>Lender warnings for missed payments; cleared when the mortgage is paid off.</summary>
        public int bankWarnings;
    }
}
