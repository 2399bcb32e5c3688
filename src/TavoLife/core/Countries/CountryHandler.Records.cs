namespace TavoLife.Core;

public sealed partial class CountryHandler
{
#pragma warning disable CS8981 // the record keeps its established lower-case name
    /// <summary>One country's standing with another; kept for grouping countries.</summary>
    public struct relations
    {
        public Country country;
        public int relationship;
    }
#pragma warning restore CS8981

    /// <summary>A group of countries bound by trade, politics or both.</summary>
    public sealed class Union
    {
        public string name = "";
        public bool economic;
        public bool political;
        public List<Country> members = [];
    }
}
