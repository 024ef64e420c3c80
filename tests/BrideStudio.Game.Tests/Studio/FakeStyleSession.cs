/*
 * Stands in for a styling session so that a StyleCatalog can be tested without any dressing. Tests
 * fill the public properties, and the catalogue reads the same values through the explicitly
 * implemented IStyleSession members.
 */
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>A second styling session over the shared catalogue, as the versus contest holds one: scrollers by category, no dressing.</summary>
public sealed class FakeStyleSession : Component, IStyleSession
{
    public FakeStyleSession() => Catalog = new StyleCatalog(this);

    public StyleCatalog Catalog { get; }

    public Dictionary<int, SceneObject> Scrollers { get; } = new();

    public Dictionary<int, SpriteRef?[]> Sprites { get; } = new();

    public int Category { get; set; }

    public int Index { get; set; }

    public List<int> Selected { get; } = new();

    public SpriteRef? Selection { get; set; }

    public SpriteRef? Plain { get; set; }

    Component IStyleSession.Session => this;

    int IStyleSession.SelectedCategory => Category;

    int IStyleSession.SelectedIndex
    {
        get => Index;
        set => Index = value;
    }

    /// <summary>
    /// Reports -1 for any category, meaning nothing is worn.
    /// </summary>
    int IStyleSession.WornIndexOf(int category) => -1;

    SpriteRef? IStyleSession.SelectedBackground => Selection;

    SpriteRef? IStyleSession.DefaultBackground => Plain;

    /// <summary>
    /// A category that was not filled in gives null instead of throwing, as it does for the
    /// sprites.
    /// </summary>
    SceneObject? IStyleSession.ScrollerOf(int category) => Scrollers.GetValueOrDefault(category);

    IReadOnlyList<SpriteRef?>? IStyleSession.SpritesOf(int category) => Sprites.GetValueOrDefault(category);

    /// <summary>
    /// Records the stored Index, not the argument, so the list shows what SelectedIndex held when
    /// the call came.
    /// </summary>
    void IStyleSession.SelectItem(int index) => Selected.Add(Index);

    /// <summary>
    /// The catalogue is filled here and not in the constructor, which leaves room to add scrollers
    /// and sprites before the component starts.
    /// </summary>
    protected override void OnStarted()
    {
        SessionStart.Guard();
        Catalog.SetInitialValues();
    }
}
