using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Rendering;

/// <summary>What a label's line breaks depend on: its text, font, size, width and wrapping.</summary>
internal readonly record struct TextLinesKey(string Text, FontWeight Weight, float Size, float Width, bool Wrap);
