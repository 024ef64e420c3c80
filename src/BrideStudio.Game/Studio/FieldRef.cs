namespace BrideStudio.Game.Studio;

/// <summary>The storage of one field of an owner, to read or assign in place.</summary>
public delegate ref TField FieldRef<in TOwner, TField>(TOwner owner);
