using TavoLife.Engine;

namespace TavoLife.Work;

// The degree subjects, read once when the scene starts.
public sealed partial class EducationHandler
{
    /// <summary>How many subjects a university offers at one time.</summary>
    public const int SubjectsOffered = 10;

    /// <summary>The degree list; left unset (null) it keeps <see cref="dialogLines"/> as it is.</summary>
    public string? degreeData = "work/degrees.txt";

    /// <summary>The degree subjects, one a line of the degree list.</summary>
    public List<string> dialogLines = [];

    /// <summary>The handler's own offer of subjects, drawn at start-up.</summary>
    public Engine.UI.Dropdown degreeList = new("DegreeList");

    /// <summary>
    /// Reads the subjects. Every university year and every graduate of the world draws from them,
    /// so a list that is missing or holds no subject stops the start, naming the file.
    /// </summary>
    public void LoadDegrees()
    {
        if (degreeData is null)
            return;
        var lines = Scene.Game.Assets.WordList(degreeData);
        if (!lines.Any(l => l.Trim().Length > 0))
            throw new AssetException($"The asset '{degreeData}' holds no degree subjects.");
        dialogLines = [.. lines];
        degreeList.Options.Clear();
        for (int i = 0; i < SubjectsOffered; i++)
            degreeList.Options.Add(Rng.Pick(dialogLines));
    }
}
