using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The driving test.</summary>
public sealed partial class DrivingHandler : Component
{
    protected internal override void Awake() => RegisterSingleton();

    /// <summary>Offers the test in the year the player reaches the country's driving age.</summary>
    public void DrivingTest()
    {
    }

    public void PassDrivingExam()
    {
    }
}
