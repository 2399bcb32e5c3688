/*
 * Holds the keys under which achievements and leaderboard scores are reported and looked up, and
 * turns them into readable captions. The constants are the raw keys, while the two lists group
 * them by kind and set the order in which the screens draw their rows. Title works from the
 * identifier alone, with no separate table of names, so a new identifier needs a constant and an
 * entry in the matching list, and its wording decides what the player reads.
 */
namespace TavoLife.Shell;

/// <summary>
/// Achievement and leaderboard identifiers of the game-services account. On the desktop the local
/// records are keyed by these names, so each identifier is its own name.
/// </summary>
public static class GPGSIds
{
    /// <summary>
    /// The text is both the key for progress and the source of the caption, so changing it makes
    /// lookups miss progress stored under the old key. As a const it is also copied into assemblies
    /// that use it, which then need rebuilding.
    /// </summary>
    public const string achievement_memory = "achievement_memory";
    public const string achievement_redemption = "achievement_redemption";
    public const string achievement_velmora = "achievement_velmora";
    public const string achievement_stand_your_ground = "achievement_stand_your_ground";
    public const string achievement_become_a_parent = "achievement_become_a_parent";
    public const string achievement_happy_forever = "achievement_happy_forever";
    public const string leaderboard_biggest_lottery_win = "leaderboard_biggest_lottery_win";
    public const string leaderboard_wealthiest_person = "leaderboard_wealthiest_person";
    public const string achievement_titanic = "achievement_titanic";
    public const string achievement_genius_thief = "achievement_genius_thief";
    public const string achievement_the_perfect_human = "achievement_the_perfect_human";
    public const string achievement_property_ladder = "achievement_property_ladder";
    public const string achievement_independence_day = "achievement_independence_day";
    public const string achievement_i_am_the_boss = "achievement_i_am_the_boss";
    public const string achievement_master_fighter = "achievement_master_fighter";
    public const string achievement_first_love = "achievement_first_love";
    public const string achievement_lucky_master = "achievement_lucky_master";
    public const string achievement_century_life = "achievement_century_life";
    public const string achievement_fresh_ride = "achievement_fresh_ride";
    public const string achievement_taking_out_the_trash = "achievement_taking_out_the_trash";
    public const string achievement_popcorn = "achievement_popcorn";
    public const string achievement_sad_moment = "achievement_sad_moment";
    public const string achievement_job_seeker = "achievement_job_seeker";
    public const string leaderboard_longest_prison_sentence = "leaderboard_longest_prison_sentence";
    public const string achievement_millionaire = "achievement_millionaire";
    public const string leaderboard_oldest_age = "leaderboard_oldest_age";
    public const string achievement_live_and_die = "achievement_live_and_die";
    public const string leaderboard_most_records_sold_for_1_release = "leaderboard_most_records_sold_for_1_release";
    public const string achievement_know_it_all = "achievement_know_it_all";
    public const string achievement_narco = "achievement_narco";
    public const string achievement_land_lord = "achievement_land_lord";
    public const string achievement_pay_raise = "achievement_pay_raise";
    public const string achievement_bin_bandit = "achievement_bin_bandit";
    public const string achievement_abandon_ship = "achievement_abandon_ship";

    /// <summary>Every achievement, in the order the account lists them.</summary>
    public static IReadOnlyList<string> Achievements { get; } =
    [
        achievement_memory,
        achievement_redemption,
        achievement_velmora,
        achievement_stand_your_ground,
        achievement_become_a_parent,
        achievement_happy_forever,
        achievement_titanic,
        achievement_genius_thief,
        achievement_the_perfect_human,
        achievement_property_ladder,
        achievement_independence_day,
        achievement_i_am_the_boss,
        achievement_master_fighter,
        achievement_first_love,
        achievement_lucky_master,
        achievement_century_life,
        achievement_fresh_ride,
        achievement_taking_out_the_trash,
        achievement_popcorn,
        achievement_sad_moment,
        achievement_job_seeker,
        achievement_millionaire,
        achievement_live_and_die,
        achievement_know_it_all,
        achievement_narco,
        achievement_land_lord,
        achievement_pay_raise,
        achievement_bin_bandit,
        achievement_abandon_ship,
    ];

    /// <summary>
    /// The leaderboards in the order their rows are drawn. One left out could still take scores
    /// through its constant, but the screen would give it no row.
    /// </summary>
    public static IReadOnlyList<string> Leaderboards { get; } =
    [
        leaderboard_biggest_lottery_win,
        leaderboard_wealthiest_person,
        leaderboard_longest_prison_sentence,
        leaderboard_oldest_age,
        leaderboard_most_records_sold_for_1_release,
    ];

    /// <summary>The name shown on the screens: "achievement_i_am_the_boss" reads "I Am The Boss".</summary>
    public static string Title(string id)
    {
        // Cuts up to and including the first underscore, so "leaderboard_oldest_age" leaves
        // "oldest" and "age". With no underscore IndexOf returns -1, the cut starts at 0 and the
        // whole text is kept. Empty entries, as from a doubled underscore, must go because the
        // next step reads each word's first character.
        var words = id[(id.IndexOf('_', StringComparison.Ordinal) + 1)..].Split('_', StringSplitOptions.RemoveEmptyEntries);
        // A one-character word is fine, as its remainder is empty: the "1" in "sold_for_1_release"
        // stays "1", giving "Sold For 1 Release".
        return string.Join(' ', words.Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
    }
}
