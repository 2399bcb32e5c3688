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

    /// <summary>The catalogue's country of that name, or none.</summary>
    public CountryHandler.Country? Country(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (countries is null)
        {
            // PERF: one index for the whole load instead of a scan of the catalogue for every person.
            countries = new Dictionary<string, CountryHandler.Country>(StringComparer.Ordinal);
            foreach (var c in Scene?.TryGet<CountryHandler>()?.country ?? [])
            {
                if (!c.IsEmpty)
                    countries.TryAdd(c.countryName, c);
            }
        }
        return countries.TryGetValue(name, out var found) ? found : null;
    }
}
