namespace BrideStudio.Desktop.Raylib;

/// <summary>No game window can be opened on this machine; the message says why in words for the person starting it.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
