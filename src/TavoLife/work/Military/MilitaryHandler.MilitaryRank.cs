namespace TavoLife.Work;

public sealed partial class MilitaryHandler
{
    /// <summary>One rank of the army, read from the rank asset; its position in <see cref="ranks"/> is its number, 0 the lowest.</summary>
    public sealed class MilitaryRank
    {
        /// <summary>The full name; also the job title while the rank is held.</summary>
        public string? rankName;

        /// <summary>Shown before the player's name on the dashboard.</summary>
        public string? abbreviation;
        public string? rankClass;
        public int minimumSalary;

        /// <summary>Excluded upper bound of the yearly salary.</summary>
        public int maximumSalary;

        /// <summary>Years in this rank after which the player is promoted; the top rank's is never reached.</summary>
        public int nextPromotionTime;

        /// <summary>The picture of the rank's badge, named after its abbreviation and drawn by the window.</summary>
        public string? insignia;
    }

    /// <summary>The ranks in asset order.</summary>
    public List<MilitaryRank> ranks = [];

    /// <summary>The rank with that number, or null when there is no such rank (a save made with a longer list).</summary>
    public MilitaryRank? RankAt(int rank) => rank >= 0 && rank < ranks.Count ? ranks[rank] : null;

    /// <summary>The name of the rank with that number, empty when there is no such rank.</summary>
    public string RankName(int rank) => RankAt(rank)?.rankName ?? "";
}
