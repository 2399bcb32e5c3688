using TavoLife.Engine;

namespace TavoLife.Possessions;

/// <summary>The yearly lottery.</summary>
public sealed partial class LotteryHandler : Component
{
    /// <summary>Set once the player has played this year; the yearly step clears it.</summary>
    public bool playedThisYear;

    // Counted in this life only; not saved.
    public int timesWon;
    public int totalWinnings;

    protected internal override void Awake() => RegisterSingleton();

    public void TheDraw()
    {
    }
}
