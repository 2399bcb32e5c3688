namespace TavoLife.Core;

// The parents of a new life: the father first, since the mother's age and names follow his.
public partial class You
{
    public void GenerateFather()
    {
        var dad = Person.Create(Scene);
        father = dad;
        dad.CompleteGeneration();
        dad.gender = "Male";
        if (countryOfBirth.reversedName)
        {
            dad.firstName = firstName;
            dad.surname = dad.GetName("Male");
        }
        else
        {
            dad.firstName = dad.GetName("Male");
            dad.surname = surname;
        }
        dad.fullName = dad.firstName + " " + dad.surname;
        dad.GameObject.Name = dad.fullName;
        dad.age = Rng.Between(15, 51);
        dad.nationality = nationality;
        dad.happiness = Rng.Between(15, 99);
        dad.CountryLivingIn = countryOfBirth;
        dad.children.Add(this);
        dad.StatsGeneration(dad);
        dad.EducationUpToSpeed(dad);
        // The work feature gives him a job in the year the player turns 1.
        dad.unemployed = false;
    }

    public void GenerateMother()
    {
        var mum = Person.Create(Scene);
        var dad = father!;
        mother = mum;
        mum.CompleteGeneration();
        mum.gender = "Female";
        // Two times in three she has taken the father's family name.
        var k = Rng.Between(0, 2);
        if (countryOfBirth.reversedName)
        {
            mum.surname = mum.GetName("Female");
            mum.firstName = k != 0 ? dad.firstName : GetSurname();
        }
        else
        {
            mum.firstName = mum.GetName("Female");
            mum.surname = k != 0 ? dad.surname : GetSurname();
        }
        mum.fullName = mum.firstName + " " + mum.surname;
        mum.GameObject.Name = mum.fullName;
        mum.age = MotherAge(dad.age);
        mum.nationality = nationality;
        mum.happiness = Rng.Between(15, 99);
        mum.CountryLivingIn = countryOfBirth;
        mum.children.Add(this);
        dad.partner = mum;
        mum.partner = dad;
        dad.relationshipStatus = RelationshipStatus.Married;
        mum.relationshipStatus = RelationshipStatus.Married;
        mum.StatsGeneration(mum);
        mum.EducationUpToSpeed(mum);
        mum.unemployed = false;
    }

    /// <summary>Mostly close to the father's age; a younger father sometimes has a clearly older wife.</summary>
    private int MotherAge(int fatherAge)
    {
        var p = Rng.Between(0, 99);
        var s = Rng.Between(0, 3);
        var b = Rng.Between(4, 14);
        if (fatherAge >= 50)
            return fatherAge - s;
        var coin = Rng.Between(0, 1);
        if (p > 70 && p <= 90 && fatherAge >= 35)
            return coin == 1 ? fatherAge + b : fatherAge - s;
        return coin == 1 ? fatherAge + s : fatherAge - s;
    }
}
