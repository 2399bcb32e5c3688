namespace TavoLife.Engine.UI;

public enum InputKind
{
    Text,
    Integer,
    Decimal,
}

public sealed class InputField : Widget
{
    private string text = "";

    public InputField(string name, string placeholder = "", int characterLimit = 0)
    {
        Name = name;
        Placeholder = placeholder;
        CharacterLimit = characterLimit;
    }

    public string Placeholder { get; set; }

    /// <summary>Most characters accepted; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputKind Kind { get; set; } = InputKind.Text;

    public Action<string>? OnChanged { get; set; }

    /// <summary>The text as typed; it is cut to the limit and, for number fields, to digits.</summary>
    public string Text
    {
        get => text;
        set
        {
            var v = Filter(value ?? "");
            if (v == text)
                return;
            text = v;
            OnChanged?.Invoke(v);
        }
    }

    private string Filter(string v)
    {
        if (Kind == InputKind.Integer)
            v = new string(v.Where((c, i) => char.IsAsciiDigit(c) || (i == 0 && c == '-')).ToArray());
        else if (Kind == InputKind.Decimal)
            v = new string(v.Where(c => char.IsAsciiDigit(c) || c == '.' || c == '-').ToArray());
        else
            v = new string(v.Where(c => !char.IsControl(c)).ToArray());
        return CharacterLimit > 0 ? Cut(v, CharacterLimit) : v;
    }

    /// <summary>
    /// The limit counts what a reader sees as one character (an emoji with its joiners and
    /// skin tone, a letter with its accents), so a cut never splits one and the kept text
    /// reads the same after a save and a load.
    /// </summary>
    public static string Cut(string v, int limit)
    {
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(v);
        int count = 0;
        while (e.MoveNext())
        {
            if (++count > limit)
                return v[..e.ElementIndex];
        }
        return v;
    }

    /// <summary>How many characters a reader sees in a text.</summary>
    public static int Length(string v) => new System.Globalization.StringInfo(v).LengthInTextElements;
}
