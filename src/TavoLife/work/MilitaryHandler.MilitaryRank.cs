namespace TavoLife.Work;

public sealed partial class MilitaryHandler
{
    /// <summary>One rank of the army, read from the rank asset; its position in <see cref="ranks"/> is its number, 0 the lowest.</summary>
    public sealed class MilitaryRank
    {
        /// <summary>The full name; also the job title while the rank is held.</summary>
        public string? rankName;
        public string? abbreviation;
        public string? rankClass;
        public int minimumSalary;

        /// <summary>Excluded upper bound of the yearly salary.</summary>
        public int maximumSalary;
        public int nextPromotionTime;
    }

    /// <summary>The ranks in asset order.</summary>
    public List<MilitaryRank> ranks = [];

    /// <summary>The name of the rank with that number, empty when there is no such rank.</summary>
    public string RankName(int rank) => rank >= 0 && rank < ranks.Count ? ranks[rank].rankName ?? "" : "";
}
