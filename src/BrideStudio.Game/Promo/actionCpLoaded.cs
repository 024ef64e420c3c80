namespace BrideStudio.Game.Promo;

/// <summary>Told that the icon of promoted game <paramref name="index"/> is ready.</summary>
public delegate void actionCpLoaded(int index);
