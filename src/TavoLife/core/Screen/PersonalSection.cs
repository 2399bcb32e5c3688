using TavoLife.Engine.UI;

namespace TavoLife.Core;

/// <summary>A section of the personal page, shown and hidden with it.</summary>
public static class PersonalSection
{
    public static void Attach(Panel personalPage, Panel section) => PageSection.Attach(personalPage, section);
}
