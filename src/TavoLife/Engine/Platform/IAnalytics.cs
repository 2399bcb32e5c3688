namespace TavoLife.Engine.Platform;

/// <summary>Named analytics events.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
