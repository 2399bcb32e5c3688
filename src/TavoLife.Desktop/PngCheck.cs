using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>
/// Checks a screenshot without a window: a real picture of the game has many colours (anti-aliased
/// text, themed panels); a blank or failed capture has one or a few.
/// </summary>
public static class PngCheck
{
    public const int MinimumColours = 50;

    public static unsafe int Run(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"check-png: {path} does not exist.");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image))
        {
            Console.Error.WriteLine($"check-png: {path} is not a picture raylib can read.");
            return 1;
        }
        try
        {
            var colours = new HashSet<uint>();
            var pixels = Raylib.LoadImageColors(image);
            int count = image.Width * image.Height;
            for (int i = 0; i < count; i++)
            {
                var c = pixels[i];
                colours.Add((uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A));
            }
            Raylib.UnloadImageColors(pixels);
            Console.WriteLine($"check-png: {path}: {image.Width}x{image.Height}, {colours.Count} colours");
            if (colours.Count < MinimumColours)
            {
                Console.Error.WriteLine($"check-png: {path} has only {colours.Count} distinct colours (at least {MinimumColours} expected): the window drew little or nothing.");
                return 1;
            }
            return 0;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
