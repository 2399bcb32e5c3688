namespace TavoLife.Engine;

/// <summary>The device's local date. Tests and the bot fix it.</summary>
public interface IClock
{
    DateTime Today { get; }
}

public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the one reader of the machine's clock
    public DateTime Today => DateTime.Now.Date;
#pragma warning restore RS0030
}

public sealed class FixedClock(DateTime today) : IClock
{
    public DateTime Today { get; set; } = today.Date;
}
