namespace TavoLife.Core.Save;

/// <summary>The saved form of a pregnancy, with the mother as a person's record.</summary>
public sealed class PregnancyData
{
    public PersonData? mother;
    public int agePregnant;
    public int dueDate;
    public int amountOfBabies;
}
