using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.Cli;

/// <summary>
/// The fixed family the bench gives its long life, as the family features would grow it: four
/// siblings early on, each with a partner and two children later; a partner at 28; five children
/// in the player's thirties and forties, each with a partner of their own and two or three
/// children. With the parents that is 43 relatives, all linked both ways and saved with the life.
/// </summary>
internal sealed class BenchFamily
{
    public const int Relatives = 43;

    private static readonly int[] SiblingAges = [2, 4, 7, 10];
    private static readonly int[] ChildAtPlayerAge = [30, 32, 35, 38, 41];
    private static readonly int[] GrandchildrenOfChild = [3, 3, 2, 2, 2];

    private readonly Scene scene;
    private readonly You player;

    public BenchFamily(Scene scene)
    {
        this.scene = scene;
        player = scene.Get<You>();
    }

    /// <summary>Adds whoever joins the family in the year the player has just reached.</summary>
    public void Grow()
    {
        var age = player.age;
        if (age == 1)
            AddSiblings();
        if (age == 25)
        {
            foreach (var sibling in player.siblings)
                Marry(sibling, Relative(Math.Max(18, sibling.age - 1), Opposite(sibling)));
        }
        if (age is >= 30 and <= 33)
        {
            var sibling = player.siblings[age - 30];
            BirthOf(sibling, sibling.partner);
            BirthOf(sibling, sibling.partner);
        }
        if (age == 28)
            Marry(player, Relative(27, Opposite(player)));
        if (Array.IndexOf(ChildAtPlayerAge, age) >= 0)
            BirthOf(player, player.partner);
        for (var i = 0; i < ChildAtPlayerAge.Length; i++)
        {
            var childAge = age - ChildAtPlayerAge[i];
            if (i >= player.children.Count)
                break;
            var c = player.children[i];
            if (childAge == 26)
                Marry(c, Relative(26, Opposite(c)));
            if (childAge >= 28 && childAge < 28 + GrandchildrenOfChild[i])
                player.grandchildren.Add(BirthOf(c, c.partner));
        }
    }

    private void AddSiblings()
    {
        var all = new List<Person>();
        foreach (var age in SiblingAges)
        {
            var s = Relative(age, null);
            s.surname = player.surname;
            s.father = player.father;
            s.mother = player.mother;
            player.father?.children.Add(s);
            player.mother?.children.Add(s);
            all.Add(s);
        }
        foreach (var s in all)
        {
            s.siblings.Add(player);
            s.siblings.AddRange(all.Where(o => o != s));
            player.siblings.Add(s);
        }
    }

    private Person Relative(int age, string? gender)
    {
        var p = Person.Create(scene);
        p.age = age;
        p.CompleteGeneration();
        if (gender != null)
            p.gender = gender;
        return p;
    }

    private static string Opposite(BasePerson p) => p.gender == "Male" ? "Female" : "Male";

    private static void Marry(Person a, Person b)
    {
        a.partner = b;
        b.partner = a;
        a.relationshipStatus = b.relationshipStatus = BasePerson.RelationshipStatus.Married;
        a.married = b.married = true;
        a.livingWithPartner = b.livingWithPartner = true;
    }

    /// <summary>A baby of the two; a partner the bot's life has parted with is stood in for by a new one.</summary>
    private Person BirthOf(Person parent, Person? other)
    {
        other ??= Relative(Math.Max(18, parent.age), Opposite(parent));
        var baby = Relative(0, null);
        baby.surname = parent.surname;
        var (dad, mum) = parent.gender == "Male" ? (parent, other) : (other, parent);
        baby.father = dad;
        baby.mother = mum;
        foreach (var older in parent.children)
        {
            older.siblings.Add(baby);
            baby.siblings.Add(older);
        }
        parent.children.Add(baby);
        other.children.Add(baby);
        return baby;
    }
}
