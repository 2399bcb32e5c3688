namespace TavoLife.Core.Save;

/// <summary>Two values kept together: in a save or load, a live person and its record.</summary>
public sealed class Pair<T1, T2>(T1 first, T2 second)
{
    public T1 First { get; set; } = first;

    public T2 Second { get; set; } = second;
}
