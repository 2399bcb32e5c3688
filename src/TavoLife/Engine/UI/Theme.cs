/*
 * Holds one settable colour for each part of the screen, with defaults, so a new Theme can be
 * drawn with before any scheme is chosen. The properties are plain storage: setting one tells
 * nobody.
 */
namespace TavoLife.Engine.UI;

/// <summary>The colours the window draws the screen in; the colour-scheme feature fills it from the chosen theme.</summary>
public sealed class Theme
{
    public string Name { get; set; } = "Default";

    public Rgba NavBar { get; set; } = new(0x1F, 0x2A, 0x44);
    public Rgba PageBackground { get; set; } = new(0x12, 0x18, 0x26);
    public Rgba EventLogHeader { get; set; } = new(0xF2, 0xC1, 0x4E);
    public Rgba Text { get; set; } = new(0xEE, 0xF1, 0xF6);
    public Rgba NormalButton { get; set; } = new(0x2F, 0x4B, 0x7C);
    public Rgba HighlightedButton { get; set; } = new(0x3D, 0x60, 0x9E);
    public Rgba PressedButton { get; set; } = new(0x23, 0x39, 0x5E);
    public Rgba DisabledButton { get; set; } = new(0x3A, 0x3F, 0x4A);
    /// <summary>
    /// Shares its default with NavBar, but the two are stored apart, so a scheme that changes one
    /// must set the other as well to keep them matching.
    /// </summary>
    public Rgba TabBackground { get; set; } = new(0x1F, 0x2A, 0x44);
    public Rgba TabHighlighted { get; set; } = new(0x2B, 0x3A, 0x5E);
    public Rgba TabSelected { get; set; } = new(0x3D, 0x60, 0x9E);
    public Rgba ListBackground { get; set; } = new(0x1A, 0x22, 0x36);
    public Rgba ListHighlighted { get; set; } = new(0x2B, 0x3A, 0x5E);
    /// <summary>
    /// Starts equal to HighlightedButton and TabSelected; nothing links the three afterwards.
    /// </summary>
    public Rgba ListSelected { get; set; } = new(0x3D, 0x60, 0x9E);
    public Rgba BarBackground { get; set; } = new(0x2A, 0x30, 0x3D);
    public Rgba BarMain { get; set; } = new(0x4C, 0xAF, 0x50);
    public Rgba PanelBackground { get; set; } = new(0x1A, 0x22, 0x36);
    public Rgba TextboxBackground { get; set; } = new(0x26, 0x2F, 0x45);
}
