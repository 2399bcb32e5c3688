/*
 * Turns the command line into one of two runs, a picture check or the game window, and returns the
 * process's exit code. Main reads the arguments left to right, and the first bad one ends the run
 * through Fail before any window is made. Help and the picture check return as soon as they are
 * reached, so arguments after them are not read.
 */
using System.Globalization;

namespace TavoLife.Desktop;

public static class Program
{
    private const string Usage = "usage: TavoLife.Desktop [--script FILE] [--frames N] [--seed N] [--theme NAME] [--measure-idle] | --check-png FILE";

    public static int Main(string[] args)
    {
        // Null marks an option that was not given, and it is passed on as null. An option given
        // twice keeps its last value.
        string? script = null;
        int? frames = null;
        int? seed = null;
        string? theme = null;
        bool measureIdle = false;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then passes it: in "--seed 7", i goes
            // from the flag to 7. At the end of the arguments it returns null and leaves i alone.
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--check-png":
                    return Value() is { } png ? PngCheck.Run(png) : Fail("--check-png needs a file");
                case "--script":
                    script = Value();
                    if (script is null || !File.Exists(script))
                        return Fail($"--script: no such file '{script}'");
                    break;
                case "--frames":
                    // TryParse returns false for null, so a missing value fails just as "abc" or 0
                    // does.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n <= 0)
                        return Fail("--frames needs a positive number");
                    frames = n;
                    break;
                case "--seed":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s))
                        return Fail("--seed needs a whole number");
                    seed = s;
                    break;
                case "--theme":
                    theme = Value();
                    if (string.IsNullOrWhiteSpace(theme))
                        return Fail("--theme needs a colour theme's name");
                    break;
                case "--measure-idle":
                    // Prints the first frame's time and the idle window's processor use, then quits.
                    measureIdle = true;
                    break;
                case "-h" or "--help":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    return Fail($"unknown argument '{args[i]}'");
            }
        }
        // The save encoder readies itself on a pool thread while the window opens, so the first
        // save or load does not pay for it.
        _ = TavoLife.Core.Save.SaveFile.WarmUp();
        return new Window(new WindowOptions(script, frames, seed, theme, measureIdle)).Run();
    }

    /// <summary>
    /// Returns 2, which sets a bad command line apart from the 1 of a failed picture check.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
