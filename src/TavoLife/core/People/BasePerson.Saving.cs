using TavoLife.Core.Save;
using TavoLife.Engine;
using TavoLife.Family;
using TavoLife.Possessions;
using TavoLife.Work;

namespace TavoLife.Core;

// A person's saved form and back. Person links are converted through the shared processed-people
// list, so a relative reached along many paths is one record in the file and one object after a
// load, and the family's cycles close.
public partial class BasePerson
{
    /// <summary>This person's record: <paramref name="data"/> filled (a new one when none is given), or the record already made in this save.</summary>
    public PersonData ToData(PersonData? data, ProcessedPeople? processedPeople)
    {
        processedPeople ??= new ProcessedPeople();
        if (processedPeople.RecordOf(this) is { } made)
            return made;
        data ??= new PersonData();

        var links = LinksFor(data);
        var personFields = new List<FieldLink>();
        var personLists = new List<FieldLink>();
        foreach (var link in links)
        {
            switch (link.Kind)
            {
                case FieldKind.Copy:
                    link.Data.SetValue(data, link.Live!.GetValue(this));
                    break;
                case FieldKind.Person or FieldKind.PersonList:
                    if (link.Live!.GetValue(this) is null)
                        link.Data.SetValue(data, null);
                    else
                        (link.Kind == FieldKind.Person ? personFields : personLists).Add(link);
                    break;
            }
        }
        data.countryOfBirthName = NameOf(countryOfBirth);
        data.CountryLivingInName = NameOf(CountryLivingIn);
        data.previousCountryName = NameOf(previousCountry);

        // From here on every path back to this person finds the record.
        processedPeople.Add(this, data);

        foreach (var link in personFields)
            link.Data.SetValue(data, PersonLinks.Record((BasePerson)link.Live!.GetValue(this)!, processedPeople));
        foreach (var link in personLists)
        {
            var persons = (List<Person>)link.Live!.GetValue(this)!;
            var records = new List<PersonData>(persons.Count);
            foreach (var p in persons)
                records.Add(PersonLinks.Record(p, processedPeople));
            link.Data.SetValue(data, records);
        }

        data.currentJob = currentJob.ToData(processedPeople);
        data.jobHistory = [.. (jobHistory ?? []).Select(j => j.ToData(processedPeople))];
        data.houses = [.. (houses ?? []).Select(h => h.ToData(processedPeople))];
        data.pregnancies = [.. (pregnancies ?? []).Select(p => p.ToData(processedPeople))];
        if (weddings != null)
            data.weddings = [.. weddings.Select(w => w.ToData(processedPeople))];
        return data;
    }

    /// <summary>
    /// Rebuilds this person from the record and returns it, or returns the person already rebuilt
    /// from that record in this load (this one then stays untouched). A rebuilt person keeps the
    /// saved state: it does not take a new person's first-run step.
    /// </summary>
    public BasePerson FromData(PersonData? data, ProcessedPeople? processedPeople)
    {
        data ??= new PersonData();
        processedPeople ??= new ProcessedPeople(Scene);
        processedPeople.Scene ??= Scene;
        if (processedPeople.PersonOf(data) is { } done)
            return done;
        Scene.SkipStart(this);

        var links = LinksFor(data);
        foreach (var link in links)
        {
            if (link.Kind != FieldKind.Copy)
                continue;
            var value = link.Data.GetValue(data) ?? EmptyIfNeverAbsent(link.Live!.FieldType);
            link.Live!.SetValue(this, value);
        }
        ResolveCountries(data, processedPeople);
        processedPeople.Add(this, data);

        foreach (var link in links)
        {
            if (link.Kind != FieldKind.Person)
                continue;
            var record = (PersonData?)link.Data.GetValue(data);
            var person = record is null ? null : PersonLinks.Rebuild(record, (Person?)link.Live!.GetValue(this), processedPeople);
            link.Live!.SetValue(this, person);
        }
        foreach (var link in links)
        {
            if (link.Kind != FieldKind.PersonList)
                continue;
            // A new list, not the old one emptied: the old one may still be read through the replaced life.
            var persons = new List<Person>();
            foreach (var record in (List<PersonData>?)link.Data.GetValue(data) ?? [])
                persons.Add(PersonLinks.Rebuild(record, null, processedPeople));
            link.Live!.SetValue(this, persons);
        }

        // A person rebuilt into a reused object must not keep the replaced life's job or homes.
        currentJob = data.currentJob is null ? default : currentJob.FromData(data.currentJob, processedPeople);
        jobHistory = [.. (data.jobHistory ?? []).Select(r => default(JobsHandler.Job).FromData(r, processedPeople))];
        houses = [.. (data.houses ?? []).Select(r => default(HouseHandler.House).FromData(r, processedPeople))];
        pregnancies = [.. (data.pregnancies ?? []).Select(r => RebuildPregnancy(r, processedPeople))];
        weddings = data.weddings is null ? [] : [.. data.weddings.Select(r => default(RomanceHandler.Wedding).FromData(r, processedPeople))];

        GameObject.Name = firstName + " " + surname;
        return this;
    }

    /// <summary>True when the pair's person is this very object.</summary>
    public static bool PersonMatch(Pair<BasePerson, PersonData> processedPerson, BasePerson personToCheck) =>
        ReferenceEquals(processedPerson.First, personToCheck);

    /// <summary>True when the pair's record is this very record object.</summary>
    public static bool PersonDataMatch(Pair<BasePerson, PersonData> processedPerson, PersonData personToCheck) =>
        ReferenceEquals(processedPerson.Second, personToCheck);

    private IReadOnlyList<FieldLink> LinksFor(PersonData data) =>
        data is YouData && this is You
            ? DefaultDataConverter.Links<YouData, You>()
            : DefaultDataConverter.Links<PersonData, BasePerson>();

    private static PregnancyHandler.Pregnancy RebuildPregnancy(PregnancyData record, ProcessedPeople processedPeople)
    {
        var pregnancy = new PregnancyHandler.Pregnancy();
        pregnancy.FromData(record, processedPeople);
        return pregnancy;
    }

    // Lists and arrays of a person are never absent, whatever a file leaves out.
    private static object? EmptyIfNeverAbsent(Type t)
    {
        if (t.IsArray)
            return Array.CreateInstance(t.GetElementType()!, 0);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            return Activator.CreateInstance(t);
        return null;
    }

    private static string? NameOf(CountryHandler.Country c) => c.IsEmpty ? null : c.countryName;

    /// <summary>
    /// The three countries come from the catalogue by name; a name the catalogue does not know (or a
    /// missing one) gives the player's country of residence, and a person who never emigrated keeps
    /// no previous country.
    /// </summary>
    private void ResolveCountries(PersonData data, ProcessedPeople processedPeople)
    {
        var residence = Scene.Player()?.CountryLivingIn ?? CountryLivingIn;
        CountryLivingIn = processedPeople.Country(data.CountryLivingInName) ?? residence;
        countryOfBirth = processedPeople.Country(data.countryOfBirthName) ?? (this is You ? CountryLivingIn : residence);
        previousCountry = string.IsNullOrEmpty(data.previousCountryName)
            ? default
            : processedPeople.Country(data.previousCountryName) ?? residence;
    }
}
