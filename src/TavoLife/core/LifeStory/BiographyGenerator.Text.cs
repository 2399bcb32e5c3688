/*
 * Turns the finished life into the obituary text. GenerateBiography passes one StringBuilder
 * through the section helpers in reading order and sets biographyText only at the end, while
 * Occupation and Parents return strings for it to be built from. The gender words are looked up
 * once and handed down. The player must be set before the call, and statExceptions must already
 * hold the abilities. Random picks in the headline and the funeral mean that two runs for the same
 * life can differ.
 */
using System.Globalization;
using System.Text;
using TavoLife.Careers;
using TavoLife.Engine;
using TavoLife.Possessions;

namespace TavoLife.Core;

// The obituary's text, written anew each time the view is shown.
public sealed partial class BiographyGenerator
{
    /// <summary>
    /// Indexed by month minus one. Fixed English words keep the text the same under any system
    /// culture.
    /// </summary>
    private static readonly string[] MonthAbbreviations = ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    /// <summary>The words that follow the player's gender; another gender gets none.</summary>
    private readonly record struct GenderWords(string Parent, string Pronoun, string Grandparent, string Child, string Possessive)
    {
        /// <summary>
        /// A null gender also takes the last case. Its empty strings, unlike nulls, let callers
        /// lower-case and append the words without a check.
        /// </summary>
        public static GenderWords For(string? gender) => gender switch
        {
            "Male" => new("Father", "He", "Grandfather", "Son", "His"),
            "Female" => new("Mother", "She", "Grandmother", "Daughter", "Her"),
            _ => new("", "", "", "", ""),
        };
    }

    /// <summary>Writes the whole obituary into <see cref="biographyText"/>.</summary>
    public void GenerateBiography()
    {
        // The "!" only silences the compiler: with no player set, the next line throws.
        var p = player!;
        var w = GenderWords.For(p.gender);
        var his = w.Possessive.ToLowerInvariant();
        var name = Named(p.GetFirstName());
        var text = new StringBuilder();

        CloseDialogs();
        Headline(text, p);
        // The sentence ends in a colon and a line break because Funeral lists those attending, one
        // per line, right below it.
        text.Append(Named(p.fullName)).Append(" died at the age of ").Append(Fmt.Int(p.age)).Append(" from ").Append(p.causeOfDeath)
            .Append(" in ").Append(p.CountryLivingIn.countryName).Append(", ").Append(his).Append(" funeral was attended by:\n");
        Funeral(text, p, w);
        text.Append('\n');
        Birth(text, p, w, name);
        // Birth ends with a full stop and no line break, so the abilities and the yearly events
        // run on in the same paragraph.
        Abilities(text);
        foreach (var e in Scene.Get<ObituaryEventsHandler>().obituaryEvents)
            text.Append(" In ").Append(Fmt.Int(e.yearOccurance)).Append(' ').Append(e.EventDescription).Append('.');
        text.Append("\n\n");

        if (p.famous)
        {
            text.Append(name).Append(" was famous for:\n");
            foreach (var reason in p.famousReasons)
                text.Append(reason).Append('\n');
            text.Append('\n');
        }
        if (p.enlistedMilitary || p.veteran)
        {
            // The army is named after the country of birth, not the country the player was living
            // in at death.
            text.Append(name).Append(" served in the ").Append(p.countryOfBirth.nationality).Append(" Army for ").Append(Fmt.N0(p.yearsOfMilitaryExperience))
                .Append(" years, holding the rank of ").Append(Scene.Get<Work.MilitaryHandler>().RankName(p.currentMilitaryRank))
                .Append(" for the last ").Append(Fmt.N0(p.yearsInCurrentMilitaryRank)).Append(" year(s).\n\n");
        }
        Music(text, p, name);
        if (p.totalPaintingsPainted > 0)
        {
            text.Append(name).Append(" was an artist who painted ").Append(Fmt.N0(p.totalPaintingsPainted)).Append(" paintings, of which ")
                .Append(Fmt.N0(p.totalPaintingsSold)).Append(" were sold for a combined value of ").Append(Fmt.N0(p.totalPaintingsSoldValue)).Append(".\n\n");
        }
        // Occupation completes this sentence and brings its own blank line in every case, so none
        // is added here.
        text.Append(name).Append(" was ").Append(Occupation(p, w, name));
        if (p.crimes.Count > 0)
        {
            // The section depends on crimes, not on years served, so a crime without prison shows
            // 0.00%. Ten years in prison at age 40 gives 10 / 40 * 100, shown as 25.00; the
            // invariant culture keeps the decimal point.
            text.Append(name).Append(" had spent ").Append(Fmt.N0(p.yearsInPrison)).Append(" year(s) in prison (")
                .Append(PrisonShare(p.yearsInPrison, p.age).ToString("F2", CultureInfo.InvariantCulture)).Append("% of ").Append(his)
                .Append(" life) for committing ").Append(Fmt.N0(p.crimes.Count)).Append(" crime(s).\n\n");
        }
        var lottery = Scene.Get<LotteryHandler>();
        if (lottery.timesWon > 0)
        {
            text.Append(name).Append(" had won the lottery ").Append(Fmt.N0(lottery.timesWon)).Append(" time(s), amounting to ")
                .Append(Fmt.N0(lottery.totalWinnings)).Append(".\n\n");
        }
        text.Append(name).Append(" had a net worth of ").Append(Fmt.N0(p.netWorth)).Append(".\n\n");

        if (p.children.Count > 0)
        {
            Descendants(text, name, w.Parent, p.children, "child", "children", "Son", "Daughter");
            // The living are added to the count before OutliveChildrenCriteria is called, so that
            // it runs with them included.
            kidsStillAlive += p.children.Count(c => c.alive);
            OutliveChildrenCriteria();
        }
        // Runs outside the block above, so it is also called for a player without children.
        GenerationModeCriteria();
        text.Append('\n');
        if (p.grandchildren.Count > 0)
            Descendants(text, name, w.Grandparent, p.grandchildren, "grandchild", "grandchildren", "Grandson", "Granddaughter");
        // The view's own title sits just above: the story starts under it with no blank band.
        biographyText.Text = text.ToString().TrimStart('\n');
    }

    /// <summary>
    /// The share of the life spent in prison, in per cent. Worked out in reals: whole-number
    /// division would give 0 % for every sentence shorter than the life.
    /// </summary>
    public static float PrisonShare(int yearsInPrison, int age) => age <= 0 ? 0f : (float)yearsInPrison / age * 100f;

    private void Headline(StringBuilder text, You p)
    {
        // The count check keeps Rng.Pick away from an empty list. The second year is the game's
        // current year, so the text has to be made before the calendar moves on from the death.
        // GenerateBiography trims the leading line breaks.
        text.Append("\n\n<size=50><b>").Append(rememberingHeader.Count > 0 ? Rng.Pick(rememberingHeader) : "").Append("</b></size>\n\n")
            .Append("<size=40><b>").Append(Named(p.fullName)).Append("</b></size>\n")
            .Append("<size=40><b>").Append(Fmt.Int(p.birthYear)).Append(" - ").Append(Fmt.Int(Scene.Get<YearHandler>().currentYear)).Append("</b></size>\n")
            .Append("<size=36><b>Generation ").Append(Fmt.Int(Scene.Get<CustomCharacterHandler>().generationNumber)).Append("</b></size>\n\n");
    }

    private void Funeral(StringBuilder text, You p, GenderWords w)
    {
        var his = w.Possessive.ToLowerInvariant();
        // Remembered so that the end of the method can tell whether anyone was listed.
        var before = text.Length;
        // The line speaks of both parents, so each must be known and alive; one surviving parent
        // adds nothing.
        if (p.mother != null && p.father != null && p.mother.alive && p.father.alive)
            text.Append(w.Possessive).Append(" parents\n");
        if (p.partner != null)
            text.Append(w.Possessive).Append(" partner\n");
        AttendingKin(text, w, p.children, "child", "children");
        AttendingKin(text, w, p.grandchildren, "grandchild", "grandchildren");
        if (p.bands.Count > 0)
        {
            // Summed as long, because a sum of int throws once the total passes about 2.1 billion.
            var fans = p.bands.Sum(b => (long)b.amountOfFans);
            // A million fans over all bands make the vigil certain; below that it depends on a
            // random draw of 0 or 1.
            if (fans >= 1_000_000)
                text.Append("Fans of ").Append(his).Append(" music held candlelit vigils\n");
            else if (Rng.Between(0, 1) == 0)
                text.Append("\nFans of ").Append(his).Append(" music held candlelit vigils\n");
        }
        if (p.socialMediaFollowers >= 1_000_000)
        {
            var tag = deathTrendingHashtags.Count > 0 ? Rng.Pick(deathTrendingHashtags) : "";
            text.Append('\n').Append(w.Possessive).Append(" social media followers started trending ").Append(Named(tag)).Append(" in ").Append(his).Append(" memory\n");
        }
        else if (text.Length == before)
        {
            // Reached only when nothing was added since the length was taken and there are too few
            // followers for the hashtag line.
            text.Append("no-one\n");
        }
    }

    /// <summary>A line for the living children or grandchildren at the funeral, when any came.</summary>
    private static void AttendingKin(StringBuilder text, GenderWords w, List<Person> kin, string one, string many)
    {
        if (kin.Count == 1 && kin[0].alive)
            text.Append(w.Possessive).Append(' ').Append(one).Append('\n');
        else if (kin.Count(c => c.alive) >= 2)
            text.Append(w.Possessive).Append(' ').Append(many).Append('\n');
    }

    private static void Birth(StringBuilder text, You p, GenderWords w, string name)
    {
        // Month 3 reads index 2, "Mar". A month outside 1 to 12, such as an unset 0, leaves the
        // word empty instead of throwing.
        var month = p.birthMonth is >= 1 and <= 12 ? MonthAbbreviations[p.birthMonth - 1] : "";
        text.Append(name).Append(" was born ").Append(month).Append(' ').Append(Fmt.Int(p.birthDay)).Append(", ").Append(Fmt.Int(p.birthYear))
            .Append(", in ").Append(p.countryOfBirth.countryName);
        // Parents dereferences both without a check, so only the branches where this is true may
        // call it.
        var bothParents = p.father != null && p.mother != null;
        if (p.wealthyFamily && !bothParents)
            text.Append(", to a wealthy family.");
        else if (p.wealthyFamily)
            text.Append(", to a wealthy family, and was the ").Append(w.Child.ToLowerInvariant()).Append(" of ").Append(Parents(p)).Append('.');
        else if (!bothParents)
            text.Append('.');
        else
            text.Append(" and was the ").Append(w.Child.ToLowerInvariant()).Append(" of ").Append(Parents(p)).Append('.');
    }

    /// <summary>
    /// Needs both parents to be non-null, which Birth checks first. Only one surname is written,
    /// the father's, after both first names.
    /// </summary>
    private static string Parents(You p) =>
        Named(p.father!.GetFirstName()) + ", and " + Named(p.mother!.GetFirstName()) + Named(p.father.GetObituarySurname());

    /// <summary>The abilities sentence: commas between the abilities, ", and" before the last of three or more pieces.</summary>
    private void Abilities(StringBuilder text)
    {
        // The first piece acts as a lead-in to the abilities, so one piece alone makes no sentence
        // and nothing is written.
        var count = statExceptions.Count;
        if (count <= 1)
            return;
        for (var i = 0; i < count; i++)
        {
            // Nothing goes between pieces 0 and 1. With four pieces, 2 gets a comma before it and
            // 3 gets ", and"; with two, neither branch applies. Only punctuation is added, so the
            // pieces must carry their own spaces.
            if (i > 1 && i < count - 1)
                text.Append(',');
            else if (i == count - 1 && count > 2)
                text.Append(", and");
            text.Append(statExceptions[i]);
        }
        text.Append('.');
    }

    private static void Music(StringBuilder text, You p, string name)
    {
        if (p.bands.Count == 0)
            return;
        var records = p.bands.SelectMany(b => b.records).ToList();
        // The ending is tested on the bare first name, not on the result of Named: "James" gives
        // an apostrophe alone, "Anna" gives 's. A null name counts as empty.
        var plainName = p.GetFirstName() ?? "";
        var possessive = plainName.Trim().EndsWith('s') ? name + "'" : name + "'s";
        // Sales cover the records of all bands and are added as long to avoid an overflow
        // exception.
        text.Append(name).Append(" was a musician, selling over ").Append(Fmt.N0(records.Sum(r => (long)r.numberOfRecordsSold))).Append(" records.\n\n")
            .Append(possessive).Append(" discography contained ").Append(Fmt.N0(CountOf(records, "single"))).Append(" single(s), ")
            .Append(Fmt.N0(CountOf(records, "EP"))).Append(" EP(s), and ").Append(Fmt.N0(CountOf(records, "album"))).Append(" album(s).\n\n");
    }

    /// <summary>
    /// The match is exact and case-sensitive. A record of another type still counts towards the
    /// sales total but appears in none of the three counts.
    /// </summary>
    private static long CountOf(List<BandHandler.Record> records, string type) => records.Count(r => r.recordType == type);

    /// <summary>What the player did for a living, finishing the sentence that begins with the name and " was ".</summary>
    private static string Occupation(You p, GenderWords w, string name)
    {
        var pronoun = w.Pronoun.ToLowerInvariant();
        // The order of the tests decides the wording. Age comes first, so a child under 6 is never
        // called a student or unemployed.
        if (p.age < 6)
            return "still a child.\n\n";
        // Comes before the retired case, so someone retired and studying is a student. A student
        // with a job goes on to the job title.
        if ((p.unemployed || p.retired) && p.inEducation)
            return "a student.\n\n";
        if (p.retired)
        {
            return string.IsNullOrEmpty(p.previousJob)
                ? "not interested in working a day job before they retired.\n\n"
                : GrammarHandler.AorAn(p.previousJob) + p.previousJob + ", before " + pronoun + " retired.\n\n";
        }
        var title = p.currentJob.jobTitle;
        // An empty title is treated like unemployment, so the last return can rely on having a
        // title to print.
        if (p.unemployed || string.IsNullOrEmpty(title))
        {
            if (!string.IsNullOrEmpty(p.previousJob))
                return GrammarHandler.AorAn(p.previousJob) + p.previousJob + ", before " + pronoun + " stopped working.\n\n";
            // Only reached without a previous job. From here military service decides: none at
            // all, still enlisted or a veteran, or years served with neither flag set.
            if (p.yearsOfMilitaryExperience == 0)
                return "not interested in working a day job.\n\n";
            if (p.enlistedMilitary || p.veteran)
                return "in the military.\n\n";
            // Served for a while and left the army without ever holding a civilian job.
            return "a former soldier who never took up a day job after leaving the army.\n\n";
        }
        // In the first year timeInRole is 0, and the wording changes to avoid "for 0 year(s)".
        return GrammarHandler.AorAn(title) + title + ", " + name
            + (p.currentJob.timeInRole == 0 ? " had only just got the job.\n\n" : " had worked in this role for " + Fmt.N0(p.currentJob.timeInRole) + " year(s).\n\n");
    }

    /// <summary>The count of the player's children or grandchildren, then one line for each of them.</summary>
    private void Descendants(StringBuilder text, string name, string kinWord, List<Person> people, string one, string many, string male, string female)
    {
        // kinWord is the player's own role, such as "Grandfather", while one and many name the
        // relatives: "was a grandfather to 1 grandchild".
        text.Append(name).Append(" was a ").Append(kinWord.ToLowerInvariant()).Append(" to ").Append(Fmt.N0(people.Count))
            .Append(' ').Append(people.Count == 1 ? one : many).Append(":\n");
        foreach (var person in people)
            AppendDescendant(text, person, person.gender == "Male" ? male : female);
    }

    private void AppendDescendant(StringBuilder text, Person person, string relation)
    {
        text.Append(Named(person.GetFirstName())).Append(Named(person.GetObituarySurname()));
        // The same age field serves both lines: the present age of the living, the age at death of
        // the dead.
        if (person.alive)
            text.Append(", ").Append(Fmt.Int(person.age)).Append(", alive, (").Append(relation).Append(")\n");
        else
            text.Append(", died at age ").Append(Fmt.Int(person.age)).Append(", (").Append(relation).Append(")\n");
    }
}
