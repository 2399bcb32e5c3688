using System.Globalization;
using System.Xml;

namespace TavoLife.Engine;

/// <summary>A missing or malformed asset: the message names the file and the entry.</summary>
public sealed class AssetException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Reads the game's data assets: XML catalogues (nodes by XPath, children by position), word lists
/// (split at line feeds only, entries untrimmed) and plain text. Loaded files are kept, so each is
/// read once per game.
/// </summary>
public sealed class AssetLoader(string root)
{
    private readonly Dictionary<string, object> cache = [];

    public string Root { get; } = root;

    /// <summary>The assets folder beside the executable, else the repository's while developing.</summary>
    public static string DefaultRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "TavoLife.sln")))
                return candidate;
        }
        return beside;
    }

    public string PathOf(string relative) => Path.Combine(Root, relative);

    public bool Exists(string relative) => File.Exists(PathOf(relative));

    public XmlDocument Xml(string relative)
    {
        if (cache.TryGetValue(relative, out var hit))
            return (XmlDocument)hit;
        var path = PathOf(relative);
        if (!File.Exists(path))
            throw new AssetException($"The asset '{relative}' is missing (looked in {Root}).");
        var doc = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(path, settings);
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            throw new AssetException($"The asset '{relative}' is not valid XML: {e.Message}", e);
        }
        cache[relative] = doc;
        return doc;
    }

    /// <summary>The nodes an XPath selects, in document order.</summary>
    public IReadOnlyList<XmlElement> Select(string relative, string xpath)
    {
        var nodes = Xml(relative).SelectNodes(xpath);
        var list = new List<XmlElement>();
        if (nodes == null)
            return list;
        foreach (XmlNode n in nodes)
        {
            if (n is XmlElement e)
                list.Add(e);
        }
        return list;
    }

    /// <summary>A word list: the file split at "\n" only, entries untrimmed.</summary>
    public IReadOnlyList<string> WordList(string relative)
    {
        if (cache.TryGetValue(relative, out var hit))
            return (IReadOnlyList<string>)hit;
        var text = Text(relative);
        // A file that ends in a line feed would otherwise give an empty last entry.
        if (text.EndsWith('\n'))
            text = text[..^1];
        IReadOnlyList<string> list = text.Length == 0 ? [] : text.Split('\n');
        cache[relative] = list;
        return list;
    }

    public string Text(string relative)
    {
        var key = "text:" + relative;
        if (cache.TryGetValue(key, out var hit))
            return (string)hit;
        var path = PathOf(relative);
        if (!File.Exists(path))
            throw new AssetException($"The asset '{relative}' is missing (looked in {Root}).");
        var text = File.ReadAllText(path);
        cache[key] = text;
        return text;
    }

    /// <summary>The element children of a node, so comments and white space never shift a position.</summary>
    public static IReadOnlyList<XmlElement> Children(XmlNode node)
    {
        var list = new List<XmlElement>();
        foreach (XmlNode c in node.ChildNodes)
        {
            if (c is XmlElement e)
                list.Add(e);
        }
        return list;
    }

    /// <summary>Reads one entry's fields by position, with errors that name the file and the entry.</summary>
    public static EntryReader Entry(string file, XmlElement node, string entryName) => new(file, node, entryName);
}

/// <summary>Positional reads of one catalogue entry; every failure names the file, the entry and the field.</summary>
public sealed class EntryReader
{
    private readonly string file;
    private readonly string entry;
    private readonly IReadOnlyList<XmlElement> children;

    internal EntryReader(string file, XmlElement node, string entry)
    {
        this.file = file;
        this.entry = entry;
        Node = node;
        children = AssetLoader.Children(node);
    }

    public XmlElement Node { get; }

    public int Count => children.Count;

    public string Text(int index)
    {
        if (index >= children.Count)
            throw Fail($"has no field at position {index}");
        return children[index].InnerText.Trim();
    }

    public int Int(int index)
    {
        var t = Text(index);
        return int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Fail($"field {index} '{t}' is not a whole number");
    }

    public long Long(int index)
    {
        var t = Text(index);
        return long.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Fail($"field {index} '{t}' is not a whole number");
    }

    public float Float(int index)
    {
        var t = Text(index);
        return float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : throw Fail($"field {index} '{t}' is not a number");
    }

    public bool Bool(int index)
    {
        var t = Text(index);
        return t.ToLowerInvariant() switch
        {
            "true" or "1" or "yes" => true,
            "false" or "0" or "no" => false,
            _ => throw Fail($"field {index} '{t}' is not true or false"),
        };
    }

    public TEnum Enum<TEnum>(int index) where TEnum : struct, System.Enum
    {
        var t = Text(index);
        return System.Enum.TryParse<TEnum>(t, true, out var v) ? v : throw Fail($"field {index} '{t}' is not a {typeof(TEnum).Name}");
    }

    /// <summary>The texts of the element children of the node that an XPath selects from this entry.</summary>
    public IReadOnlyList<string> List(string xpath)
    {
        var n = Node.SelectSingleNode(xpath) ?? throw Fail($"has no list '{xpath}'");
        return AssetLoader.Children(n).Select(e => e.InnerText.Trim()).ToList();
    }

    public AssetException Fail(string what) => new($"The asset '{file}', entry '{entry}': {what}.");
}
