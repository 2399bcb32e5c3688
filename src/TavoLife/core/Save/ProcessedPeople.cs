using TavoLife.Engine;

namespace TavoLife.Core.Save;

/// <summary>
/// The persons one save or one load has converted so far, each with its record. Every path that
/// reaches a person again finds the record made the first time, which is how the family's cycles
/// close and each person stays one object. Pairs are only ever appended.
/// </summary>
public sealed class ProcessedPeople(Scene? scene = null)
{
    private readonly List<Pair<BasePerson, PersonData>> pairs = [];

    // PERF: a large family is reached along many paths; the indexes keep each look-up constant.
    private readonly Dictionary<BasePerson, PersonData> byPerson = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PersonData, BasePerson> byRecord = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<Pair<BasePerson, PersonData>> Pairs => pairs;

    /// <summary>Where a load creates the persons it rebuilds.</summary>
    public Scene? Scene { get; set; } = scene;

    public int Count => pairs.Count;

    private Dictionary<string, CountryHandler.Country>? countries;
    private List<CountryHandler.Country> catalogue = [];
    private readonly Dictionary<string, CountryHandler.Country?> relatives = new(StringComparer.Ordinal);

    public void Add(BasePerson person, PersonData record)
    {
        pairs.Add(new Pair<BasePerson, PersonData>(person, record));
        byPerson.TryAdd(person, record);
        byRecord.TryAdd(record, person);
    }

    /// <summary>The record already made for that very person object.</summary>
    public PersonData? RecordOf(BasePerson person) => byPerson.GetValueOrDefault(person);

    /// <summary>The person already rebuilt from that very record object.</summary>
    public BasePerson? PersonOf(PersonData record) => byRecord.GetValueOrDefault(record);

    /// <summary>True once the person takes part in this save or load (so it is never rebuilt a second time).</summary>
    public bool Holds(BasePerson person) => byPerson.ContainsKey(person);

    /// <summary>
    /// The catalogue's country of that name, or none. A civil war renames countries in the running
    /// world and no save records it, so a name the catalogue lacks may still be a country it
    /// holds under another name: one born before the split, or a half of a split this catalogue
    /// has not seen. Such a name keeps its text and takes the facts of that nearest relative.
    /// </summary>
    public CountryHandler.Country? Country(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (countries is null)
        {
            // PERF: one index for the whole load instead of a scan of the catalogue for every person.
            catalogue = Scene?.TryGet<CountryHandler>()?.country ?? [];
            countries = new Dictionary<string, CountryHandler.Country>(StringComparer.Ordinal);
            foreach (var c in catalogue)
            {
                if (!c.IsEmpty)
                    countries.TryAdd(c.countryName, c);
            }
        }
        if (countries.TryGetValue(name, out var found))
            return found;
        // Kept apart from the catalogue's names, so the family's other persons of that country
        // find it at once and no answer depends on which was asked first.
        if (!relatives.TryGetValue(name, out var kept))
            relatives[name] = kept = Relative(name) is { } kin ? kin with { countryName = name } : null;
        return kept;
    }

    private CountryHandler.Country? Relative(string name)
    {
        // Split since: the first of its halves (or their halves) in the catalogue.
        foreach (var c in catalogue)
        {
            if (!c.IsEmpty && IsPartOf(c.countryName, name))
                return c;
        }
        // A half of a country still whole here: the country it came from.
        for (var whole = WithoutSplitWord(name); whole != null; whole = WithoutSplitWord(whole))
        {
            if (countries!.TryGetValue(whole, out var c))
                return c;
        }
        return null;
    }

    /// <summary>True when <paramref name="part"/> is <paramref name="whole"/> with split words before it ("South North X" of "X").</summary>
    private static bool IsPartOf(string part, string whole)
    {
        if (!part.EndsWith(" " + whole, StringComparison.Ordinal))
            return false;
        for (var rest = WithoutSplitWord(part); rest != null; rest = WithoutSplitWord(rest))
        {
            if (rest == whole)
                return true;
        }
        return false;
    }

    /// <summary>The name without its first word when that word is one a split puts there, else none.</summary>
    private static string? WithoutSplitWord(string name)
    {
        foreach (var (first, second) in World.WarHandler.SplitHalves)
        {
            foreach (var word in (ReadOnlySpan<string>)[first, second])
            {
                if (name.Length > word.Length + 1 && name.StartsWith(word, StringComparison.Ordinal) && name[word.Length] == ' ')
                    return name[(word.Length + 1)..];
            }
        }
        return null;
    }
}
