using TavoLife.Engine.UI;

namespace TavoLife.Careers;

/// <summary>The body of the hashtag dialog: one input, read as "#" and what was typed.</summary>
public sealed class InventHashtagDialog
{
    public InventHashtagDialog(Panel body)
    {
        hashtagInput = body.Require<InputField>("HashtagInput");
        hashtagInput.Text = "";
    }

    public InputField hashtagInput { get; }

    public string hashtag => "#" + hashtagInput.Text;

    public static Panel BuildBody()
    {
        var body = new Panel("InventHashtagBody") { Scrolls = false };
        body.Add(new InputField("HashtagInput", "mytag", 60));
        return body;
    }
}
