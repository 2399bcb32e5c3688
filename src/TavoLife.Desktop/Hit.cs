using Raylib_cs;

namespace TavoLife.Desktop;

/// <summary>One rectangle drawn this frame that input can land on, in drawing order.</summary>
public readonly record struct Hit(object Owner, int Part, Rectangle Rect, HitKind Kind, string Caption = "", string AltCaption = "", float ScrollMax = 0);
