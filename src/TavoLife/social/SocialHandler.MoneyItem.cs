namespace TavoLife.Social;

public sealed partial class SocialHandler
{
    /// <summary>Something found in the street with money in it.</summary>
    public struct MoneyItem
    {
        /// <summary>A singular noun phrase that reads after "a".</summary>
        public string? name;
        public int minAmount;

        /// <summary>Excluded: an item's amount is drawn from minAmount up to, not including, this.</summary>
        public int maxAmount;
    }
}
