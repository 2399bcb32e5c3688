namespace TavoLife.Core.Save;

/// <summary>The person conversion that every owner of a person link uses, so each person converts once.</summary>
internal static class PersonLinks
{
    /// <summary>The record of that person in this save: the one made before, or a new one made now.</summary>
    public static PersonData Record(BasePerson person, ProcessedPeople processed) =>
        processed.RecordOf(person) ?? person.ToData(null, processed);

    /// <summary>
    /// The person rebuilt from the record in this load: the one rebuilt before, else
    /// <paramref name="current"/> (the person the field held) rebuilt in place, else a new person.
    /// </summary>
    public static Person Rebuild(PersonData record, Person? current, ProcessedPeople processed)
    {
        if (processed.PersonOf(record) is { } done)
            return AsPerson(done);
        var scene = processed.Scene ?? current?.Scene
            ?? throw new InvalidOperationException("A load needs a scene to rebuild persons in.");
        processed.Scene = scene;
        // A person already rebuilt for another record must not be overwritten a second time, or two
        // saved persons would become one object.
        var target = current is null || current is You || processed.Holds(current) || current.GameObject.Destroyed || current.Scene != scene
            ? Person.CreateRebuilt(scene)
            : current;
        return AsPerson(target.FromData(record, processed));
    }

    private static Person AsPerson(BasePerson p) =>
        p as Person ?? throw new InvalidOperationException("Only persons can be linked.");
}
