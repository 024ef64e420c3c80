namespace BrideStudio.Engine.Graphics;

/// <summary>Writes a picture's straight RGBA pixels, every byte of them, into a buffer the caller owns.</summary>
public delegate void PixelFill(Span<byte> rgba);
