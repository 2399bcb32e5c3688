using TavoLife.Core;
using TavoLife.Engine;

namespace TavoLife.World;

/// <summary>The world's year for everybody the game knows about. Its parts live in their own files.</summary>
public sealed partial class WorldHandler : Component
{
    protected internal override void Awake() => Scene.Register(this);

    /// <summary>Bank balance, a year's gross salary, and the value of every home and vehicle.</summary>
    public void updateNetWorth(BasePerson person)
    {
        long worth = person.bankBalance + person.currentJob.annualSalary;
        foreach (var house in person.houses)
            worth += house.value;
        foreach (var car in person.cars)
            worth += car.value;
        person.netWorth = worth;
    }
}
