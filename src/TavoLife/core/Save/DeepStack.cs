using System.Runtime.ExceptionServices;

namespace TavoLife.Core.Save;

/// <summary>
/// Runs work on a helper thread with a large stack and waits for it. Converting and encoding the
/// family graph recurse once per link along the longest path of relatives, which a long life can
/// make deeper than an ordinary thread's stack; a stack overflow cannot be caught, so it must not
/// happen at all.
/// </summary>
internal static class DeepStack
{
    private const int StackSize = 256 * 1024 * 1024;

    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(
            () =>
            {
                try
                {
                    result = work();
                }
#pragma warning disable CA1031 // the failure is handed back to the caller's thread unchanged
                catch (Exception e)
#pragma warning restore CA1031
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
            },
            StackSize)
        {
            Name = "TavoLife save",
            IsBackground = true,
        };
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }
}
