using TavoLife.Engine;

namespace TavoLife.Core;

/// <summary>
/// One monthly charge of a person's bills: its caption, optionally a count between two parts of it
/// ("Cost for 2 vehicles: "), and its amount. The finance page's line is written only when read.
/// </summary>
public readonly record struct OutgoingCharge(string Caption, long Amount, int Count = -1, string After = "", bool GroupCount = true)
{
    public string Line()
    {
        if (Count < 0)
            return Caption + Fmt.N0(Amount);
        var count = GroupCount ? Fmt.N0(Count) : Fmt.Int(Count);
        return Caption + count + After + Fmt.N0(Amount);
    }
}
