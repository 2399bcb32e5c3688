namespace TavoLife.Core.Save;

/// <summary>
/// Checks a decoded save from end to end before anything of the running life is touched: a save
/// that cannot be rebuilt whole is refused whole. Lists a file leaves out become empty ones.
/// </summary>
internal static class SaveCheck
{
    /// <summary>Far past any age a person reaches, and far from where a year's count would wrap.</summary>
    private const int MaxAge = 1000;

    private const int MaxYear = 1_000_000;

    public static void Check(SaveFormat save)
    {
        var player = save.youData ?? throw Damaged("it holds no player");
        if (!player.alive)
            throw new InvalidDataException("the saved life has already ended.");
        if (player.birthMonth is < 1 or > 12)
            throw Damaged("the birth month is not a month");
        if (player.birthDay is < 1 or > 31)
            throw Damaged("the birth day is not a day of a month");
        // The calendar year is the birth year plus the age, so both stay far from the ends of a number.
        if (player.birthYear is < -MaxYear or > MaxYear)
            throw Damaged("the birth year is impossible");
        if (player.mother == player || player.father == player || player.partner == player
            || (player.children?.Contains(player) ?? false) || (player.siblings?.Contains(player) ?? false))
            throw Damaged("the player is their own relative");

        save.eventList ??= [];
        for (var i = 0; i < save.eventList.Count; i++)
            save.eventList[i] ??= "";
        save.obituaryEventList ??= [];
        if (save.obituaryEventList.Contains(null!))
            throw Damaged("a line of the life story is missing");

        player.bands ??= [];
        player.paintings ??= [];
        foreach (var band in player.bands)
        {
            if (band is null)
                throw Damaged("a music artist is missing");
            band.records ??= [];
            // Every payment is shared among the members: an artist has at least one.
            if (band.members < 1)
                band.members = 1;
            NoGaps(band.records, "a record of a music artist");
        }
        NoGaps(player.paintings, "a painting");

        // Every person reachable from the player, each once; a list stands in for recursion so a
        // deep family cannot exhaust the stack.
        var seen = new HashSet<PersonData>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<PersonData>();
        pending.Push(player);
        while (pending.TryPop(out var person))
        {
            if (!seen.Add(person))
                continue;
            CheckPerson(person, pending);
        }
    }

    private static void CheckPerson(PersonData p, Stack<PersonData> pending)
    {
        if (p.age is < 0 or > MaxAge)
            throw Damaged("an age of " + p.age.ToString(System.Globalization.CultureInfo.InvariantCulture) + " is impossible");
        if (p.firstName is null || p.surname is null || p.fullName is null)
            throw Damaged("a person has no name");
        if (p.gender is null)
            throw Damaged("a person has no gender");

        void Link(PersonData? linked)
        {
            if (linked != null)
                pending.Push(linked);
        }

        void Links(List<PersonData>? list, string what)
        {
            foreach (var linked in list ?? [])
                Link(linked ?? throw Damaged(what + " is missing"));
        }

        Link(p.father);
        Link(p.mother);
        Link(p.partner);
        Links(p.siblings, "a sibling");
        Links(p.children, "a child");
        Links(p.grandchildren, "a grandchild");
        Links(p.flings, "a fling");
        Links(p.previousPartners, "a previous partner");
        Links(p.mothersOfChildren, "a mother of children");

        if (p.currentJob?.company?.CEO is { } ceo)
            Link(ceo);
        foreach (var job in p.jobHistory ?? [])
            Link((job ?? throw Damaged("a past job is missing")).company?.CEO);
        foreach (var house in p.houses ?? [])
            Links((house ?? throw Damaged("a home is missing")).occupants, "an occupant of a home");
        foreach (var pregnancy in p.pregnancies ?? [])
            Link((pregnancy ?? throw Damaged("a pregnancy is missing")).mother);
        foreach (var wedding in p.weddings ?? [])
            Link((wedding ?? throw Damaged("a wedding is missing")).marriedTo);

        NoGaps(p.cars, "a car");
    }

    private static void NoGaps<T>(List<T>? list, string what) where T : class
    {
        if (list != null && list.Contains(null!))
            throw Damaged(what + " is missing");
    }

    private static InvalidDataException Damaged(string why) => new("the save file is damaged (" + why + ").");
}
